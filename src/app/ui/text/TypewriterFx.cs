/*
 * Types a message into a label from a routine that Play starts. SetData only stores the message
 * and blanks the label; the routine reads the stored message at the start of each round, after the
 * opening delay.
 */
using System.Globalization;

namespace MorrowGate;

/// <summary>Types a label's message character by character. It plays once, or for ever in a loop. Times are in seconds.</summary>
public sealed class TypewriterFx(Label textMessage) : Component
{
    public float delayBeforeStart;
    public float timeBtwChars = 0.1f;

    /// <summary>The cursor, shown after what has been typed.</summary>
    public string leadingChar = "";
    public bool leadingCharBeforeDelay;
    public bool isLoop;
    public float delayForLoop = 2;

    private string cachedMessage = "";
    private bool isPlaying;

    public void SetData(string message)
    {
        // Setting the same message again while it plays is ignored, so the label does not flicker.
        if (message != cachedMessage || !isPlaying)
            (cachedMessage, textMessage.Text) = (message, "");
    }

    public void Play()
    {
        // The flag stays set once Play has run, so two routines never write to the label.
        if (isPlaying)
            return;
        isPlaying = true;
        StartRoutine(JobType());
    }

    protected override void Build() => SetData(textMessage.Text);

    private IEnumerator JobType()
    {
        while (true)
        {
            textMessage.Text = leadingCharBeforeDelay ? leadingChar : "";
            yield return Wait.Seconds(delayBeforeStart);

            // Held for the whole round, so a message set meanwhile cannot shift the index; a loop
            // takes it up next time.
            var message = cachedMessage;
            for (var typed = 0; typed < message.Length; )
            {
                // Steps by what a reader sees as one character: an "e" with a combining accent is
                // two chars but appears at once.
                typed += StringInfo.GetNextTextElementLength(message, typed);
                textMessage.Text = message[..typed] + leadingChar;
                yield return Wait.Seconds(timeBtwChars);
            }
            textMessage.Text = message;
            if (!isLoop)
                yield break;
            yield return Wait.Seconds(delayForLoop);
        }
    }
}
