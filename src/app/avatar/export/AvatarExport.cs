namespace MorrowGate;

/// <summary>The sizes at which avatars go to the gallery.</summary>
public static class AvatarExport
{
    public const string Album = "MorrowGate";

    public static readonly IReadOnlyList<(int Width, int Height)> DOWNLOAD_IMG_SIZE =
    [
        (900, 1200),
        (1200, 840),
        (1200, 1200),
    ];

    /// <summary>Photographs the avatar on the stage now, and saves the picture in the background.</summary>
    public static Routine? Save(IGame game, int selectedRatio, bool hasTransparentBg)
    {
        if (selectedRatio < 0 || selectedRatio >= DOWNLOAD_IMG_SIZE.Count)
        {
            Debug.LogError($"Invalid Index! - {selectedRatio}");
            return null;
        }
        var (width, height) = DOWNLOAD_IMG_SIZE[selectedRatio];
        var picture = game.GetWorld<IWorldFunction>()
            .CaptureAvatarImgage(width, height, isWatermark: false, hasTransparentBg);
        return game.SaveToGallery(
            picture,
            Album,
            () => ((IGameUI)game).Toast("Complete_Download", UI_Toast_Message.eIconType.OkFace)
        );
    }
}
