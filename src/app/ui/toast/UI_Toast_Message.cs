namespace MorrowGate.UI;

/// <summary>The short notice that fades in over everything, stays a moment and fades out. There is only one.</summary>
public sealed partial class UI_Toast_Message : Component
{
    public enum eIconType
    {
        Book,
        Page,
        QuestionFace,
        OkFace,
        SadFace,
        Congratulation,
    }

    private IGameUI iUI = null!;
    private bool isPlaying;

    public void Initialize(IGame game) => iUI = (IGameUI)game;

    /// <summary>Shows one toast, and ends when it is gone.</summary>
    public IEnumerator Show(
        eIconType type,
        string? title,
        string message,
        float duration,
        Action<Node>? onShow,
        Action? onClose
    )
    {
        var hasTitle = !string.IsNullOrEmpty(title);
        objMessageWithTitle.SetActive(hasTitle);
        objSingleMessage.SetActive(!hasTitle);
        textTitle.Text = title;
        (hasTitle ? textMessage : textSingleMessage).Text = message;
        (hasTitle ? imgIcon : imgSingleIcon).Sprite = iUI.GetSprite(SpriteName(type));

        // A caller's failing handler must not end the queue of toasts with it.
        Runtime.Guard(() => onShow?.Invoke(Node));
        SetActive(true);
        yield return Fade(tween.PlayForward);
        yield return Wait.Seconds(duration);
        yield return Fade(tween.PlayReverse);
        Runtime.Guard(() => onClose?.Invoke());
        SetActive(false);
    }

    protected override void OnCreate()
    {
        Node.Alpha = 0;
        tween.Finished.Subscribe(_ => isPlaying = false).AddTo(this);
    }

    private static string SpriteName(eIconType type) =>
        type switch
        {
            eIconType.Page => "icon_present_page1",
            eIconType.QuestionFace => "icon_questionface",
            eIconType.OkFace => "icon_okayface",
            eIconType.SadFace => "icon_sadface",
            eIconType.Congratulation => "icon_banners6",
            _ => "icon_book",
        };

    private Wait Fade(Action play)
    {
        isPlaying = true;
        play();
        return Wait.While(() => isPlaying);
    }
}
