namespace MorrowGate;

/// <summary>Shows a picture from the asset bundles in the image on its node.</summary>
public sealed class TextureBinder(string path) : Component
{
    protected override void OnCreate()
    {
        var rImg = Node.GetOrAddComponent<Image>();
        (rImg.IsBlankWithoutSprite, rImg.Sprite) = (true, AssetManager.Instance.LoadAsset<Sprite>(path));
    }
}
