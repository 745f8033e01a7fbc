namespace MorrowGate.GameState;

/// <summary>The notices to list.</summary>
public sealed class SettingNoticeStateParam : LoadStateParam
{
    public InquiryStructure[] datas = [];

    /// <summary>The notice to open at once; -1 for none.</summary>
    public int notice_key = -1;
}
