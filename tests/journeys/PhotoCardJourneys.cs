/*
 * Drives the photo card editor: choosing and unlocking frames, writing and shaping text boxes, and
 * saving the finished card. InEditor brings the app there from an opened result, and Write adds a
 * text box through the input sheet, which opens only while the chosen frame is not locked.
 * IsWatermarked is how the tests tell a locked frame from an unlocked one. StrayPixels compares
 * the saved picture with a screenshot.
 */
using System.Numerics;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class PhotoCardJourneys
{
    private const string BuyStarlight = "200코인으로 포토카드를 구매하시겠어요?";

    [Fact]
    public void A_bought_frame_with_texts_is_saved_as_it_was_shown()
    {
        // The saved card is 900 pixels wide. With this scale the card on screen is just as wide,
        // so the two pictures can be compared pixel by pixel without resizing.
        using var app = InEditor(new() { PixelsPerUnit = 900 / UI_Contents_PhotoCard.Size.X });
        var coins = app.User.Coin;
        app.Tap("Photocard_Starlight");
        app.Tap("Btn_Photocard_Save");
        Assert.True(app.Shows(BuyStarlight));
        app.Tap("구매하기");
        Assert.Equal(coins - 200, app.User.Coin);
        Assert.False(IsWatermarked(app));

        var korean = Write(app, "안녕, 내일의 나");
        app.Tap(korean);
        app.Drag(korean, new(-50, 160));
        app.Drag(korean.dragObject, new(120, -120));
        Assert.True(korean.txtText.FontSize > Theme.DisplaySize);
        var japanese = Write(app, "こんにちは\nあした 🌸✨");
        app.Tap(japanese);
        app.Drag(japanese, new(40, -90));
        app.Tap(japanese.btnModify);
        var sheet = app.Page<UI_PhotoCard_Input_Text>();
        app.Tap(sheet.btnAlign);
        app.Tap(sheet.btnColor);
        app.Tap(app.All<Button>(sheet.objColorList)[4]);
        app.Tap("Btn_Photocard_Text_Done");
        Assert.Equal((Alignment.Right, Color.FromRgb(0xFFD66B)), (japanese.alignOption, japanese.color));

        app.Pass(3);
        using var shown = app.Runtime.Screenshot();
        // The screenshot is already taken when the box is selected again, so any selection marks
        // that got into the saved card would count as stray pixels.
        app.Tap(japanese);
        using var saved = app.SaveWith("Btn_Photocard_Save");

        Assert.Equal((900, 1200), (saved.Width, saved.Height));
        var card = app.Page<UI_Page_AIimage_Photocard>().rtfPivotPhotoCard.WorldRect;
        // World units times pixels per unit give the card's lower left corner in the screenshot,
        // which is where the saved picture's pixel (0, 0) belongs.
        var corner = new Vector2(card.Left, card.Bottom) * (900 / card.Width);
        Assert.InRange(StrayPixels(saved, shown, (int)MathF.Round(corner.X), (int)MathF.Round(corner.Y)), 0, 20);
    }

    [Fact]
    public void A_frame_stays_locked_until_paid_for_and_is_remembered_afterwards()
    {
        using var app = InEditor();
        app.Tap("Photocard_Starlight");

        // Scrolling hands the chosen frame's cell to other frames, free ones among them.
        app.Drag(app.FindText(app.Text("Photocard_Starlight")), new(-300, 0), fling: true);
        app.Pass(2);
        // The refused purchase must leave the frame locked, so the watermark is checked again
        // after the popup is closed.
        app.Wire.Fail("item/buy", Fault.Code(700));
        app.Tap("Aa");
        Assert.True(app.Shows(BuyStarlight));
        app.Tap("구매하기");
        Assert.True(app.Shows("Popup_Not_Enough_Coin"));
        app.Back();
        Assert.True(IsWatermarked(app));

        app.Tap("Photocard_Party");
        app.Tap("Photocard_Locked");
        app.Tap("Watch_Ad");
        app.Pass(HouseAdCard.Seconds);
        app.WaitUntil(() => !IsWatermarked(app));

        // Leaving and reopening the editor shows that the unlocking outlives the page. Only the
        // frame paid for with the ad is marked; the refused one is not.
        app.Back();
        app.Tap("종료하기");
        app.Tap("Btn_AIimage_Photocard");
        Assert.Equal(
            ["Photocard_Party"],
            DataManager.Running.PhotoCardData.Values.Where(frame => frame.isPaid).Select(frame => frame.name)
        );
    }

    [Fact]
    public void A_frame_bought_on_a_try_whose_answer_was_lost_is_unlocked_and_said_to_be_bought()
    {
        using var app = InEditor(new() { Language = "ko" });
        app.Tap("Photocard_Starlight");
        // The faults are used in order: the first try is carried out but its answer is lost, and
        // the retry hears that it was done before.
        app.Wire.Fail("item/buy", Fault.LoseAnswer);
        app.Wire.Fail("item/buy", Fault.Code(ResultCode.DoneBefore));

        app.Tap("Aa");
        app.ClickText("구매하기");
        app.WaitUntil(() => app.Texts().Contains("포토카드 구매 완료!"), what: "the purchase to be told");
        Assert.False(IsWatermarked(app));
        app.Pass(0.4f);
        app.Screenshot("studio/photocard-done-before-ko");
        app.Settle();

        Assert.False(app.Game.IsAnyPopupActive());
        Assert.Equal((int)app.Backend().UserInfo()["coin_user"]!, app.User.Coin);
        // Two requests, the try and its retry, though the coins above agree with the server's.
        Assert.Equal(2, app.Wire.Sent("item/buy").Count(sent => sent.Address.AbsolutePath.EndsWith("/item/buy")));
        app.Tap("Aa");
        Assert.True(app.IsShowing<UI_PhotoCard_Input_Text>());
    }

    [Fact]
    public void Ten_boxes_fit_beside_the_frames_own_and_outlast_it()
    {
        using var app = InEditor();
        app.Tap("Photocard_Instant");
        var builtIn = app.Page<UI_Contents_Overlay_Text>();
        app.Tap(builtIn);
        // The frame's own text shows no handle when tapped, and it does not count towards the
        // limit of ten.
        Assert.False(builtIn.dragObject.IsLive);
        for (var number = 1; number <= 10; number++)
            Write(app, $"{number}");
        Assert.Equal(app.Text("Photocard_Text_Instant"), builtIn.text);

        app.Tap("Aa");
        Assert.True(app.Shows("최대 10개까지 텍스트 박스를 추가할 수 있어요."));
        app.Back();
        app.Tap("Photocard_Classic");
        var boxes = app.All<UI_Contents_Overlay_Text>();
        Assert.Equal(10, boxes.Count);

        app.Tap(boxes[9]);
        app.Tap(boxes[9].btnModify);
        // This box holds "10", so two backspaces empty it, and confirming an empty text removes
        // the box. The next one goes by its delete button, which leaves the first eight.
        app.PressKey(Key.Backspace);
        app.PressKey(Key.Backspace);
        app.Tap("Btn_Photocard_Text_Done");
        app.Tap(boxes[8]);
        app.Tap(boxes[8].btnDelete);
        Assert.Equal(boxes[..8], app.All<UI_Contents_Overlay_Text>());
    }

    [Fact]
    public void A_box_keeps_to_the_card_to_its_width_and_to_its_font_sizes()
    {
        using var app = InEditor();
        var card = app.Page<UI_Page_AIimage_Photocard>().rtfPivotPhotoCard.WorldRect;
        var box = Write(app, "See you tomorrow");
        // The box has not been tapped since it was written, and this drag leaves it at the card's
        // centre. The later drags follow a tap.
        app.Drag(box, new(0, 100));
        Assert.Equal(card.Center, box.Node.WorldPosition);

        app.Tap(box);
        app.Drag(box.dragObject.Node.WorldRect.Center, new(60, -60), frames: 60);
        // Growing stops at font size 50, where the text reaches the greatest width and wraps.
        // Shrinking below stops at 5, back on one line.
        Assert.Equal(
            (50, UI_Contents_Overlay_Text.MAX_WIDTH, 2),
            (box.txtText.FontSize, box.Node.Width, box.txtText.LineCount)
        );
        app.Drag(box.dragObject.Node.WorldRect.Center, new(-80, 80), frames: 80);
        Assert.Equal((5, 1), (box.txtText.FontSize, box.txtText.LineCount));

        // The drag aims past the corner, and the box's position is held at the card's edge in both
        // directions.
        app.Drag(box, new(190, 400));
        Assert.Equal(new Vector2(card.Right, card.Top), box.Node.WorldPosition);
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void Every_frame_loads_with_its_texts_on_one_line(string language)
    {
        using var app = InEditor(new() { Language = language });
        var strip = app.Page<InfinityScrollView>();
        foreach (var (index, frame) in DataManager.Running.PhotoCardData.Values.Index())
        {
            // The strip has live cells for only some of its frames, so it is refilled from this
            // index to make sure that the wanted frame has one.
            strip.RecyclingScrollRect.RefillCells(index);
            app.Step();
            app.Tap(strip.LiveCells<UI_ContentsUnit_Photocard>().Single(cell => cell.Data == frame));

            Assert.Equal(frame.pay_type > 0, IsWatermarked(app));
            Assert.All(app.All<UI_Contents_Overlay_Text>(), box => Assert.Equal(1, box.txtText.LineCount));
        }
    }

    private static AppDriver InEditor(AppOptions? options = null)
    {
        var app = AppDriver.SignedIn(options);
        app.Tap(app.OpenResult()[1]);
        app.Tap("Btn_AIimage_Photocard");
        app.WaitForState<StateAIimagePhotoCard>();
        return app;
    }

    private static bool IsWatermarked(AppDriver app) => app.Page<UI_Contents_PhotoCard>().btnWatermark.IsLive;

    /// <summary>
    /// The box is found again by its exact text, so a text must not be used twice in one test:
    /// Single would throw.
    /// </summary>
    private static UI_Contents_Overlay_Text Write(AppDriver app, string text)
    {
        app.Tap("Aa");
        app.Type(text);
        app.Tap("Btn_Photocard_Text_Done");
        return app.All<UI_Contents_Overlay_Text>().Single(box => box.text == text);
    }

    /// <summary>Counts sampled pixels of a card that are unlike the screen's at their place, give or take one pixel.</summary>
    private static int StrayPixels(Texture card, Texture screen, int left, int bottom)
    {
        var stray = 0;
        // Every third pixel each way is sampled, with a margin of two. A 900 by 1200 card gives
        // 299 × 399 = 119,301 samples, so the 20 strays allowed are very few.
        for (var y = 2; y < card.Height - 2; y += 3)
        for (var x = 2; x < card.Width - 2; x += 3)
        {
            var (pixel, near) = (card.GetPixel(x, y), Enumerable.Range(0, 9));
            // Steps 0 to 8 walk the 3 by 3 block around the pixel: step 5, for example, gives the
            // offset (1, 0). This forgives rounding of the corner.
            if (!near.Any(step => IsAlike(pixel, screen.GetPixel(left + x + step % 3 - 1, bottom + y + step / 3 - 1))))
                stray++;
        }
        return stray;

        static bool IsAlike(Color one, Color other) =>
            Vector3.Distance(new(one.R, one.G, one.B), new(other.R, other.G, other.B)) < 0.35f;
    }
}
