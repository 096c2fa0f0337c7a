namespace Engine;

/// <summary>
/// The kinds of asset the content loader knows: for each asset type, the content sub-folder, the file
/// extension and how a file becomes the asset. Engine layers register their kinds once (sprites from
/// art/*.svg, sound clips from sounds/*.json, rigs from rigs/*.json ...).
/// </summary>
public static class AssetKinds
{
    public sealed record Kind(Type AssetType, string Folder, string Extension, Func<string, string, object> Load);

    static readonly List<Kind> Registered = new();
    static readonly object Gate = new();

    /// <summary>Registers a kind; load gets the file path and the asset name (its path under the folder, without extension).</summary>
    public static void Register<T>(string folder, string extension, Func<string, string, T> load) where T : class
    {
        lock (Gate)
        {
            Registered.RemoveAll(k => k.AssetType == typeof(T));
            Registered.Add(new Kind(typeof(T), folder, extension, (p, n) => load(p, n)));
        }
    }

    public static Kind For(Type assetType)
    {
        lock (Gate)
        {
            foreach (var k in Registered) if (k.AssetType == assetType) return k;
            foreach (var k in Registered) if (assetType.IsAssignableFrom(k.AssetType)) return k;
            return null;
        }
    }

    public static IReadOnlyList<Kind> All { get { lock (Gate) return Registered.ToArray(); } }
}
