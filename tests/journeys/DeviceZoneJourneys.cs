using System.Text.Json;
using System.Text.Json.Nodes;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>The services write their times in UTC+9; the user reads them on the device's own clock.</summary>
public sealed class DeviceZoneJourneys
{
    // The services' times of the cases: a gift kept for thirty days, and the maintenance window given in UTC.
    private const string Sent = "2027-01-01 08:30:00",
        Until = "2027-01-31 08:30:00";

    // 08:30 in UTC+9 is 23:30 of the day before in UTC.
    [Theory]
    [InlineData(0, "Sent 26.12.31 23:30 · until 27.01.30 23:00", "26.12.31", "2026-12-31", "12:30 AM~12:30 PM")]
    [InlineData(-300, "Sent 26.12.31 18:30 · until 27.01.30 18:00", "26.12.31", "2026-12-31", "07:30 PM~07:30 AM")]
    [InlineData(330, "Sent 27.01.01 05:00 · until 27.01.31 05:00", "27.01.01", "2027-01-01", "06:00 AM~06:00 PM")]
    // A device in the services' own zone reads their times as they are written.
    [InlineData(540, "Sent 27.01.01 08:30 · until 27.01.31 08:00", "27.01.01", "2027-01-01", "09:30 AM~09:30 PM")]
    public void EveryTimeOfTheServicesIsShownOnTheDevicesClock(
        int offsetMinutes,
        string mail,
        string coinDay,
        string noticeDay,
        string maintenance
    )
    {
        using var app = AppDriver.SignedIn(
            new()
            {
                TimeZone = AppOptions.Zone(TimeSpan.FromMinutes(offsetMinutes)),
                Services = new() { ShowPromotion = false, SampleAvatars = 0 },
            }
        );

        app.Wire.Fail(
            "mailbox/list",
            Answer(
                new
                {
                    mailbox = new
                    {
                        data = new[]
                        {
                            new
                            {
                                title = "Gift",
                                create_dt = Sent,
                                end_dt = Until,
                            },
                        },
                    },
                }
            )
        );
        app.Open<StateWorldMailbox>();
        Assert.Contains(mail, app.Texts(app.Page<UI_ContentsUnit_Mailbox>()));

        app.Wire.Fail(
            "getcoinchargehistory",
            Answer(new { historyList = new { last_page = 1, data = new[] { new { create_dt = Sent, coin = 500 } } } })
        );
        app.Open<StateCoinHistory>();
        Assert.Contains(coinDay, app.Texts(app.Page<UI_ContentsUnit_CoinHistory>()));

        app.Open<StateSettingNotice>(
            new SettingNoticeStateParam
            {
                datas =
                [
                    new InquiryStructure
                    {
                        notice_key = 1,
                        title = "News",
                        create_dt = Sent,
                    },
                ],
            }
        );
        Assert.Contains(noticeDay, app.Texts(app.Page<UI_ContentsUnit_NoticeElement>()));

        Assert.Equal(maintenance, StateInit.MaintenanceWindow("2030-01-01 00:30", "2030-01-01 12:30"));
    }

    /// <summary>A successful answer with the given members.</summary>
    private static Fault Answer(object members)
    {
        var body = JsonSerializer.SerializeToNode(members)!.AsObject();
        body["result"] = new JsonObject { ["err"] = 0 };
        return Fault.Answer(body.ToJsonString());
    }
}
