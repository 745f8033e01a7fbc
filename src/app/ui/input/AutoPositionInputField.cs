namespace MorrowGate;

/// <summary>A field that lifts its page while the on-screen keyboard would cover it.</summary>
public sealed class AutoPositionInputField : InputField
{
    private const float Clearance = 50;

    private Node? parent;
    private ScrollView? sr;
    private bool prevFocusStatus;
    private float prevParentPosY;

    public bool useUpdatePosition { get; set; } = true;

    /// <summary>Names the node to lift and the scroll view, if any, that the field stands in.</summary>
    public void Init(Node parent, ScrollView? scroll = null) =>
        (this.parent, sr, prevParentPosY) = (parent, scroll, parent.AnchoredPosition.Y);

    protected override void OnFrame()
    {
        if (!useUpdatePosition || parent is null)
            return;
        if (IsFocused)
            Lift(parent);
        else if (prevFocusStatus)
            Lower(parent);
        prevFocusStatus = IsFocused;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnFrame();
    }

    private void Lift(Node page)
    {
        if (Runtime.Canvas is not { } scaler)
            return;
        sr?.Movement = MovementType.Unrestricted;
        var ratio = scaler.ReferenceSize.Y / Runtime.ScreenSize.Y;
        var kb = ratio * SoftKeyboard.Current.Height;
        var room = ratio * (page.Height - (Depth() + Node.Height));
        if (kb > 0 && kb > room)
        {
            var toY = kb - room + Clearance;
            page.AnchoredPosition = page.AnchoredPosition with { Y = prevParentPosY + toY };
        }
    }

    private void Lower(Node page)
    {
        sr?.Movement = MovementType.Elastic;
        page.AnchoredPosition = page.AnchoredPosition with { Y = prevParentPosY };
    }

    /// <summary>How far down its page the field, or the row that holds it, begins.</summary>
    private float Depth()
    {
        if (sr is null)
            return Math.Abs(Node.AnchoredPosition.Y);
        var depth = 0f;
        for (var above = Node.Parent; above is not null && above != sr.Content; above = above.Parent)
            depth += Math.Abs(above.AnchoredPosition.Y);
        return depth;
    }
}
