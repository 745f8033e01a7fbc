/*
 * Answers requests about avatars: it lists styles, slots and parts, and adds, edits, publishes and
 * deletes avatars. AddTo registers the handlers by path; a handler reads its input from the Call,
 * works in that call's transaction, and returns an answer or throws a Refusal. Changes to an
 * existing avatar go through Avatar.Owned, while reading its parts goes through Avatar.Visible. A
 * picture takes two requests: Upload stores it and returns its name, then AttachImage puts that
 * name on an avatar.
 */
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>An account's avatar slots and what is stored in them.</summary>
internal sealed class AvatarOperations(IReadOnlyDictionary<long, PartRow> partsTable, ImageStore images)
{
    private const int StyleCount = 3;
    private const int MaxNameLength = 10;
    /// <summary>
    /// WornPart allows 64 parts with properties of 1,000 characters, 64,000 in all, which leaves
    /// 36,000 for keys, punctuation and escapes. Raising either limit there calls for raising this
    /// one.
    /// </summary>
    private const int MaxDocumentLength = 100_000;

    public void AddTo(Backend backend)
    {
        backend.Add("qx/stylelist", Access.Visitor, _ => ListStyles());
        backend.Add("qx/charactelist", Access.Member, ListSlots);
        backend.Add("qx/charactepartlist", Access.Visitor, ListParts);
        backend.Add("qx/characteadd", Access.Member, Add);
        backend.Add("qx/charactepartsupdate", Access.Member, SaveParts);
        backend.Add("imgstore", Access.Member, Upload);
        backend.Add("qx/characteimageupdate", Access.Member, AttachImage);
        backend.Add("qx/charactenameupdate", Access.Member, Rename);
        backend.Add("qx/character/showyn", Access.Member, Publish);
        backend.Add("qx/charactedel", Access.Member, Delete);
    }

    private static object ListStyles() =>
        new
        {
            style = Enumerable
                .Range(1, StyleCount)
                .Select(key => new
                {
                    style_key = key,
                    style_nm = $"Style_{key}",
                    img_url = $"d_style_{key}",
                }),
        };

    private static object ListSlots(Call call)
    {
        var character = call.Db.Records(
            $"SELECT {Avatar.Card} FROM avatars WHERE account = @Account ORDER BY key",
            new { call.Account }
        );
        // An account without avatars gets a refusal, not an empty list.
        return character.Count > 0 ? new { character } : throw Avatar.Missing();
    }

    private static object ListParts(Call call)
    {
        // Owners can read their own avatar even while it is private or blocked. A stored text that
        // does not parse and an empty list of parts both end in NoParts.
        var avatar = Avatar.Visible(call);
        if (WornPart.Parse(avatar.Parts) is not { Length: > 0 } parts)
            throw new Refusal(ResultCode.NoParts, "The avatar has no parts.");
        return new
        {
            character = parts.Select(part => new
            {
                character_key = avatar.Key,
                parts_key = part.Key,
                property = part.Property,
            }),
            qx_user = Account.Get(call.Db, avatar.Owner).Profile,
        };
    }

    private static object Add(Call call)
    {
        var values = new { call.Account, style = Style(call) };
        // The count and the insert share one transaction, so two simultaneous requests cannot both
        // take the last slot. With 3 slots, a count of 2 passes and 3 is refused.
        var used = call.Db.Value<int>("SELECT count(*) FROM avatars WHERE account = @Account", values);
        if (used >= Account.Get(call.Db, call.Account).Slots)
            throw new Refusal(ResultCode.NoFreeSlot, "Every slot is in use.");
        const string insert = "INSERT INTO avatars (account, style) VALUES (@Account, @style) RETURNING key";
        return new { character_key = call.Db.Value<int>(insert, values) };
    }

    private object SaveParts(Call call)
    {
        var avatar = Avatar.Owned(call);
        var parts = WornPart.Parse(call.Fields.Text("parts", MaxDocumentLength)) ?? throw Refusal.Invalid("parts");
        // Every part is checked before the update. An empty document passes and stores a part
        // count of 0.
        foreach (var worn in parts)
        {
            if (!partsTable.TryGetValue(worn.Key, out var part))
                throw new Refusal(ResultCode.NotFound, $"There is no part {worn.Key}.");
            // Advertisement parts pass: the application counts them all as owned once it has logged in.
            if (part.PayType == PayType.Coins && !Wallet.Holds(call.Db, call.Account, part.ItemKey))
                throw new Refusal(ResultCode.PartNotOwned, "A part is not paid for.", new { itme_key = part.ItemKey });
        }
        // The document is written anew from the parsed parts, so members that WornPart does not
        // know are dropped. A part worn twice counts twice in part_count.
        call.Db.Execute(
            "UPDATE avatars SET style = @style, parts = @document, part_count = @Length WHERE key = @Key",
            new
            {
                style = Style(call),
                document = JsonSerializer.Serialize(parts),
                parts.Length,
                avatar.Key,
            }
        );
        return new { itme_key = 0 };
    }

    private object Upload(Call call)
    {
        var png = call.Fields.File("image");
        return Png.IsSound(png)
            ? new { img_url = images.Add(call.Db, call.Account, png) }
            : throw Refusal.Invalid("image");
    }

    /// <summary>
    /// The picture must already belong to the caller, or one account could show and later release
    /// another's upload.
    /// </summary>
    private void AttachImage(Call call)
    {
        var avatar = Avatar.Owned(call);
        var image = call.Fields.Text("img_url", 200);
        if (!ImageStore.BelongsTo(call.Db, image, call.Account))
            throw Refusal.Invalid("img_url");
        call.Db.Execute("UPDATE avatars SET image = @image WHERE key = @Key", new { image, avatar.Key });
        // This uses the name read before the update. It runs afterwards because until then the row
        // itself still refers to the old picture.
        images.RemoveIfUnused(call.Db, call.Account, avatar.Image);
    }

    private static void Rename(Call call)
    {
        var name = call.Fields.Text("character_nm", MaxNameLength, minLength: 0);
        // Owned is evaluated before the statement runs, so a stranger's avatar is refused with
        // nothing changed. An empty name is allowed.
        call.Db.Execute("UPDATE avatars SET name = @name WHERE key = @Key", new { name, Avatar.Owned(call).Key });
    }

    /// <summary>
    /// Publishing leaves the blocked mark alone: a blocked avatar stays closed to others even when
    /// shown.
    /// </summary>
    private static void Publish(Call call)
    {
        var shown = call.Fields.Flag("show_yn");
        call.Db.Execute("UPDATE avatars SET shown = @shown WHERE key = @Key", new { shown, Avatar.Owned(call).Key });
    }

    private void Delete(Call call)
    {
        var avatar = Avatar.Owned(call);
        call.Db.Execute("DELETE FROM avatars WHERE key = @Key", new { avatar.Key });
        // The row goes first, so that it no longer counts as a user of its picture.
        images.RemoveIfUnused(call.Db, call.Account, avatar.Image);
    }

    // Style 0 mixes the parts of all styles.
    private static int Style(Call call) => call.Fields.Number("style_key", 0, StyleCount);
}
