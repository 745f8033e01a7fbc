/*
 * Builds a developer scene for trying out small components together. Build first gives the game a
 * configuration and initialises AssetInfo with it, then lays out the switch, the writing button
 * and the other pieces.
 */
using MorrowGate.Assets.Scripts.Test;

namespace MorrowGate.Test;

/// <summary>The small things: the frame-time overlay and its switch, the writing button, and the components without a look.</summary>
public sealed class ChecksScene : Component
{
    private Label chosen = null!;

    protected override void Build()
    {
        var game = GameManager.Instance;
        // The new configuration gets its own version_check, because the switch below writes
        // show_fps into that object.
        var gate = (game.Config = new() { version_check = new() }).version_check;
        AssetInfo.Running.Initialize(game);

        // Made ahead of the layout because the round button's handler opens it. Its own handlers
        // use the chosen label, which is assigned further down, before anything can be clicked.
        var writing = Piece<UI_Contents_WritingButton>();
        writing.SetContents(
            () => Choose("Writing_Chapter"),
            () => Choose("Writing_Book"),
            () => Choose("Writing_World")
        );
        this.AsScene(
            "Dev_Checks",
            Spacer(),
            Row(
                Body("Dev_Show_Fps").Grows(),
                Switch().With(toggle => toggle.ValueChanged.Subscribe(isOn => gate.show_fps = isOn))
            ),
            Caption("Dev_Search_Guide"),
            Spacer(),
            Row(
                chosen = Body().Grows(),
                RoundButton("icon_edit").With(button => button.WhenClicked(() => writing.ActiveButtons(true)))
            ),
            writing,
            Piece<FPSChecker>(),
            Layers(Piece<Jx2_Test>(), Piece<TestCompression>(), Piece<Joystick>(), Piece<RectSizeTest>()).Covering()
        );
        // This node hangs under the runtime's scene, not under this component.
        new Node(nameof(WebViewObjectForEditor), Runtime.Scene).Add<WebViewObjectForEditor>().Set(game);

        void Choose(string key)
        {
            chosen.Text = TxtMgr.Get(key);
            writing.ActiveButtons(false);
        }
    }
}
