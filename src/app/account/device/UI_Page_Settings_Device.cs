/*
 * Shows one switch, whose value is kept as a preference of 0 or 1. Show loads the preference into
 * the switch, and a change by the user goes through Lift, which applies the offset at once and
 * then stores it.
 */
namespace MorrowGate.UI;

/// <summary>The switch that lifts pages and popups above the system's navigation bar.</summary>
public sealed class UI_Page_Settings_Device : SettingsPage
{
    private Toggle btnNaviBar = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        // Needs the switch that Build creates, so Build must have run by now.
        btnNaviBar.ValueChanged.Subscribe(Lift).AddTo(this);
    }

    public override void Show()
    {
        // Set without notifying, or merely opening the page would run Lift and write the
        // preference again.
        btnNaviBar.SetIsOnWithoutNotify(Utilities.LoadPrefsInt(GameManager.NavigationBarPreference) != 0);
        base.Show();
    }

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Setting_" + eSettingMenus.DeviceSettings),
            Scroll(
                    Row(
                            Column(Body("Setting_NaviBar"), Caption("Setting_NaviBar_Desc"))
                                .Spaced(Theme.SmallGap)
                                .Grows(),
                            btnNaviBar = Switch()
                        )
                        .Spaced(Theme.Margin)
                )
                .Padded(Theme.Margin, Theme.Gap)
        );

    private void Lift(bool isLifted)
    {
        iApp.ApplyBottomOffset(isLifted);
        Utilities.WritePrefsInt(GameManager.NavigationBarPreference, isLifted ? 1 : 0);
    }
}
