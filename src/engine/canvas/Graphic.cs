namespace MorrowGate.Engine;

/// <summary>A component that paints its node's rectangle, beneath the node's children.</summary>
public abstract class Graphic : Component, ICopyable
{
    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Stops the pointer from reaching what lies behind. Controls catch it without this.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far, in canvas units, the graphic may paint beyond its rectangle.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>Whether drawing at full opacity gives every pixel of the painter's box a colour of its own, hiding what lay under it.</summary>
    protected internal virtual bool HidesItsBox(Painter painter) => false;

    public void SetAlpha(float alpha) => Color = Color.WithAlpha(alpha);

    public virtual Component Copy() => CopySettings();

    protected internal abstract void Draw(Painter painter);
}
