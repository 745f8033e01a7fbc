/*
 * Compares what Backend puts on the wire with a table of expected lines, one for each call. Send
 * makes a call, waits until the connector is idle and returns the single request that went out.
 * Describe turns that request into a short line of bearer mark, method, path and form, which is
 * matched as a whole, so a renamed, missing or reordered field fails. The constructor must have
 * set the token and the standing answer before any call is made. Two further tests cover a user
 * without a token and the upload of a picture.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;

namespace MorrowGate.Tests.Net;

/// <summary>The backend's contract, written out as another backend would see it on the wire.</summary>
public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// The language shows in the table: the device token request sends lang=ko and the terms
    /// request countrycode=KR.
    /// </summary>
    private readonly AppDriver app = AppDriver.AtHome(new() { Language = "ko" });

    public CatalogueTests()
    {
        // A token put in by hand, without a sign-in. Describe looks for exactly "Bearer T", so the
        // two must be changed together.
        app.User.User = new UserPrefs { token = "T" };
        // Answers each request under /api/ with result code 0, however many are sent. The table
        // can then use keys that need not exist, because only the outgoing side is compared.
        app.Wire.Fail("/api/", Fault.Code(0), Wire.Always);
    }

    // "+" marks a request with the bearer token and "-" one without the header; KEY is the verification value.
    private static (Action<Backend> Send, string Wire)[] Catalogue =>
        [
            (c => c.ReqCheckNickName("abc", null), "- POST nicknmcheck nick_nm=abc"),
            (c => c.ReqCheckNickName(null!, null), "- POST nicknmcheck nick_nm="),
            (c => c.ReqCheckNickName("가 a&b=c+", null), "- POST nicknmcheck nick_nm=%EA%B0%80+a%26b%3Dc%2B"),
            (
                c => c.ReqRegister(SNS_Type.Guest, "id", "at", "abc", "b", true, 9, null),
                "- POST register type=1&nick_nm=abc"
            ),
            (
                c => c.ReqRegister(SNS_Type.Naver, "id", "at", "abc", "b", true, 9, null),
                "- POST register4 type=1&snsauth=KEY&snstype=2&snsid=id&accessToken=at&nicknm=abc&birth=b&marketing_agree=1&ctype=9"
            ),
            (c => c.ReqLogin("abc", null), "+ POST login type=1&nick_nm=abc&os=1"),
            (c => c.ReqGuestLogin("abc", null), "- POST guestlogin nick_nm=abc"),
            (
                c => c.ReqSocialLogin(SNS_Type.Apple, "id", 9, null),
                "- POST login2 type=1&snsauth=KEY&snstype=4&snsid=id&os=1&ctype=9"
            ),
            (c => c.ReqSocialGetToken(SNS_Type.Kakao, "k", null), "- POST snsgettoken snsauth=KEY&token_key=k"),
            (c => c.ReqUserInfo(null), "+ GET userinfo"),
            (c => c.ReqLogout(null), "+ POST logout"),
            (c => c.ReqSignout(null), "+ POST signout type=1"),
            (c => c.ReqPassURL(5, null), "+ POST getpassurl mode=5"),
            (c => c.ReqGLPassURL(5, null), "+ POST getglpassurl mode=5"),
            (c => c.ReqParentEmail("m", null), "+ POST item/updateparent parents_email=m"),
            (c => c.ReqSendParentEmail(5, 6, null), "+ POST send-mail type=5&key=6"),
            (c => c.ReqPassRewardCoin(7, null), "+ POST rewardcoin coin_key=7"),
            (c => c.ReqViewTerms(2, null), "+ POST viewterms service_type=1&terms_type=2&os_type=1&countrycode=KR"),
            (c => c.ReqSetDeviceToken("d", null), "+ POST qx/devicetoken device_token=d&lang=ko"),
            (c => c.ReqRemoveDeviceToken("d", null), "+ POST qx/removedevicetoken device_token=d"),
            // Avatars
            (c => c.ReqStyleList(null), "+ POST qx/stylelist"),
            (c => c.ReqAvatarSlotList(null), "+ POST qx/charactelist"),
            (c => c.ReqAvatarPartsList(5, null), "+ POST qx/charactepartlist character_key=5"),
            (c => c.ReqAvatarAdd(2, null), "+ POST qx/characteadd style_key=2"),
            (
                c => c.ReqAvatarUpdate(5, 2, "p", null),
                "+ POST qx/charactepartsupdate character_key=5&style_key=2&parts=p&subscribe_type=1"
            ),
            (c => c.ReqAvatarImageUpdate(5, "u", null), "+ POST qx/characteimageupdate character_key=5&img_url=u"),
            (c => c.ReqAvatarDelete(5, null), "+ POST qx/charactedel character_key=5"),
            (c => c.ReqAvatarNameUpdate(5, "n", null), "+ POST qx/charactenameupdate character_key=5&character_nm=n"),
            (c => c.ReqLike(5, null), "+ POST qx/characte/likeclick character_key=5"),
            (c => c.ReqMakePublic(5, false, null), "+ POST qx/character/showyn character_key=5&show_yn=0"),
            (c => c.ReqAvatarList(2, 20, null), "+ POST qx/characte/authlist page=2&paginate=20"),
            (c => c.ReqAvatarRank(2, 20, null), "+ POST qx/characte/authranking page=2&paginate=20"),
            // Community
            (c => c.ReqBanner("JP", null), "+ POST qx/banner countrycode=JP"),
            (
                c => c.ReqInquiryList("JP", 50, 2, null),
                "+ POST cs/inquiryList type=1&countrycode=JP&paginate=50&page=2"
            ),
            (c => c.ReqFaqList("JP", 50, 2, null), "+ POST cs/faqList type=1&countrycode=JP&paginate=50&page=2"),
            (c => c.ReqWriterInfo(null), "+ POST writerinfo"),
            (c => c.ReqNewNoti(null), "+ POST newnoti"),
            (c => c.ReqGetNoti(null), "+ POST getnoti type=1"),
            (c => c.ReqGetNotiSetting(null), "+ POST getnotisetting"),
            (c => c.ReqGetNotiSettingWithoutLogin(null), "- POST getnotisettingwithoutlogin"),
            (c => c.ReqSetNotiSetting(5, 1, null), "+ POST setnotisetting category=5&status=1"),
            (c => c.ReqOnNotiSetting("5", null), "+ POST onnotisetting categories=5"),
            (c => c.ReqOffNotiSetting("5", null), "+ POST offnotisetting categories=5"),
            (c => c.ReqNotiSubscribe(true, 5, 6, null), "+ POST notisubscribe type=5&target_key=6"),
            (c => c.ReqNotiSubscribe(false, 5, 6, null), "+ POST notiunsubscribe type=5&target_key=6"),
            (c => c.ReqReportList(2, null), "+ POST qx/reportlist c_report_type=2"),
            (
                c => c.ReqReport(2, 5, 6, "c", null),
                "+ POST qx/reportadd report_type=2&target_key=5&c_report_key=6&content=c"
            ),
            (c => c.ReqBlockDesc(eReportType.Avatar, 5, null), "+ POST qx/blockdesc report_type=2&target_key=5"),
            (c => c.ReqMailboxList(2, 20, null), "+ POST mailbox/list page=2&paginate=20"),
            (c => c.ReqMailboxReceive(5, null), "+ POST mailbox/receive postbox_key=5"),
            // Shop
            (c => c.ReqShopCategory(null), "+ POST item/categorylist type=1"),
            (c => c.ReqShopMainList("3", null), "+ POST item/mainlist item_category_key=3"),
            (c => c.ReqShopSubList(5, null), "+ POST item/sublist item_key=5"),
            (c => c.ReqShopBuyItem(5, null), "+ POST item/buy item_key=5"),
            (c => c.ReqShopBuyItemList("12,34", null), "+ POST item/buy/list item_key=12%2C34"),
            (c => c.ReqBuyItemList("6", null), "+ POST item/buylist item_type=6"),
            (c => c.ReqBuyItemListInPackage(5, null), "+ POST item/buylist/package item_key=5"),
            (c => c.ReqAdWatchCount(5, null), "+ POST ads/watchcount item_key=5"),
            (c => c.ReqAdWatch(5, null), "+ POST ads/watch item_key=5"),
            (c => c.ReqAdSlotItemList(11, null), "+ POST item/slotlist item_category_key=11"),
            (c => c.ReqCoinChargeHistory(50, 2, null), "+ POST getcoinchargehistory page=2&paginate=50&type=1"),
            (c => c.ReqCoinUseHistory(50, 2, null), "+ POST getcoinchargeusehistory page=2&paginate=50"),
            // Studio
            (c => c.ReqDivorAI_UseEnergy(77, 4, null), "+ POST divor/use task_id=77&type=4"),
            (c => c.ReqDivorAI_LoadData(-77, null), "+ POST divor/promptlist task_id=-77"),
            (c => c.ReqDivorAI_SaveData(77, "p", null), "+ POST divor/promptsave task_id=77&property=p"),
        ];

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The strings are compared whole, so the order of the fields matters as well as their values.
    /// Values are form-encoded: in "가 a&amp;b=c+" the space becomes "+", "&amp;" becomes %26, "="
    /// becomes %3D and the plus sign itself %2B. A null nickname is sent as an empty field, not
    /// left out. Registration takes its path from the kind of account: a guest goes to register
    /// with two fields, a Naver user to register4 with the rest. All entries share one app, which
    /// works because Send looks only at requests made after it began.
    /// </summary>
    [Fact]
    public void EveryRequestHasItsPathMethodHeadersAndFieldsInOrder() =>
        Assert.All(Catalogue, entry => Assert.Equal(entry.Wire, Describe(Send(entry.Send))));

    /// <summary>
    /// With a token the same two calls go to authlist and authranking, as the table shows. Without
    /// one the path changes, yet the Authorization header is still sent with nothing after
    /// "Bearer". That differs from the "-" entries, which carry no such header.
    /// </summary>
    [Fact]
    public void SignedOutTheListsTakeTheirPublicPathsWithAnEmptyBearer()
    {
        // Replaces the user from the constructor by one without a token. The choice of path is
        // made at the time of the call, so this must come first.
        app.User.User = new UserPrefs();

        Assert.Equal(
            "[Bearer] POST qx/characte/list page=1&paginate=20",
            Describe(Send(c => c.ReqAvatarList(1, 20, null)))
        );
        Assert.Equal(
            "[Bearer] POST qx/characte/ranking page=1&paginate=10",
            Describe(Send(c => c.ReqAvatarRank(1, 10, null)))
        );
    }

    [Fact]
    public void APictureGoesAsAFileInOneMultipartFormWithItsType()
    {
        // The picture is left unpainted because its content does not matter, only that it is sent
        // as a PNG.
        using var picture = Texture.Paint(2, 2, hasAlpha: true, _ => { });

        var sent = Send(c => c.ReqImageUpload(picture, null));

        // Only the start is compared, because the rest of the body holds the form's boundaries and
        // the picture's bytes.
        Assert.StartsWith("+ POST imgstore ", Describe(sent));
        Assert.Equal(("multipart/form-data", "30"), (sent.ContentType, sent["type"]));
        // A PNG begins with one byte that is not ASCII, matched by the dot, and then the letters
        // PNG. As a dot does not match a line feed, the line with the file name must be the last
        // header of its part, with the blank line and the picture right after it.
        Assert.Matches("name=\"image\"; filename=\"[^\"]+\".*\r\n\r\n.PNG", sent.Body);
    }

    /// <summary>
    /// Returns the request that the given call caused, and fails if the call sent none or more than
    /// one.
    /// </summary>
    private SentRequest Send(Action<Backend> send)
    {
        // The wire keeps what was sent earlier, so the count taken here lets the check below skip
        // those requests. With three already sent, it looks from the fourth on.
        var before = app.Wire.Sent("/api/").Count;
        send(Backend.ForApplication);
        // Outstanding falls to 0 once the answer is dealt with, so nothing runs over into the next
        // entry of the table.
        app.WaitUntil(() => HttpConnector.Running.Outstanding == 0);
        var sent = Assert.Single(app.Wire.Sent("/api/").Skip(before));
        // Checked here and not in the table, so that it holds for each request that passes through
        // this method.
        Assert.Equal("application/json", sent.Accept);
        return sent;
    }

    /// <summary>
    /// Gives the short form used in the table. A POST to qx/characteadd with the token and style 2
    /// becomes "+ POST qx/characteadd style_key=2".
    /// </summary>
    private string Describe(SentRequest sent)
    {
        var services = app.Installation.Services;
        // A header other than the expected one is written out in brackets, so a wrong token is
        // visible in the failure. An empty token gives "Bearer " with its space trimmed, hence
        // "[Bearer]".
        var bearer = sent.Authorization switch
        {
            null => "-",
            "Bearer T" => "+",
            var other => $"[{other.TrimEnd()}]",
        };
        // Cuts off the server's address and "api/", so the table does not depend on where the
        // services run.
        var path = sent.Address.AbsoluteUri.Replace(services.Address + "api/", "");
        // The key is looked for in its escaped form, because that is how it stands in a form body.
        // Its value would otherwise have to be written into the table.
        var form = sent.Body.Replace(Uri.EscapeDataString(services.Secrets.VerifyKey), "KEY");
        // A request without fields leaves a space at the end, which is trimmed: "+ GET userinfo".
        return $"{bearer} {sent.Method} {path} {form}".TrimEnd();
    }
}
