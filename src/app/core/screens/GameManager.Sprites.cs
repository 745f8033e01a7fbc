/*
 * Finds pictures by name and maps ranks to a crown and a background colour. GetSprite asks the
 * atlases listed in UISettings before it loads an asset of that name.
 */
namespace MorrowGate;

// Pictures by name, and the marks of the top three ranks.
public partial class GameManager
{
    private UISettings? uiSettings;

    /// <summary>Empty until the bundles are loaded.</summary>
    public IReadOnlyList<SpriteAtlas> SpriteAtlas
    {
        get
        {
            // Looked for again on each read until the asset exists. A load that then fails is kept
            // as an empty UISettings, so it is not repeated.
            if (uiSettings is null && AssetManager.Running.IsExistAsset(nameof(UISettings)))
                uiSettings = AssetManager.Running.LoadAsset<UISettings>(nameof(UISettings)) ?? new();
            return uiSettings?.spriteAtlas ?? [];
        }
    }

    public Sprite? GetSprite(string? spriteName)
    {
        if (spriteName.IsNullOrEmpty())
            return null;
        // The first atlas in the list wins when several hold the name.
        return SpriteAtlas.Select(atlas => atlas.GetSprite(spriteName)).FirstOrDefault(sprite => sprite is not null)
            ?? AssetManager.Running.LoadAsset<Sprite>(spriteName);
    }

    public Texture? GetTexture(string? textureName) =>
        textureName.IsNullOrEmpty() ? null : AssetManager.Running.LoadAsset<Texture>(textureName);

    /// <summary>
    /// Rank 4 gives an empty name, for which GetSprite returns null, so it has no crown.
    /// </summary>
    public Sprite? GetRankCrownSprite(int rank) =>
        GetSprite(
            rank switch
            {
                1 => "image_crown1",
                2 => "image_crown2",
                3 => "image_crown3",
                _ => "",
            }
        );

    public Color GetRankBgColor(int rank) =>
        rank switch
        {
            1 => ConstDefine.COLOR_RANK_BG_1,
            2 => ConstDefine.COLOR_RANK_BG_2,
            3 => ConstDefine.COLOR_RANK_BG_3,
            _ => ConstDefine.COLOR_RANK_BG_DEFAULT,
        };
}
