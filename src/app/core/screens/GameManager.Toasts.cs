/*
 * Runs toasts through a queue: the ShowToastMessage overloads end in the one that enqueues, and
 * the JobToasts routine, which InitializeUI starts, takes them out in order. They are shown on a
 * single piece made by LoadToastMessage, and toasts queued before that wait for it.
 */
namespace MorrowGate;

// The queue of toasts, shown one at a time.
public partial class GameManager
{
    private readonly Queue<sToastMessage> toastMessages = new();
    private UI_Toast_Message? uiToastMessage;

    public void LoadToastMessage()
    {
        // A call after the piece exists does nothing; one that finds no template leaves the field
        // null, so a later call can try again.
        if (
            uiToastMessage is not null
            || AssetManager.Running.LoadAsset<Template>(nameof(UI_Toast_Message)) is not { } template
        )
            return;
        var toast = template.Instantiate(topPanel);
        toast.Stretch();
        uiToastMessage = toast.Get<UI_Toast_Message>()!;
        uiToastMessage.Initialize(this);
        toast.SetActive(false);
    }

    public void ShowToastMessage(
        string message,
        float duration = 1,
        Action<Node>? onShow = null,
        Action? onClose = null
    ) => ShowToastMessage(default, "", message, duration, onShow, onClose);

    public void ShowToastMessage(
        UI_Toast_Message.eIconType type,
        string message,
        float duration = 1,
        Action<Node>? onShow = null,
        Action? onClose = null
    ) => ShowToastMessage(type, "", message, duration, onShow, onClose);

    /// <summary>
    /// Two leading strings select this overload, and the first of them is the title.
    /// </summary>
    public void ShowToastMessage(
        string title,
        string message,
        float duration = 1,
        Action<Node>? onShow = null,
        Action? onClose = null
    ) => ShowToastMessage(default, title, message, duration, onShow, onClose);

    public void ShowToastMessage(
        UI_Toast_Message.eIconType type,
        string title,
        string message,
        float duration = 1,
        Action<Node>? onShow = null,
        Action? onClose = null
    )
    {
        // Permission is settled when the toast is asked for, not when its turn comes. The
        // callbacks are also bound here, while the asking work is still the acting one.
        if (Lifetime.MayShow("a toast"))
            toastMessages.Enqueue(
                new sToastMessage(
                    type,
                    title,
                    message,
                    duration,
                    Lifetime.ForActing(onClose),
                    Lifetime.ForActing(onShow)
                )
            );
    }

    private IEnumerator JobToasts()
    {
        while (true)
        {
            // Nothing is dequeued until there is a piece to show it on, so early toasts are not
            // lost.
            yield return Wait.Until(() => toastMessages.Count > 0 && uiToastMessage is not null);
            var toast = toastMessages.Dequeue();
            // Yielding the piece's own Show holds the loop until it ends, which keeps toasts from
            // overlapping.
            yield return uiToastMessage!.Show(
                toast.type,
                toast.title,
                toast.message,
                toast.duration,
                toast.onShow,
                toast.onClose
            );
        }
    }

    private readonly record struct sToastMessage(
        UI_Toast_Message.eIconType type,
        string title,
        string message,
        float duration,
        Action? onClose,
        Action<Node>? onShow
    );
}
