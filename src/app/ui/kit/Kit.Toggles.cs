/*
 * Builds controls that hold an on/off value: a chip, a sliding switch and a tick row. Each method
 * assembles its visuals, adds the toggle to the outer node, then subscribes a handler to its
 * Values that repaints the parts captured from the method. A group passed to a chip or tick row
 * goes straight to the toggle.
 */
namespace MorrowGate.UI;

// Controls that hold a value.
public static partial class Kit
{
    private const float SwitchWidth = 48;
    private const float SwitchHeight = 28;
    private const float KnobSize = 22;

    /// <summary>One choice among several, in a strip or a flow.</summary>
    public static LabelToggle Chip(string? key = null, ToggleGroup? group = null)
    {
        var label = Caption(key);
        var face = PillFace(label, Theme.Surface);
        var chip = face.Add(new LabelToggle(label) { Group = group }).ReactingOn(face);
        chip.Values.Subscribe(isOn => ShowChip(label, face, isOn));
        return chip;
    }

    public static Toggle Switch()
    {
        var knob = Box(Theme.Paper, Theme.Round).Sized(KnobSize, KnobSize).Pinned(Alignment.Center);
        // Measured from the track's centre: (48 - 28) / 2 = 10 each way, which leaves the 22-wide
        // knob 3 from the end, the same as above and below it.
        var travel = new Vector2((SwitchWidth - SwitchHeight) / 2, 0);
        var slide = knob.Node.Add(
            new TweenPosition
            {
                From = -travel,
                To = travel,
                Duration = Theme.QuickFade,
                Ease = Ease.InOut,
            }
        );
        var track = Layers(knob).Sized(SwitchWidth, SwitchHeight).Filled(Theme.Disabled, Theme.Round);

        // The toggle sits on the taller wrapper, while the press shows on the track alone.
        var toggle = WithinTarget(track).Wide(SwitchWidth).Add<Toggle>().ReactingOn(track);
        toggle.Values.Subscribe(isOn =>
        {
            track.Filled(isOn ? Theme.Accent : Theme.Disabled, Theme.Round);
            // Puts the slide at its end beforehand, so a toggle that isn't live has no distance
            // left to animate.
            if (!toggle.IsLive)
                slide.Factor = isOn ? 1 : 0;
            if (isOn)
                slide.PlayForward();
            else
                slide.PlayReverse();
        });
        return toggle;
    }

    /// <summary>A round tick with a text beside it. In a group it serves as a radio button.</summary>
    public static LabelToggle CheckRow(string? key = null, ToggleGroup? group = null)
    {
        var label = Body(key).Grows();
        var tick = Icon("icon_check", Theme.SmallIconSize);
        var disc = Layers(tick).Sized(Theme.IconSize, Theme.IconSize);
        // A minimum rather than a fixed height, so a label that wraps can make the row taller.
        var row = Row(disc, label).Padded(0, Theme.SmallGap).With(node => node.MinHeight = Theme.Target);

        var toggle = row.Add(new LabelToggle(label) { Group = group }).ReactingOn(disc, Theme.Round);
        toggle.Values.Subscribe(isOn =>
        {
            disc.Filled(isOn ? Theme.Accent : Theme.Paper, Theme.Round)
                .Outlined(isOn ? Theme.Accent : Theme.Disabled, 1.5f);
            // Clear instead of hidden, so the tick stays in the layout.
            tick.Tinted(isOn ? Theme.Paper : Color.Clear);
        });
        return toggle;
    }

    /// <summary>
    /// ChipTab also calls this, once per face with a fixed state, so changes here restyle the tabs
    /// too.
    /// </summary>
    internal static void ShowChip(Label label, Node face, bool isOn)
    {
        (label.Bold, label.Color) = (isOn, isOn ? Theme.Accent : Theme.Ink);
        face.Filled(isOn ? Theme.AccentTint : Theme.Surface, Theme.Round);
    }
}
