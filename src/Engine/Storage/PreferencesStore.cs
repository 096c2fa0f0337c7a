using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The durable key store: integers, floats and text by key. Changes live in memory at once and reach
/// the file at the end of the frame in which they were made, on <see cref="Save"/> and on quit. The file is
/// replaced atomically (temporary file, flushed to disk, renamed over the old one), so a crash loses at most
/// the current frame and never leaves a torn file. A file that does not parse is moved aside and logged.
/// </summary>
public sealed class PreferencesStore
{
    enum Kind : byte { Int, Float, Text }

    readonly struct Entry
    {
        public readonly Kind Kind; public readonly long I; public readonly double F; public readonly string S;
        public Entry(Kind k, long i, double f, string s) { Kind = k; I = i; F = f; S = s; }
    }

    readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    readonly object _gate = new();
    bool _dirty;
    bool _writeFailing;

    /// <summary>A store kept in memory only when path is null; otherwise loaded from and written to the file.</summary>
    public PreferencesStore(string path)
    {
        FilePath = path;
        if (path != null) Load();
    }

    public string FilePath { get; }
    public bool IsDirty => _dirty;
    public int WriteCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return _entries.TryGetValue(key, out var e) && e.Kind == Kind.Int ? (int)e.I : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (_gate) return _entries.TryGetValue(key, out var e) && e.Kind == Kind.Float ? (float)e.F : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate) return _entries.TryGetValue(key, out var e) && e.Kind == Kind.Text ? e.S : defaultValue;
    }

    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Put(key, new Entry(Kind.Float, 0, value, null));
    public void SetString(string key, string value) => Put(key, new Entry(Kind.Text, 0, 0, value ?? ""));

    void Put(string key, Entry entry)
    {
        if (key == null) throw new ArgumentNullException(nameof(key));
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var old) && old.Kind == entry.Kind && old.I == entry.I && old.F.Equals(entry.F) && old.S == entry.S) return;
            _entries[key] = entry;
            _dirty = true;
        }
    }

    public bool HasKey(string key) { lock (_gate) return _entries.ContainsKey(key); }

    public void DeleteKey(string key) { lock (_gate) { if (_entries.Remove(key)) _dirty = true; } }

    public void DeleteAll() { lock (_gate) { if (_entries.Count > 0) { _entries.Clear(); _dirty = true; } } }

    public IReadOnlyCollection<string> Keys { get { lock (_gate) return _entries.Keys.ToArray(); } }

    /// <summary>Writes the file now (if anything changed since the last write).</summary>
    public void Save() => FlushIfDirty();

    internal void FlushIfDirty()
    {
        if (!_dirty) return;
        if (FilePath == null) { _dirty = false; return; }
        string text;
        lock (_gate)
        {
            text = Serialize();
            _dirty = false;
        }
        try
        {
            WriteAtomically(FilePath, text);
            WriteCount++;
            if (_writeFailing) Log.Info($"Preferences written to '{FilePath}' again.");
            _writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept in memory and tried again next frame; said once, not sixty times a second.
            _dirty = true;
            if (!_writeFailing) Log.Error($"Could not write preferences to '{FilePath}': {e.Message}");
            _writeFailing = true;
        }
    }

    string Serialize()
    {
        var sb = new StringBuilder(64 + _entries.Count * 32);
        sb.Append("{\"version\":1,\"entries\":{");
        bool first = true;
        foreach (var (key, e) in _entries.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (!first) sb.Append(',');
            first = false;
            sb.Append(JsonSerializer.Serialize(key)).Append(':');
            switch (e.Kind)
            {
                case Kind.Int: sb.Append("{\"int\":").Append(e.I.ToString(CultureInfo.InvariantCulture)).Append('}'); break;
                case Kind.Float: sb.Append("{\"float\":").Append(FloatText(e.F)).Append('}'); break;
                default: sb.Append("{\"text\":").Append(JsonSerializer.Serialize(e.S)).Append('}'); break;
            }
        }
        sb.Append("}}");
        return sb.ToString();
    }

    static string FloatText(double f)
    {
        if (double.IsNaN(f) || double.IsInfinity(f)) return "0";
        return ((float)f).ToString("R", CultureInfo.InvariantCulture);
    }

    static void WriteAtomically(string path, string text)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        string tmp = path + ".tmp";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            fs.Write(bytes, 0, bytes.Length);
            fs.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }

    void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            ReadEntries(File.ReadAllText(FilePath));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _entries.Clear();
            MoveAside(e.Message);
        }
    }

    void ReadEntries(string text)
    {
        var root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
                   ?? throw new FormatException("the top level is not an object");
        if (root["entries"] is not JsonObject entries) throw new FormatException("no \"entries\" object");
        foreach (var (key, node) in entries)
        {
            if (node is not JsonObject o || o.Count != 1) throw new FormatException($"entry '{key}' is malformed");
            var (kind, value) = o.First();
            if (value is not JsonValue v) throw new FormatException($"entry '{key}' has no value");
            _entries[key] = kind switch
            {
                "int" => new Entry(Kind.Int, v.GetValue<int>(), 0, null),
                "float" => new Entry(Kind.Float, 0, v.GetValue<double>(), null),
                "text" => new Entry(Kind.Text, 0, 0, v.GetValue<string>()),
                _ => throw new FormatException($"entry '{key}' has unknown kind '{kind}'"),
            };
        }
    }

    /// <summary>Keeps the unreadable file for inspection under a name no earlier one has, then starts from defaults.</summary>
    void MoveAside(string reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(FilePath, aside);
            Log.Warning($"Preferences file '{FilePath}' could not be read ({reason}); moved to '{aside}', starting from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file '{FilePath}' could not be read ({reason}) nor moved aside ({e.Message}); starting from defaults.");
        }
    }
}
