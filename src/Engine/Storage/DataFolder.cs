namespace Engine;

/// <summary>Where the game keeps its files: $XDG_DATA_HOME/tumbo-wenna, else ~/.local/share/tumbo-wenna.</summary>
public static class DataFolder
{
    public const string AppFolderName = "tumbo-wenna";

    public static string Default()
    {
        string xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string baseDir = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, AppFolderName);
    }

    /// <summary>Says once, in one line, that progress will not be saved and why; returns the reason.</summary>
    public static string Report(string reason)
    {
        bool first;
        lock (Reported) first = reason != null && Reported.Add(reason);
        if (first) Log.Error(NotSavedLine(reason));
        return reason;
    }

    static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    public static string NotSavedLine(string reason) => $"Progress will not be saved: {reason}. The game plays on with progress kept in memory.";

    /// <summary>
    /// Makes the folder if it is missing and tries a write in it. Null when the game can keep its files there;
    /// otherwise a plain reason naming the path that stands in the way (a file where a folder should be, a
    /// folder the user may not write in, a read-only disk).
    /// </summary>
    public static string Check(string folder)
    {
        string full;
        try { full = Path.GetFullPath(folder); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"the data folder '{folder}' is not a usable path ({e.Message})";
        }
        for (string p = full; !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
        {
            if (Directory.Exists(p)) break;
            if (File.Exists(p))
                return p == full
                    ? $"the data folder '{full}' is a file, not a folder"
                    : $"'{p}' is a file, so the data folder '{full}' cannot be made in it";
        }
        try { Directory.CreateDirectory(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder '{full}' cannot be made ({PreferencesStore.Reason(e)})";
        }
        string probe = Path.Combine(full, $".write-check-{Environment.ProcessId}");
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder '{full}' cannot be written to ({PreferencesStore.Reason(e)})";
        }
        return null;
    }
}
