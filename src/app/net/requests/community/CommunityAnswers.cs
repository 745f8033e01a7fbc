namespace MorrowGate.Message;

// Banners, notices, notifications and their settings, the mailbox and abuse reports.
// Members carry the server's key names.

/// <summary>A home banner; the path type is the shortcut that it opens.</summary>
public sealed class BannerStructure
{
    public int qx_banner_key;
    public string title = "";
    public int path_type;
    public int path_key;
    public string img_url = "";
    public string link_url = "";
    public int sort;
    public string update_dt = "";
    public string create_dt = "";
}

/// <summary>A notice.</summary>
public sealed class InquiryStructure
{
    public int notice_key;
    public string title = "";
    public string content = "";
    public string create_dt = "";
    public int sort;
}

public sealed class InquiryListStructure : ListStructureBase_Ack
{
    public InquiryStructure[] data = [];
}

public sealed class FaqStructure
{
    public string quest = "";
    public string answer = "";
}

public sealed class FaqListStructure : ListStructureBase_Ack
{
    public FaqStructure[] data = [];
}

/// <summary>A notification.</summary>
public sealed class NotiRequestStruct
{
    public int send_type;
    public string content = "";
    public string create_dt = "";
}

/// <summary>A category of push notifications.</summary>
public sealed class NotiSettingStructure
{
    public int nfcategory_key;
    public int child_nfcategory_key;
    public string category_nm = "";
    public string content = "";
    public string topics = "";
    public int sort;
    public int show_yn;
    public int status;
}

/// <summary>A reason for a report.</summary>
public sealed class ReportListStructure
{
    public int c_report_key;
    public string content = "";
    public string desc = "";
}

public sealed class BlockDescData
{
    public string content = "";
}

/// <summary>An entry of the mailbox.</summary>
public sealed class WorldMailboxStructure
{
    public int postbox_key;
    public int user_key;
    public int send_type;
    public int item_key;
    public string property = "";
    public int send_user_type;
    public int target_key;
    public string title = "";
    public string content = "";
    public int agree_gb;
    public string agree_dt = "";
    public string end_dt = "";
    public string create_dt = "";
}

public sealed class MailboxListStructure : ListStructureBase_Ack
{
    public WorldMailboxStructure[] data = [];
}

public sealed class Banner_Ack : Default_Ack
{
    public BannerStructure[] banner = [];
}

public sealed class InquiryList_Ack : Default_Ack
{
    public InquiryListStructure notice = new();
}

public sealed class FaqList_Ack : Default_Ack
{
    public FaqListStructure faq = new();
}

public sealed class WriterInfo_Ack : Default_Ack;

public sealed class NewNoti_Ack : Default_Ack
{
    public bool new_notif;
}

public sealed class NotiRequestList_Ack : Default_Ack
{
    public NotiRequestStruct[] notif = [];
}

public sealed class NotiSetting_Ack : Default_Ack
{
    public NotiSettingStructure[] setting = [];
}

public sealed class ReportList_Ack : Default_Ack
{
    public ReportListStructure[] report_list = [];
}

public sealed class Report_Ack : Default_Ack;

public sealed class BlockDesc_Ack : Default_Ack
{
    public BlockDescData block = new();
}

public sealed class MailboxList_Ack : Default_Ack
{
    public MailboxListStructure mailbox = new();
}
