namespace MorrowGate;

/// <summary>Shows a picture from the asset bundles in the image on its node.</summary>
public sealed class TextureBinder(string path) : Component
{
    protected override void OnCreate()
    {
        var rImg = Node.Get<Image>() ?? Node.Add(new Image { IsBlankWithoutSprite = true });
        rImg.Sprite = AssetManager.Running.LoadAsset<Sprite>(path);
    }
}
