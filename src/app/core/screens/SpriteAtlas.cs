namespace MorrowGate.UI;

/// <summary>The sprites of one bundle. They take the place of any others of their names, built-in ones included.</summary>
public sealed class SpriteAtlas
{
    public string bundle = "";

    public Sprite? GetSprite(string name) => AssetManager.Running.LoadFromBundle<Sprite>(bundle, name);
}
