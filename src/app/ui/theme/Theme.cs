namespace MorrowGate.UI;

/// <summary>The colours and measures of every screen, in canvas units on 390 x 844.</summary>
public static class Theme
{
    public static readonly Color Accent = Color.FromRgb(0x432DF1);
    public static readonly Color AccentTint = Color.FromRgb(0xE1DFF5);
    public static readonly Color Ink = Color.FromRgb(0x1C1B29);
    public static readonly Color Quiet = Color.FromRgb(0x6B6B80);
    public static readonly Color Surface = Color.FromRgb(0xF1F2F6);
    public static readonly Color Hairline = Color.FromRgb(0xECECF2);
    public static readonly Color Disabled = Color.FromRgb(0xBABCC6);
    public static readonly Color Like = Color.FromRgb(0xFF5A7A);
    public static readonly Color Coin = Color.FromRgb(0xF5B301);
    public static readonly Color Danger = Color.FromRgb(0xE5384F);
    public static readonly Color Success = Color.FromRgb(0x1E9E6A);
    public static readonly Color Paper = Color.White;

    /// <summary>Dims the page behind a popup or sheet.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.5f);

    /// <summary>Backs a label that lies on a picture.</summary>
    public static readonly Color Frost = Paper.WithAlpha(0.92f);

    public const float DisplaySize = 24;
    public const float SectionSize = 18;
    public const float TitleSize = 17;
    public const float BodySize = 15;
    public const float CaptionSize = 13;
    public const float TinySize = 11;

    public const float Margin = 20;
    public const float Gap = 10;
    public const float SmallGap = 4;
    public const float SectionGap = 24;
    public const float CardPadding = 16;

    public const float CardRadius = 16;
    public const float ButtonRadius = 14;
    public const float PopupRadius = 24;
    public const float Round = Image.Round;

    public const float TopBarHeight = 56;
    public const float BottomBarHeight = 64;
    public const float TabHeight = 46;
    public const float RowHeight = 56;
    public const float ButtonHeight = 52;
    public const float ChipHeight = 34;
    public const float BadgeHeight = 24;

    /// <summary>The least width and height of anything that is pressed.</summary>
    public const float Target = 44;

    public const float IconSize = 24;
    public const float SmallIconSize = 16;
    public const float DialogWidth = 326;
    public const float Elevation = 8;

    /// <summary>The accent line around a chosen cell, and the heavier one around a chosen large picture.</summary>
    public const float RingWidth = 2;
    public const float WideRingWidth = 3;

    /// <summary>Width over height of an avatar's picture.</summary>
    public const float Portrait = 3f / 4;

    public const float QuickFade = 0.15f;
    public const float SlideTime = 0.25f;
}
