/*
 * Keeps the sign-up form's state and decides when it may be sent. Two things are tracked: whether
 * the nickname now in the field has passed the server's check, and which agreements are ticked. A
 * change to either leads to RefreshRegisterButton, which swaps the live confirm button with its
 * greyed twin. The birth date is stored as text and does not affect the button; Register looks at
 * it on sending.
 */
namespace MorrowGate.UI;

/// <summary>The sign-up form: a nickname that the server found free, an optional birth date, and the agreements.</summary>
public sealed partial class UI_Page_Sign_Up : SignInPage
{
    public const int NicknameLimit = 10;

    private static readonly Color COLOR_DISABLE = Color.FromRgb(0xC3C3C3);

    /// <summary>
    /// True only for the text now in the field: every edit sets it back to false, and only a
    /// successful check sets it to true.
    /// </summary>
    private readonly ReactiveProperty<bool> isCheckedNickName = new();
    private eTerms termsAgreement;
    private string birthDate = "";

    /// <summary>
    /// Each agreement is one bit, so the required three add up to 1 + 2 + 4 = 7. Age (8) is not
    /// among them.
    /// </summary>
    [Flags]
    public enum eTerms
    {
        None = 0,
        ServiceTerm = 1,
        Privacy = 2,
        Adult = 4,
        Age = 8,

        /// <summary>All that are required.</summary>
        All = ServiceTerm | Privacy | Adult,
    }

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        WireNickname();
        WireBirthDate();
        WireAgreements();
        btnRegister.WhenClicked(Register);
        topBar.onClose = Close;
    }

    /// <summary>
    /// Ticking adds the bit and unticking removes it: from 7, unticking Privacy leaves 7 &amp; ~2 =
    /// 5. Any unticked row also unticks the one for all, which would otherwise claim too much.
    /// </summary>
    public void AgreeTerms(eTerms terms, bool isAgree)
    {
        termsAgreement = isAgree ? termsAgreement | terms : termsAgreement & ~terms;
        if (!isAgree)
            toggleAll.IsOn = false;
        RefreshRegisterButton();
    }

    public void SetActiveRegisterButton(bool isActive)
    {
        btnRegister.SetActive(isActive);
        objRegisterBtnOff.SetActive(!isActive);
    }

    /// <summary>
    /// Register does not test the nickname check or the agreements again, so this condition is what
    /// holds it back. It asks for equality with All, so an extra bit such as Age would also keep
    /// the button off.
    /// </summary>
    private void RefreshRegisterButton() =>
        SetActiveRegisterButton(isCheckedNickName.Value && termsAgreement == eTerms.All);

    private void WireNickname()
    {
        // The prepended empty text runs the handler once at the start, so the check button begins
        // disabled before anything is typed.
        inputNickName
            .OnValueChanged.Prepend("")
            .Subscribe(text =>
            {
                OfferCheck(text.Length > 0);
                isCheckedNickName.Value = false;
            })
            .AddTo(this);
        // Subscribing delivers the current value at once, which puts the confirm button in its
        // greyed state from the start.
        isCheckedNickName.Subscribe(_ => RefreshRegisterButton()).AddTo(this);
        btnCheckNickName.WhenClicked(CheckNickname);
    }

    private void OfferCheck(bool isOffered)
    {
        var color = isOffered ? Color.Black : COLOR_DISABLE;
        btnCheckNickName.Interactable = isOffered;
        // The grey says that it is disabled; faded as well, it could not be read.
        btnCheckNickName.Node.Alpha = 1;
        btnCheckNickName.Outlined(color).Label.Color = color;
    }

    private void CheckNickname()
    {
        var nickname = inputNickName.Text;
        // An empty name, or one with a space anywhere in it, is turned down here without asking
        // the server.
        if (nickname.Length == 0 || nickname.Any(char.IsWhiteSpace))
        {
            iGameUI.Alert("Alert_NickName_Blank");
            return;
        }
        Requests.ReqCheckNickName(
            nickname,
            ack =>
            {
                // The answer says nothing about what was typed while it was on its way.
                if (!IsDestroyed && inputNickName.Text == nickname)
                    OnNicknameChecked(ack.result.err);
            }
        );
    }

    private void OnNicknameChecked(int code)
    {
        switch (code)
        {
            case ResultCode.Success:
                // A name that has passed needs no second check. The next edit offers the button
                // again and withdraws the pass.
                OfferCheck(false);
                isCheckedNickName.Value = true;
                iGameUI.Alert("Alert_Check_Nick_Pass");
                break;
            case ResultCode.NicknameTaken:
                AlertNicknameTaken();
                break;
            default:
                Debug.LogError($"error code is not managed!:[{code}]");
                break;
        }
    }

    /// <summary>
    /// Also used by OnRegistered, as a name that was free when checked can be taken by the time the
    /// form is sent.
    /// </summary>
    private void AlertNicknameTaken()
    {
        Debug.LogError("이미 등록된 닉네임입니다.");
        iGameUI.Alert("Alert_Check_Nick_Fail");
    }

    private void WireBirthDate()
    {
        dateTimeScroller.Init(iGameUI);
        btnBirthDate.WhenClicked(() => dateTimeScroller.SetActive(true));
        // The chosen text goes to both the label and birthDate. AgeLimit reads the latter as
        // yyyy-MM-dd and lets any other form pass, so the picker's format matters.
        dateTimeScroller.onSelectDate = date =>
        {
            textBirthDate.Text = birthDate = date;
            textBirthDate.Color = Color.Black;
            dateTimeScroller.SetActive(false);
        };
    }

    private void WireAgreements()
    {
        // Only switching on is passed to the other rows. AgreeTerms switches this toggle off when
        // a single row is unticked, and passing that on would untick the rest as well.
        toggleAll
            .ValueChanged.Where(isOn => isOn)
            .Subscribe(_ =>
                toggleServiceTerm.IsOn = togglePrivacy.IsOn = toggleAdult.IsOn = toggleMarketing.IsOn = true
            )
            .AddTo(this);
        Stands(toggleServiceTerm, eTerms.ServiceTerm);
        Stands(togglePrivacy, eTerms.Privacy);
        Stands(toggleAdult, eTerms.Adult);
        // None adds and removes no bit, so marketing never affects the confirm button. It is wired
        // all the same, because unticking it must untick the row for all.
        Stands(toggleMarketing, eTerms.None);

        btnSeeServiceTerm.WhenClicked(() => iGameState.OpenTerms(eTermsType.Service));
        btnSeePrivacy.WhenClicked(() => iGameState.OpenTerms(eTermsType.Privacy));
        btnPaymentTerm.WhenClicked(() => iGameState.OpenTerms(eTermsType.Payment));

        void Stands(Toggle toggle, eTerms terms) =>
            toggle.ValueChanged.Subscribe(isOn => AgreeTerms(terms, isOn)).AddTo(this);
    }
}
