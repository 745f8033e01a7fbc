/*
 * Runs the start-up page's motion and shows what its caller reports. Show starts two endless
 * routines, one for the tips and one for the pictures, while OnFrame separately adds the moving
 * dots to the loading text. Progress, download size and the continue button change only when the
 * caller sets them.
 */
namespace MorrowGate.UI;

/// <summary>What the user looks at during the start-up: the logo, a changing picture and tip, and the progress.</summary>
public sealed partial class UI_Page_Logo : Base
{
    /// <summary>
    /// Indexes run from 0 to 8, so texts Loading_Message_0 to Loading_Message_8 are asked for; the
    /// pictures below are numbered 1 to 20 instead.
    /// </summary>
    public const int LOADING_MESSAGE_COUNT = 9;
    public const int LOADING_AVATAR_COUNT = 20;

    private const float DotSeconds = 0.5f;
    private const int MostDots = 3;
    private const float RestSeconds = 2;

    public Action? onClickContinue;

    /// <summary>
    /// The text without its dots. OnFrame builds the label from this each time, so dots do not pile
    /// up.
    /// </summary>
    private string loadingText = "";
    private bool isAniLoadingText;
    private float elapsedTime;
    private int count;

    public Slider SldLoadingBar => sldLoadingBar;

    public void SetLoadingText(string text, bool isAniLoadingText)
    {
        (loadingText, this.isAniLoadingText) = (text, isAniLoadingText);
        txtLoadingState.Text = text;
    }

    /// <summary>Shows or hides the continue button.</summary>
    public void SetStandby(bool isActive) => btnContinue.SetActive(isActive);

    public void SetActiveDownloadSize(bool isActive) => txtDownloadSize.SetActive(isActive);

    public void SetDownloadSize(ulong size, long totalSize) =>
        txtDownloadSize.Text = string.Create(TxtMgr.Culture, $"{size:N0}/{totalSize:N0} bytes");

    public override void Show()
    {
        base.Show();
        // Without this a second Show would leave two routines driving the same fade.
        StopAllRoutines();
        StartRoutine(JobAlternate(tweenAlphaMessage, LOADING_MESSAGE_COUNT, SetText));
        StartRoutine(JobAlternate(tweenAlphaAvatar, LOADING_AVATAR_COUNT, SetAvatar));
        PlayAniForEditor();
    }

    /// <summary>Plays the decorative motion from its start.</summary>
    public void PlayAniForEditor()
    {
        foreach (var tween in tweenPosistionObj.Concat<Tween>(tweenScaleObj))
        {
            // A tween that has already played is put back to its start, so the entrance can be
            // seen again.
            tween.Factor = 0;
            tween.PlayForward();
        }
    }

    protected override void OnCreate()
    {
        imgLogo.Sprite = LocalePictures.Of(spriteLeftLogos);
        // The field is read at each click, so the handler may be set or replaced after creation.
        btnContinue.WhenClicked(() => onClickContinue?.Invoke());
    }

    protected override void OnFrame()
    {
        // The timer advances in the last operand, so no time is counted while the dots are off or
        // the text is empty.
        if (!isAniLoadingText || loadingText.Length == 0 || (elapsedTime += Runtime.Clock.DeltaTime) <= DotSeconds)
            return;
        elapsedTime = 0;
        // Goes 1, 2, 3, 0: after three dots the bare text returns.
        count = (count + 1) % (MostDots + 1);
        txtLoadingState.Text = loadingText + new string('.', count);
    }

    /// <summary>Fades one of several choices in, rests, fades it out and goes on with another.</summary>
    private IEnumerator JobAlternate(TweenAlpha fade, int choices, Action<int> show)
    {
        // The step is at least 1 and less than the number of choices, so the same one never comes
        // twice running: of 9, index 7 with step 8 gives 15 % 9 = 6. The loop ends only when the
        // routine is stopped.
        for (var index = Runtime.Random.Next(choices); ; index = (index + Runtime.Random.Next(1, choices)) % choices)
        {
            show(index);
            fade.PlayForward();
            yield return Wait.While(() => fade.Enabled);
            yield return Wait.Seconds(RestSeconds);
            fade.PlayReverse();
            yield return Wait.While(() => fade.Enabled);
        }
    }

    private void SetText(int index) => txtMessage.Text = TxtMgr.Get($"Loading_Message_{index}");

    /// <summary>
    /// A picture that cannot be loaded leaves the present one in place.
    /// </summary>
    private void SetAvatar(int index) =>
        imgAvatar.Sprite =
            AssetManager.Running.LoadResource<Sprite>($"Image/Loading_Avatar/loading{index + 1}") ?? imgAvatar.Sprite;
}
