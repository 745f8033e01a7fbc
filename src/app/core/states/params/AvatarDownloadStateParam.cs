namespace MorrowGate.GameState;

/// <summary>The avatar that was just saved. The export screen takes over its thumbnail.</summary>
public sealed class AvatarDownloadStateParam(Texture texture, bool hasTransparentBg, Avatar2D avatar2D)
    : AbstractGameStateParam
{
    public readonly Texture texture = texture;
    public readonly bool hasTransparentBg = hasTransparentBg;
    public readonly Avatar2D avatar2D = avatar2D;
}
