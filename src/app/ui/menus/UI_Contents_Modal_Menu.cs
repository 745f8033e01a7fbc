/*
 * Fills a fixed set of rows by index and then slides the sheet in. Init comes first and resets the
 * highest used row, the four-argument SetData raises it, and Show hides what lies beyond it. The
 * three-argument SetData and SetNew only touch rows up to that mark.
 */
namespace MorrowGate.UI;

/// <summary>The menu of actions that slides up over its page.</summary>
public sealed partial class UI_Contents_Modal_Menu : SlidingSheet
{
    /// <summary>The highest row in use.</summary>
    public int MaxIndex { get; private set; }

    public void Init(IGameUI iUI)
    {
        foreach (var unit in units)
            unit.Init(iUI);
        MaxIndex = 0;
    }

    public void SetData(int index, UI_ContentsUnit_Modal_Menu.eType type, string title, Action<int>? onClick)
    {
        if (!Accepts(index, units.Length - 1))
            return;
        // Raised before the call below, because that overload refuses an index above MaxIndex.
        MaxIndex = Math.Max(MaxIndex, index);
        SetData(index, type, title);
        units[index].onClick = onClick;
        // The foot depends on the highest row: index 0 alone gives FootOfOne, index 1 or more
        // FootOfMany.
        verticalLayoutGroup.Padding = verticalLayoutGroup.Padding with
        {
            Bottom = MaxIndex > 0 ? FootOfMany : FootOfOne,
        };
    }

    /// <summary>Rewrites a row that is already in use, keeping its action.</summary>
    public void SetData(int index, UI_ContentsUnit_Modal_Menu.eType type, string title)
    {
        if (!Accepts(index, MaxIndex))
            return;
        units[index].SetActive(true);
        units[index].SetData(index, type, title);
    }

    public void SetNew(int index, bool isNew)
    {
        if (Accepts(index, MaxIndex))
            units[index].SetNew(isNew);
    }

    public void Show()
    {
        foreach (var unit in units.Skip(MaxIndex + 1))
            unit.SetActive(false);
        SlideIn();
    }

    /// <summary>
    /// A bad index is logged and the call dropped, not thrown: with MaxIndex 2, SetNew(3) changes
    /// nothing.
    /// </summary>
    private static bool Accepts(int index, int highest)
    {
        if (index >= 0 && index <= highest)
            return true;
        Debug.LogError("UI_Contents_Modal - invalid data!");
        return false;
    }
}
