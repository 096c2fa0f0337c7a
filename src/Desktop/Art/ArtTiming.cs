/*
 * Compares drawing the art with reading it back from the disk cache, and prints the figures to the
 * console. Run lists the SVG files, works out their sizes, warms the rasteriser up, then times two
 * passes over one temporary cache folder: the first fills it and the second reads it, so their
 * order matters. Each pass asks an ArtStore for the files in parallel. The folder is deleted at
 * the end, even after a failure.
 */
using System.Diagnostics;
using Desktop.Hosting;
using Engine;

namespace Desktop.Art;

/// <summary>
/// The --art-timing mode: every SVG of the content folder rasterised at its natural size into an empty cache,
/// then read back from that warm cache, each pass on all cores as the game would at start-up.
/// </summary>
public static class ArtTiming
{
    /// <summary>
    /// Returns 0 once the figures are printed, or 2 with a message on the error stream when the
    /// content or its art folder is not found.
    /// </summary>
    public static int Run(HostArguments args, string dataFolder)
    {
        string art;
        try { art = Path.Combine(ContentRoot.Find(args.ContentFolder), "art"); }
        catch (ContentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (!Directory.Exists(art))
        {
            Console.Error.WriteLine($"No art folder to time at '{art}'.");
            return 2;
        }
        var files = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        var sizes = new (int W, int H)[files.Length];
        // Sizes are read before any timing starts, so parsing the files for them is in neither
        // pass.
        for (int i = 0; i < files.Length; i++) sizes[i] = NaturalSize(files[i]);

        string cache = Path.Combine(Path.GetTempPath(), $"tumbo-wenna-art-timing-{Environment.ProcessId}");
        try
        {
            // Loading the native rasteriser and compiling the code paths is paid once per run, whatever the art.
            double startUp = Time(() => SvgRasterizer.EncodePng(SvgRasterizer.Rasterize(
                "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 4 4'><circle cx='2' cy='2' r='2'/></svg>"u8.ToArray(), 4, 4, "warm-up")).Length, out _);
            double cold = Time(() => Pass(new ArtStore(cache), files, sizes), out long pixels);
            // A new store, since the last one still holds the SVG bytes in memory. This one reads
            // and hashes the files again, as a fresh start would; only the PNG files carry over.
            double warm = Time(() => Pass(new ArtStore(cache), files, sizes), out _);
            long bytes = Directory.GetFiles(cache).Sum(f => new FileInfo(f).Length);
            Console.WriteLine($"Art set: {files.Length} SVG files from {art}, {pixels / 1e6:0.0} Mpixel at natural size, {Environment.ProcessorCount} cores");
            Console.WriteLine($"Rasteriser start-up (once a run):   {startUp:0} ms");
            Console.WriteLine($"Cold cache (rasterise + write PNG): {cold:0} ms");
            Console.WriteLine($"Warm cache (read PNG):              {warm:0} ms");
            Console.WriteLine($"Cache on disk: {bytes / 1024.0 / 1024.0:0.0} MB");
            return 0;
        }
        finally
        {
            // A folder that was never created ends up here too: DirectoryNotFoundException is an
            // IOException.
            try { Directory.Delete(cache, true); } catch (IOException) { }
        }
    }

    static long Pass(ArtStore store, string[] files, (int W, int H)[] sizes)
    {
        long pixels = 0;
        Parallel.For(0, files.Length, i =>
        {
            var image = store.Get(files[i], sizes[i].W, sizes[i].H);
            // Several threads add to one total, hence the atomic addition.
            Interlocked.Add(ref pixels, (long)image.Width * image.Height);
        });
        return pixels;
    }

    /// <summary>
    /// Wall-clock time, so work spread over the cores counts once and not per core.
    /// </summary>
    static double Time(Func<long> pass, out long result)
    {
        var watch = Stopwatch.StartNew();
        result = pass();
        return watch.Elapsed.TotalMilliseconds;
    }

    static (int, int) NaturalSize(string file)
    {
        var sprite = SvgSprite.Read(file, Path.GetFileNameWithoutExtension(file));
        // Step 0 is scale 1. A 100.2 x 50 picture gives 101 x 50; one of 8192 x 100 is halved to
        // 4096 x 50 to fit the largest side.
        return RasterSize.For(sprite.Width, sprite.Height, 0);
    }
}
