/*
 * Works the rich text field by touch, keyboard and the scene's tag buttons, and checks its text,
 * its selection and the trace it writes into its log label. The application is started in the
 * keyboard scene for each test and disposed after it. PointAt turns an index in the text into a
 * point on the screen and Hold presses there for a given time, so the tests can aim at a word.
 * Several of them read the trace because it tells which path an input took where the resulting
 * text would not.
 */
using MorrowGate.Engine;

namespace MorrowGate.Tests.DevTools;

/// <summary>The rich field in its keyboard scene.</summary>
public sealed class RichInputFieldTests : IDisposable
{
    private readonly AppDriver app = SceneSteps.Start("keyboard");

    private RichInputField Field => app.Page<RichInputField>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyALongStillPressSelectsAWordAndATagButtonThenWrapsIt()
    {
        Field.Text = "one two three";
        // Index 5 is the middle letter of "two", which spans 4 to 7.
        var two = PointAt(5);
        // The wait for a selection lies at about 2 seconds: 1.9 is too short, and 2.05 further
        // down is enough.
        Hold(two, 1.9f);
        Assert.False(Field.HasSelection);

        app.Press(two);
        // This press lasts long enough, but it has moved 20 from its start and so no longer counts
        // as still.
        app.MoveTo(two + new Vector2(0, 20));
        app.Pass(2.1f);
        app.Release(two);
        Assert.False(Field.HasSelection);

        Vector3? selectedAt = null;
        Field.OnSelectWordBlock += press => selectedAt = press;
        Hold(two, 2.05f);
        Assert.Equal("4-7 : two", Field.GetSelectedString());
        Assert.Equal(new Vector3(app.Runtime.Input.ToPixels(two), 0), selectedAt);
        app.Tap("Dev_Bold");
        // The tags become part of Text, while PlainText gives what the reader sees.
        Assert.Equal(("one <B>two</B> three", "one two three"), (Field.Text, Field.TextLabel.PlainText));

        // The index counts the tags: Text is now 20 long, so this is 18, the first of the two last
        // letters of "three".
        Hold(PointAt(Field.Text.Length - 2), 2.05f);
        Assert.Equal("three", Field.SelectedText);
        Assert.Equal(13, Field.logText!.Text.Split('\n').Length);
    }

    [Fact]
    public void WhileTheKeyboardShowsItsOwnLineAPressOnTheFieldIsOnlyLogged()
    {
        Field.Text = "one two three";
        app.Click(PointAt(1));
        SoftKeyboard.Current.HidesInputLine = false;
        Hold(PointAt(5), 2.05f);
        // The caret stays at 1, where the click put it, so the held press didn't even place it.
        Assert.Equal((1, false), (Field.CaretPosition, Field.HasSelection));
        Assert.DoesNotContain("LongPressed!!", Field.logText!.Text);

        SoftKeyboard.Current.HidesInputLine = true;
        Hold(PointAt(5), 2.05f);
        Assert.Equal("two", Field.SelectedText);
    }

    [Fact]
    public void TypingOverASelectionAnAnchorSetFromOutsideAndAHiddenKeyboardAreTraced()
    {
        // Compares whole lines, so a trace that merely contains the wanted words doesn't count.
        bool Traced(string line) => Field.logText!.Text.Split('\n').Contains(line);
        app.TypeInto(Field, "one two");
        Field.Select(4, 7);
        app.Type("2");
        Assert.True(Traced("Append - Test Removed!"));
        app.PressKey(Key.A, control: true);
        app.Type("all");
        // Typing over the earlier selection has already logged the append line, so the search
        // starts at the select-all; there the old text goes by way of a delete instead.
        var sinceSelectAll = Field.logText!.Text.Split('\n').SkipWhile(line => line != "SelectAll Called");
        Assert.Contains("Delete Called!", sinceSelectAll);
        Assert.DoesNotContain("Append - Test Removed!", sinceSelectAll);

        Field.SelectionAnchor = 1;
        // The text is "all" with the caret at its end, 3, so an anchor at 1 selects "ll".
        Assert.Equal((1, "ll"), (Field.SelectionAnchor, Field.SelectedText));
        Assert.True(Traced("selectionsStringAnchorPosition Called"));

        Assert.True(SoftKeyboard.Current.IsVisible);
        Field.HidesSoftKeyboard = true;
        Assert.False(SoftKeyboard.Current.IsVisible);
        Assert.True(Traced("shouldHideSoftKeyboard Set"));
    }

    [Fact]
    public void PairsThatADeletionLeavesEmptyAreRemovedFromTheInsideOut()
    {
        app.TypeInto(Field, "abcd");
        Field.CaretPosition = 2;
        // With nothing selected the buttons put empty pairs around the caret, the italic one
        // inside the bold one, and the typed letters land within both.
        app.Tap("Dev_Bold");
        app.Tap("Dev_Italic");
        app.Type("xy");
        app.PressKey(Key.Backspace);
        Assert.Equal("ab<B><i>x</i></B>cd", Field.Text);
        app.PressKey(Key.Backspace);
        // Deleting "x" empties the inner pair; once that is gone the outer one is empty too and
        // goes as well. The caret ends at 2, where the tags began.
        Assert.Equal(("abcd", 2), (Field.Text, Field.CaretPosition));
    }

    // Three moves of 10 each: the first one starts the drag where it stands, so only two of them scroll. A move up is a
    // notch of the wheel turned up, which brings the text's start nearer.
    [Theory]
    [InlineData(0, 10, -2)]
    [InlineData(0, -10, 2)]
    [InlineData(10, 0, 0)]
    [InlineData(10, 0.001f, -2)]
    public void EachMoveOfADragTurnsTheWheelAStep(float x, float y, int steps)
    {
        Field.Text = string.Join('\n', Enumerable.Range(1, 40).Select(line => $"line {line}"));
        app.Step();
        Field.OnWheel(new() { Delta = new(0, -10) });
        // The wheel was turned by 10, so a tenth of the way scrolled is what a turn of 1 brings.
        // The turn also leaves room to scroll in both directions.
        var line = Field.Scroll.Y / 10;
        var (from, before) = (PointAt(Field.Text.IndexOf("line 15")), Field.Scroll.Y);

        app.Press(from);
        for (var move = 1; move <= 3; move++)
            app.MoveTo(from + new Vector2(x, y) * move);
        app.Release(from + new Vector2(x, y) * 3);

        // The length of a move doesn't matter, just its vertical direction: 0.001 up scrolls as
        // far as 10 up, and a purely sideways move scrolls nothing.
        Assert.Equal(steps * 0.1f * Field.scrollSensitivity * line, Field.Scroll.Y - before, tolerance: 0.01f);
        Assert.False(Field.HasSelection);
    }

    // The engine sends no click after a drag, yet the trace tells of a release over the field, and of nothing more.
    [Theory]
    [InlineData(true, new[] { "InputField - OnPointerClick", "InputField - OnEndDrag" })]
    [InlineData(false, new[] { "InputField - OnEndDrag" })]
    public void ADragReleasedOverTheFieldIsTracedAsAClickThatDoesNothing(bool isOverField, string[] lines)
    {
        Field.Text = string.Join('\n', Enumerable.Range(1, 40).Select(line => $"line {line}"));
        app.Step();
        var from = PointAt(Field.Text.IndexOf("line 3"));
        // The vertical axis points up, so adding 20 to the top edge gives a point above the field.
        var outside = new Vector2(from.X, Field.Node.WorldRect.Top + 20);

        app.Press(from);
        // The press has already placed the caret; it is noted here because the drag and its
        // release must leave it there.
        var caret = Field.CaretPosition;
        // The first move starts the drag and the second scrolls, so an OnScroll line is the last
        // thing traced before the release.
        app.MoveTo(from + new Vector2(0, 10));
        app.MoveTo(from + new Vector2(0, 20));
        app.Release(isOverField ? from + new Vector2(0, 20) : outside);

        var log = Field.logText!.Text.Split('\n');
        // Compares everything after the last OnScroll, so an additional line fails as well as a
        // missing one. Without any OnScroll the index would be -1 and the whole log would be
        // compared.
        Assert.Equal(lines, log[(Array.LastIndexOf(log, "OnScroll") + 1)..]);
        Assert.Equal((caret, false), (Field.CaretPosition, Field.HasSelection));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheOptionBarIsKeptOnTheScreen(int side)
    {
        var bar = Field.m_LongtabOption!;
        // An offset of 210 to either side would take the bar over the edge of the 390 wide screen;
        // it is held 10 inside, so its right edge ends at 380 or its left one at 10.
        Field.SetLongTabOption(new(side * 210, 0));
        Assert.Equal(10, side > 0 ? 390 - bar.WorldRect.Right : bar.WorldRect.Left, tolerance: 0.01f);
    }

    /// <summary>
    /// The centre of the character at this index of Text, tags counted, in world coordinates as the
    /// input methods take them.
    /// </summary>
    private Vector2 PointAt(int index) =>
        Field.TextLabel.Node.ToWorld(Field.TextLabel.RangeRects(index, index + 1)[0].Center);

    private void Hold(Vector2 point, float seconds)
    {
        app.Press(point);
        app.Pass(seconds);
        app.Release(point);
    }
}
