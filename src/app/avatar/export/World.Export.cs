namespace MorrowGate;

// Photographing the avatar on the stage, and downloading a stored one.
public sealed partial class World
{
    public Texture CaptureAvatarImgage(int width, int height, bool isWatermark, bool isTransparent)
    {
        MainSceneSettings.objWatermark.SetActive(isWatermark);
        var picture = iGame.MainCamera.Capture(width, height, isTransparent);
        MainSceneSettings.objWatermark.SetActive(false);
        return picture;
    }

    public void DownloadAvatar(int ratioIndex, int style_key, int character_key, string character_nm) =>
        iGame.SurrogateMono.StartRoutine(JobDownloadAvatar(ratioIndex, style_key, character_key));

    private IEnumerator JobDownloadAvatar(int ratioIndex, int style_key, int character_key)
    {
        yield return null;
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        // The server keeps nothing for a download: it is the work of the screen that asked, and ends with it.
        var parts = new Answer<AvatarPartsList_Ack>();
        new Backend(Lifetime.OfActingWork("an avatar's download")).ReqAvatarPartsList(character_key, parts.Set);
        yield return parts;
        iGameUI.HideLoadingUI();

        var code = parts.Value!.result.err;
        if (code is not (ResultCode.Success or ResultCode.NoStoredParts))
            iGameUI.AlertError(code);
        else if (
            AvatarStage.Build(
                iGame,
                character_key,
                style_key,
                code == 0 ? AvatarDocument.Read(parts.Value.character) : null
            )
            is not { } avatar
        )
            iGameUI.Alert("Error_Not_Exist_Avatar");
        else
        {
            // The picture is taken at once, so the stage is free again before any other screen can want it.
            AvatarExport.Save(iGame, ratioIndex, avatar.HasTransparentBackground);
            avatar.Dismiss();
        }
    }
}
