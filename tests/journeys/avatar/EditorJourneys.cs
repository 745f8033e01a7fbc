/*
 * Plays through the avatar editor, from choosing a style over dressing, tinting and moving parts
 * to the checkout, saving and exporting. xUnit makes a new instance for each test case, so every
 * journey starts with its own signed-in application in the app field, and Dispose ends it. Most
 * checks of an edit compare Document, the avatar written out as text, before and after. Tint, Move
 * and After bundle the taps of one editing step and expect the editor to be open already. Faults
 * and holds on the wire decide how purchases, saves and new avatars go wrong.
 */
using System.Globalization;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using PartCell = MorrowGate.UI.UI_ContentsUnit_Parts_With_Price;

namespace MorrowGate.Tests.Journeys;

public sealed class EditorJourneys : IDisposable
{
    /// <summary>
    /// Not readonly, since two journeys put another run in its place; Dispose ends whichever it
    /// holds last.
    /// </summary>
    private AppDriver app = AppDriver.SignedIn();

    private string Document => AvatarDocument.Write(app.Avatar);

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryKindOfEditIsUndoneAndRedone()
    {
        app.StartAvatar();
        List<string> history = [Document];
        // The order matters: the hair has colours for the tint, and the delete takes off the
        // accessory put on just before it.
        Action[] edits =
        [
            () => app.Wear(ePartsType.hair_front, part => part is { color_type: > 0, pay_type: 0 }),
            () => Tint(swatch: 14),
            () => Move("btn_icon_arrow_left", "btn_icon_plus"),
            () => app.Wear(ePartsType.acc_eyes),
            () => app.TapNamed("btnDelete"),
        ];
        foreach (var edit in edits)
        {
            edit();
            // An edit that changed nothing would let the undo check below pass without proving
            // anything.
            Assert.NotEqual(history[^1], Document);
            history.Add(Document);
        }

        // The five edits give six states, 0 to 5. The undos must pass 4, 3, 2, 1 and 0, and the
        // redos 1 to 5; Skip drops the state already shown.
        foreach (var earlier in Enumerable.Reverse(history).Skip(1))
            Assert.Equal(earlier, After("btn_icon_undo"));
        foreach (var later in history.Skip(1))
            Assert.Equal(later, After("btn_icon_redo"));

        app.TapNamed("btn_icon_reset");
        app.Tap("popup_yes");
        // An undo after the reset stays at the starting state, so it does not bring back the edits
        // that were cleared.
        Assert.Equal(history[0], After("btn_icon_undo"));
    }

    [Fact]
    public void HeldButtonsStopAtTheirBoundsAndCancelPutsThePartBack()
    {
        app.StartAvatar();
        var before = Document;
        var head = app.Avatar.PartsSlots[ePartsType.head][0];
        app.TapNamed("btn_icon_move");

        app.Hold(app.Named("btn_icon_plus"), 2);
        app.Hold(app.Named("btn_icon_arrow_right"), 6);
        Assert.Equal(1.5f, head.Scale.X, 0.001f);
        // The left edge is the centre less half the width. It must stop at 6, overshooting by no
        // more than 0.051.
        Assert.InRange(head.WorldPosition.X - head.Size.X / 2, 6, 6.051f);

        app.Tap("Popup_cancel");
        Assert.Equal(before, Document);
        // If the cancelled move had left a step in the history, this undo would show it.
        Assert.Equal(before, After("btn_icon_undo"));
    }

    [Fact]
    public void APaidPartIsBoughtOnceAtTheCheckoutAndThenSaved()
    {
        app.StartAvatar();
        var coins = app.User.Coin;
        var dropped = app.Wear(ePartsType.acc_head_front, part => part.PayType == ePayType.Pay);
        var bought = app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
        app.Tap("Save");
        app.Tap("Poupup_Btn_Buy");

        app.Tap(app.All<PartCell>().Single(cell => cell.Data == dropped).Node.Find("btnDelete")!);
        app.Wire.Hold("item/buy/list");
        // The place is read once, because the second click must land there whatever the first has
        // put on top of it.
        var buy = app.FindText(app.Text("Btn_Buy_And_Apply")).Node.WorldRect.Center;
        app.Click(buy);
        app.Click(buy);
        app.Wire.Mend();
        app.WaitForState<StateAvatarMaking>();
        app.SaveAndGoHome();

        // Two clicks send one purchase, and it names just the part that was kept at the checkout.
        Assert.Equal($"{bought.item_key}", Assert.Single(app.Wire.Sent("item/buy/list"))["item_key"]);
        Assert.Equal(coins - bought.discount_price, app.User.Coin);
        Assert.Equal((true, false), (bought.isPaid_Mod, dropped.isPaid_Mod || dropped.isPaidList_Mod));
    }

    [Fact]
    public void PartPicturesKeepTheirShapeInTheGridAndAtTheCheckout()
    {
        app.StartAvatar();
        app.OpenTab(ePartsType.acc_head_front);
        app.Step();
        PartPictures.AssertKeepTheirShape(app.All<PartCell>());

        app.Wear(ePartsType.acc_head_front, part => part.PayType == ePayType.Pay);
        app.Tap("Save");
        app.Tap("Poupup_Btn_Buy");
        PartPictures.AssertKeepTheirShape(app.All<PartCell>(app.Page<UI_Page_Paid_Parts>().Node));
    }

    [Fact]
    public void APaidBackgroundDroppedAtTheCheckoutGivesWayToTheFirstOne()
    {
        app.StartAvatar();
        var before = Document;
        app.Wear(ePartsType.background, part => part.PayType == ePayType.Pay);
        app.TapNamed("btnPaidCount");

        app.TapNamed("btnDelete");

        Assert.True(app.Shows("Msg_No_Paid_Item"));
        app.Back();
        Assert.Equal(before, Document);
        Assert.True(app.Shows("Item_Param_Count_2", 0));
    }

    [Fact]
    public void AStoredPartThatIsNotUnlockedIsTakenOffBeforeSaving()
    {
        app.StartAvatar();
        app.OpenTab(ePartsType.hair_front);
        var part = app.FindPart(part => part.PayType == ePayType.FreeForAd).Data;
        // Put on directly and marked as not unlocked, which leaves out the advertisement that
        // wearing it by hand would ask for.
        app.Avatar.ChangeParts(part.key, useSnapshot: false);
        part.isPaid_Mod = false;

        app.Tap("Save");
        app.Tap("Alert_Equiped_Ad_Parts_Btn_0");

        // The first Save stops at the alert and sends nothing; with the part taken off, the second
        // goes through.
        Assert.Empty(app.Wire.Sent("charactepartsupdate"));
        Assert.False(app.Avatar.IsEquip(part.key));
        app.SaveAndGoHome();
    }

    [Fact]
    public void TheBadgeShowsTheSaving()
    {
        app.StartAvatar();
        var cell = app.All<PartCell>()[0];

        cell.SetData(
            new()
            {
                img_name = cell.Data.img_name,
                pay_type = (int)ePayType.Pay,
                price = 1000,
                discount_price = 700,
            }
        );

        // 1000 less 700 is 300, which is 30% of the price.
        Assert.Equal(["-30%", "700"], app.Texts(cell));
    }

    [Fact]
    public void AnAdvertisementUnlocksAPartForANewUser()
    {
        // The signed-in run from the field's initialiser is ended first. The guest's run then
        // takes its place in the field, so that Dispose ends that one too.
        app.Dispose();
        app = AppDriver.AtHome();
        app.Tap("Btn_Make_Avatar");
        app.SignUpAsGuest("Mina");
        app.StartAvatar();

        var part = app.Wear(ePartsType.hair_front, part => part.PayType == ePayType.FreeForAd);
        Assert.False(part.isEquiped_Mod);
        app.Tap("Watch_Ad");
        app.WaitUntil(() => part is { isEquiped_Mod: true, isPaid_Mod: true });
        app.SaveAndGoHome();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ExportsHaveTheirExactSizesAndShowWhatTheEditorShowed(bool transparent)
    {
        app.StartAvatar("Style_2");
        app.Wear(ePartsType.background, part => part.pay_type == 0 && part.IsTransparentBackground == transparent);
        var face = app.ColorAt(new(195, 844 - 56 - 390 * 0.65f));
        app.Tap("Save");

        // Index counts from 0: ratio 0 belongs to the button Capture_Ratio_01 and to the first
        // file in the album.
        foreach (var (ratio, size) in AvatarExport.DOWNLOAD_IMG_SIZE.Index())
        {
            app.Tap($"Capture_Ratio_0{ratio + 1}");
            app.Tap("Img_Download_Btn");
            using var picture = Texture.Decode(File.ReadAllBytes(app.Album()[ratio]))!;
            Assert.Equal((size, transparent), ((picture.Width, picture.Height), picture.HasAlpha));
            Assert.Equal(transparent ? 0 : 1, picture.GetPixel(0, size.Height - 1).A);
            Assert.Equal(face.G, picture.GetPixel(size.Width / 2, (int)(size.Height * 0.35f)).G, 0.04f);
            if (transparent)
                AssertNoFringe(picture);
        }
        Assert.All(app.Album(), file => Assert.Matches(@"^[a-z0-9]{8}\.[a-z0-9]{3}\.png$", Path.GetFileName(file)));
    }

    [Fact]
    public void ASavedAvatarReopensPixelForPixelAfterARestartWithDecimalCommas()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.5 as 1,5, so a number written or read by the current culture could
        // change the avatar or break its data.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            app.StartAvatar("ALL");
            app.Wear(ePartsType.acc_face);
            app.Wear(ePartsType.acc_face);
            Move("btn_icon_arrow_up", "btn_icon_minus");
            app.Wear(ePartsType.eyes, part => part is { color_type: > 0, pay_type: 0 });
            Tint(swatch: 5);
            var before = Portrait();
            app.SaveAndGoHome();

            app = app.QuitAndStartAgain().WaitForHome();
            app.Tap("See_More");
            app.TapNamed("btnEdit");

            Assert.Equal(before, Portrait());
        }
        finally
        {
            // Put back even when the journey fails, or later code on the same thread would inherit
            // the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("charactepartsupdate", "Error_Not_Exist_Avatar")]
    [InlineData("imgstore", "Error_Thumbnail_Fail")]
    [InlineData("characteimageupdate", "Error_Thumbnail_Fail")]
    public void AnInterruptedSaveLosesNoEdit(string request, string message)
    {
        app.StartAvatar();
        var part = app.Wear(ePartsType.mouth);
        // Two losses bring up the Retry question, since the first is sent again silently. The
        // retry itself then meets code 1001, which brings the message.
        app.Wire.Fail(request, Fault.Drop, times: 2);
        app.Wire.Fail(request, Fault.Code(1001));

        app.Tap("Save");
        app.WaitForText("Retry");
        app.Tap("Retry");
        app.Dismiss(message);
        Assert.True(app.Avatar.IsEquip(part.key));
        // The refusal may leave the user in the editor, and there Save has to be tapped again;
        // otherwise the flow has already moved on.
        if (app.Game.IsCurrent<StateAvatarMaking>())
            app.Tap("Save");
        app.WaitForState<StateAvatarDownload>();

        var key = app.Wire.Sent("charactepartsupdate")[0]["character_key"];
        Assert.Contains(
            $"{part.key}",
            app.Backend().Ok("qx/charactepartlist", new { character_key = key }).ToJsonString()
        );
    }

    /// <summary>
    /// The sends are the failures plus the one that succeeds. Lost with one question makes 2 + 1 =
    /// 3, and a server error with two questions also 2 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData("lost", "Network_Connection_Timeout", 1, 3)]
    [InlineData("server error", "Network_Error", 1, 2)]
    [InlineData("server error", "Network_Error", 2, 3)]
    public void WhileARetriedRequestWaitsTheScreenTakesNoTapAndGoesOnWithWhatWasChosen(
        string fault,
        string question,
        int questions,
        int sends
    )
    {
        app.Tap("Btn_Make_Avatar");
        app.Tap("Style_1");
        var otherStyle = app.FindText(app.Text("Style_3")).Node.WorldRect.Center;
        // The first loss is sent again without a question.
        if (fault == "lost")
            app.Wire.Fail("characteadd", Fault.Drop, times: questions + 1);
        else
            app.Wire.Fail("characteadd", Fault.ServerError, times: questions);
        app.Tap("Next");
        for (var asked = 1; asked <= questions; asked++)
        {
            app.WaitForText(question);
            Assert.False(app.Game.OnLoading);
            // The last question is left open, so that its Retry can be clicked once the request is
            // held.
            if (asked < questions)
                app.Tap("Retry");
        }

        app.Wire.Hold("characteadd");
        app.Click(app.FindText(app.Text("Retry")));
        app.Pass(1.5f);
        Assert.True(app.Game.OnLoading);
        app.Click(otherStyle);
        Assert.Equal(
            [1],
            app.All<UI_ContentsUnit_Avatar_Vertical>()
                .Where(card => card.StyleData is { isSelected: true })
                .Select(card => card.StyleData!.style_key)
        );
        app.Wire.Mend();
        app.WaitForState<StateAvatarMaking>();

        Assert.False(app.Game.OnLoading);
        Assert.Equal(sends, app.Wire.Sent("characteadd").Count);
        Assert.All(app.Avatar.WornSlots, slot => Assert.Equal(1, slot.Data!.style_key));
    }

    /// <summary>
    /// A hurried double click creates one avatar, and choosing another style after leaving reuses
    /// it, so characteadd is sent once in all.
    /// </summary>
    [Fact]
    public void LeavingAsksFirstAndTheSlotIsReusedRatherThanCreatedAgain()
    {
        app.Tap("Btn_Make_Avatar");
        var next = app.FindText(app.Text("Next")).Node.WorldRect.Center;
        app.Click(next);
        app.Click(next);
        app.WaitForState<StateAvatarMaking>();

        app.Back();
        app.Tap("Btn_Stay");
        app.Back();
        app.Tap("Btn_Back");
        app.Tap("Style_3");
        app.Tap("Next");

        Assert.Single(app.Wire.Sent("characteadd"));
        Assert.All(app.Avatar.WornSlots, slot => Assert.Equal(3, slot.Data!.style_key));
    }

    // Half-covered pixels along the outline must have the figure's own colour, not that of some backdrop.
    private static void AssertNoFringe(Texture picture)
    {
        // Takes the rows from half to two thirds of the height and, in each, the first pixel from
        // the left with alpha above 0.3. It is kept as an edge if its alpha is below 0.9.
        var edges = Enumerable
            .Range(picture.Height / 2, picture.Height / 6)
            .Select(y => (Y: y, X: Enumerable.Range(0, picture.Width).First(x => picture.GetPixel(x, y).A > 0.3f)))
            .Where(edge => picture.GetPixel(edge.X, edge.Y).A < 0.9f)
            .ToList();
        // Assert.All passes on an empty list, so this has to be checked first.
        Assert.NotEmpty(edges);
        Assert.All(
            edges,
            edge => Assert.Equal(picture.GetPixel(edge.X + 2, edge.Y).G, picture.GetPixel(edge.X, edge.Y).G, 0.15f)
        );
    }

    /// <summary>
    /// An opaque capture of 450 by 600 as PNG bytes, so a single different pixel makes two
    /// portraits unequal.
    /// </summary>
    private byte[] Portrait()
    {
        using var picture = app.Game.MainCamera.Capture(450, 600, transparent: false);
        return picture.EncodePng();
    }

    private string After(string button)
    {
        app.Click(app.Named(button));
        return Document;
    }

    private void Tint(int swatch)
    {
        app.TapNamed("btn_icon_drop");
        app.Tap(app.All<UI_ContentsUnit_Color_Preset>()[swatch]);
        app.Tap("Popup_Btn_Apply");
    }

    /// <summary>
    /// The mode is opened once and applied once, so however many buttons are tapped, one undo takes
    /// the whole move back.
    /// </summary>
    private void Move(params string[] buttons)
    {
        app.TapNamed("btn_icon_move");
        Array.ForEach(buttons, app.TapNamed);
        app.Tap("Popup_Btn_Apply");
    }
}
