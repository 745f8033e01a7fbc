namespace MorrowGate.GameState;

/// <summary>The checkout of the worn parts that cost coins.</summary>
public sealed class StatePaidParts : PageState<UI_Page_Paid_Parts>
{
    public override EGameState GameState => EGameState.PaidParts;

    // Parts that turn out to be owned already leave the list.
    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is PartsBuyMessage)
            Page.SetData(Param<PaidPartsStateParam>()!.avatar2d);
    }

    protected override void Wire() => Page.TopBar.onClose = Back;

    protected override IEnumerator Fill()
    {
        Page.SetData(Param<PaidPartsStateParam>()!.avatar2d);
        yield break;
    }

    // A package bought in the shop may have held some of the listed parts.
    protected override void OnReturn(AbstractGameStateParam? param) =>
        Page.SetData(Param<PaidPartsStateParam>()!.avatar2d);

    protected override void Release() => Page.Clear();
}
