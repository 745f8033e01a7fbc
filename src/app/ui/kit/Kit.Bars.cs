using static MorrowGate.UI.UI_Common_Tab_Bar;

namespace MorrowGate.UI;

// The bars of a page.
public static partial class Kit
{
    private const float UnderlineHeight = 2.5f;

    /// <summary>The top bar: a back button and a title, unless another type is given.</summary>
    public static UI_Contents_MainMenuBar TopBar(
        string? titleKey = null,
        UI_Contents_MainMenuBar.eType type = UI_Contents_MainMenuBar.eType.Type_TitleAndBackBtn
    ) => Piece<UI_Contents_MainMenuBar>().SetType(type).SetTitle(titleKey is null ? "" : TxtMgr.Get(titleKey));

    /// <summary>A title with a close button.</summary>
    public static UI_Contents_TotalDepthMenu CloseBar(string? titleKey = null) =>
        Piece<UI_Contents_TotalDepthMenu>()
            .With(bar => bar.SetData_LeftTextTitleOnly(titleKey is null ? "" : TxtMgr.Get(titleKey)));

    /// <summary>The top of a page without a title: only the way out, at the right.</summary>
    public static Node DismissBar(Node button) => Row(Spacer(), button).Padded(Theme.Gap, 0).Tall(Theme.TopBarHeight);

    /// <summary>Tabs that share the width, the selected one underlined. Name them with SetText.</summary>
    public static UI_Common_Tab_Bar UnderlineTabs(int count)
    {
        var bar = Piece<UI_Common_Tab_Bar>();
        bar.onOfftabs = [.. Enumerable.Range(0, count).Select(_ => UnderlineTab())];
        return bar.AsRow([Divider().Docked(Alignment.Bottom), .. bar.onOfftabs.Select(tab => tab.objRoot)])
            .Spaced(0)
            .Stretching()
            .Tall(Theme.TabHeight);
    }

    /// <summary>Tabs that look like chips, as wide as their names; put many of them in a strip.</summary>
    public static UI_Common_Tab_Bar ChipTabs(int count)
    {
        var bar = Piece<UI_Common_Tab_Bar>();
        bar.onOfftabs = [.. Enumerable.Range(0, count).Select(_ => ChipTab())];
        return bar.AsRow([.. bar.onOfftabs.Select(tab => tab.objRoot)]).Spaced(Theme.Gap - 2);
    }

    /// <summary>The bar of icons along the bottom of the hub.</summary>
    public static UI_Common_Tab_Bar BottomTabs(params (string Icon, string Key)[] tabs)
    {
        var bar = Piece<UI_Common_Tab_Bar>();
        bar.selectedFxType = eSelectedFxType.ColorChange;
        bar.defaultImgColor = bar.defaultTxtColor = Theme.Quiet;
        bar.selectedImgColor = bar.selectedTxtColor = Theme.Accent;
        bar.colortabs = [.. tabs.Select(tab => BottomTab(tab.Icon, tab.Key))];
        return bar.AsRow([Divider().Docked(Alignment.Top), .. bar.colortabs.Select(tab => tab.objRoot)])
            .Spaced(0)
            .Stretching()
            .Tall(Theme.BottomBarHeight)
            .Filled(Theme.Paper);
    }

    private static sOnOffTab UnderlineTab()
    {
        Label selected = Body().Bolded().Centered().Shrinking(),
            other = Body().Tinted(Theme.Quiet).Centered().Shrinking();
        var on = Layers(selected, Box(Theme.Accent).Tall(UnderlineHeight).Docked(Alignment.Bottom))
            .Padded(Theme.SmallGap, 0)
            .Hidden();
        var off = Layers(other).Padded(Theme.SmallGap, 0);
        var root = Layers(on, off).Grows();
        return new(root, Pressable(root, 0), on, off, [selected, other]);
    }

    private static sOnOffTab ChipTab()
    {
        Label selected = Caption(),
            other = Caption();
        Node on = PillFace(selected, Theme.AccentTint).Hidden(),
            off = PillFace(other, Theme.Surface);
        ShowChip(selected, on, isOn: true);
        ShowChip(other, off, isOn: false);
        var face = Layers(on, off).Tall(Theme.ChipHeight);
        var root = WithinTarget(face);
        return new(root, root.Add<Button>().ReactingOn(face, Theme.Round), on, off, [selected, other]);
    }

    private static sColorTab BottomTab(string icon, string key)
    {
        var picture = Icon(icon).Tinted(Theme.Quiet);
        var name = Tiny(key).Centered().Shrinking();
        var root = Column(picture, name).Spaced(Theme.SmallGap - 1).Aligned(Alignment.Center).Grows();
        return new(root, Pressable(root), picture, name);
    }
}
