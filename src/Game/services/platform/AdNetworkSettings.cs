using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game;

/// <summary>
/// How the local advert network behaves, per advert kind: how often a load fills, how long it takes, and
/// how many loads fail in a row before the first success. Read from "ad_network.json" in the data folder;
/// a missing file gives the defaults (every advert served about one second after it is asked for).
/// </summary>
public sealed class AdNetworkSettings
{
    public sealed class KindSettings
    {
        /// <summary>Chance in [0, 1] that a load succeeds.</summary>
        public double FillRate { get; set; } = 1.0;
        /// <summary>Seconds from a load request to its answer.</summary>
        public double LoadLatency { get; set; } = 1.0;
        /// <summary>The first this many loads fail, whatever the fill rate.</summary>
        public int FailFirst { get; set; }
    }

    public const string FileName = "ad_network.json";

    public Dictionary<AdKind, KindSettings> Kinds { get; } = new()
    {
        [AdKind.Interstitial] = new(),
        [AdKind.RewardedVideo] = new(),
        [AdKind.Banner] = new(),
        [AdKind.AppOpen] = new(),
    };

    /// <summary>Seconds before an interstitial's close button appears.</summary>
    public double InterstitialCloseDelay { get; set; } = 3.0;

    /// <summary>Seconds a rewarded video runs before it pays.</summary>
    public double RewardedLength { get; set; } = 5.0;

    /// <summary>Seconds before an app-open advert's close button appears.</summary>
    public double AppOpenCloseDelay { get; set; } = 2.0;

    /// <summary>Seed of the fill-rate draws, so a run can be repeated.</summary>
    public int Seed { get; set; } = 12345;

    public KindSettings this[AdKind kind] => Kinds[kind];

    /// <summary>Reads the settings file of the data folder; anything missing or out of range keeps its default, with a log line.</summary>
    public static AdNetworkSettings Load(string dataFolder)
    {
        var s = new AdNetworkSettings();
        if (dataFolder == null) return s;
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path) && !Directory.Exists(path)) return s;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject root) throw new JsonException("the top level is not an object");
            foreach (AdKind kind in Enum.GetValues<AdKind>())
            {
                if (root[Camel(kind.ToString())] is not JsonObject o) continue;
                var k = s.Kinds[kind];
                k.FillRate = Read(o, "fillRate", k.FillRate, 0, 1, path);
                k.LoadLatency = Read(o, "loadLatency", k.LoadLatency, 0, 3600, path);
                k.FailFirst = (int)Read(o, "failFirst", k.FailFirst, 0, 1_000_000, path);
            }
            s.InterstitialCloseDelay = Read(root, "interstitialCloseDelay", s.InterstitialCloseDelay, 0, 600, path);
            s.RewardedLength = Read(root, "rewardedLength", s.RewardedLength, 0, 600, path);
            s.AppOpenCloseDelay = Read(root, "appOpenCloseDelay", s.AppOpenCloseDelay, 0, 600, path);
            s.Seed = (int)Read(root, "seed", s.Seed, int.MinValue, int.MaxValue, path);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A duplicate key, a folder in the file's place, a file of another user: whatever it is, the
            // adverts run on their defaults and the log names the file.
            Log.Warning($"Advert network settings '{path}' could not be read ({AnalyticsLog.Reason(e)}); using the defaults.");
            return new AdNetworkSettings();
        }
        return s;
    }

    static string Camel(string s) => char.ToLowerInvariant(s[0]) + s[1..];

    static double Read(JsonObject o, string name, double fallback, double min, double max, string path)
    {
        var node = o[name];
        if (node == null) return fallback;
        if (node is JsonValue v && v.TryGetValue(out double d) && !double.IsNaN(d) && d >= min && d <= max) return d;
        Log.Warning($"{path}: '{name}' must be a number from {min} to {max}; keeping {fallback}.");
        return fallback;
    }
}
