/*
 * Requests the styles and, once the answer has succeeded, gives them to the page with the avatar
 * key and show_yn of the state's parameter, or of a default one; a failure leaves the page
 * unfilled.
 */
namespace MorrowGate.GameState;

/// <summary>The choice of a drawing style, before the editor opens.</summary>
public sealed class StateDrawingStyle : PageState<UI_Page_Drawing_Style>
{
    public override EGameState GameState => EGameState.DrawingStyle;

    protected override void Wire() => Page.TopBar.onClickBack = Back;

    protected override IEnumerator Fill()
    {
        var param = Param<DrawingStyleStateParam>() ?? new();
        var styles = new Answer<StyleList_Ack>();
        Requests.ReqStyleList(styles.Set);
        yield return styles;
        if (styles.Succeeded(out var ack))
            Page.SetData(param.avatar_key, param.show_yn, ack.style);
    }
}
