/*
 * Registers and answers the two mailbox calls for members. List returns a page of the account's
 * mail, newest first, through Mail.Describe. Receive checks one mail, marks it as received,
 * delivers its item and answers with the balances.
 */
namespace MorrowGate.LocalServices;

/// <summary>Reading the mailbox and receiving its items.</summary>
internal sealed class MailboxOperations(Catalogue catalogue)
{
    public void AddTo(Backend backend)
    {
        backend.Add("mailbox/list", Access.Member, List);
        backend.Add("mailbox/receive", Access.Member, Receive);
    }

    private static object List(Call call)
    {
        var page = new Page(call.Fields);
        var values = new
        {
            call.Account,
            page.Size,
            page.Offset,
        };
        var rows = call.Db.Rows<Mail>(
            "SELECT * FROM mail WHERE account = @Account ORDER BY key DESC LIMIT @Size OFFSET @Offset",
            values
        );
        // Counts the account's whole mailbox, not just the rows of this page.
        var total = call.Db.Value<int>("SELECT count(*) FROM mail WHERE account = @Account", values);
        return new { mailbox = page.Block(rows.Select(mail => mail.Describe(call)), total) };
    }

    private object Receive(Call call)
    {
        var values = new
        {
            key = call.Fields.Number("postbox_key"),
            call.Account,
            call.Db.Now,
        };
        var mail =
            call.Db.Row<Mail>("SELECT * FROM mail WHERE key = @key AND account = @Account", values)
            ?? throw new Refusal(ResultCode.NotFound, "There is no such mail.");
        // This also stops drawings, which are stored as already received and carry no item to
        // deliver.
        if (mail.Received is not null)
            throw new Refusal(ResultCode.AlreadyOwned, "It has been received.");
        // Times are compared as text, so their format must sort in order of time. A mail that
        // expires exactly now can still be received.
        if (mail.Expires is not null && string.CompareOrdinal(mail.Expires, call.Db.Now) < 0)
            throw new Refusal(ResultCode.Expired, "It has expired.");

        call.Db.Execute("UPDATE mail SET received = @Now, expires = NULL WHERE key = @key", values);
        Wallet.Deliver(call.Db, call.Account, catalogue.Get(mail.Item));
        return Account.Get(call.Db, call.Account).Balances;
    }
}
