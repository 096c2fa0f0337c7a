using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The durable key store: integers, floats and text by key. Changes live in memory at once and reach
/// the file at the end of the frame in which they were made, on <see cref="Save"/> and on quit. The file is
/// replaced atomically (temporary file, flushed to disk, renamed over the old one), so a crash loses at most
/// the current frame and never leaves a torn file. A file that does not parse is moved aside and logged; a
/// file whose bad entries are only some of them keeps the others (the original is copied aside); a file that
/// cannot be read at all, or a folder where the file should be, is left untouched and the store runs from
/// memory (<see cref="SavingProblem"/> says why).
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
    string _readOnly;       // why the file is only read this run
    string _writeProblem;   // why the last write failed, while it keeps failing

    /// <summary>Larger than any save the game writes by a wide margin.</summary>
    const long MaxFileBytes = 16 << 20;

    /// <summary>A store kept in memory only when path is null; otherwise loaded from and written to the file.</summary>
    /// <param name="notSavedReason">When set, the file is only read, never written: the caller knows why (and has said so).</param>
    public PreferencesStore(string path, string notSavedReason = null)
    {
        FilePath = path;
        _readOnly = notSavedReason;
        if (path != null) Load();
    }

    public string FilePath { get; }

    /// <summary>Why changes are not written to the file this run (it is unreadable, or where it lives is unusable); null while they are.</summary>
    public string SavingProblem => _readOnly ?? _writeProblem;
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
        if (FilePath == null || _readOnly != null) { _dirty = false; return; }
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
            if (_writeProblem != null) Log.Info($"Preferences written to '{FilePath}' again.");
            _writeProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept in memory and tried again next frame; said once, not sixty times a second.
            _dirty = true;
            if (_writeProblem == null) Log.Error($"Progress will not be saved: could not write preferences to '{FilePath}' ({Reason(e)}); kept in memory and tried again each frame.");
            _writeProblem = $"'{FilePath}' cannot be written ({Reason(e)})";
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
        if (Directory.Exists(FilePath))
        {
            NotSaved($"'{FilePath}' is a folder, not a file");
            return;
        }
        if (!File.Exists(FilePath)) return;
        string text;
        try
        {
            text = ReadText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // Not read is not corrupt: the file may hold the player's whole progress, so it is left exactly
            // as it is and nothing is written over it.
            NotSaved($"'{FilePath}' cannot be read ({Reason(e)})");
            return;
        }
        List<string> dropped;
        try
        {
            if (text == null) throw new FormatException("it is far larger than any save");
            dropped = ReadEntries(text);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            _entries.Clear();
            if (_readOnly == null) MoveAside(e.Message);
            else Log.Error($"Preferences file '{FilePath}' does not parse ({e.Message}); starting from defaults and leaving it as it is.");
            return;
        }
        if (dropped.Count == 0) return;
        foreach (var why in dropped) Log.Warning($"Preferences file '{FilePath}': {why}; the entry is dropped.");
        if (_readOnly != null) return;
        string aside = KeepAside(copy: true);
        Log.Warning(aside != null
            ? $"Preferences file '{FilePath}' had {dropped.Count} bad entries; the other {_entries.Count} are kept and the original is saved as '{aside}'."
            : $"Preferences file '{FilePath}' had {dropped.Count} bad entries; the other {_entries.Count} are kept (the original could not be copied aside).");
        _dirty = true; // the repaired file replaces the damaged one at the end of the first frame
    }

    /// <summary>Runs on from memory from now on; said once, in one line (a store already kept from writing only notes the file).</summary>
    void NotSaved(string reason)
    {
        if (_readOnly != null) { Log.Warning($"Preferences file: {reason}; starting from defaults."); return; }
        _readOnly = reason;
        DataFolder.Report(reason);
    }

    static string ReadText(string path)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // A save is a few kilobytes; a file of many megabytes is not one, and is not loaded into memory.
        if (fs.Length > MaxFileBytes) return null;
        var bytes = new byte[fs.Length];
        fs.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>A short reason a person can act on, for the usual failures, else the runtime's own message.</summary>
    internal static string Reason(Exception e) => e switch
    {
        UnauthorizedAccessException => "permission denied",
        _ => e.Message,
    };

    /// <summary>Reads every entry that is whole and of its kind; returns what was wrong with the others.</summary>
    List<string> ReadEntries(string text)
    {
        var dropped = new List<string>();
        using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 16 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        if (!doc.RootElement.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new FormatException("no \"entries\" object");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in entries.EnumerateObject())
        {
            string key = p.Name;
            if (!seen.Add(key))
            {
                // Which of two copies is right cannot be told; the player keeps the one read first.
                dropped.Add($"key '{key}' appears more than once (the first is kept)");
                continue;
            }
            string why = TryReadEntry(p.Value, out var entry);
            if (why != null) { dropped.Add($"key '{key}' {why}"); continue; }
            _entries[key] = entry;
        }
        return dropped;
    }

    static string TryReadEntry(JsonElement node, out Entry entry)
    {
        entry = default;
        if (node.ValueKind != JsonValueKind.Object) return "is not an object";
        JsonProperty only = default;
        int count = 0;
        foreach (var p in node.EnumerateObject()) { only = p; count++; }
        if (count != 1) return "does not hold exactly one value";
        var v = only.Value;
        switch (only.Name)
        {
            case "int":
                if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int i)) return $"holds {Shown(v)}, not a whole number in the integer range";
                entry = new Entry(Kind.Int, i, 0, null);
                return null;
            case "float":
                if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out double d) || !float.IsFinite((float)d)) return $"holds {Shown(v)}, not a number in the float range";
                entry = new Entry(Kind.Float, 0, d, null);
                return null;
            case "text":
                if (v.ValueKind != JsonValueKind.String) return $"holds {Shown(v)}, not a text";
                entry = new Entry(Kind.Text, 0, 0, v.GetString());
                return null;
            default:
                return $"has the unknown kind '{only.Name}'";
        }
    }

    static string Shown(JsonElement v)
    {
        string raw = v.GetRawText();
        return raw.Length <= 40 ? raw : raw[..40] + "...";
    }

    /// <summary>Keeps the file that does not parse for inspection, then starts from defaults.</summary>
    void MoveAside(string reason)
    {
        string aside = KeepAside(copy: false);
        if (aside != null) Log.Warning($"Preferences file '{FilePath}' could not be read ({reason}); moved to '{aside}', starting from defaults.");
        else Log.Error($"Preferences file '{FilePath}' could not be read ({reason}) nor moved aside; starting from defaults.");
    }

    /// <summary>Moves or copies the file to a name no earlier one has; null when that fails.</summary>
    string KeepAside(bool copy)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        try
        {
            if (copy) File.Copy(FilePath, aside); else File.Move(FilePath, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep '{FilePath}' aside as '{aside}': {Reason(e)}");
            return null;
        }
    }
}
