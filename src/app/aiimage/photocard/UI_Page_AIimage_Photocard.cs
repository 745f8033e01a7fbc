/*
 * Holds the picture being dressed and the frame being tried on. SetData stores the picture, fills
 * the strip and chooses the default frame; a tap on a cell leads to Choose as well, which swaps
 * the frame and carries the user's text boxes over to the new one. selectedFrame and photoCard are
 * set together and are both null when a template fails to load, which is how adding text and
 * saving know there is nothing to work on.
 */
namespace MorrowGate.UI;

/// <summary>Dresses one picture in a frame and text boxes. Any frame can be tried on; writing and saving need it owned.</summary>
public sealed partial class UI_Page_AIimage_Photocard : Base
{
    private const long DefaultFrameKey = 1;

    private UI_Contents_PhotoCard? photoCard;
    private int task_id;
    private Texture? texture;

    // The row and not its cell, which shows other frames as the list scrolls.
    private PhotoCardData? selectedFrame;

    /// <summary>Where the picture came from.</summary>
    public string url { get; private set; } = "";

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        contentsTextInput.Init(ui);
    }

    /// <param name="texture">Stays its caller's.</param>
    public void SetData(int task_id, Texture? texture, string url)
    {
        (this.task_id, this.texture, this.url) = (task_id, texture, url);
        var frames = DataManager.Running.PhotoCardData;
        scrollView.SetData(frames.Values.Select(frame => new CellDataContainer { data = frame }));
        if (frames.TryGetValue(DefaultFrameKey, out var first))
            Choose(first);
    }

    protected override void OnCreate()
    {
        topBar.SetCompleteText("Aa");
        topBar.onClickComplete = OnClickAddText;
        scrollView.onAddItem = OnAddUnit;
        contentsTextInput.onComplete = OnCompleteOverayText;
        btnSave.WhenClicked(OnClickSave);
    }

    private void OnAddUnit(Node cell)
    {
        var unit = cell.Get<UI_ContentsUnit_Photocard>()!;
        unit.onClick = OnClickUnit;
        unit.SetPhoto(texture);
    }

    private void OnClickUnit(UI_ContentsUnit_Photocard unit)
    {
        if (unit.Data is { } frame)
            Choose(frame);
        else
            Debug.LogError("unit data is null!!!!!");
    }

    private void Choose(PhotoCardData frame)
    {
        // The rows remember the selection for cells that scroll into view later; the cells now on
        // screen are told directly.
        foreach (var row in scrollView.Datas)
            row.isSelected = row.data == frame;
        foreach (var cell in scrollView.LiveCells<UI_ContentsUnit_Photocard>())
            cell.SetSelected(cell.Data == frame);

        photoCard?.Node.Destroy();
        // Init moved these texts out of the frame's node, so destroying the frame does not remove
        // them. FindAll returns a list of its own, which lets RemoveBox shorten overayTextList
        // meanwhile.
        foreach (var box in overayTextList.FindAll(box => box.IsPhotoCard))
            RemoveBox(box);

        photoCard = AssetManager.Running.LoadAsset<UI_Contents_PhotoCard>(frame.template_name, rtfPivotPhotoCard);
        selectedFrame = photoCard is null ? null : frame;
        if (photoCard is null)
            return;
        // The frame must be at the bottom before Init, which puts the frame's texts at positions
        // 1, 2 and so on, right above it and below the user's boxes.
        photoCard.Node.SetAsFirstSibling();
        photoCard.Init(OnClick_OverayText, OnClickDelete_OverayText, OnClickModify_OverayText);
        photoCard.SetData(texture);
        // This has to follow Init, which hides the watermark.
        photoCard.ShowWaterMark(frame.IsLocked);
        photoCard.onClick = OnClickPhotoCard;
        // Just the user's boxes are in the list at this point; they were bound to the destroyed
        // frame. The new frame's texts were bound by Init and join afterwards.
        foreach (var box in overayTextList)
            box.SetPhotoCardTransform(photoCard);
        overayTextList.AddRange(photoCard.OverayText);
    }
}
