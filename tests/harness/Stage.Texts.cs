using MorrowGate.Engine;

namespace MorrowGate.Tests;

// The user's eyes: finding things by what they say.
public partial class Stage
{
    /// <summary>The labels that are switched on and say something, back to front, also those scrolled out of view.</summary>
    public IEnumerable<Label> Labels(Node? within = null) =>
        (within ?? Runtime.Scene).GetInChildren<Label>().Where(label => label.IsLive && label.Text.Length > 0);

    public List<string> Texts(Node? within = null) => [.. Labels(within).Select(label => label.Text)];

    /// <summary>The frontmost label with exactly this text, preferring one that nothing covers.</summary>
    public Label FindText(string text, Node? within = null)
    {
        var matches = Labels(within).Where(label => label.Text == text).ToList();
        return matches.FindLast(label => CanReach(label))
            ?? matches.LastOrDefault()
            ?? throw new InvalidOperationException(
                $"Nothing says \"{text}\". On the screen: {string.Join(" | ", Texts(within))}"
            );
    }

    public void ClickText(string text, Node? within = null) => Click(FindText(text, within));

    /// <summary>Clicks a field, selects what it holds and types over it.</summary>
    public void TypeInto(Node field, string text)
    {
        Click(field);
        PressKey(Key.A, control: true);
        if (text.Length == 0)
            PressKey(Key.Backspace);
        else
            Type(text);
    }
}
