namespace MorrowGate.Engine;

// The mouse.
public partial class InputField : IPressHandler, IDragHandler, IWheelHandler, IHoverHandler
{
    public virtual void OnPress(PointerEvent pointer)
    {
        var extend = pointer.Shift && IsFocused;
        Activate();
        if (Composition.Length > 0)
            return;

        var caret = TextLabel.CaretNear(pointer.Position);
        if (pointer.ClickCount > 2)
            SelectAll();
        else if (pointer.ClickCount == 2)
        {
            var under = TextLabel.CharacterAt(pointer.Position);
            var (start, end) = Words.Around(Text, under < 0 ? caret : under);
            Select(start, end);
        }
        else
            MoveCaret(caret, extend);
    }

    public virtual void OnClick(PointerEvent pointer) { }

    /// <summary>Being hovered is enough: the host then shows the text cursor.</summary>
    void IHoverHandler.OnHover(bool isOver) { }

    /// <summary>With one line, there is nothing to select upwards: such a drag scrolls the page.</summary>
    public virtual bool WantsDrag(PointerEvent pointer) => pointer.IsSideways || TextLabel.LineCount > 1;

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsFocused && Composition.Length == 0)
            MoveCaret(TextLabel.CaretNear(pointer.Position), extend: true);
    }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    /// <summary>A notch moves the text by a line.</summary>
    public virtual bool OnWheel(PointerEvent pointer)
    {
        var before = Scroll;
        Scroll -= new Vector2(0, pointer.Delta.Y * TextLabel.FontSize * TextLine.HeightFactor);
        return Scroll != before;
    }
}
