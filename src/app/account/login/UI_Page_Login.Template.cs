namespace MorrowGate.UI;

public sealed partial class UI_Page_Login
{
    private Button buttonKakao = null!,
        buttonNaver = null!,
        buttonGoogle = null!,
        buttonApple = null!,
        buttonClose = null!,
        buttonTestLogin = null!;
    private Node objTest = null!;
    private TVInputField inputNickName = null!;

    protected override void Build() =>
        this.AsPage(
            DismissBar(buttonClose = IconButton("icon_close").Named(nameof(buttonClose))),
            Column(
                    Display("Login_Title_1").Centered(),
                    Display("Login_Title_2").Tinted(Theme.Accent).Centered(),
                    Gap(Theme.Gap),
                    Body("Login_Guide").Tinted(Theme.Quiet).Centered()
                )
                .Padded(Theme.Margin, 0),
            Layers(Picture("login_hero").Covering(new Padding(Theme.Margin, Theme.Gap))).Grows(),
            Footer(
                Ruled("Login_Btn_Title"),
                buttonKakao = Provider("Btn_Login_Kakao"),
                buttonNaver = Provider("Btn_Login_Naver"),
                buttonGoogle = Provider("Btn_Login_Google"),
                buttonApple = Provider("Btn_Login_Apple"),
                objTest = Column(
                        Ruled("Login_Guest_Title"),
                        inputNickName = TextField("Login_Guest_Placeholder", UI_Page_Sign_Up.NicknameLimit),
                        buttonTestLogin = MainButton("Btn_Login_Guest")
                    )
                    .Spaced(Theme.Gap)
            )
        );

    private static Button Provider(string key) =>
        SecondButton(key).Filled(Theme.Paper, Theme.ButtonRadius).Outlined(Theme.Disabled);

    private static Node Ruled(string key) =>
        Row(Divider().Grows(), Caption(key).OneLine(), Divider().Grows()).Padded(0, Theme.SmallGap);
}
