namespace MorrowGate.UI;

/// <summary>A scroll view with drag callbacks, an optional upper limit and snapping to a child.</summary>
public sealed class CustomScrollRect : ScrollView
{
    public Action? onBeginDrag;
    public Action? onEndDrag;

    /// <summary>Keeps the content's local y at or below <see cref="minPosY"/>.</summary>
    public bool isRestriceMinPosY;
    public float minPosY;

    /// <summary>Names the view that gets drags across this one's direction, in place of the nearest around it.</summary>
    public void SetParentScrollRect(ScrollView parent) => HandsOverTo = parent;

    /// <summary>Brings a node of the content to the start of the view.</summary>
    public void SnapTo(Node target) => Snap(target, 0);

    public void SnapCenterTo(Node target) => Snap(target, 0.5f);

    protected override void OnCreate()
    {
        DragStarted.Subscribe(_ => onBeginDrag?.Invoke()).AddTo(this);
        DragEnded.Subscribe(_ => onEndDrag?.Invoke()).AddTo(this);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (isRestriceMinPosY && Content.LocalPosition.Y > minPosY)
            Content.LocalPosition = Content.LocalPosition with { Y = minPosY };
    }

    private void Snap(Node target, float place)
    {
        Runtime.Scene.SettleLayout();
        var (box, content) = (target.RectIn(Content), Content.Rect);
        Offset = new Vector2(box.Left - content.Left, content.Top - box.Top) - (Node.Size - box.Size) * place;
    }
}
