namespace MorrowGate;

// Pictures by name, and the marks of the top three ranks.
public partial class GameManager
{
    public Sprite? GetSprite(string? spriteName) =>
        spriteName.IsNullOrEmpty() ? null : AssetManager.Instance.LoadAsset<Sprite>(spriteName);

    public Texture? GetTexture(string? textureName) =>
        textureName.IsNullOrEmpty() ? null : AssetManager.Instance.LoadAsset<Texture>(textureName);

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
