/*
 * Manages the text boxes that lie over the frame, both the user's and those the frame brought. The
 * shared state is the list of boxes and the selected one, and the selection also decides what the
 * writing sheet's result means: with a box selected it is rewritten, with none a new box is made.
 * Changes of selection go through Select, which keeps the outlines in step with the field.
 */
namespace MorrowGate.UI;

// Adding, selecting, rewriting and removing text boxes.
public sealed partial class UI_Page_AIimage_Photocard
{
    private const int MostUserBoxes = 10;

    private readonly List<UI_Contents_Overlay_Text> overayTextList = [];
    private UI_Contents_Overlay_Text? selectedOverayText;

    private void OnClickAddText()
    {
        if (selectedFrame is null || ShouldPaidPhotocard(selectedFrame))
            return;
        // The frame's own texts do not count, so a frame with two texts can carry twelve boxes.
        if (overayTextList.Count(box => !box.IsPhotoCard) >= MostUserBoxes)
        {
            iGameUI.Alert("최대 10개까지 텍스트 박스를 추가할 수 있어요.");
            return;
        }
        // Without this, OnCompleteOverayText would overwrite the box that was selected.
        Select(null);
        contentsTextInput.Show("", Alignment.Center, Color.White);
    }

    private void OnCompleteOverayText(string text, Alignment alignOption, Color color)
    {
        // An empty text deletes the selected box, and adds nothing when none is selected.
        if (text.Length > 0)
            (selectedOverayText ?? AddBox())?.SetData(text, alignOption, color);
        else if (selectedOverayText is not null)
            RemoveBox(selectedOverayText);
        Select(null);
    }

    private void OnClick_OverayText(UI_Contents_Overlay_Text box)
    {
        // A second tap on the selected box deselects it; a newly selected box is brought in front
        // of the others.
        Select(box == selectedOverayText ? null : box);
        selectedOverayText?.Node.SetAsLastSibling();
    }

    private void OnClickModify_OverayText(UI_Contents_Overlay_Text box)
    {
        Select(box);
        contentsTextInput.Show(box.text, box.alignOption, box.color);
    }

    private void OnClickDelete_OverayText(UI_Contents_Overlay_Text box)
    {
        Select(null);
        RemoveBox(box);
    }

    private void Select(UI_Contents_Overlay_Text? box)
    {
        selectedOverayText?.SetSelected(false);
        selectedOverayText = box;
        box?.SetSelected(true);
    }

    private UI_Contents_Overlay_Text? AddBox()
    {
        var box = AssetManager.Running.LoadAsset<UI_Contents_Overlay_Text>(
            nameof(UI_Contents_Overlay_Text),
            rtfPivotPhotoCard
        );
        if (box is null)
            return null;
        // photoCard is set here, as writing starts only with a selectedFrame, which Choose keeps
        // only if its template loaded.
        box.Initialize(photoCard!, isPhotoCard: false);
        (box.onClick, box.onDelete, box.onModify) = (
            OnClick_OverayText,
            OnClickDelete_OverayText,
            OnClickModify_OverayText
        );
        overayTextList.Add(box);
        return box;
    }

    private void RemoveBox(UI_Contents_Overlay_Text box)
    {
        // Deselecting first keeps the field from pointing at a destroyed box.
        if (box == selectedOverayText)
            Select(null);
        overayTextList.Remove(box);
        box.Node.Destroy();
    }
}
