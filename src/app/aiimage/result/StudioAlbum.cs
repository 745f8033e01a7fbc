namespace MorrowGate;

/// <summary>The gallery album of drawn pictures and photo cards.</summary>
public static class StudioAlbum
{
    public const string Name = "BrightKeld";

    /// <summary>Saves a picture of a job once the backend has answered for that job, whatever it says.</summary>
    /// <param name="makePicture">Makes a picture of its own, which is disposed once written.</param>
    public static IEnumerator Save(IGame game, int task_id, Func<Texture> makePicture)
    {
        var ui = (IGameUI)game;
        ui.ShowLoadingUI(isBlockTouch: true);
        var options = new Answer<DivorAI_LoadData_Ack>();
        game.Requests().ReqDivorAI_LoadData(task_id, options.Set);
        yield return options;
        ui.HideLoadingUI();
        yield return game.SaveToGallery(
            makePicture(),
            Name,
            () => ui.Toast("Complete_Download_Image", UI_Toast_Message.eIconType.OkFace)
        );
    }
}
