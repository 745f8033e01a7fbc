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

    /// <summary>
    /// Shows an advertisement, if the item still needs one, and has the server grant the item. A second call stops the
    /// first while its advertisement is still to be earned; once earned, the grant is the server's and goes on, also
    /// when the screen that asked has left.
    /// </summary>
    /// <param name="onComplete">Runs only after the grant, for the screen that asked even when it has gone.</param>
    void WatchRewardAds(int itemKey, AdsAgent.AdsType adsType, Action? onComplete);

    /// <summary>
    /// For the answer to a purchase, a grant or a charge that the server refused: the refusal changes nothing, but an
    /// earlier try whose answer was lost, or another device, may have changed what the user has. So the balances and the
    /// slot count are asked for again, and when the server says that the thing is done already, the owned items as well;
    /// the screens are told of what has turned out to be the user's, so that none offers it any more.
    /// </summary>
    /// <returns>
    /// Done once all of that is in place, so that a caller that hears of a change done before can show it as its outcome.
    /// </returns>
    Wait ReloadAfterRefusal(int code);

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

    /// <inheritdoc cref="AvatarPictures.DrawLost"/>
    void DrawLostPicture(AvatarSlotStructure row, string path);
}
