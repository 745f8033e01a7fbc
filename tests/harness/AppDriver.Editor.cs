using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using PartCell = MorrowGate.UI.UI_ContentsUnit_Parts_With_Price;

namespace MorrowGate.Tests;

// The way into and through the avatar editor, by real input.
public sealed partial class AppDriver
{
    public Avatar2D Avatar => Game.FindState<StateAvatarMaking>()!.Avatar;

    /// <summary>The pictures in an album, oldest first.</summary>
    public string[] Album(string name = AvatarExport.Album)
    {
        var folder = new DirectoryInfo(Path.Combine(Installation.Device(options.DeviceName).PicturesFolder, name));
        return folder.Exists
            ? [.. folder.GetFiles().OrderBy(file => file.LastWriteTimeUtc).Select(file => file.FullName)]
            : [];
    }

    /// <summary>From the hub or the slot list to the editor of a new avatar.</summary>
    public void StartAvatar(string styleKey = "Style_1")
    {
        Tap("Btn_Make_Avatar");
        Tap(styleKey);
        Tap("Next");
        WaitForState<StateAvatarMaking>();
    }

    /// <summary>Taps the widget of a name on the frontmost page that has one.</summary>
    public void TapNamed(string name) => Tap(Named(name));

    public Node Named(string name) => Canvas.Subtree().Last(node => node.Name == name && node.ActiveInHierarchy);

    public void OpenTab(ePartsType type)
    {
        var bars = All<UI_Common_Tab_Bar>(Page<UI_Page_Avatar_Making>());
        var (main, sub) = PartTabs
            .MainKeys.Index()
            .Select(tab =>
                (
                    tab.Index,
                    Sub: Array.FindIndex(PartTabs.SubTabs(tab.Index, isHomeMarket: true), entry => entry.Type == type)
                )
            )
            .First(found => found.Sub >= 0);
        Click(bars[0].onOfftabs[main].btnTab);
        Click(bars[1].onOfftabs[sub].btnTab);
    }

    /// <summary>The first cell of the grid that shows such a part, after scrolling down to it.</summary>
    public PartCell FindPart(Func<PartsData, bool> wanted)
    {
        var grid = Page<InfinityScrollView>();
        for (var turns = 0; turns < 40 && !All<PartCell>().Exists(cell => wanted(cell.Data) && CanReach(cell)); turns++)
            Wheel(grid.Node.WorldRect.Center, -1);
        return All<PartCell>().First(cell => wanted(cell.Data) && CanReach(cell));
    }

    /// <summary>Taps a part of a type that is not worn yet.</summary>
    public PartsData Wear(ePartsType type, Func<PartsData, bool>? wanted = null)
    {
        OpenTab(type);
        var cell = FindPart(part => !part.isEquiped_Mod && (wanted?.Invoke(part) ?? part.PayType == ePayType.Free));
        var part = cell.Data;
        Tap(cell);
        return part;
    }

    /// <summary>Saves, and leaves the export screen for the hub.</summary>
    public void SaveAndGoHome()
    {
        Tap("Save");
        WaitForState<StateAvatarDownload>();
        Back();
        WaitForHome();
    }
}
