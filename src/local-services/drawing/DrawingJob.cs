namespace MorrowGate.LocalServices;

/// <summary>A row of <c>drawing_jobs</c>.</summary>
internal sealed class DrawingJob
{
    public int Key { get; init; }

    /// <summary>Its pictures' folder in the image store, named so that nobody can guess it.</summary>
    public string Folder { get; init; } = "";
    public string Request { get; init; } = "";
    public int Seed { get; init; }
    public string Due { get; init; } = "";
    public int? Account { get; init; }

    public IEnumerable<Portrait> Portraits => Enumerable.Range(0, Staging.All.Count).Select(i => new Portrait(this, i));
}
