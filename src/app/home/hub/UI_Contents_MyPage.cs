/*
 * Shows the user's name and balances above a menu whose rows each open another state. Build makes
 * the widgets, Initialize ties them to the user's world and to their clicks, and OnEnable writes
 * the name. The name is read only at that moment, so a change made while the tab stays enabled
 * appears the next time it is enabled.
 */
namespace MorrowGate.UI;

/// <summary>The my-page tab: who is signed in, what they have to spend, and the ways to what is theirs.</summary>
public sealed class UI_Contents_MyPage : Component
{
    private const float PortraitSide = 64;

    private Label txtNickName = null!,
        txtCoin = null!,
        txtEnergy = null!;
    private Button btnCoins = null!,
        btnAvatars = null!,
        btnMailbox = null!,
        btnHistory = null!,
        btnSettings = null!;
    /// <summary>
    /// Null until Initialize. OnEnable may come first, and then sets a null text instead of
    /// throwing.
    /// </summary>
    private IWorldUser? iUser;

    public void Initialize(IGame iGame)
    {
        var states = (IGameState)iGame;
        iUser = iGame.GetWorld<IWorldUser>();
        // The labels get the observables rather than numbers, so no other method here has to
        // refresh them.
        txtCoin.Counting(iUser.ObservableCoin);
        txtEnergy.Counting(iUser.ObservableEnergy);
        // None of these clicks asks for a sign-in: the bottom bar does so before it opens this
        // tab, and the hub leaves the tab on sign-out.
        btnCoins.WhenClicked(() => states.OpenCoinShop());
        btnAvatars.WhenClicked(() => states.Push<StateAvatarList>());
        btnMailbox.WhenClicked(() => states.Push<StateWorldMailbox>());
        btnHistory.WhenClicked(() => states.Push<StateCoinHistory>());
        btnSettings.WhenClicked(() => states.Push<StateSetting>());
    }

    protected override void OnEnable() => txtNickName.Text = iUser?.NickNameForTracking;

    protected override void Build() =>
        this.AsColumn(
            Scroll(
                Column(
                        Row(
                                Layers(Icon("icon_person", PortraitSide / 2).Tinted(Theme.Accent))
                                    .Sized(PortraitSide, PortraitSide)
                                    .Filled(Theme.AccentTint, Theme.Round),
                                Column(txtNickName = Heading().OneLine(), Caption("My_Page_Greeting")).Grows()
                            )
                            .Spaced(Theme.CardPadding),
                        Row(
                            btnCoins = Pressable(Balance("My_Page_Coins", Coins(txtCoin = Heading()))),
                            Balance("My_Page_Energy", Energy(txtEnergy = Heading()))
                        )
                    )
                    .Spaced(Theme.Margin)
                    .Padded(Theme.Margin, Theme.CardPadding),
                btnAvatars = MenuRow("Avatar_List_Title", "icon_grid"),
                btnMailbox = MenuRow("My_Page_Mailbox", "icon_mail"),
                btnHistory = MenuRow("My_Page_Coin_History", "icon_history"),
                btnSettings = MenuRow("My_Page_Settings", "icon_setting")
            )
        );

    /// <summary>
    /// Both cards grow, so they share the width of their row.
    /// </summary>
    private static Node Balance(string key, Node amount) => Card(Caption(key), amount).Spaced(Theme.SmallGap).Grows();
}
