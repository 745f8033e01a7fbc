/*
 * Types, taps and presses Escape on a simulated shell to check text fields, two popups and the
 * input bar. The popups come from the shell's ShowUI and are left to settle before they are
 * measured or clicked, while the loose widgets go through Place, which docks them in a footer at
 * the page's bottom and steps the stage. Callbacks write into local lists, so the tests compare
 * both what was heard and in which order.
 */
using MorrowGate.Engine;
using MorrowGate.UI;
using R3;

namespace MorrowGate.Tests.Widgets;

public sealed class TextEntryTests : IDisposable
{
    private readonly ShellStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The emoji takes two UTF-16 units, at indexes 3 and 4, so a plain cut at 4 would keep half of
    /// it; the cut falls back to 3 units, "abc". The list subscribes after the setup, and the one
    /// key press must bring a single announcement.
    /// </summary>
    [Fact]
    public void A_text_over_a_lowered_limit_is_cut_between_characters_and_announced_once()
    {
        var field = Place(Kit.TextField());
        field.Text = "abc😀defg";
        field.CharacterLimit = 4;
        var announced = field.OnValueChanged.ToLiveList();

        stage.Click(field);
        stage.PressKey(Key.Backspace);

        Assert.Equal(["abc"], announced);
    }

    [Fact]
    public void The_input_popup_counts_limits_and_rises_above_a_keyboard()
    {
        SoftKeyboard.Current.SimulatedHeight = 400;
        var popup = stage.Game.ShowUI<UI_Popup_Common_E>()!;
        popup.SetMaxTextCount(10).Set("Rename", "", ePopupBtnType.YesOrNo);
        var card = popup.Node.Find("Dialog")!;
        var answers = new List<ePopupResult>();
        popup.onResult = answers.Add;
        stage.Settle();
        var resting = card.WorldRect.Bottom;

        stage.TypeInto(popup.InputField, "12345");
        Assert.Contains("5/10", stage.Texts());
        Assert.Equal(420, card.WorldRect.Bottom, 0.01);

        // Six more characters make eleven, and the last is dropped at the limit of 10. The first
        // Escape lowers the card without an answer; the second answers No.
        stage.Type("678901");
        stage.Escape();
        Assert.Equal(("1234567890", resting, 0), (popup.GetInputValue(), card.WorldRect.Bottom, answers.Count));

        stage.Escape();
        Assert.Equal([ePopupResult.No], answers);
    }

    [Fact]
    public void The_upload_chooser_offers_the_file_or_the_address_but_never_both()
    {
        var chooser = stage.Game.ShowUI<UI_Popup_Media_Upload>()!;
        var heard = new List<string>();
        chooser.Set((command, address) => heard.Add($"{command} {address}"));
        stage.Settle();

        PressBoth();
        stage.TypeInto(stage.Page<TVInputField>(), "https://example.com");
        PressBoth();
        stage.Click(new Vector2(100, 700));

        Assert.Equal(["UploadFile ", "UploadUrl https://example.com", "Cancel "], heard);

        // Both choices are pressed each time, yet one command is heard: the file while the address
        // is empty, the address once it is typed.
        void PressBoth()
        {
            foreach (var key in new[] { "MediaUpload_File", "MediaUpload_Url" })
                stage.Click(stage.FindText(stage.Text(key)).Node.WorldRect.Center);
        }
    }

    [Fact]
    public void The_input_bar_grows_submits_what_is_typed_and_guides_while_locked()
    {
        var bar = Place(Kit.Piece<UI_Contents_InputField>());
        var heard = new List<string>();
        (bar.onClickSubmit, bar.onClickGuide) = (heard.Add, () => heard.Add("guide"));
        bar.SetVerticalResizeMode();

        // Submitting an empty bar must go unheard, so the first entry in the list is the text
        // typed next.
        stage.Tap("InputBar_Submit");
        stage.TypeInto(bar.InputField, "1\n2\n3\n4\n5");
        Assert.Equal(88.8, bar.InputField.Node.Height, 0.01);
        stage.Tap("InputBar_Submit");
        Assert.Equal(("", 60), (bar.InputField.Text, bar.InputField.Node.Height));

        bar.EnableInputField(false);
        stage.TypeInto(bar.InputField, "locked out");
        Assert.Equal(["1\n2\n3\n4\n5", "guide"], heard);
        Assert.Empty(bar.InputField.Text);
    }

    private T Place<T>(T widget)
        where T : Component
    {
        Kit.Footer(widget).Docked(Alignment.Bottom).SetParent(stage.Game.PageRectTransform);
        stage.Step();
        return widget;
    }
}
