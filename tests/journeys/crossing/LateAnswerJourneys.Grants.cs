using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;
using SlotCard = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical;

namespace MorrowGate.Tests.Journeys;

// What an advertisement earned is the user's, whichever screen is in front when the server's grant arrives.
public sealed partial class LateAnswerJourneys
{
    /// <summary>
    /// A reward: the user who earns it, the way to its offer, the way off the screen that asked while the grant is on
    /// its way, and the check that the application holds what the server granted.
    /// </summary>
    private sealed record Reward(
        Func<AppDriver> Start,
        Action<AppDriver> Offer,
        Action<AppDriver> Leave,
        Action<AppDriver> AssertGranted
    );

    private static readonly Dictionary<string, Reward> Rewards = new()
    {
        ["a slot earned on the slot list"] = new(
            () => AppDriver.SignedIn(),
            app =>
            {
                app.Open<StateAvatarList>();
                app.Tap(
                    app.All<SlotCard>().First(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.AdSlot)
                );
            },
            app => app.Escape(),
            app =>
            {
                Assert.Equal(4, app.User.User.slotCount);
                app.Open<StateAvatarList>();
                Assert.Equal(
                    4,
                    app.All<SlotCard>().Count(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.Empty)
                );
            }
        ),
        ["a part earned in the editor"] = new(
            () => AppDriver.AtHome(),
            app =>
            {
                // A new user, whose log-in has not counted the parts of advertisements as owned.
                app.Tap("Btn_Make_Avatar");
                app.SignUpAsGuest("Mina");
                app.StartAvatar();
                app.Wear(ePartsType.hair_front, part => part.PayType == ePayType.FreeForAd);
            },
            app =>
            {
                app.Escape();
                app.Pass(0.5f);
                app.ClickText(app.Text("Btn_Back"));
            },
            _ =>
                Assert.Single(
                    DataManager.Running.PartsData.Values,
                    part => part is { PayType: ePayType.FreeForAd, isPaid_Mod: true }
                )
        ),
        ["a frame earned in the photo-card editor"] = new(
            () => AppDriver.SignedIn(),
            app => app.OfferAdvertisedFrame(),
            app =>
            {
                app.Escape();
                app.Pass(0.5f);
                app.ClickText("종료하기");
            },
            _ =>
                Assert.True(
                    DataManager.Running.PhotoCardData.Values.Single(frame => frame.name == "Photocard_Party").isPaid
                )
        ),
    };

    public static TheoryData<string> RewardNames => [.. Rewards.Keys];

    [Theory]
    [MemberData(nameof(RewardNames))]
    public void AGrantThatArrivesOnceItsScreenHasGoneIsAppliedAndShowsNothing(string name)
    {
        var reward = Rewards[name];
        using var app = reward.Start();
        reward.Offer(app);
        app.Wire.Hold("item/buy");
        var sent = app.Wire.Sent("item/buy").Count;
        app.ClickText(app.Text("Watch_Ad"));
        app.WaitUntil(() => app.Wire.Sent("item/buy").Count > sent, what: "the grant");
        // The back key works behind the overlay.
        reward.Leave(app);
        app.Pass(0.5f);
        var left = app.Game.CurrentStateId;

        app.Wire.Mend();
        var told = false;
        for (var frame = 0; frame < 120; frame++, app.Step())
            told |= app.Shows("Alert_Buy_Completed_2") || app.Game.IsAnyPopupActive();
        app.Settle();

        Assert.False(told, "The grant showed itself over another screen.");
        Assert.Equal(left, app.Game.CurrentStateId);
        reward.AssertGranted(app);
    }
}
