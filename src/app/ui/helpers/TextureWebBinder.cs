namespace MorrowGate;

/// <summary>Shows a tutorial picture from the image storage in the image on its node.</summary>
public sealed class TextureWebBinder(string path) : Component
{
    private Texture? texture;

    /// <summary>The picture at an address, or null. The caller owns it.</summary>
    public static Task<Texture?> RequestAsync(string path)
    {
        var answer = new TaskCompletionSource<Texture?>();
        Download.Picture(
            path,
            picture =>
            {
                if (picture.Error is InvalidDataException unreadable)
                {
                    Debug.LogError(path);
                    Debug.LogError(unreadable);
                }
                answer.SetResult(picture.Error is null ? picture.Value : null);
            }
        );
        return answer.Task;
    }

    protected override async void OnCreate()
    {
        var rImg = Node.Get<Image>() ?? Node.Add(new Image { IsBlankWithoutSprite = true });
        texture = await RequestAsync(Transaction.CDN_IMG_PATH + "/Tutorial/" + path + ".png");
        if (IsDestroyed)
            texture?.Dispose();
        else
            rImg.Sprite = texture;
    }

    protected override void OnDestroy() => texture?.Dispose();
}
