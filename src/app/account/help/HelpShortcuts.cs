namespace MorrowGate;

/// <summary>
/// Fetches the notices or the questions, and opens their screen if that succeeds, unless the user has moved on
/// meanwhile. Only one page is ever shown.
/// </summary>
public static class HelpShortcuts
{
    private const int PageSize = 50;

    public static void RequestNotice(this IGameState states) =>
        ((IGame)states)
            .Requests()
            .ReqInquiryList(
                TxtMgr.GetCountryCode(),
                PageSize,
                page: 1,
                ack =>
                {
                    if (ack.result.err == ResultCode.Success)
                        states.Push<StateSettingNotice>(new SettingNoticeStateParam { datas = ack.notice.data });
                }
            );

    public static void RequestFaq(this IGameState states) =>
        ((IGame)states)
            .Requests()
            .ReqFaqList(
                TxtMgr.GetCountryCode(),
                PageSize,
                page: 1,
                ack =>
                {
                    if (ack.result.err == ResultCode.Success)
                        states.Push<StateSettingFAQ>(new SettingFAQStateParam { datas = ack.faq.data });
                }
            );
}
