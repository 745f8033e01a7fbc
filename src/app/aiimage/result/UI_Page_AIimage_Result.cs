/*
 * Shows the pictures of one job and remembers the chosen cell in selectedUnit. A tap reaches
 * OnClickImage, which stores the cell and moves the ring to it. Saving and the photo card both
 * start with RequirePicture, which holds them back until a cell is chosen and its picture has
 * arrived.
 */
namespace MorrowGate.UI;

/// <summary>Shows a job's pictures, and saves the chosen one or takes it to the photo-card editor.</summary>
public sealed partial class UI_Page_AIimage_Result : Base
{
    private int task_id;
    private UI_ContentsUnit_AIimage? selectedUnit;
    private Routine? saveRoutine;

    private int RetryCost => iApp.ContentsConfig.config.ai_image_cost_retry;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        txtTryAgainCost.Text = $"{RetryCost}";
    }

    /// <summary>The selection stays on its cell.</summary>
    public void SetData(int task_id, string[] imageUrl)
    {
        this.task_id = task_id;
        foreach (var (unit, url) in units.Zip(imageUrl))
            unit.SetData(url);
    }

    protected override void OnCreate()
    {
        foreach (var unit in units)
            unit.onClick = OnClickImage;
        btnSave.WhenClicked(OnClickSave);
        btnPhotoCard.WhenClicked(OnClickPhotoCard);
        btnChangeSettings.WhenClicked(OnClickChangeSettings);
        btnTryAgain.WhenClicked(OnClickTryAgain);
    }

    private void OnClickImage(UI_ContentsUnit_AIimage unit)
    {
        selectedUnit = unit;
        foreach (var other in units)
            other.SetSelected(other == unit);
    }

    private void OnClickSave()
    {
        // The picture is checked first, so the gallery is only asked for when there is something
        // to save.
        if (RequirePicture() is not { } picture || !iGameUI.RequireGallery(StudioAlbum.Name))
            return;
        iGame.TrackStudio("bk_click_aiimage_save", ("image_url", selectedUnit!.URL));
        saveRoutine?.Stop();
        // Copy is passed as a method and runs only after the backend has answered. The copy is
        // disposed after writing, while the cell keeps its own texture.
        saveRoutine = StartRoutine(StudioAlbum.Save(iGame, task_id, picture.Copy));
    }

    private void OnClickPhotoCard()
    {
        if (RequirePicture() is not { } picture)
            return;
        // The cell's own texture is handed over, not a copy, so the cell still disposes it on its
        // next SetData or when destroyed.
        iGameState.Push<StateAIimagePhotoCard>(
            new AIimagePhotoCardStateParam
            {
                task_id = task_id,
                texture = picture,
                url = selectedUnit!.URL,
            }
        );
    }

    /// <summary>The chosen picture. Without one the user is told, and the caller does nothing more.</summary>
    private Texture? RequirePicture()
    {
        if (selectedUnit is null)
            iGameUI.Alert("4장 중 원하는 이미지 하나를 선택해주세요!");
        else if (selectedUnit.Texture is null)
            iGameUI.Toast("이미지가 존재하지 않습니다.", UI_Toast_Message.eIconType.SadFace);
        return selectedUnit?.Texture;
    }
}
