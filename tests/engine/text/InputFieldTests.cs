/*
 * Drives a text field as a user would, with typing, key presses, clicks, drags, the clipboard and
 * unfinished input, and checks its text, caret, selection and events. The constructor puts the
 * field on the canvas, records its three events in order and clicks it, so each test starts with
 * an edit under way. At turns a character's index into a point to click.
 */
using CsCheck;
using MorrowGate.Engine;
using R3;

namespace MorrowGate.Tests.EngineLayer;

public sealed class InputFieldTests : IDisposable
{
    /// <summary>
    /// One character to the user, but eight UTF-16 units: three surrogate pairs and two joiners.
    /// </summary>
    private const string Family = "👩‍👩‍👧";

    private readonly Stage stage = new();
    private readonly InputField field;
    private readonly List<string> events = [];

    public InputFieldTests()
    {
        field = new Node("Field", stage.Canvas) { SizeDelta = new(200, 50) }.Add<InputField>();
        field.ValueChanged.Subscribe(text => events.Add($"changed {text}"));
        field.EditEnded.Subscribe(text => events.Add($"ended {text}"));
        field.Submitted.Subscribe(text => events.Add($"submitted {text}"));
        stage.Click(field);
        // Keeps this click apart in time from a test's own, as two quick clicks select a word.
        stage.Pass(1);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Types_erases_whole_characters_and_submits()
    {
        stage.Type("a" + Family);
        stage.PressKey(Key.Backspace);
        stage.PressKey(Key.Enter);
        // Enter has ended the edit, so this text must raise no event.
        stage.Type("lost");

        Assert.Equal(["changed a" + Family, "changed a", "ended a", "submitted a"], events);
    }

    /// <summary>
    /// The limit counts UTF-16 units, and 0 means none. The emoji takes two, so "abc😀" needs 5; at
    /// 4 it is dropped whole, not halved. In a single line, a line break becomes one space and a
    /// control character vanishes.
    /// </summary>
    [Theory]
    [InlineData(10, "123456789012", "1234567890")]
    [InlineData(4, "abc😀", "abc")]
    [InlineData(5, "abc😀", "abc😀")]
    [InlineData(0, "one\r\ntwo\u0007", "one two")]
    public void Takes_as_much_of_a_pasted_text_as_fits(int limit, string pasted, string kept)
    {
        field.CharacterLimit = limit;
        stage.Runtime.Input.Clipboard.Text = pasted;
        stage.PressKey(Key.V, control: true);

        Assert.Equal((kept, kept.Length), (field.Text, field.CaretPosition));
    }

    [Fact]
    public void Selects_by_double_click_drag_and_shift()
    {
        field.Text = "one two three";
        stage.Click(At(5));
        stage.Click(At(5));
        stage.PressKey(Key.X, control: true);
        Assert.Equal(("one  three", "two"), (field.Text, stage.Runtime.Input.Clipboard.Text));

        stage.Pass(1);
        stage.Drag(At(5), At(8) - At(5));
        Assert.Equal("thr", field.SelectedText);

        // Extends the selection from where the drag began, 5, to the end. Had it begun anew at the
        // caret, 8, the "!" would leave "one  thr!".
        stage.PressKey(Key.End, shift: true);
        stage.Type("!");
        Assert.Equal("one  !", field.Text);
    }

    [Fact]
    public void Unfinished_input_shows_and_is_kept_when_the_user_clicks_elsewhere()
    {
        stage.Type("한");
        stage.Runtime.Input.Compose("그");
        stage.Runtime.Input.Compose("글");
        // While input is unfinished, Backspace leaves the field's text alone. The label shows both
        // parts, but ValueChanged waits until the click elsewhere commits the input.
        stage.PressKey(Key.Backspace);
        Assert.Equal(("한", "한글"), (field.Text, field.TextLabel.Text));

        stage.Click(Vector2.One);
        Assert.Equal(["changed 한", "changed 한글", "ended 한글"], events);
    }

    [Fact]
    public void The_first_escape_ends_the_edit_and_only_the_second_goes_back()
    {
        stage.Escape();
        Assert.Equal((false, false), (field.IsFocused, stage.Runtime.Input.BackPressed));
        stage.Escape();
        Assert.True(stage.Runtime.Input.BackPressed);
    }

    [Fact]
    public void Moves_between_lines_and_keeps_to_the_line_limit()
    {
        (field.Multiline, field.LineLimit) = (true, 3);
        // The third line break would begin a fourth line, so it and everything after it are
        // dropped.
        stage.Type("0123\n0\n0123\nfourth");
        stage.PressKey(Key.Enter);
        stage.PressKey(Key.Up);
        // The middle line has just one character, yet the caret returns to column 4 on the first
        // line: moving up remembers the column it started from.
        stage.PressKey(Key.Up);
        stage.Type("!");

        Assert.Equal("0123!\n0\n0123", field.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Any_editing_keeps_characters_whole_and_the_caret_in_view(bool multiline)
    {
        (field.Multiline, field.CharacterLimit) = (multiline, 150);
        string[] pieces = ["a long stretch of words ", "😀", Family, "e\u0301", "한글 ", "\n", "🇰🇷"];
        var typing = Gen.Int[0, pieces.Length - 1].Select(index => (Action)(() => stage.Type(pieces[index])));
        var keys = Gen.Select(Gen.Enum<Key>(), Gen.Bool, Gen.Bool)
            .Select((key, shift, control) => (Action)(() => stage.PressKey(key, shift, control)));

        Gen.OneOf(typing, keys)
            .Sample(
                act =>
                {
                    stage.Runtime.MakeCurrent();
                    // The samples share one field and build on each other's text, hence the single
                    // thread. A key may have ended the edit, so each sample begins it again.
                    field.Activate();
                    act();
                    Assert.InRange(field.Text.Length, 0, 150);
                    // EnumerateRunes gives the replacement character for half a surrogate pair,
                    // which none of the pieces contains.
                    Assert.DoesNotContain(System.Text.Rune.ReplacementChar, field.Text.EnumerateRunes());
                    Assert.Equal(Graphemes.Floor(field.Text, field.CaretPosition), field.CaretPosition);
                    Assert.True(
                        !field.IsFocused
                            || field.Node.WorldRect.Contains(field.CaretArea.Center + new Vector2(0.1f, 0)),
                        field.Text
                    );
                },
                iter: 2000,
                threads: 1
            );
    }

    private Vector2 At(int index) =>
        field.TextLabel.Node.ToWorld(field.TextLabel.CaretRect(index).Center) + Vector2.UnitX;
}
