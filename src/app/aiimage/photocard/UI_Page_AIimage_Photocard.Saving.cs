/*
 * Turns the card on screen into a picture and stores it in the gallery. OnClickSave checks the
 * frame, its ownership and gallery access, then JobSave passes Compose to StudioAlbum, which calls
 * for the picture. Compose works on a copy, so the user's card and its selection stay as they are.
 */
namespace MorrowGate.UI;

// Composing the card and saving it to the gallery.
public sealed partial class UI_Page_AIimage_Photocard
{
    private const int SavedWidth = 900;
    private const int SavedHeight = 1200;

    private bool isSaving;

    private void OnClickSave()
    {
        // The order matters: ShouldPaidPhotocard also opens the purchase offer, so a locked frame
        // gets that and no gallery request.
        if (selectedFrame is null || ShouldPaidPhotocard(selectedFrame) || !iGameUI.RequireGallery(StudioAlbum.Name))
            return;
        iGame.TrackStudio("bk_click_aiimage_photocard_save", ("item_key", selectedFrame.item_key));
        if (!isSaving)
            StartRoutine(JobSave());
    }

    private IEnumerator JobSave()
    {
        isSaving = true;
        try
        {
            yield return StudioAlbum.Save(iGame, task_id, Compose);
        }
        finally
        {
            isSaving = false;
        }
    }

    private Texture Compose()
    {
        var canvas = iGameUI.ObjCanvasForCapture;
        var copy = rtfPivotPhotoCard.Copy(canvas);
        copy.Pin(Alignment.Center);
        // A card of 336 by 448 and a picture of 900 by 1200 are both 3:4.
        copy.Scale = canvas.Size / rtfPivotPhotoCard.Size;
        foreach (var outline in copy.Subtree().Where(node => node.Name == UI_Contents_Overlay_Text.OutlineName))
            outline.SetActive(false);

        canvas.SetActive(true);
        var picture = CameraCapture.Capture(iGameUI.CameraForCapture, SavedWidth, SavedHeight, 1, isTransparent: true);
        canvas.SetActive(false);
        copy.Destroy();
        return picture;
    }
}
