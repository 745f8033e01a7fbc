namespace MorrowGate.Engine;

/// <summary>Keeps sprites scaled and tinted as they were last shown, so that a frame only copies pixels.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 32 << 20;

    private readonly Dictionary<RasterRequest, Raster> rasters = [];
    private long bytes;
    private long generation;
    private bool hasAddedOne;

    /// <summary>The image stays valid until the next <see cref="Trim"/>.</summary>
    public SKImage Get(in RasterRequest request) => Find(request).Refresh();

    /// <summary>The same picture in bands of rows, those where every pixel is opaque marked so, which Skia copies rather than blends. Valid until the next <see cref="Trim"/>.</summary>
    public RowBand[] GetInBands(in RasterRequest request)
    {
        var raster = Find(request);
        raster.Refresh();
        return raster.Bands;
    }

    /// <summary>True for a new one when the picture being drawn has already had to wait for another.</summary>
    public bool WouldQueue(in RasterRequest request) => hasAddedOne && !rasters.ContainsKey(request);

    /// <summary>Paints the ones that are missing on all cores.</summary>
    public void Prepare(IEnumerable<RasterRequest> requests)
    {
        var missing = requests.Select(request => Find(request)).Where(raster => raster.IsStale).Distinct().ToArray();
        if (missing.Length > 1)
            Parallel.ForEach(missing, raster => raster.Refresh());
    }

    /// <summary>Ends a picture: drops what has gone unused longest until the rest fits the budget.</summary>
    public void Trim()
    {
        if (bytes > Budget)
        {
            foreach (var (request, raster) in rasters.OrderBy(pair => pair.Value.LastUse).ToArray())
            {
                if (bytes <= Budget * 3 / 4 || raster.LastUse == generation)
                    break;
                rasters.Remove(request);
                bytes -= BytesOf(request);
                raster.Dispose();
            }
        }
        generation++;
        hasAddedOne = false;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    private static long BytesOf(in RasterRequest request) => 4L * request.Width * request.Height;

    private Raster Find(in RasterRequest request)
    {
        if (!rasters.TryGetValue(request, out var raster))
        {
            rasters[request] = raster = new Raster(request);
            bytes += BytesOf(request);
            hasAddedOne = true;
        }
        raster.LastUse = generation;
        return raster;
    }

    private sealed class Raster(RasterRequest request) : IDisposable
    {
        private SKBitmap? pixels;
        private SKImage? image;
        private RowBand[]? bands;
        private bool isShownSinceRefresh;
        private int revision;

        public long LastUse { get; set; }
        public bool IsStale => image is null || revision != request.Sprite.Revision;

        /// <summary>
        /// The picture whole the first time it is shown, in bands from then on: finding the opaque rows reads every
        /// pixel, which a picture that changes every frame (a layer being moved) would pay each frame for one copy.
        /// </summary>
        public RowBand[] Bands
        {
            get
            {
                if (bands is not null)
                    return bands;
                if (isShownSinceRefresh)
                    return bands = RowBand.Split(pixels!);
                isShownSinceRefresh = true;
                return [new RowBand(image!, 0)];
            }
        }

        public SKImage Refresh()
        {
            if (!IsStale)
                return image!;
            image?.Dispose();
            image = null;
            DisposeBands();
            isShownSinceRefresh = false;
            // A bitmap's memory comes uncleared, so that each band is the first to touch its own.
            pixels ??= new SKBitmap(Texture.Format(request.Width, request.Height, hasAlpha: true));
            using var map = pixels.PeekPixels();
            using var surface = SKSurface.Create(map);
            request.PaintOnto(surface);
            revision = request.Sprite.Revision;
            return image = SKImage.FromPixels(map);
        }

        public void Dispose()
        {
            image?.Dispose();
            DisposeBands();
            pixels?.Dispose();
        }

        private void DisposeBands()
        {
            foreach (var band in bands ?? [])
                band.Picture.Dispose();
            bands = null;
        }
    }
}
