namespace MorrowGate.GameState;

/// <summary>The avatar to edit.</summary>
public sealed class AvatarMakingStateParam : AbstractGameStateParam
{
    public int style_key;
    public int avatar_key;
    public string? avatar_name;

    /// <summary>Null when the slot has nothing stored.</summary>
    public AvatarPartsStructure[]? parts_datas;
    public int show_yn;
    public int block_type;
}
