namespace MorrowGate.LocalServices;

/// <summary>The download storage: bundles and pictures from the built content, and pictures from the data folder.</summary>
/// <param name="tryPaint">Paints a missing picture into the image store, if it is one that is painted on demand.</param>
internal sealed class StorageFiles(BuiltContent content, ImageStore images, Func<string, bool> tryPaint)
{
    public const string AssetRoute = "assets";

    private static readonly string[] GetAndHead = [HttpMethods.Get, HttpMethods.Head];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapMethods($"/{AssetRoute}/{{**path}}", GetAndHead, SendAssetAsync);
        routes.MapMethods($"/{ImageStore.Route}{{**path}}", GetAndHead, SendImageAsync);
        routes.MapFallback("{**path}", _ => throw HttpExtensions.NotFound());
    }

    private Task SendAssetAsync(HttpContext http) =>
        SendAsync(
            http,
            Find(Path.Combine(content.Storage, AssetRoute), http.Route("path")),
            "application/octet-stream"
        );

    private Task SendImageAsync(HttpContext http)
    {
        var path = http.Route("path");
        var file = Find(Path.Combine(content.Storage, "images"), path) ?? Find(images.Folder, path);
        if (file is null && tryPaint(path))
            file = Find(images.Folder, path);
        return SendAsync(http, file, "image/png");
    }

    /// <summary>The file at a path inside a folder; null when there is none, or the path leads out of it.</summary>
    private static string? Find(string folder, string path)
    {
        if (path.Contains('\0'))
            return null;
        var file = Path.GetFullPath(path, folder);
        return file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file)
            ? file
            : null;
    }

    private static async Task SendAsync(HttpContext http, string? path, string contentType)
    {
        await using var file = Open(path);
        http.Response.ContentType = contentType;
        http.Response.ContentLength = file.Length;
        if (!HttpMethods.IsHead(http.Request.Method))
            await file.CopyToAsync(http.Response.Body, http.RequestAborted);
    }

    private static FileStream Open(string? path)
    {
        try
        {
            return new(
                path ?? throw HttpExtensions.NotFound(),
                FileMode.Open,
                FileAccess.Read,
                FileShare.Read | FileShare.Delete
            );
        }
        catch (FileNotFoundException)
        {
            // Its avatar got a new picture a moment ago.
            throw HttpExtensions.NotFound();
        }
    }
}
