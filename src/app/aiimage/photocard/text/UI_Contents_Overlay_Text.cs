namespace MorrowGate.UI;

/// <summary>A text on a photo card. While selected it can be moved, rewritten, deleted and, unless it is the frame's, resized.</summary>
public sealed partial class UI_Contents_Overlay_Text : Component, IDragHandler
{
    private const float SmallestFont = 5;
    private const float LargestFont = 50;

    public Action<UI_Contents_Overlay_Text>? onClick,
        onDelete,
        onModify;

    private Node rtfPhotoCard = null!;

    /// <summary>Whether the box came with the frame.</summary>
    public bool IsPhotoCard { get; private set; }

    public string text => txtText.Text;
    public Alignment alignOption => txtText.Alignment;
    public Color color => txtText.Color;

    public void Initialize(Node rtfPhotoCard, bool isPhotoCard)
    {
        SetPhotoCardTransform(rtfPhotoCard);
        IsPhotoCard = isPhotoCard;
        dragObject.SetActive(!isPhotoCard);
    }

    /// <summary>Names the card that the box's centre cannot leave.</summary>
    public void SetPhotoCardTransform(Node rtfPhotoCard) => this.rtfPhotoCard = rtfPhotoCard;

    public void SetData(string text, Alignment alignOption, Color color)
    {
        (txtText.Text, txtText.Alignment, txtText.Color) = (text, alignOption, color);
        FitToText();
    }

    public void SetSelected(bool isSelected) => ObjOutline.SetActive(isSelected);

    public void OnDrag(PointerEvent pointer)
    {
        if (!ObjOutline.ActiveSelf)
            return;
        var card = rtfPhotoCard.WorldRect;
        Node.WorldPosition = Vector2.Clamp(pointer.Position, new(card.Left, card.Bottom), new(card.Right, card.Top));
    }

    /// <summary>One step for each move of the handle, however far it went.</summary>
    public void OnDrag_Resize(float product)
    {
        txtText.FontSize = Math.Clamp(txtText.FontSize + (product > 0 ? 1 : -1), SmallestFont, LargestFont);
        FitToText();
    }

    protected override void OnCreate()
    {
        btnMain.WhenClicked(() => onClick?.Invoke(this));
        btnDelete.WhenClicked(() => onDelete?.Invoke(this));
        btnModify.WhenClicked(() => onModify?.Invoke(this));
        dragObject.onDrag = OnDrag_Resize;
    }

    private void FitToText()
    {
        var width = Math.Min(MathF.Ceiling(txtText.PreferredWidth), MAX_WIDTH);
        Node.SizeDelta = new(width, MathF.Ceiling(txtText.HeightAt(width)));
    }
}
