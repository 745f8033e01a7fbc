/*
 * Feeds the services input that no proper client would send and checks that they answer with an
 * error and keep their data. The tests go from the outside in: nonsense in the fields of many
 * operations, malformed JSON within one field, uploads that are not acceptable pictures, and
 * bodies that cannot be read as a form at all. Bad values are answered with a result code, whereas
 * an unreadable body gets HTTP status 400.
 */
using System.Net;
using System.Net.Http.Headers;
using SkiaSharp;

namespace MorrowGate.Tests.Services;

public sealed class HostileInputTests : ServicesTest
{
    /// <summary>
    /// Split keeps empty entries, so names must be parted by exactly one space or line break.
    /// Neither logout nor signout is listed: either would end the session that the loop and its
    /// last check depend on.
    /// </summary>
    private static readonly string[] Operations = """
        nicknmcheck register register4 login guestlogin login2 snsgettoken getpassurl getglpassurl item/updateparent
        send-mail rewardcoin viewterms qx/devicetoken qx/removedevicetoken qx/stylelist qx/charactelist
        qx/charactepartlist qx/characteadd qx/charactepartsupdate imgstore qx/characteimageupdate qx/charactedel
        qx/charactenameupdate qx/characte/likeclick qx/character/showyn qx/characte/authlist qx/characte/list
        qx/characte/authranking qx/characte/ranking qx/banner cs/inquiryList cs/faqList writerinfo newnoti getnoti
        getnotisetting getnotisettingwithoutlogin setnotisetting onnotisetting offnotisetting notisubscribe
        notiunsubscribe qx/reportlist qx/reportadd qx/blockdesc item/categorylist item/mainlist item/sublist item/buy
        item/buy/list item/buylist item/buylist/package ads/watchcount ads/watch item/slotlist getcoinchargehistory
        getcoinchargeusehistory divor/use divor/promptlist divor/promptsave mailbox/list mailbox/receive
        """.Split([' ', '\n']);

    private static readonly string[] FieldNames = """
        nick_nm nicknm snstype snsid accessToken birth marketing_agree token_key mode parents_email type key coin_key
        terms_type countrycode device_token lang character_key style_key parts img_url character_nm show_yn page paginate
        category categories status target_key report_type c_report_key content item_category_key item_key item_type
        task_id property postbox_key
        """.Split([' ', '\n']);

    [Fact]
    public void EveryOperationAnswersNonsenseWithAResultCode()
    {
        var mina = Guest();
        // Among them are the largest int, a number beyond it, a list with a gap, SQL, a format
        // placeholder with a surrogate pair, and a very long text.
        string[] values =
        [
            "",
            "-1",
            "0",
            "1",
            "2",
            "2147483647",
            "99999999999",
            "1,,2",
            "'; DROP TABLE accounts; --",
            "{0}🙂",
            new('x', 70_000),
        ];
        foreach (var operation in Operations)
        {
            // Once with no fields at all, before they are filled.
            mina.Err(operation);
            foreach (var value in values)
            {
                // Every field gets the same value in one request, and an operation picks out those
                // it knows.
                var fields = FieldNames.ToDictionary(name => name, string? (_) => value);
                // The one proper value, so that a request is not turned away for this key before
                // its other fields are looked at.
                fields["snsauth"] = Host.Secrets.VerifyKey;
                mina.Err(operation, fields);
            }
        }
        // The account is still there under its old name, after the SQL text and every other value
        // have been through each operation.
        Assert.Equal("mina", (string?)mina.UserInfo()["nick_nm"]);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{"parts_key":1}]""")]
    [InlineData("""[{"property":"{}"}]""")]
    [InlineData("""[{"parts_key":1e99,"property":"{}"}]""")]
    [InlineData("""[{"parts_key":1,"property":"{"}]""")]
    [InlineData("""[{"parts_key":1,"property":"\ud800"}]""")]
    public void AMalformedSaveDocumentLeavesTheAvatarAsItWas(string parts)
    {
        var mina = Guest();
        var character_key = SaveAvatar(mina).Key;
        // The request names style 2, while the avatar was saved with style 1 and one part. Code 3
        // must come before anything is replaced.
        Assert.Equal(
            3,
            mina.Err(
                "qx/charactepartsupdate",
                new
                {
                    character_key,
                    style_key = 2,
                    parts,
                }
            )
        );
        // Still the one part that SaveAvatar stored.
        Assert.Single(mina.Ok("qx/charactepartlist", new { character_key })["character"]!.AsArray());
    }

    [Fact]
    public void OnlyASoundPngIsStored()
    {
        var mina = Guest();
        var png = Picture();
        var damaged = png.ToArray();
        // Overwrites 20 bytes that end 20 before the end of the file. The signature and the
        // closing chunk of 12 bytes stay whole, so only a check of what lies between can tell.
        damaged.AsSpan(png.Length - 40, 20).Fill(0xFF);
        // In turn: nothing, another kind of file, a PNG without its end, one damaged inside, a
        // sound picture in another format, and a sound PNG that is too wide.
        byte[][] uploads =
        [
            [],
            "<html>"u8.ToArray(),
            png[..^20],
            damaged,
            Picture(SKEncodedImageFormat.Jpeg),
            Picture(width: 5000),
        ];

        Assert.All(uploads, upload => Assert.Equal(3, (int)mina.Upload(upload)["result"]!["err"]!));
        // Not even the folder is made when each upload is refused.
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "images")));
    }

    /// <summary>
    /// The cases are a missing boundary, a part that never ends, a part header without a colon, and
    /// an encoded NUL character.
    /// </summary>
    [Theory]
    [InlineData("multipart/form-data", "x")]
    [InlineData("multipart/form-data; boundary=b", "--b\r\nContent-Disposition: form-data; name=a\r\n\r\nunfinished")]
    [InlineData("multipart/form-data; boundary=b", "--b\r\nNonsense\r\n\r\n\r\n--b--")]
    [InlineData("application/x-www-form-urlencoded", "nick_nm=a%00")]
    public void ABodyThatIsNoFormIsABadRequest(string contentType, string body)
    {
        var content = new StringContent(body, MediaTypeHeaderValue.Parse(contentType));
        Assert.Equal(HttpStatusCode.BadRequest, Visitor().Send(HttpMethod.Post, "api/register", content).StatusCode);
    }
}
