namespace MorrowGate.UI;

// Drawing again, with the same options or with others.
public sealed partial class UI_Page_AIimage_Result
{
    private void OnClickChangeSettings() =>
        throw new NotImplementedException("iGameState.Push<StateAIimageMaking>(param)");

    private void OnClickTryAgain() => throw new NotImplementedException("StartRoutine(ReqMakeAgainImpl())");
}
