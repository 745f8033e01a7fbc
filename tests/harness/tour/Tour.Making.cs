/*
 * Follows an avatar from its style to its export, and an AI picture from its options to a photo
 * card. AvatarMaker and Studio are legs that hand their run on to SlotList and PhotoCards, which
 * start none of their own and rely on the screen they are given. Energy is a separate leg, because
 * it needs services with no energy and slow drawing.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;

namespace MorrowGate.Tests;

// The avatar maker and the AI studio.
public sealed partial class Tour
{
    private void AvatarMaker()
    {
        app = AppDriver.AtHome(options);
        app.Tap("Btn_Make_Avatar");
        app.SignUpAsGuest("Mina");
        // Tapped again because the first tap led to the sign-up, which does not go on to the maker
        // by itself.
        app.Tap("Btn_Make_Avatar");
        app.Tap("Style_1");
        Stop("editor-style");
        app.Tap("Next");
        Stop("editor");
        // A free part that can be coloured, so that the colour tool below has something to work on
        // and nothing is owed yet.
        app.Wear(ePartsType.hair_front, part => part is { color_type: > 0, pay_type: 0 });
        foreach (var (tool, name) in new[] { ("btn_icon_drop", "colour"), ("btn_icon_move", "size") })
        {
            app.TapNamed(tool);
            Stop($"editor-{name}");
            app.Tap("Popup_cancel");
        }
        app.Wear(ePartsType.hair_front, part => part.PayType == ePayType.FreeForAd);
        app.Tap("Watch_Ad");
        Stop("advertisement");
        app.WaitForText("Toast_Ad_Item_Succeed");
        // Two paid parts are put on and left unpaid. That is what makes the first Save stop at the
        // unpaid notice; once they are bought, the second Save reaches the export.
        app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
        app.Wear(ePartsType.acc_head_front, part => part.PayType == ePayType.Pay);
        Stop("editor-extras");
        app.Back();
        Stop("editor-leave");
        app.Tap("Btn_Stay");
        app.Tap("Save");
        Stop("editor-unpaid");
        app.Tap("Poupup_Btn_Buy");
        Stop("editor-checkout");
        app.Tap("Btn_Buy_And_Apply");
        app.Tap("Save");
        Stop("export");
        app.Tap("Capture_Ratio_02");
        app.Tap("Img_Download_Btn");
        // Stop would wait for a toast to go away before reporting; Glimpse reports the screen as
        // it is right after the download.
        Glimpse("export-saved");
        app.Back();
        SlotList();
    }

    private void SlotList()
    {
        app.WaitForHome();
        app.StartAvatar("Style_2");
        app.SaveAndGoHome();
        WaitForBanner();
        Stop("home");
        app.Tap("See_More");
        app.TapNamed("btnEditName");
        app.TypeInto(app.Page<TVInputField>(), LongestName);
        Stop("slots-name");
        app.Tap("Btn_Save");
        app.TapNamed("btnPublic");
        Stop("slots");
        app.Tap(app.All<UI_ContentsUnit_Avatar_Vertical>()[0]);
        Stop("slots-preview");
        app.Back();
        app.TapNamed("btnMenu");
        Stop("slots-menu");
        app.Tap("Popup_Delete_Btn");
        app.TapNamed("btnSelect");
        Stop("slots-delete");
    }

    private void Studio()
    {
        app = AppDriver.SignedIn(options, "Mina");
        app.Tap("Tab_AI_Studio");
        Stop("studio");
        app.Tap("Btn_AIimage_Start");
        app.TapNamed("Style_1_1");
        Stop("studio-style");
        app.Tap("Btn_AIimage_Next");
        // Index counts from 0 and the names from 1, so the first tab stops at "studio-options-1".
        foreach (var (index, tab) in app.Page<UI_Common_Tab_Bar>().onOfftabs.Index())
        {
            app.Tap(tab.btnTab);
            Stop($"studio-options-{index + 1}");
        }
        app.Tap("AIimage_Expert_Mode");
        app.Tap(app.All<UI_ContentsUnit_Selection>()[0]);
        Stop("studio-emphasis");
        app.Back();
        app.Tap("Btn_ai_make");
        Stop("studio-confirm");
        // The same key is on the page and in the question it opens: the first tap asks, this one
        // confirms. Draw in Energy taps twice for the same reason.
        app.Tap("Btn_ai_make");
        app.WaitForState<StateAIimageResult>();
        app.Tap(app.All<UI_ContentsUnit_AIimage>()[1]);
        Stop("studio-result");
        app.Tap("Btn_AIimage_Photocard");
        PhotoCards();
    }

    private void Energy()
    {
        // Without energy the first Draw is refused. With an hour of drawing time the second is
        // still waiting when the tour stops there.
        var slowAndPoor = new LocalServices.ServiceSettings
        {
            ShowPromotion = false,
            StartingEnergy = 0,
            DrawingTime = TimeSpan.FromHours(1),
        };
        app = AppDriver.SignedIn(options with { Services = slowAndPoor });
        app.Tap("Tab_AI_Studio");
        app.Tap("Btn_AIimage_Start");
        app.TapNamed("Style_2_2");
        app.Tap("Btn_AIimage_Next");
        Draw();
        Stop("studio-no-energy");
        app.Tap("Popup_Not_Enough_Energy_Title");
        app.Tap(app.FindText("50"));
        Stop("shop-energy");
        app.Tap("Poupup_Btn_Buy");
        app.WaitForText("Energy_Buy_Completed");
        // Goes back through however many screens the shop has opened. The making page must still
        // lie beneath them, or the loop finds no end.
        while (!app.Game.IsCurrent<StateAIimageMaking>())
            app.Back();
        Draw();
        Stop("studio-waiting");

        void Draw()
        {
            app.Tap("Btn_ai_make");
            app.Tap("Btn_ai_make");
        }
    }

    private void PhotoCards()
    {
        app.Tap("Aa");
        app.Type("Hello 안녕 こんにちは");
        app.Tap(app.Page<UI_PhotoCard_Input_Text>().btnColor);
        Stop("photo-card-text");
        app.Tap("Btn_Photocard_Text_Done");
        // Selects the finished text, which brings up its delete button. It is deleted before the
        // frames, so they are shown without it.
        app.Tap(app.Page<UI_Contents_Overlay_Text>());
        Stop("photo-card-text-selected");
        app.Tap(app.Page<UI_Contents_Overlay_Text>().btnDelete);

        var strip = app.Page<InfinityScrollView>();
        foreach (var frame in DataManager.Running.PhotoCardData.Values)
        {
            // A frame already in reach needs no drag; otherwise the strip moves 120 to the left,
            // up to ten times, and the cells are searched anew after each drag. It never moves
            // back, so the frames have to lie on the strip in the order of the data.
            for (var turns = 0; turns < 10 && CellOf(frame) is null; turns++)
                app.Drag(strip, new(-120, 0));
            app.Tap(CellOf(frame)!);
            Stop($"photo-card-{frame.key}");
        }

        // Null while no cell shows this frame, or while the one that does is out of reach.
        Component? CellOf(PhotoCardData frame) =>
            app.All<UI_ContentsUnit_Photocard>().Find(cell => cell.Data == frame && app.CanReach(cell));
    }
}
