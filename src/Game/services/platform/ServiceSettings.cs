using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game;

/// <summary>
/// The build's settings for the outside services: the advert network's application key, the three
/// app-open ad units and the store page, read from content/settings/services.json. Keys and unit ids are
/// never built into the code: without the file the advert services stay off (and say so in the log).
/// </summary>
public sealed class ServiceSettings
{
    public string AdAppKey { get; set; }
    public string AppOpenTier1 { get; set; }
    public string AppOpenTier2 { get; set; }
    public string AppOpenTier3 { get; set; }

    /// <summary>The game's page in the desktop's store; {0} is replaced by the application identifier.</summary>
    public string StorePageFormat { get; set; } = "https://play.google.com/store/apps/details?id={0}";
    public string ApplicationId { get; set; } = "com.tumbowenna.game";

    public static ServiceSettings Load(string path)
    {
        var s = new ServiceSettings();
        if (path == null || !File.Exists(path))
        {
            Log.Warning($"Service settings '{path}' not found: adverts are off.");
            return s;
        }
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject o) throw new JsonException("the top level is not an object");
            s.AdAppKey = Text(o, "adAppKey", s.AdAppKey);
            s.AppOpenTier1 = Text(o, "appOpenTier1", s.AppOpenTier1);
            s.AppOpenTier2 = Text(o, "appOpenTier2", s.AppOpenTier2);
            s.AppOpenTier3 = Text(o, "appOpenTier3", s.AppOpenTier3);
            s.StorePageFormat = Text(o, "storePageFormat", s.StorePageFormat);
            s.ApplicationId = Text(o, "applicationId", s.ApplicationId);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"Service settings '{path}' could not be read ({e.Message}); using the defaults.");
        }
        return s;
    }

    static string Text(JsonObject o, string name, string fallback)
        => o[name] is JsonValue v && v.TryGetValue(out string t) && !string.IsNullOrWhiteSpace(t) ? t : fallback;
}
