using System.Runtime.CompilerServices;

namespace MorrowGate;

/// <summary>
/// Stores avatars' pictures, and draws again those that are missing. A picture is stored in two requests, the upload
/// and its attachment to the avatar, so a program killed between them leaves an avatar with its parts but no picture;
/// and a listed picture's file may be gone from the storage, or cut short, after a restore or a hand that removed it.
/// The lists that find such an avatar have its picture drawn from its parts, once a run, as the application's own work:
/// a list left meanwhile does not cut it short.
/// </summary>
public sealed class AvatarPictures(IGame game)
{
    /// <summary>The size of an avatar's stored picture.</summary>
    public const int Width = 300;
    public const int Height = 400;

    // Each avatar's latest store, whose picture is the one to attach.
    private readonly Dictionary<int, object> latest = [];

    // The avatars drawn or being drawn this run, with the rows that wait for the picture and whom to tell, and the
    // pictures that those drawn got.
    private readonly HashSet<int> drawn = [];
    private readonly Dictionary<int, List<(AvatarSlotStructure Row, Action? OnDrawn)>> waiting = [];
    private readonly Dictionary<int, string> redrawn = [];

    // The rows of the user's own avatars that the lists have shown with a picture, and whom to tell of a new one. Only
    // these are drawn again when their picture is lost: the feed's cards show other users' avatars.
    private readonly ConditionalWeakTable<AvatarSlotStructure, Action?> listed = new();

    private Node Stage => game.GetWorld<IWorldData>().MainSceneSettings.objAvatarPivot;

    /// <summary>Uploads a picture of an avatar and attaches it. Of two stored for one avatar at once, only the later is attached.</summary>
    /// <param name="onStored">
    /// The address that the avatar shows now: empty when the upload named none, or when a later picture takes this one's
    /// place; null when a request failed.
    /// </param>
    /// <param name="quietly">Whether a server error ends the store, rather than asking the user to try again.</param>
    public IEnumerator Store(
        Backend requests,
        int avatar_key,
        Texture picture,
        Action<string?> onStored,
        Action? onUploaded = null,
        Action? onAttached = null,
        bool quietly = false
    )
    {
        var turn = latest[avatar_key] = new();
        var upload = new Answer<ImageUpload_Ack>();
        requests.ReqImageUpload(picture, upload.Set, quietly ? upload.Fail : null);
        yield return upload;
        onUploaded?.Invoke();

        string? stored = upload.Succeeded(out var image) ? "" : null;
        if (image is { img_url.Length: > 0 } && latest.GetValueOrDefault(avatar_key) == turn)
        {
            var attach = new Answer<Default_Ack>();
            requests.ReqAvatarImageUpdate(avatar_key, image.img_url, attach.Set, quietly ? attach.Fail : null);
            yield return attach;
            onAttached?.Invoke();
            stored = attach.Succeeded(out _) ? image.img_url : null;
        }
        if (latest.GetValueOrDefault(avatar_key) == turn)
            latest.Remove(avatar_key);
        onStored(stored);
    }

    /// <summary>
    /// Has a picture drawn for each row of an avatar that has parts but no picture, unless this run has tried, and
    /// keeps the others for <see cref="DrawLost"/>.
    /// </summary>
    /// <param name="rows">The user's own avatars.</param>
    /// <param name="onDrawn">Runs, for whoever asks, once a row holds its avatar's new picture.</param>
    public void DrawMissing(IEnumerable<AvatarSlotStructure> rows, Action onDrawn)
    {
        var told = Lifetime.ForActing(onDrawn);
        foreach (var row in rows.Where(row => row.parts_cnt > 0))
        {
            if (row.img_url.IsNullOrEmpty())
                Draw(row, told);
            else
                listed.AddOrUpdate(row, told);
        }
    }

    /// <summary>
    /// Treats a row given to <see cref="DrawMissing"/> as one without a picture, when the picture that it still shows
    /// is one that the storage does not have or cannot give whole. Any other row is left alone.
    /// </summary>
    public void DrawLost(AvatarSlotStructure row, string path)
    {
        if (row.img_url == path && listed.TryGetValue(row, out var told))
            Draw(row, told);
    }

    private void Draw(AvatarSlotStructure row, Action? told)
    {
        if (waiting.TryGetValue(row.character_key, out var rowsOfIt))
            rowsOfIt.Add((row, told));
        else if (drawn.Add(row.character_key))
        {
            waiting[row.character_key] = [(row, told)];
            game.SurrogateMono.StartRoutine(JobDraw(row.character_key, row.style_key), Lifetime.Application);
        }
        // A list that learns of the loss after the drawing has ended gets what was drawn.
        else if (redrawn.TryGetValue(row.character_key, out var address) && row.img_url != address)
        {
            row.img_url = address;
            told?.Invoke();
        }
    }

    private IEnumerator JobDraw(int avatar_key, int style_key)
    {
        var user = game.GetWorld<IWorldUser>();
        var token = user.Token;
        var requests = Backend.ForApplication;
        string? stored = null;
        Texture? picture = null;
        // The stage holds one avatar at a time: an editor that comes in meanwhile may change the parts, so they are
        // asked for again once it has gone.
        while (picture is null)
        {
            yield return Wait.Until(() => Stage.Children.Count == 0);
            if (user.Token != token)
                break;
            var parts = new Answer<AvatarPartsList_Ack>();
            requests.ReqAvatarPartsList(avatar_key, parts.Set, parts.Fail);
            yield return parts;
            if (!parts.Succeeded(out var ack))
                break;
            if (Stage.Children.Count > 0)
                continue;
            if ((picture = Photograph(avatar_key, style_key, ack)) is null)
                break;
        }
        if (picture is not null && user.Token == token)
            yield return Store(requests, avatar_key, picture, address => stored = address, quietly: true);
        picture?.Dispose();

        waiting.Remove(avatar_key, out var rows);
        if (string.IsNullOrEmpty(stored))
            yield break;
        redrawn[avatar_key] = stored;
        foreach (var (row, onDrawn) in rows!)
        {
            row.img_url = stored;
            onDrawn?.Invoke();
        }
    }

    /// <summary>Null when the style has no settings.</summary>
    private Texture? Photograph(int avatar_key, int style_key, AvatarPartsList_Ack parts)
    {
        if (AvatarStage.Build(game, avatar_key, style_key, AvatarDocument.Read(parts.character)) is not { } avatar)
            return null;
        var picture = game.GetWorld<IWorldFunction>()
            .CaptureAvatarImgage(Width, Height, isWatermark: false, isTransparent: false);
        avatar.Dismiss();
        return picture;
    }
}
