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
}
