using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Engine.Rendering;

/// <summary>Vector art by path ("art/cards/10001"), parsed once and rasterised at the sizes asked for, under a memory budget.</summary>
public static class ArtCache
{
    private static readonly Dictionary<string, SKPicture?> Pictures = [];
    private static readonly Dictionary<(string, int, int), LinkedListNode<Kept>> Rasters = [];
    private static readonly LinkedList<Kept> Recent = new();
    private static readonly Dictionary<string, bool> OpaqueArt = [];
    private static long _bytes;
    private static readonly object Gate = new();

    /// <summary>Bytes of raster kept before the least recently used are dropped: what a screen and the one before it draw.</summary>
    public static long BudgetBytes { get; set; } = 64L * 1024 * 1024;

    // Rasters used this recently count as on screen and stay even past the budget: one dropped while a frame still
    // draws it would be painted afresh in every frame.
    private const long OnScreenMilliseconds = 1000;

    /// <summary>The moment now, in <see cref="Environment.TickCount64"/> milliseconds (a test's own clock may stand in).</summary>
    internal static Func<long> Now { get; set; } = () => Environment.TickCount64;

    /// <summary>
    /// Hands a fresh raster to the device that draws it and returns the device's copy (a GPU texture, with its smaller
    /// levels when asked), so that the pixels are kept once, not twice; null keeps rasters in memory as they are. The
    /// kept rasters of renderers go the same way.
    /// </summary>
    public static Func<SKImage, bool, SKImage>? Upload { get; set; }

    /// <summary>Bytes of raster kept now.</summary>
    public static long RasterBytes
    {
        get
        {
            lock (Gate) return _bytes;
        }
    }

    /// <summary>Rasters kept now.</summary>
    public static int RasterCount
    {
        get
        {
            lock (Gate) return Rasters.Count;
        }
    }

    /// <summary>Skia's estimate of the bytes the parsed pictures hold.</summary>
    public static long PictureBytes
    {
        get
        {
            lock (Gate) return Pictures.Values.Sum(p => p == null ? 0L : p.ApproximateBytesUsed);
        }
    }

    /// <summary>Whether art exists at the path (an .svg, .png or .jpg under the content folder).</summary>
    public static bool Exists(string path) => Find(path) != null;

    private static string? Find(string path) => Game.Resources.FindFile(path, ".svg", ".png", ".jpg", "");

    private static readonly Dictionary<string, Task<SKPicture?>> Reading = [];

    /// <summary>
    /// Starts reading art on worker threads, so that a screen about to be shown finds its pictures parsed; a picture
    /// asked for while it is still being read is waited for, not read twice.
    /// </summary>
    public static void Prefetch(params string[] paths)
    {
        lock (Gate)
        {
            foreach (var path in paths)
            {
                if (Pictures.ContainsKey(path) || Reading.ContainsKey(path)) continue;
                Reading[path] = Task.Run(() =>
                {
                    SKPicture? picture = null;
                    try
                    {
                        picture = Read(path);
                    }
                    catch (Exception e)
                    {
                        Log.Error($"art unreadable: {path}: {e.Message}");
                    }
                    lock (Gate)
                    {
                        Pictures.TryAdd(path, picture);
                        Reading.Remove(path);
                    }
                    return picture;
                });
            }
        }
    }

    /// <summary>The parsed picture of vector art, or null when missing (recorded as missing).</summary>
    public static SKPicture? Picture(string path)
    {
        Task<SKPicture?>? reading;
        lock (Gate)
        {
            if (Pictures.TryGetValue(path, out var cached)) return cached;
            if (!Reading.TryGetValue(path, out reading))
            {
                var picture = Read(path);
                Pictures[path] = picture;
                return picture;
            }
        }
        return reading.Result;
    }

    private static SKPicture? Read(string path)
    {
        SKPicture? picture = null;
        var file = Find(path);
        if (file == null) Game.Resources.ReportMissing($"art:{path}");
        else if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            try
            {
                var svg = new SKSvg();
                picture = svg.Load(file);
            }
            catch (Exception e)
            {
                Log.Error($"art unreadable: {path}: {e.Message}");
            }
        }
        else
        {
            using var bitmap = SKBitmap.Decode(file);
            if (bitmap != null)
            {
                using var recorder = new SKPictureRecorder();
                var c = recorder.BeginRecording(new SKRect(0, 0, bitmap.Width, bitmap.Height));
                using (var img = SKImage.FromBitmap(bitmap)) c.DrawImage(img, 0, 0, SKSamplingOptions.Default);
                picture = recorder.EndRecording();
            }
            else Log.Error($"art unreadable: {path}");
        }
        return picture;
    }

    /// <summary>The art rasterised to a pixel size (stretched to fill it), cached; null when missing.</summary>
    public static SKImage? Raster(string path, int width, int height)
    {
        width = Math.Clamp(width, 1, 4096);
        height = Math.Clamp(height, 1, 4096);
        var key = (path, width, height);
        lock (Gate)
        {
            if (Rasters.TryGetValue(key, out var hit))
            {
                Recent.Remove(hit);
                Recent.AddFirst(hit);
                hit.Value.Used = Now();
                return hit.Value.Image;
            }
        }
        var picture = Picture(path);
        if (picture == null) return null;
        var image = Rasterise(picture, width, height, out var opaque);
        var clear = width >= TiledFrom || height >= TiledFrom ? ClearTilesOf(image) : null;
        if (Upload?.Invoke(image, false) is { } uploaded && uploaded != image)
        {
            image.Dispose();
            image = uploaded;
        }
        lock (Gate)
        {
            OpaqueArt[path] = opaque;
            if (clear != null) ClearTileMasks[key] = clear;
            var now = Now();
            var node = Recent.AddFirst(new Kept(key, image) { Used = now });
            Rasters[key] = node;
            _bytes += (long)width * height * 4;
            while (_bytes > BudgetBytes && Recent.Last is { } last && last != node && now - last.Value.Used > OnScreenMilliseconds)
                Drop(last);
        }
        return image;
    }

    // Rasters of a screen's size are drawn in bands on several cores at once: the picture is immutable, each band
    // plays all of it clipped to its own rows, so the result is the one a single pass gives.
    private const int BandRows = 128;

    /// <summary>Whether the art's latest raster has no pixel short of opaque, so that it hides all it is drawn over.</summary>
    public static bool IsOpaque(string path)
    {
        lock (Gate) return OpaqueArt.GetValueOrDefault(path);
    }

    private static SKImage Rasterise(SKPicture picture, int width, int height, out bool opaque)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Transparent);
        var bands = Math.Clamp(height / BandRows, 1, Environment.ProcessorCount);
        var pixels = bitmap.GetPixels();
        var seeThrough = 0;
        Parallel.For(0, bands, band =>
        {
            var top = height * band / bands;
            var bottom = height * (band + 1) / bands;
            using var surface = SKSurface.Create(info.WithSize(width, bottom - top), pixels + top * bitmap.RowBytes, bitmap.RowBytes);
            var canvas = surface.Canvas;
            canvas.Translate(0, -top);
            var b = picture.CullRect;
            canvas.Scale(width / MathF.Max(1, b.Width), height / MathF.Max(1, b.Height));
            canvas.Translate(-b.Left, -b.Top);
            canvas.DrawPicture(picture);
            if (!Opaque(bitmap.GetPixelSpan()[(top * bitmap.RowBytes)..], width, bottom - top, bitmap.RowBytes)) Volatile.Write(ref seeThrough, 1);
        });
        opaque = seeThrough == 0;
        // Skia keeps what the art's filters (its blurs and shadows) made, for the same picture drawn again in the same
        // place, up to a large limit of its own; the raster is that drawing kept, so they would only hold memory.
        SKGraphics.PurgeResourceCache();
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return image;
    }

    private static bool Opaque(ReadOnlySpan<byte> rows, int width, int height, int rowBytes)
    {
        for (var y = 0; y < height; y++)
        {
            // Alpha is the top byte of each little-endian RGBA pixel.
            foreach (var pixel in MemoryMarshal.Cast<byte, uint>(rows.Slice(y * rowBytes, width * 4)))
                if (pixel < 0xFF000000u) return false;
        }
        return true;
    }

    /// <summary>Draws art stretched into a rectangle, rasterised at the pixel size it will cover.</summary>
    public static bool Draw(SKCanvas canvas, string path, SKRect rect, float pixelScale, SKPaint? paint = null)
    {
        var w = (int)MathF.Ceiling(rect.Width * pixelScale);
        var h = (int)MathF.Ceiling(rect.Height * pixelScale);
        // Round up to steps of 32 px so small changes of size reuse one raster.
        w = (w + 31) / 32 * 32;
        h = (h + 31) / 32 * 32;
        var image = Raster(path, w, h);
        if (image == null) return false;
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        return true;
    }

    /// <summary>
    /// Drops the rasters not drawn since the given moment (<see cref="Environment.TickCount64"/> milliseconds): those of
    /// a screen that has closed, once the next one has drawn. Returns the bytes let go.
    /// </summary>
    public static long DropUnusedSince(long moment)
    {
        lock (Gate)
        {
            var before = _bytes;
            while (Recent.Last is { } last && last.Value.Used < moment)
                Drop(last);
            return before - _bytes;
        }
    }

    // Under the gate; the least recently used are at the end of the list.
    private static void Drop(LinkedListNode<Kept> node)
    {
        Recent.Remove(node);
        Rasters.Remove(node.Value.Key);
        ClearTileMasks.Remove(node.Value.Key);
        _bytes -= (long)node.Value.Key.Width * node.Value.Key.Height * 4;
        node.Value.Image.Dispose();
    }

    private sealed class Kept((string Path, int Width, int Height) key, SKImage image)
    {
        public (string Path, int Width, int Height) Key { get; } = key;

        public SKImage Image { get; } = image;

        public long Used;
    }

    // A small drawing with the parts the art is made of: gradients, a blur, paths, shapes, a group with opacity.
    private const string WarmUpDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <defs>
            <linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1B1A3A"/><stop offset="1" stop-color="#E8A05E"/></linearGradient>
            <radialGradient id="b" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#FFF4D8"/><stop offset="1" stop-color="#FFF4D8" stop-opacity="0"/></radialGradient>
            <filter id="c"><feGaussianBlur stdDeviation="2"/></filter>
          </defs>
          <rect width="64" height="64" fill="url(#a)"/>
          <g opacity="0.8"><circle cx="32" cy="32" r="20" fill="url(#b)" filter="url(#c)"/></g>
          <path d="M4 60 Q32 40 60 60 Z" fill="#6B4C8A" stroke="#F2C9A0" stroke-width="1.5"/>
          <ellipse cx="20" cy="20" rx="6" ry="3" fill="#FFFFFF" fill-opacity="0.5" transform="rotate(20 20 20)"/>
        </svg>
        """;

    /// <summary>
    /// Reads and paints a small drawing on a worker thread, so that the first art the game shows does not pay for the
    /// vector reader's and the painter's first use (their code made ready, their tables built) on the main thread.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        try
        {
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(WarmUpDrawing));
            using var svg = new SKSvg();
            if (svg.Load(stream) is not { } picture) return;
            using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.DrawPicture(picture);
        }
        catch (Exception e)
        {
            Log.Warning($"art reader warm-up failed: {e.Message}");
        }
    });

    /// <summary>The side of the square tiles a large raster is told apart by, in raster pixels.</summary>
    public const int TileSize = 128;

    // Rasters this wide or high (a backdrop) have their clear tiles found, so that drawing can leave them out.
    private const int TiledFrom = 1024;

    // Pixels around a tile that must be clear too, so that a filtered read across its edge finds nothing either.
    private const int TileMargin = 2;

    private static readonly Dictionary<(string, int, int), bool[,]> ClearTileMasks = [];

    /// <summary>
    /// The runs of tiles along each row of a raster that hold something, as rectangles of the raster: what drawing
    /// the raster needs to fill, given its clear tiles.
    /// </summary>
    public static IEnumerable<SKRect> FilledRuns(bool[,] clear, int width, int height)
    {
        for (var row = 0; row < clear.GetLength(0); row++)
        {
            var column = 0;
            while (column < clear.GetLength(1))
            {
                if (clear[row, column])
                {
                    column++;
                    continue;
                }
                var first = column;
                while (column < clear.GetLength(1) && !clear[row, column]) column++;
                yield return new SKRect(first * TileSize, row * TileSize, Math.Min(width, column * TileSize), Math.Min(height, (row + 1) * TileSize));
            }
        }
    }

    /// <summary>
    /// For a large raster made at this size: which tiles (row, column) hold only fully transparent pixels, a margin around
    /// them included, so that leaving them out of a drawing changes no pixel; null for a small or unknown raster.
    /// </summary>
    public static bool[,]? ClearTiles(string path, int width, int height)
    {
        lock (Gate) return ClearTileMasks.GetValueOrDefault((path, width, height));
    }

    private static bool[,]? ClearTilesOf(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap == null) return null;
        var (w, h, rowBytes) = (pixmap.Width, pixmap.Height, pixmap.RowBytes);
        var rows = (h + TileSize - 1) / TileSize;
        var columns = (w + TileSize - 1) / TileSize;
        var clear = new bool[rows, columns];
        var any = 0;
        Parallel.For(0, rows, row =>
        {
            var y0 = Math.Max(0, row * TileSize - TileMargin);
            var y1 = Math.Min(h, (row + 1) * TileSize + TileMargin);
            var all = pixmap.GetPixelSpan();
            for (var column = 0; column < columns; column++)
            {
                var x0 = Math.Max(0, column * TileSize - TileMargin);
                var x1 = Math.Min(w, (column + 1) * TileSize + TileMargin);
                var empty = true;
                for (var y = y0; y < y1 && empty; y++)
                {
                    var line = MemoryMarshal.Cast<byte, uint>(all.Slice(y * rowBytes + x0 * 4, (x1 - x0) * 4));
                    // Premultiplied: a pixel with no alpha is all zero.
                    if (line.IndexOfAnyExcept(0u) >= 0) empty = false;
                }
                clear[row, column] = empty;
                if (empty) Volatile.Write(ref any, 1);
            }
        });
        return any == 1 ? clear : null;
    }

    /// <summary>Drops every cached picture and raster.</summary>
    public static void Clear()
    {
        lock (Gate)
        {
            foreach (var kept in Recent) kept.Image.Dispose();
            Recent.Clear();
            Rasters.Clear();
            Pictures.Clear();
            OpaqueArt.Clear();
            ClearTileMasks.Clear();
            _bytes = 0;
        }
    }
}
