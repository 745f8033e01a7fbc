namespace MorrowGate.Message;

// Banners, notices, notifications and their settings, the mailbox and abuse reports.
// Each record's public fields are its form fields, in the order sent.

public sealed class Banner_Req(string token) : Common_Req("qx/banner", token)
{
    public string? countrycode;
}

public sealed class InquiryList_Req(string token) : Common_Req("cs/inquiryList", token)
{
    public int type = 1;
    public string? countrycode;
    public int paginate;
    public int page;
}

public sealed class FaqList_Req(string token) : Common_Req("cs/faqList", token)
{
    public int type = 1;
    public string? countrycode;
    public int paginate;
    public int page;
}

public sealed class WriterInfo_Req(string token) : Common_Req("writerinfo", token);

public sealed class NewNoti_Req(string token) : Common_Req("newnoti", token);

public sealed class GetNoti_Req(string token) : Common_Req("getnoti", token)
{
    public int type = 1;
}

public sealed class GetNotiSetting_Req(string token) : Common_Req("getnotisetting", token);

public sealed class GetNotiSettingWithoutLogin_Req() : Common_Req("getnotisettingwithoutlogin");

public sealed class SetNotiSetting_Req(string token) : Common_Req("setnotisetting", token)
{
    public int category;
    public int status;
}

public sealed class OnNotiSetting_Req(string token) : Common_Req("onnotisetting", token)
{
    public string? categories;
}

public sealed class OffNotiSetting_Req(string token) : Common_Req("offnotisetting", token)
{
    public string? categories;
}

public sealed class NotiSubscribe_Req(string token) : Common_Req("notisubscribe", token)
{
    public int type;
    public int target_key;
}

public sealed class NotiUnsubscribe_Req(string token) : Common_Req("notiunsubscribe", token)
{
    public int type;
    public int target_key;
}

public sealed class ReportList_Req(string token) : Common_Req("qx/reportlist", token)
{
    public int c_report_type;
}

public sealed class Report_Req(string token) : Common_Req("qx/reportadd", token)
{
    public int report_type;
    public int target_key;
    public int c_report_key;
    public string? content;
}

public sealed class BlockDesc_Req(string token) : Common_Req("qx/blockdesc", token)
{
    public int report_type;
    public int target_key;
}

public sealed class MailboxList_Req(string token) : Common_Req("mailbox/list", token)
{
    public int page;
    public int paginate;
}

public sealed class MailboxReceive_Req(string token) : Common_Req("mailbox/receive", token)
{
    public int postbox_key;
}
