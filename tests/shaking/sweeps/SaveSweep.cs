/*
 * Journey makes an avatar, puts on a clothing part that is not yet paid for, buys it and saves,
 * and yields true only once the success text shows. CheckAccount then compares what the backend
 * holds with the part that Journey left in the field.
 */
using Xunit.Abstractions;

namespace MorrowGate.Tests.Shaking;

/// <summary>A new avatar with a part that has to be bought first.</summary>
public sealed class SaveSweep(ITestOutputHelper output) : FaultSweep(output)
{
    private PartsData? part;

    protected override IEnumerable<bool> Journey(AppDriver app)
    {
        foreach (var key in new[] { "Btn_Make_Avatar", "Style_1", "Next" })
        {
            app.Tap(key);
            yield return false;
        }
        part = app.Wear(ePartsType.clothes, part => part is { PayType: ePayType.Pay, isPaid_Mod: false });
        foreach (var key in new[] { "Save", "Poupup_Btn_Buy", "Btn_Buy_And_Apply", "Save" })
        {
            app.Tap(key);
            yield return false;
        }
        app.WaitForText("Avatar_Saved");
        yield return true;
    }

    protected override void CheckAccount(BackendClient account, bool wasToldOfSuccess)
    {
        // The checks below need the part, which Journey sets only midway.
        if (!wasToldOfSuccess)
            return;
        var avatar = Assert.Single(account.Ok("qx/charactelist")["character"]!.AsArray())!;
        var stored = account.Ok("qx/charactepartlist", new { character_key = (int)avatar["character_key"]! });
        Assert.Contains($"{part!.key}", stored.ToJsonString());
        Assert.NotEmpty((string)avatar["img_url"]!);
        // A part at 500 must leave 2500 of 3000 coins; a second charge would leave 2000.
        Assert.Equal(3000 - part.discount_price, (int)account.UserInfo()["coin_user"]!);
    }
}
