using SkiaSharp;

namespace MorrowGate;

// The queue of user reports, sent one at a time. One whose sending fails is gone.
public partial class GameManager : IGameUGS
{
    private const string ServiceEnvironment = "production";
    private const float LargestScreenshot = 1024;

    private readonly Queue<UserReportData> userReports = new();
    private bool isInitialized_UGS;
    private bool isSubmitting_Report;

    public void AddUserReport(
        eUserReportCategory category,
        string? summary,
        string? description,
        bool isAttachScreenshot
    ) =>
        AddUserReport(
            category,
            summary,
            description.IsNullOrEmpty() ? [] : new Dictionary<string, string> { ["Description"] = description },
            isAttachScreenshot
        );

    public void AddUserReport(
        eUserReportCategory category,
        string? summary,
        Dictionary<string, string> fields,
        bool isAttachScreenshot
    )
    {
        if (Transaction.TARGE == Transaction.eTarget.Live)
            userReports.Enqueue(
                new(category, summary.IsNullOrEmpty() ? "Report" : summary, fields, isAttachScreenshot)
            );
    }

    // Nobody waits for the service, and a failure to start it shows only in the sendings that then fail.
    private void InitializeUserReport()
    {
        var service = Facilities.Current.Reports;
        Runtime.Await(
            async () =>
            {
                await service.InitializeAsync(ServiceEnvironment);
                return true;
            },
            _ => isInitialized_UGS = true
        );
    }

    // Driven by the frame and not by a routine, so that the report of a fatal error survives Stop.
    private void Update_UGS()
    {
        if (isInitialized_UGS && !isSubmitting_Report && userReports.TryDequeue(out var queued))
            SubmitUserReport(queued);
    }

    private void SubmitUserReport(UserReportData queued)
    {
        var category = queued.category.ToString();
        var platform = Environment.OSVersion.Platform;
        Dictionary<string, string> dimensions = new()
        {
            ["Platform.Version"] = $"[{platform}]-v{AppSettings.Current.Version}",
            ["Category"] = category,
        };
        Dictionary<string, string> fields = new() { ["Category"] = category };
        if (GetWorld<IWorldUser>() is { } user)
            fields["Nickname"] = user.NickNameForTracking;
        fields.AddRange(queued.fields);

        var screen = queued.isAttachScreenshot ? Runtime.Screenshot() : null;
        var service = Facilities.Current.Reports;
        isSubmitting_Report = true;
        Runtime.Await(
            () => service.SendAsync(new UserReport(queued.summary, dimensions, fields, Shrink(screen))),
            _ => isSubmitting_Report = false
        );
    }

    private static byte[]? Shrink(Texture? screen)
    {
        if (screen is null)
            return null;
        using var original = screen;
        var size = screen.Size * Math.Min(1, LargestScreenshot / Math.Max(screen.Width, screen.Height));
        using var small = Texture.Paint(
            (int)size.X,
            (int)size.Y,
            hasAlpha: false,
            canvas => screen.Draw(canvas, SKRect.Create(size.X, size.Y))
        );
        return small.EncodePng();
    }

    private sealed record UserReportData(
        eUserReportCategory category,
        string summary,
        Dictionary<string, string> fields,
        bool isAttachScreenshot
    );
}
