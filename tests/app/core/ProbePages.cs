using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using R3;

namespace MorrowGate.Tests.Core;

/// <summary>Two pages of one colour each, under names from the catalogue, and the states that serve them.</summary>
public static class ProbePages
{
    public abstract class Page(Color color) : Base
    {
        public int Initialisations { get; private set; }
        public int Showings { get; private set; }

        public override void InitAfterCreation(IGameUI ui)
        {
            base.InitAfterCreation(ui);
            Initialisations++;
        }

        public override void Show()
        {
            base.Show();
            Showings++;
        }

        protected override void Build()
        {
            Node.Stretch();
            Node.Add(new Image { Color = color, CatchesPointer = true });
        }
    }

    public sealed class UI_Page_Main() : Page(Color.Black);

    public sealed class UI_Page_Mailbox() : Page(Theme.Accent);

    public sealed class UI_Page_Uncatalogued() : Page(Color.White);

    /// <summary>A popup that listens for numbers from its set-up on, and writes down whom each one reached it for.</summary>
    public sealed class UI_Popup_Common_F : Base
    {
        public List<WorkOwner?> Heard { get; } = [];

        public override void InitAfterCreation(IGameUI ui)
        {
            base.InitAfterCreation(ui);
            Runtime.Messages.Receive<int>().Subscribe(_ => Heard.Add(Runtime.Acting)).AddTo(this);
        }

        protected override void Build() => Node.Stretch();
    }

    public class Lower : PageState<UI_Page_Main>
    {
        public override EGameState GameState => EGameState.Main;

        public List<string> Steps { get; } = [];

        public override void OnReceiveMessage(AbstractStateMessage message) => needReload = true;

        protected override void Wire() => Steps.Add("wire");

        protected override IEnumerator Fill()
        {
            Steps.Add(isReloading ? "refill" : "fill");
            yield return Wait.Seconds(0.1f);
        }

        protected override void OnReturn(AbstractGameStateParam? param) => Steps.Add($"return {param?.GetType().Name}");
    }

    public sealed class Upper : PageState<UI_Page_Mailbox>
    {
        public override EGameState GameState => EGameState.WorldMailbox;
    }

    /// <summary>Keeps its page, hidden, when it is disposed, as a page that is dear to build again would be kept.</summary>
    public sealed class Keeping : PageState<UI_Page_Mailbox>
    {
        public override EGameState GameState => EGameState.WorldMailbox;

        protected override void Dispose(bool disposing) => uiOwn?.Hide();
    }

    public sealed class Pageless : PageState<UI_Page_Uncatalogued>
    {
        public override EGameState GameState => EGameState.Rank;
    }

    public static void AddTo(ShellStage stage)
    {
        stage.Game.UseTemplate<UI_Page_Main>();
        stage.Game.UseTemplate<UI_Page_Mailbox>();
    }
}
