using System.Security.Cryptography;
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>The drawing jobs, from their request to their payer's mailbox. They finish one after another.</summary>
internal sealed class DrawingQueue(ServiceSettings settings, ImageStore images)
{
    /// <summary>Where the jobs' folders stand in the image store.</summary>
    public const string Folder = "drawings/";

    private static readonly TimeSpan Abandoned = TimeSpan.FromDays(-1);

    public DrawingJob Add(Transaction db, DrawingRequest request)
    {
        Remove(db, "account IS NULL AND due < @before", new { before = db.Time(Abandoned) });
        return db.Row<DrawingJob>(
            """
            INSERT INTO drawing_jobs (folder, request, seed, due)
            SELECT @folder, @request, @seed, datetime(max(ifnull(max(due), ''), @Now), @seconds || ' seconds')
            FROM drawing_jobs WHERE NOT delivered
            RETURNING *
            """,
            new
            {
                folder = Folder + Tokens.New(),
                request = JsonSerializer.Serialize(request),
                seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                db.Now,
                seconds = (int)Math.Ceiling(settings.DrawingTime.TotalSeconds),
            }
        )!;
    }

    public static DrawingJob? Find(Transaction db, int key) =>
        db.Row<DrawingJob>("SELECT * FROM drawing_jobs WHERE key = @key", new { key });

    /// <summary>The picture at a path of the image store, whether or not it has been painted.</summary>
    public static Portrait? FindPortrait(Transaction db, string path) =>
        db.Row<DrawingJob>(
                "SELECT * FROM drawing_jobs WHERE folder = @folder",
                new { folder = path[..Math.Max(0, path.LastIndexOf('/'))] }
            )
            ?.Portraits.SelectMany(portrait => new[] { portrait, portrait with { IsUpscaled = true } })
            .FirstOrDefault(portrait => portrait.Path == path);

    /// <returns>How many unfinished jobs stand before it; null once it is finished itself.</returns>
    public static int? PlaceOf(Transaction db, DrawingJob job) =>
        string.CompareOrdinal(job.Due, db.Now) <= 0
            ? null
            : db.Value<int>(
                "SELECT count(*) FROM drawing_jobs WHERE NOT delivered AND due > @Now AND key < @Key",
                new { db.Now, job.Key }
            );

    /// <summary>Gives the job to the first who pays for it. A job of an outside service is not here, and stays there.</summary>
    public static void MarkPaid(Transaction db, int key, int account) =>
        db.Execute(
            "UPDATE drawing_jobs SET account = @account WHERE key = @key AND account IS NULL",
            new { key, account }
        );

    /// <summary>Posts the jobs that are paid for and have finished since the last look.</summary>
    public static void DeliverFinished(Transaction db)
    {
        var finished = db.Rows<DrawingJob>(
            "UPDATE drawing_jobs SET delivered = 1 WHERE NOT delivered AND due <= @Now AND account IS NOT NULL RETURNING *",
            new { db.Now }
        );
        foreach (var job in finished)
            Mailbox.SendDrawing(db, job.Account!.Value, job.Key, job.Portraits.Select(portrait => portrait.Route));
    }

    public void RemoveAll(Transaction db, int account) => Remove(db, "account = @account", new { account });

    private void Remove(Transaction db, string condition, object values)
    {
        foreach (var name in db.Rows<string>($"DELETE FROM drawing_jobs WHERE {condition} RETURNING folder", values))
        {
            var folder = Path.Combine(images.Folder, name);
            if (Directory.Exists(folder))
                db.AfterCommit(() => Directory.Delete(folder, recursive: true));
        }
    }
}
