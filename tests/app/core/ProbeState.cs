/*
 * Writes down each step a state is taken through, so that tests can compare the order of the
 * calls. All probe states of one runtime add to the same list, which Steps fetches from the
 * current runtime. Most of the concrete states differ only in their identifier; Refusing sets a
 * load error and Throwing fails partway through loading.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;

namespace MorrowGate.Tests.Core;

/// <summary>A state without a page that writes down each step it is taken through, as "A.Load".</summary>
public abstract class ProbeState(EGameState id) : AbstractGameState
{
    public static List<string> Steps => Runtime.Current.Local<List<string>>();

    public override EGameState GameState => id;

    public override IEnumerator OnLoad(IGame iGame)
    {
        Set(iGame);
        Note("Load");
        yield return null;
    }

    public override IEnumerator OnResume()
    {
        Note("OnResume");
        yield return null;
    }

    public override void Init(IGame iGame)
    {
        base.Init(iGame);
        Note("Init");
    }

    public override void OnChangedState() => Note("Changed");

    public override void Pause() => Note("Pause");

    public override void Resume() => Note("Resume");

    public override void Reset() => Note("Reset");

    public override void Uninit() => Note("Uninit");

    public override void OnReceiveMessage(AbstractStateMessage message) => Note("Message");

    public override bool OnErrorWhenChangingState(int errorCode)
    {
        Note($"Error{errorCode}");
        return true;
    }

    protected override void Dispose(bool disposing) => Note("Dispose");

    /// <summary>
    /// GetType gives the concrete class, so a step of B reads "B.Load" although the method is
    /// inherited.
    /// </summary>
    private void Note(string step) => Steps.Add($"{GetType().Name}.{step}");

    public sealed class A() : ProbeState(EGameState.Main);

    public sealed class B() : ProbeState(EGameState.Shop);

    public sealed class C() : ProbeState(EGameState.Rank);

    public sealed class D() : ProbeState(EGameState.Setting);

    public sealed class Login() : ProbeState(EGameState.Login);

    public sealed class Refusing : ProbeState
    {
        public Refusing()
            : base(EGameState.Report) => ErrorWhenLoad = 7;
    }

    public sealed class Throwing() : ProbeState(EGameState.Report)
    {
        public override IEnumerator OnLoad(IGame iGame)
        {
            // Loads as usual first, so "Throwing.Load" is noted, then raises the blocking overlay
            // before it throws. The failure thus leaves a wait behind that the state never lowers
            // itself.
            yield return base.OnLoad(iGame);
            iUI.ShowLoadingUI(isBlockTouch: true);
            throw new InvalidDataException();
        }
    }
}
