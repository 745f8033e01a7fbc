namespace MorrowGate;

/// <summary>Actions that several screens share.</summary>
public interface IWorldFunction
{
    void ExcuteShortcut(eShortcut type, string? linkUrl);

    /// <summary>Hands the screen that a push message reserved to <see cref="MoveState"/>.</summary>
    void MovePushNotificationState();

    /// <summary>No notification leads to a screen, so this does nothing.</summary>
    void MoveState(EGameState state, int[] content);

    /// <summary>A new picture of the avatar on the stage, which the caller owns.</summary>
    Texture CaptureAvatarImgage(int width, int height, bool isWatermark, bool isTransparent);

    /// <summary>Shows an advertisement, if the item still needs one, and has the server grant the item.</summary>
    /// <param name="onComplete">Runs only after the grant.</param>
    void WatchRewardAds(int itemKey, AdsAgent.AdsType adsType, Action? onComplete);

    /// <summary>
    /// For the answer to a purchase or a grant that the server refused: the refusal changes nothing, but an earlier
    /// try whose answer was lost may have been carried out. So the balances are asked for again, and when the server
    /// says that the thing is done already, the owned items as well; the screens are told of what has turned out to be
    /// owned, so that none offers it any more.
    /// </summary>
    void ReloadAfterRefusal(int code);

    void SendAnalyticsEvent_SaveParts(Avatar2D? avatar2d);

    /// <summary>Rebuilds a stored avatar on the stage and saves its picture to the gallery.</summary>
    void DownloadAvatar(int ratioIndex, int style_key, int character_key, string character_nm);

    /// <inheritdoc cref="AvatarPictures.Store"/>
    IEnumerator StoreAvatarPicture(
        Backend requests,
        int avatar_key,
        Texture picture,
        Action<string?> onStored,
        Action? onUploaded = null,
        Action? onAttached = null
    );

    /// <inheritdoc cref="AvatarPictures.DrawMissing"/>
    void DrawMissingPictures(IEnumerable<AvatarSlotStructure> rows, Action onDrawn);
}
