namespace MorrowGate.UI;

/// <summary>The hub's AI tab: what the studio makes, what it costs, and the way in.</summary>
public sealed class UI_Page_AIimage_Intro : Base
{
    private Label txtPrice = null!;
    private Button btnStart = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        txtPrice.Text = TxtMgr.Get("Aiimage_Price_Desc", iApp.ContentsConfig.config.ai_image_cost);
    }

    // A tab has nowhere to go back to, so its bar has only the title.
    protected override void Build() =>
        this.AsColumn(
            TopBar("Aiimage_Intro_Title", UI_Contents_MainMenuBar.eType.Txt_Title),
            Scroll(
                    Piece<SampleStrip>(),
                    Column(
                            Display("Aiimage_Intro_Headline").Centered(),
                            Body("Aiimage_Intro_Desc").Tinted(Theme.Quiet).Centered()
                        )
                        .Spaced(Theme.Gap)
                        .Padded(Theme.Margin * 2, 0)
                )
                .Spaced(Theme.SectionGap + Theme.Gap)
                .Padded(0, Theme.Gap),
            Footer(Energy(txtPrice = Caption()).Aligned(Alignment.Center), btnStart = MainButton("Btn_AIimage_Start"))
        );

    protected override void OnCreate() =>
        btnStart.WhenClicked(() =>
            iGameState.ChangeStateAsync<StateAIimageStyle>(new LoadStateParam { senderState = iGameState.CurrentState })
        );
}
