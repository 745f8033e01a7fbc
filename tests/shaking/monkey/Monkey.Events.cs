/*
 * Chooses and plays one random event at a time: clicks, drags, wheel turns, keys, changes of
 * focus, pauses and network outages. Act draws the kind of event; the chosen method draws its
 * details, notes them in the trace and only then acts, so the event that breaks the application is
 * already written down. The draws come from the one seeded generator, so adding, removing or
 * reordering a draw changes the rest of the run for a given seed.
 */
using MorrowGate.Engine;

namespace MorrowGate.Tests.Shaking;

// What the monkey does. It never waits for a transition or an answer first.
internal sealed partial class Monkey
{
    /// <summary>
    /// The trace names a text by its index here, so a new one in the middle shifts the numbers:
    /// "type text 14" is the lone half of a surrogate pair.
    /// </summary>
    private static readonly string[] HostileTexts =
    [
        "Mina",
        "하늘",
        "さくら",
        "mina@example.com",
        " ",
        "0",
        "-2147483649",
        "{0}{1}{",
        "<b><color=#f00><size=9999>x</b>",
        "'; DROP TABLE accounts; --",
        "../../%00&a=b\\n\"",
        "\0\u0007\t\r\n",
        "👩‍👩‍👧‍👦🇰🇷",
        "\u202Eمرحبا\u200B",
        "\uD83D",
        "e" + new string('\u0301', 60),
        new('W', 3000),
    ];

    private static readonly (string Name, Fault Fault)[] Outages =
    [
        ("dropped", Fault.Drop),
        ("lost", Fault.LoseAnswer),
        ("500", Fault.ServerError),
        ("401", Fault.Unauthorized),
        ("garbage", Fault.Garbage),
        ("refused", Fault.Refusal(5)),
    ];

    /// <summary>
    /// How often Aim has chosen each name, over the whole run and for drags too.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    private void Act()
    {
        // With a text field in focus, half of the events go to the keyboard; the table below alone
        // would give it 2 in 100.
        if (app.Runtime.Input.Focus is not null && OneIn(2))
        {
            UseKeyboard();
            return;
        }
        // The first bound above the roll wins, so each weight is the gap to the bound before: a
        // roll of 60 is a double click, which has 10 in 100. Seeds without outages turn the wheel
        // instead.
        Action act = random.Next(100) switch
        {
            < 55 => () => Click(Aim(), times: 1),
            < 65 => () => Click(Aim(), times: 2),
            < 70 => () => Click((AnyPoint(), "anywhere"), times: 1),
            < 80 => Drag,
            < 88 => TurnWheel,
            < 92 => PressEscape,
            < 94 => UseKeyboard,
            < 96 => ChangeFocus,
            < 97 => Idle,
            _ => hasOutages ? BeginOutage : TurnWheel,
        };
        act();
    }

    private void Click((Vector2 Point, string Name) target, int times)
    {
        Note($"click x{times} {target.Name}");
        var input = app.Runtime.Input;
        for (var click = 0; click < times; click++)
        {
            // With no frame between them, both ends of a click, or two clicks, arrive together.
            input.PressPointer(input.ToPixels(target.Point));
            // One press in 30 is held for 45 frames, the others for none to two.
            app.Step(OneIn(30) ? 45 : random.Next(3));
            input.ReleasePointer(input.ToPixels(target.Point));
            app.Step(random.Next(4));
        }
    }

    private void Drag()
    {
        var (from, name) = OneIn(2) ? Aim() : (AnyPoint(), "anywhere");
        var by = new Vector2(random.Next(-400, 400), random.Next(-700, 700));
        Note($"drag {name} by {by}");
        app.Press(from);
        var frames = random.Next(1, 8);
        for (var frame = 1; frame <= frames; frame++)
        {
            // With 3 frames and a way of 300, the moves reach 100, 200 and 300, so the last one is
            // already where the release comes. An event in between meets a pointer that is still
            // down.
            app.MoveTo(from + by * frame / frames);
            if (OneIn(60))
                Pick<Action>([PressEscape, ChangeFocus, TurnWheel])();
        }
        app.Release(from + by);
    }

    private void TurnWheel()
    {
        var notches = random.Next(-20, 12);
        Note($"wheel {notches}");
        app.Runtime.Input.TurnWheel(app.Runtime.Input.ToPixels(AnyPoint()), new(0, notches));
    }

    private void PressEscape()
    {
        Note("escape");
        app.Escape();
    }

    private void UseKeyboard()
    {
        var input = app.Runtime.Input;
        var text = random.Next(HostileTexts.Length);
        // Text and key are both drawn, though a stroke uses only one of them.
        var key = new KeyPress(Pick(Enum.GetValues<Key>()), OneIn(3), OneIn(3));
        (string Name, Action Do) stroke = random.Next(6) switch
        {
            < 3 => ($"type text {text}", () => input.Type(HostileTexts[text])),
            < 4 => ($"compose text {text}", () => input.Compose(HostileTexts[text])),
            _ => ($"{key}", () => input.PressKey(key)),
        };
        Note(stroke.Name);
        stroke.Do();
    }

    private void ChangeFocus()
    {
        Note("leave and return");
        app.Runtime.SetFocus(false);
        app.Step(random.Next(5));
        app.Runtime.SetFocus(true);
    }

    // Long enough for an advertisement or a drawing to end.
    private void Idle()
    {
        Note("idle");
        app.Pass(random.Next(1, 8));
    }

    /// <summary>
    /// Lasts until the next rest or the next outage, as SetOutage mends the wire before it sets a
    /// new fault.
    /// </summary>
    private void BeginOutage()
    {
        var (name, fault) = Pick(Outages);
        var pathPart = Pick(["", "/api/", "/api/qx/", "/api/item/", "/divor"]);
        Note($"outage {name} on '{pathPart}'");
        SetOutage(fault, pathPart);
    }

    private Vector2 AnyPoint() =>
        app.Runtime.Input.ToWorld(app.Runtime.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>Of a few controls in reach, the one clicked least so far: curiosity leads deeper than chance.</summary>
    private (Vector2 Point, string Name) Aim()
    {
        if (inspector.Targets() is not { Count: > 0 } targets)
            return (AnyPoint(), "nothing");
        // The three picks may repeat a control, and a tie goes to the first. With 4, 0 and 2
        // earlier choices, the second is taken.
        var (node, name) = Enumerable
            .Range(0, 3)
            .Select(_ => Pick(targets))
            .Select(node => (Node: node, Name: NameOf(node)))
            .MinBy(target => clicks.GetValueOrDefault(target.Name));
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        return (node.WorldRect.Center, name);
    }

    /// <summary>
    /// Texts with digits are passed over: a label that counts would otherwise make a new name at
    /// each change and start again at zero clicks.
    /// </summary>
    private string NameOf(Node node) =>
        $"{node.GetInParents<UI.Base>()?.GetType().Name}/{node.Name} {app.Texts(node).FirstOrDefault(text => text.Length < 30 && !text.Any(char.IsDigit))}";
}
