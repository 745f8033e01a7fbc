namespace MorrowGate.UI;

/// <summary>What a <see cref="ScrollViewInfinite"/> shares with its cells.</summary>
public sealed class Context
{
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
    public IGameUI? GameUi;
}
