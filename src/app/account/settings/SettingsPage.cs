namespace MorrowGate.UI;

/// <summary>A page of the settings: a title bar with a back button, over something that scrolls.</summary>
public abstract class SettingsPage : Base
{
    protected UI_Contents_MainMenuBar topBar = null!;

    public Action? OnClickBack { get; set; }

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        topBar.onClickBack = () => OnClickBack?.Invoke();
        topBar.onClickTop = ScrollToTop;
    }

    public override void ScrollToTop()
    {
        if (Node.GetInChildren<InfinityScrollView>().FirstOrDefault() is { } list)
            list.ScrollToTop();
        else
            Node.GetInChildren<ScrollView>().FirstOrDefault()?.Offset = default;
    }
}
