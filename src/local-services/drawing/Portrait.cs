namespace MorrowGate.LocalServices;

/// <summary>One picture of a drawing job.</summary>
internal sealed record Portrait(DrawingJob Job, int Variant, bool IsUpscaled = false)
{
    /// <summary>Where it stands in the image store.</summary>
    public string Path =>
        $"{Job.Folder}/{System.IO.Path.GetFileName(Job.Folder)}_{Variant + 1}{(IsUpscaled ? "_large" : "")}.png";

    /// <summary>Where it stands under the services' address.</summary>
    public string Route => ImageStore.Route + Path;
}
