namespace MorrowGate;

/// <summary>
/// What both soft-keyboard scenes consist of: a rich field under its log, over a menu that rides on the keyboard.
/// A desktop has no keyboard to make way for until a height is simulated in the settings.
/// </summary>
public abstract class KeyboardScene : Component
{
    /// <summary>The room that the scenes reckon with under the field.</summary>
    protected const float MenuAllowance = 230;

    private const float LogHeight = 290;
    private const float ScrollbarWidth = 3;

    protected Label posInfoText = null!;
    protected Node bottomMenu = null!;
    protected Button printSelectStringButton = null!;
    protected Node scrollbar = null!;

    private Node thumb = null!;

    public RichInputField if1 { get; } =
        new()
        {
            Multiline = true,
            Padding = new(Theme.CardPadding),
            CaretColor = Theme.Accent,
            scrollSensitivity = 3,
        };

    /// <summary>The distance of the field from the screen's lower edge, for a keyboard of a height.</summary>
    protected abstract float BottomFor(float keyboard);

    protected void BuildScene(string titleKey, float bottom, params ReadOnlySpan<Node> menu)
    {
        var place = new Padding(Theme.Margin, LogHeight, Theme.Margin, bottom);
        printSelectStringButton = SoftPillButton("Dev_Print_Selection");
        this.AsScene(
            titleKey,
            Row(if1.logText = Tiny().Aligned(Alignment.TopLeft).Grows(), posInfoText = Tiny().Tinted(Theme.Accent))
                .Aligned(Alignment.TopLeft),
            new Node(nameof(if1)).Filled(Theme.Surface, Theme.CardRadius).Add(if1).Covering(place),
            scrollbar = new Node("Scrollbar")
                .Holding(thumb = Box(Theme.Disabled, Theme.Round).Covering())
                .Covering(place),
            bottomMenu = Column(menu).Padded(Theme.Margin, Theme.Gap).Docked(Alignment.Bottom)
        );
        (scrollbar.AnchorMin, scrollbar.OffsetMin) = (Vector2.UnitX, new(-Theme.Margin - ScrollbarWidth, bottom));
        if1.Text = TxtMgr.Get("Dev_Field_Sample");
    }

    protected override void OnCreate()
    {
        // The field is edited in place, with the keyboard below it.
        SoftKeyboard.Current.HidesInputLine = true;
        printSelectStringButton.WhenClicked(() => if1.SetLogText(if1.GetSelectedString()));
    }

    protected override void OnFrame()
    {
        var keyboard = SoftKeyboard.Current;
        var lift = keyboard.Height / Runtime.Canvas!.ScaleFactor;
        var bottom = BottomFor(lift);
        if1.Node.SetBottom(bottom);
        scrollbar.SetBottom(bottom);
        bottomMenu.AnchoredPosition = bottomMenu.AnchoredPosition with { Y = lift };

        var defaultText = string.Format(
            "Rate:{0}/Default:{1}\nVisible:{2}",
            (float)keyboard.Height,
            keyboard.Height,
            keyboard.IsVisible
        );
        posInfoText.Text = string.Format("{0}\nHeight:{1} / RHeight:{2}", defaultText, bottom, keyboard.Height);
        ShowScroll();
    }

    protected string DescribeKeyboard(string whileActive) =>
        if1.SoftKeyboard switch
        {
            null => "KeyBoard is Null",
            { IsVisible: true } => whileActive,
            _ => "KeyBoard Enactivate",
        };

    private void ShowScroll()
    {
        var (text, view) = (if1.TextLabel.PreferredHeight, if1.Viewport.Height);
        thumb.SetActive(text > view);
        if (text > view)
            (thumb.AnchorMin, thumb.AnchorMax) = (
                new(0, 1 - (if1.Scroll.Y + view) / text),
                new(1, 1 - if1.Scroll.Y / text)
            );
    }
}
