namespace MorrowGate.UI;

/// <summary>
/// Shows a picture from the image storage in its node's image. It holds its place in the loading tint meanwhile,
/// ignores a picture that arrives after another was asked for, and gives each one back to the pool.
/// </summary>
public sealed class WebPicture : Component
{
    private PoolSpriteUnit? unit;
    private string? url;
    private int request;

    public Image Image { get; private set; } = null!;

    /// <summary>The picture showing, which stays valid until this one is cleared or destroyed.</summary>
    public Texture? Texture => unit?.texture;

    /// <summary>Shows the picture at a path under <see cref="Globals.ImageUrl"/>; an empty path clears it.</summary>
    /// <param name="onLoaded">Gets the picture, or null when it could not be had.</param>
    /// <param name="onLost">
    /// Runs, before <paramref name="onLoaded"/>, when the storage has no such picture or holds one that cannot be read,
    /// as it would on every try; not when the connection or the storage failed.
    /// </param>
    public void Show(string? path, Action<Texture?>? onLoaded = null, Action? onLost = null) =>
        ShowUrl(path.IsNullOrEmpty() ? null : Globals.ImageUrl + path, onLoaded, onLost);

    /// <summary>Shows the picture at a complete address.</summary>
    /// <inheritdoc cref="Show"/>
    public void ShowUrl(string? address, Action<Texture?>? onLoaded = null, Action? onLost = null)
    {
        if (address == url && Texture is { IsDisposed: false })
        {
            onLoaded?.Invoke(Texture);
            return;
        }
        Clear();
        if (address.IsNullOrEmpty() || IsDestroyed)
            return;
        url = address;
        var mine = request;
        ObjectPoolMgr.Running.RentAsync<PoolSpriteUnit>(
            address,
            rented =>
            {
                if (mine != request)
                {
                    ObjectPoolMgr.GiveBack(rented);
                    return;
                }
                unit = rented;
                if (Texture is not null)
                    (Image.Sprite, Image.Color) = (Texture, Color.White);
                onLoaded?.Invoke(Texture);
            },
            error =>
            {
                if (mine == request && Download.IsLostPicture(error))
                    onLost?.Invoke();
            }
        );
    }

    /// <summary>Gives the picture back and shows the loading tint.</summary>
    public void Clear()
    {
        request++;
        (Image.Sprite, Image.Color) = (null, Globals.IMG_LOADING_COLOR);
        if (unit is not null)
            ObjectPoolMgr.GiveBack(unit);
        (unit, url) = (null, null);
    }

    protected override void Build()
    {
        Image = Node.GetOrAdd<Image>();
        Clear();
        // Unlike the destruction hook, this also runs for a cell that was filled but never shown.
        Disposable.Create(Clear).AddTo(this);
    }
}
