using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>Paints a job's pictures into the image store when they are first needed.</summary>
internal sealed class Easel(Database database, PortraitPainter painter, ImageStore images)
{
    /// <summary>Paints those that are missing, side by side.</summary>
    public Task PaintAsync(IEnumerable<Portrait> portraits) =>
        Task.WhenAll(portraits.Select(portrait => Task.Run(() => Paint(portrait))));

    /// <returns>Whether the path is that of a job's picture.</returns>
    public bool TryPaint(string path)
    {
        if (database.Run(db => DrawingQueue.FindPortrait(db, path)) is not { } portrait)
            return false;
        Paint(portrait);
        return true;
    }

    private void Paint(Portrait portrait)
    {
        if (File.Exists(Path.Combine(images.Folder, portrait.Path)))
            return;
        var job = portrait.Job;
        var request = JsonSerializer.Deserialize<DrawingRequest>(job.Request)!;
        var png = painter.Paint(request, job.Seed, portrait.Variant, portrait.IsUpscaled ? 2 : 1);
        database.Run(db =>
        {
            // Its account may have been deleted meanwhile, and must leave no picture behind.
            if (DrawingQueue.Find(db, job.Key) is not null)
                images.Write(portrait.Path, png);
        });
    }
}
