namespace MorrowGate.Engine;

/// <summary>Gives its node the measured size. Only needed where no layout group does that.</summary>
public sealed class SizeFitter : Component, IFitter, ICopyable
{
    public bool FitsWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public bool FitsHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Component Copy() => CopySettings();

    public void Fit()
    {
        var width = FitsWidth ? Node.MeasureWidth() : Node.Width;
        Node.Fit(new(width, FitsHeight ? Node.MeasureHeight(width) : Node.Height));
    }
}
