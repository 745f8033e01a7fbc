/*
 * Holds fixed colours as shared read-only values; GameManager.GetRankBgColor picks among the rank
 * ones, which have an alpha of 0.8 so that what lies behind shows through.
 */
namespace MorrowGate;

/// <summary>The colours that mark ranks and blocked avatars.</summary>
public static class ConstDefine
{
    public static readonly Color COLOR_RANK_BG_1 = Color.FromRgb(0xFFDC84).WithAlpha(0.8f);
    public static readonly Color COLOR_RANK_BG_2 = Color.FromRgb(0xC0C6D3).WithAlpha(0.8f);
    public static readonly Color COLOR_RANK_BG_3 = Color.FromRgb(0xF08745).WithAlpha(0.8f);
    public static readonly Color COLOR_RANK_BG_DEFAULT = Color.White.WithAlpha(0.8f);
    public static readonly Color COLOR_BLOCKED = Color.FromRgb(0xFF7272);
}
