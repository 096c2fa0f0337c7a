using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>How the last fetch of remote values went.</summary>
public enum FetchStatus { Pending, Success, Failure }

/// <summary>One remote value as the service hands it out, readable as an integer, a double or a boolean.</summary>
public readonly struct RemoteValue
{
    readonly string _text;

    public RemoteValue(string text, bool fromService) { _text = text; IsFromService = fromService; }

    public bool IsFromService { get; }
    public string StringValue => _text ?? "";

    public bool TryLong(out long v) => long.TryParse(_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out v)
        || (double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d == Math.Floor(d) && d >= long.MinValue && d <= long.MaxValue && (v = (long)d) == v);

    public bool TryDouble(out double v) => double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && double.IsFinite(v);

    public bool TryBool(out bool v)
    {
        switch (_text?.Trim().ToLowerInvariant())
        {
            case "true": case "1": v = true; return true;
            case "false": case "0": v = false; return true;
            default: v = false; return false;
        }
    }
}

/// <summary>
/// The remote configuration service of the desktop build: defaults, a fetch that reads "remote_config.json"
/// of the data folder (a missing or unreadable file is a failed fetch), activation, and typed reads.
/// </summary>
public sealed class LocalRemoteConfig
{
    public const string FileName = "remote_config.json";

    readonly string _path;
    readonly Dictionary<string, string> _defaults = new();
    Dictionary<string, string> _fetched;
    Dictionary<string, string> _active = new();

    public LocalRemoteConfig(string dataFolder) { _path = dataFolder == null ? null : Path.Combine(dataFolder, FileName); }

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    public Task SetDefaultsAsync(IDictionary<string, object> defaults)
    {
        foreach (var (k, v) in defaults) _defaults[k] = v is bool b ? (b ? "true" : "false") : Convert.ToString(v, CultureInfo.InvariantCulture);
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        try
        {
            if (_path == null || !File.Exists(_path)) throw new FileNotFoundException("no remote values file");
            if (JsonNode.Parse(File.ReadAllText(_path)) is not JsonObject root) throw new JsonException("the top level is not an object");
            var values = new Dictionary<string, string>();
            foreach (var (k, node) in root)
                values[k] = node switch
                {
                    JsonValue v when v.TryGetValue(out string s) => s,
                    JsonValue v when v.TryGetValue(out bool b) => b ? "true" : "false",
                    JsonValue v => v.ToJsonString(),
                    _ => node?.ToJsonString() ?? "",
                };
            _fetched = values;
            LastFetchStatus = FetchStatus.Success;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A fetch that fails keeps the defaults, as a remote service out of reach would.
            if (e is not FileNotFoundException) Engine.Log.Warning($"Remote values '{_path}' could not be read ({AnalyticsLog.Reason(e)}); the defaults stay.");
            LastFetchStatus = FetchStatus.Failure;
        }
        return Task.CompletedTask;
    }

    public Task<bool> ActivateAsync()
    {
        if (_fetched == null) return Task.FromResult(false);
        _active = _fetched;
        _fetched = null;
        return Task.FromResult(true);
    }

    public RemoteValue GetValue(string key)
        => _active.TryGetValue(key, out var v) ? new RemoteValue(v, true) : new RemoteValue(_defaults.TryGetValue(key, out var d) ? d : null, false);
}
