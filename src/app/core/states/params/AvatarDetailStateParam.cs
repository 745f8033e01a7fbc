namespace MorrowGate.GameState;

/// <summary>What the tapped card already knows of its avatar.</summary>
public sealed class AvatarDetailStateParam : AbstractGameStateParam
{
    public int character_key;
    public Texture? texture;
    public string character_nm = "";
    public string img_url = "";
    public int like_cnt;
    public int like_status;
}
