namespace MorrowGate.UI;

public abstract partial class UI_Popup_Default
{
    private const int MostBodyLines = 18;

    protected Label? title;
    protected Label txtContents = null!;
    protected LabelButton btnConfirm = null!;
    protected LabelButton btnYes = null!;
    protected LabelButton btnNo = null!;
    private Node texts = null!;
    private Node buttons = null!;

    /// <summary>The white card, for a layout that moves it.</summary>
    protected Node Dialog { get; private set; } = null!;

    protected Label txtConfirm => btnConfirm.Label;
    protected Label txtYes => btnYes.Label;
    protected Label txtNo => btnNo.Label;

    protected virtual bool HasTitle => true;

    /// <summary>What a layout shows between the body and the buttons.</summary>
    protected virtual Node[] BuildExtras() => [];

    protected override void Build()
    {
        title = HasTitle ? Kit.Title().Centered().Lines(3) : null;
        txtContents = Body().Tinted(Theme.Quiet).Centered().Lines(MostBodyLines);
        Dialog = this.AsDialog([
            texts = (title is null ? Column(txtContents) : Column(title, txtContents)).Spaced(Theme.Gap),
            .. BuildExtras(),
            buttons = Row(
                    btnNo = SecondButton().Grows(),
                    btnYes = MainButton().Grows(),
                    btnConfirm = MainButton().Grows()
                )
                .Padded(new Padding(0, Theme.Gap, 0, 0)),
        ]);
    }

    /// <summary>A timed popup has no buttons, so its texts stand lower, in the middle of the card.</summary>
    public virtual void SetPosition() => texts.Padded(0, buttonType == ePopupBtnType.Timer ? Theme.Margin : 0);

    /// <summary>Shows the buttons of <see cref="buttonType"/>.</summary>
    protected void ShowButtons()
    {
        var asks = buttonType is ePopupBtnType.YesOrNo or ePopupBtnType.YesNoConfirm;
        btnYes.SetActive(asks);
        btnNo.SetActive(asks);
        btnConfirm.SetActive(buttonType is ePopupBtnType.Confirm or ePopupBtnType.YesNoConfirm);
        buttons.SetActive(buttonType != ePopupBtnType.Timer);
    }
}
