using Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop.Art;

/// <summary>
/// The textures of the pictures on screen, one per SVG file and size step, made on first use from the
/// <see cref="ArtStore"/>. A picture that cannot be drawn is logged once and then skipped. Textures no frame
/// has used for <see cref="KeepFrames"/> frames are released; reading them back from the disk cache is cheap.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly GraphicsDevice _device;
    readonly ArtStore _store;
    public const int KeepFrames = 600;
    const int SweepEvery = 120;

    readonly FrameAgedCache<(string Path, int Step), Texture2D> _textures = new();
    readonly HashSet<string> _failed = new();
    readonly HashSet<Sprite> _noSource = new();

    public TextureCache(GraphicsDevice device, ArtStore store)
    {
        _device = device;
        _store = store;
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Microsoft.Xna.Framework.Color.White });
    }

    /// <summary>A 1 x 1 white texture, for plain coloured rectangles.</summary>
    public Texture2D White { get; }

    public int Count => _textures.Count;

    /// <summary>Called once per painted frame, before its pictures are asked for.</summary>
    public void BeginFrame()
    {
        _textures.NextFrame();
        if (_textures.Frame % SweepEvery == 0) _textures.RemoveOlderThan(KeepFrames, t => t.Dispose());
    }

    /// <summary>
    /// Makes the textures of a frame's pictures that are not made yet, drawing their SVGs on all cores at
    /// once: a new scene's art costs the slowest picture, not the sum of all.
    /// </summary>
    public void Prepare(IReadOnlyCollection<(Sprite Sprite, float DrawnScale)> wanted)
    {
        Dictionary<(string, int), (Sprite Sprite, int W, int H)> missing = null; // most frames need nothing new
        foreach (var (sprite, scale) in wanted)
        {
            if (sprite?.SourcePath == null || _failed.Contains(sprite.SourcePath)) continue;
            int step = RasterSize.StepFor(scale);
            var key = (sprite.SourcePath, step);
            if (_textures.ContainsKey(key) || missing?.ContainsKey(key) == true) continue;
            var (w, h) = RasterSize.For(sprite.Width, sprite.Height, step);
            (missing ??= new())[key] = (sprite, w, h);
        }
        if (missing == null || missing.Count < 2) return; // one picture gains nothing from the thread pool
        var images = new System.Collections.Concurrent.ConcurrentDictionary<(string, int), RasterImage>();
        Parallel.ForEach(missing, entry =>
        {
            try { images[entry.Key] = _store.Get(entry.Key.Item1, entry.Value.W, entry.Value.H); }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException) { } // reported by Get below
        });
        foreach (var (key, image) in images) _textures.Add(key, Upload(image));
    }

    /// <summary>The texture of a sprite drawn at a scale (texture pixels per sprite pixel); null when it cannot be drawn.</summary>
    public Texture2D Get(Sprite sprite, float drawnScale)
    {
        if (sprite == null) return null;
        if (sprite.SourcePath == null)
        {
            if (ReferenceEquals(sprite, Sprite.White)) return White;
            if (_noSource.Add(sprite)) Log.Warning($"{sprite} has no picture file; it is not drawn.");
            return null;
        }
        int step = RasterSize.StepFor(drawnScale);
        var key = (sprite.SourcePath, step);
        if (_textures.TryGet(key, out var texture)) return texture;
        if (_failed.Contains(sprite.SourcePath)) return null;
        try
        {
            var (w, h) = RasterSize.For(sprite.Width, sprite.Height, step);
            texture = Upload(_store.Get(sprite.SourcePath, w, h));
            _textures.Add(key, texture);
            return texture;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            _failed.Add(sprite.SourcePath);
            Log.Error($"{sprite} ('{sprite.SourcePath}') cannot be drawn: {e.Message}");
            return null;
        }
    }

    Texture2D Upload(RasterImage image)
    {
        var texture = new Texture2D(_device, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(image.Pixels);
        return texture;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) t.Dispose();
        _textures.Clear();
        White.Dispose();
    }
}
