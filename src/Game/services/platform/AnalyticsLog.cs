using System.Text;
using System.Text.Json;
using Engine;

namespace Game;

/// <summary>
/// Where the analytics, user properties and attribution events of the desktop build go: one JSON line per
/// record in "analytics.jsonl" of the data folder (time, kind, name, typed parameters in order), and an
/// in-memory list that tests read.
/// </summary>
public sealed class AnalyticsLog
{
    readonly object _gate = new();
    readonly List<AnalyticsRecord> _records = new();
    static readonly UTF8Encoding NoBom = new(encoderShouldEmitUTF8Identifier: false);
    bool _failing;

    public AnalyticsLog(string filePath) { FilePath = filePath; }

    public string FilePath { get; }

    public IReadOnlyList<AnalyticsRecord> Records { get { lock (_gate) return _records.ToArray(); } }

    public IEnumerable<AnalyticsRecord> Named(string name) => Records.Where(r => r.Name == name);

    public void Write(string kind, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var record = new AnalyticsRecord(Time.Now, kind, name, parameters ?? Array.Empty<AnalyticsParameter>());
        lock (_gate)
        {
            _records.Add(record);
            if (FilePath == null) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                File.AppendAllText(FilePath, ToJsonLine(record) + "\n", NoBom);
                _failing = false;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Analytics never stand in the way of play: the record stays in memory, and a file that keeps
                // refusing is said once, not once per event.
                if (!_failing) Log.Warning($"Analytics lines cannot be written to '{FilePath}' ({Reason(e)}); they are kept in memory only.");
                _failing = true;
            }
        }
    }

    internal static string Reason(Exception e) => e is UnauthorizedAccessException ? "permission denied" : e.Message;

    static string ToJsonLine(AnalyticsRecord r)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms))
        {
            w.WriteStartObject();
            w.WriteString("time", r.Time.ToString("O"));
            w.WriteString("kind", r.Kind);
            w.WriteString("name", r.Name);
            w.WriteStartArray("parameters");
            foreach (var p in r.Parameters)
            {
                w.WriteStartObject();
                w.WriteString("name", p.Name);
                switch (p.Value)
                {
                    case long l: w.WriteString("type", "int"); w.WriteNumber("value", l); break;
                    case double d: w.WriteString("type", "double"); w.WriteNumber("value", double.IsFinite(d) ? d : 0); break;
                    default: w.WriteString("type", "text"); w.WriteString("value", p.Value?.ToString() ?? ""); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }
}
