/*
 * Buys a slot and then a package while the base class spoils one request, and compares the account
 * with what the user was told. Journey leaves word of the slot in a field, because the base class
 * passes on only whether the whole journey succeeded.
 */
using MorrowGate.GameState;
using Xunit.Abstractions;

namespace MorrowGate.Tests.Shaking;

/// <summary>Slots, which can be bought again and again, and then a package, which cannot.</summary>
public sealed class PurchaseSweep(ITestOutputHelper output) : FaultSweep(output)
{
    private const int SlotPrice = 300;
    private const int PackagePrice = 800;

    private bool wasToldOfSlot;

    protected override IEnumerable<bool> Journey(AppDriver app)
    {
        // One test instance plays many journeys, so each must start afresh.
        wasToldOfSlot = false;
        app.TapNamed("btnStore");
        yield return false;
        foreach (var goods in new[] { "Item_Slot", "Package_Festival" })
        {
            app.Tap(goods);
            yield return false;
            app.Tap("Poupup_Btn_Buy");
            yield return false;
            app.WaitForText("Alert_Buy_Completed_2");
            wasToldOfSlot = true;
            app.WaitForState<StateShop>();
            // Both purchases show the same text; if the first were still up, the wait for the
            // second would end at once.
            app.WaitUntil(() => !app.Shows("Alert_Buy_Completed_2"));
            yield return false;
        }
        yield return true;
    }

    protected override void CheckAccount(BackendClient account, bool wasToldOfSuccess)
    {
        // Told of the slot only: 2700 coins and 4 slots. Told of both: 1900 and 4.
        var spent = (wasToldOfSlot ? SlotPrice : 0) + (wasToldOfSuccess ? PackagePrice : 0);
        var user = account.UserInfo();
        Assert.Equal(
            (3000 - spent, wasToldOfSlot ? 4 : 3),
            (
                (int)user["coin_user"]!,
                (int)account.Ok("login", new { nick_nm = (string)user["nick_nm"]! })["qx_user"]!["slot_cnt"]!
            )
        );
        Assert.Equal(
            wasToldOfSuccess,
            account.Ok("item/buylist", new { item_type = "9" })["itemList"]!.AsArray().Count > 0
        );
    }
}
