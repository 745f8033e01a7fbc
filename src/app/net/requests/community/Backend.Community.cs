namespace MorrowGate;

// Banners, notices, notifications and their settings, the mailbox and abuse reports.
public sealed partial class Backend
{
    public void ReqNotiSubscribe(
        bool subscribe,
        int type,
        int targetKey,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            subscribe
                ? new NotiSubscribe_Req(Token) { type = type, target_key = targetKey }
                : new NotiUnsubscribe_Req(Token) { type = type, target_key = targetKey },
            onResultHandler,
            onErrorHandler
        );

    public void ReqBanner(
        string countryCode,
        Action<Banner_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new Banner_Req(Token) { countrycode = countryCode }, onResultHandler, onErrorHandler);

    public void ReqInquiryList(
        string countryCode,
        int paginate,
        int page,
        Action<InquiryList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new InquiryList_Req(Token)
            {
                countrycode = countryCode,
                paginate = paginate,
                page = page,
            },
            onResultHandler,
            onErrorHandler
        );

    public void ReqFaqList(
        string countryCode,
        int paginate,
        int page,
        Action<FaqList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new FaqList_Req(Token)
            {
                countrycode = countryCode,
                paginate = paginate,
                page = page,
            },
            onResultHandler,
            onErrorHandler
        );

    public void ReqWriterInfo(Action<WriterInfo_Ack>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler = null) =>
        Request(new WriterInfo_Req(Token), onResultHandler, onErrorHandler);

    public void ReqNewNoti(Action<NewNoti_Ack>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler = null) =>
        Request(new NewNoti_Req(Token), onResultHandler, onErrorHandler);

    public void ReqGetNoti(
        Action<NotiRequestList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new GetNoti_Req(Token), onResultHandler, onErrorHandler);

    public void ReqGetNotiSetting(
        Action<NotiSetting_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new GetNotiSetting_Req(Token), onResultHandler, onErrorHandler);

    public void ReqGetNotiSettingWithoutLogin(
        Action<NotiSetting_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new GetNotiSettingWithoutLogin_Req(), onResultHandler, onErrorHandler);

    public void ReqSetNotiSetting(
        int category,
        int status,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new SetNotiSetting_Req(Token) { category = category, status = status },
            onResultHandler,
            onErrorHandler
        );

    public void ReqOnNotiSetting(
        string categories,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new OnNotiSetting_Req(Token) { categories = categories }, onResultHandler, onErrorHandler);

    public void ReqOffNotiSetting(
        string categories,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new OffNotiSetting_Req(Token) { categories = categories }, onResultHandler, onErrorHandler);

    public void ReqReportList(
        int c_report_type,
        Action<ReportList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ReportList_Req(Token) { c_report_type = c_report_type }, onResultHandler, onErrorHandler);

    public void ReqReport(
        int report_type,
        int target_key,
        int c_report_key,
        string content,
        Action<Report_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new Report_Req(Token)
            {
                report_type = report_type,
                target_key = target_key,
                c_report_key = c_report_key,
                content = content,
            },
            onResultHandler,
            onErrorHandler
        );

    public void ReqBlockDesc(
        eReportType reportType,
        int targetKey,
        Action<BlockDesc_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new BlockDesc_Req(Token) { report_type = (int)reportType, target_key = targetKey },
            onResultHandler,
            onErrorHandler
        );

    public void ReqMailboxList(
        int page,
        int count,
        Action<MailboxList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new MailboxList_Req(Token) { page = page, paginate = count }, onResultHandler, onErrorHandler);

    public void ReqMailboxReceive(
        int postbox_key,
        Action<ItemBuy_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new MailboxReceive_Req(Token) { postbox_key = postbox_key }, onResultHandler, onErrorHandler);
}
