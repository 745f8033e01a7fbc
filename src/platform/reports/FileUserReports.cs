/*
 * Writes each report as a JSON file, with a PNG of the same stem when there is a screenshot, then
 * deletes the oldest reports beyond the limit. All of it runs on the caller's thread, before the
 * task is returned.
 */
using System.Text.Json;

namespace MorrowGate.Platform;

/// <summary>The newest reports as files in the data folder; nothing leaves the machine.</summary>
public sealed class FileUserReports(string folder) : IUserReports
{
    private const int MostKept = 20;

    private volatile string environment = "";

    public Task InitializeAsync(string environment)
    {
        this.environment = environment;
        return Task.CompletedTask;
    }

    public Task<bool> SendAsync(UserReport report)
    {
        try
        {
            var stem = Path.Combine(folder, Guid.CreateVersion7().ToString("N"));
            WholeFile.Write(
                stem + ".json",
                JsonSerializer.SerializeToUtf8Bytes(
                    new
                    {
                        Environment = environment,
                        report.Summary,
                        report.Dimensions,
                        report.Fields,
                    }
                )
            );
            if (report.Screenshot is { } picture)
                WholeFile.Write(stem + ".png", picture);

            // These names sort by time.
            foreach (var old in Directory.GetFiles(folder, "*.json").OrderDescending().Skip(MostKept))
            {
                // The report just written counts too: with 21 on disk, the newest 20 are skipped
                // and one goes.
                File.Delete(old);
                // Delete ignores a missing file, so a report without a picture needs no check.
                File.Delete(Path.ChangeExtension(old, ".png"));
            }
            return Task.FromResult(true);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            // Other exceptions leave the call itself, not the task, as the method is not async.
            return Task.FromResult(false);
        }
    }
}
