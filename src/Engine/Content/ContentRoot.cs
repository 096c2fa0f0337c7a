namespace Engine;

/// <summary>
/// Finds the content folder: an explicit path, else the TUMBO_CONTENT environment variable, else the nearest
/// "content" folder (one holding "scenes") up from the running program's folder, which is the repository's own
/// when the game or its tests run from a build.
/// </summary>
public static class ContentRoot
{
    public const string EnvironmentVariable = "TUMBO_CONTENT";

    public static string Find(string explicitPath = null)
    {
        if (!string.IsNullOrWhiteSpace(explicitPath)) return Existing(explicitPath, "the content folder given");
        var fromEnvironment = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return Existing(fromEnvironment, EnvironmentVariable);

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "scenes"))) return candidate;
        }
        throw new ContentException(null, null,
            $"No content folder found above {AppContext.BaseDirectory}; set {EnvironmentVariable} to the game's content folder.");
    }

    static string Existing(string path, string source)
    {
        var full = Path.GetFullPath(path);
        if (!Directory.Exists(full)) throw new ContentException(full, null, $"no such folder (from {source})");
        return full;
    }
}
