using System.Net.Mail;

namespace MorrowGate.LocalServices;

/// <summary>Identity verification, its reward, and a minor's guardian.</summary>
internal sealed class VerificationOperations(ServiceSettings settings)
{
    private const int VerificationRewardKey = 7;

    public void AddTo(Backend backend)
    {
        backend.Add("getpassurl", Access.Member, OpenPage);
        backend.Add("getglpassurl", Access.Member, OpenPage);
        backend.Add("rewardcoin", Access.Member, PayReward);
        backend.Add("item/updateparent", Access.Member, SetGuardian);
        backend.Add("send-mail", Access.Member, WriteToGuardian);
    }

    private static object OpenPage(Call call)
    {
        var mode = call.Fields.Number("mode", 1, Verifications.GuardianMode);
        return new { pass_url = $"{call.Address}pass/{Verifications.Begin(call.Db, call.Account, mode)}" };
    }

    private object PayReward(Call call)
    {
        if (call.Fields.Number("coin_key") != VerificationRewardKey)
            throw new Refusal(ResultCode.NotFound, "There is no such reward.");
        if (Account.Get(call.Db, call.Account).Identity == "")
            throw new Refusal(ResultCode.NotVerified, "The identity is not verified.");
        if (
            call.Db.Execute(
                "UPDATE accounts SET rewarded = 1 WHERE key = @Account AND NOT rewarded",
                new { call.Account }
            ) == 0
        )
            throw new Refusal(ResultCode.AlreadyOwned, "The reward has been paid.");

        Wallet.Grant(call.Db, call.Account, settings.VerificationReward, "grant.verification");
        var account = Account.Get(call.Db, call.Account);
        return new { coin = account.Coins, balances_ver = account.BalancesVersion };
    }

    private static void SetGuardian(Call call)
    {
        var email = call.Fields.Text("parents_email", 254);
        if (!MailAddress.TryCreate(email, out var parsed) || parsed.Address != email)
            throw Refusal.Invalid("parents_email");
        call.Db.Execute(
            "UPDATE accounts SET guardian_email = @email WHERE key = @Account",
            new { email, call.Account }
        );
    }

    // Nothing leaves this machine: the letter goes no further than its table.
    private static void WriteToGuardian(Call call)
    {
        var written = call.Db.Execute(
            """
            INSERT INTO guardian_letters
            SELECT key, guardian_email, @type, @subject, @Now FROM accounts
            WHERE key = @Account AND guardian_email IS NOT NULL
            """,
            new
            {
                type = call.Fields.Number("type"),
                subject = call.Fields.Number("key"),
                call.Db.Now,
                call.Account,
            }
        );
        if (written == 0)
            throw new Refusal(ResultCode.NotFound, "The account names no guardian.");
    }
}
