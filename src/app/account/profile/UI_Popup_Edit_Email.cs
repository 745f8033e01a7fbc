namespace MorrowGate.UI;

/// <summary>The form of a writer's e-mail address. The backend takes no address, so its save button stays grey.</summary>
public sealed class UI_Popup_Edit_Email : SlidingPopup
{
    protected override void Build() =>
        this.AsPage(
            TopBar("Setting_EMail").With(bar => bar.onClickBack = OnClickClose),
            Scroll(TextField("Setting_EMail_Placeholder")).Padded(Theme.Margin, Theme.Gap),
            Footer(MainButton("Save").With(save => save.Interactable = false))
        );
}
