using System.Collections.Concurrent;
using System.Security.Cryptography;
using Engine;

namespace Desktop.Art;

/// <summary>
/// Rasterised art on disk: each SVG drawn at a size is kept as a PNG named by the hash of the SVG's bytes and
/// the size, so a changed file is drawn afresh and an unchanged one is only read back. Safe to call from
/// several threads (the files are written whole, through a temporary file and a rename).
/// </summary>
public sealed class ArtStore
{
    readonly ConcurrentDictionary<string, (string Hash, byte[] Svg)> _sources = new();
    int _writeWarned;

    public ArtStore(string cacheFolder)
    {
        CacheFolder = cacheFolder;
    }

    /// <summary>The folder of the PNG files (the data folder's cache/art); null keeps no cache on disk.</summary>
    public string CacheFolder { get; }

    public static string DefaultFolderIn(string dataFolder) => dataFolder == null ? null : Path.Combine(dataFolder, "cache", "art");

    /// <summary>The picture of an SVG file at a size: from the disk cache, else drawn and stored.</summary>
    /// <exception cref="IOException">The SVG file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The SVG cannot be drawn.</exception>
    public RasterImage Get(string svgPath, int width, int height)
    {
        var (hash, svg) = _sources.GetOrAdd(svgPath, ReadSource);
        if (CacheFolder == null) return SvgRasterizer.Rasterize(svg, width, height, svgPath);
        string file = Path.Combine(CacheFolder, $"{hash}_{width}x{height}.png");
        if (File.Exists(file))
        {
            var cached = TryRead(file, width, height);
            if (cached != null) return cached;
            Log.Warning($"Art cache file '{file}' was unreadable or not of the size asked for; drawing '{svgPath}' again.");
        }
        var image = SvgRasterizer.Rasterize(svg, width, height, svgPath);
        Store(file, SvgRasterizer.EncodePng(image));
        return image;
    }

    /// <summary>Forgets the SVG bytes read so far (the next call reads and hashes the files again).</summary>
    public void ForgetSources() => _sources.Clear();

    static (string, byte[]) ReadSource(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        return (Convert.ToHexString(SHA256.HashData(bytes), 0, 16).ToLowerInvariant(), bytes);
    }

    static RasterImage TryRead(string file, int width, int height)
    {
        try
        {
            // The file is outside input: its header is checked against the size asked for before any pixel
            // memory is set aside, so a damaged or planted file can neither overflow nor exhaust memory.
            return SvgRasterizer.DecodePng(File.ReadAllBytes(file), width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    void Store(string file, byte[] png)
    {
        // A cache that cannot be written only costs time next run; the picture is still drawn.
        string temp = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(CacheFolder);
            File.WriteAllBytes(temp, png);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once: a folder that refuses one file refuses them all.
            if (Interlocked.Exchange(ref _writeWarned, 1) == 0)
                Log.Warning($"Could not write the art cache file '{file}' ({e.Message}); pictures are drawn afresh each run.");
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
