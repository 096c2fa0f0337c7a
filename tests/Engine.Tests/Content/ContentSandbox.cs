namespace Engine.Tests;

/// <summary>A throwaway content folder ("…/content") with files written by a test.</summary>
public sealed class ContentSandbox : IDisposable
{
    readonly string _top = Path.Combine(Path.GetTempPath(), "tw-content-" + Guid.NewGuid().ToString("N"));

    public ContentSandbox() => Directory.CreateDirectory(Root);

    public string Root => Path.Combine(_top, "content");

    public ContentSandbox Write(string relativePath, string text)
    {
        var full = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return this;
    }

    /// <summary>A scene of one object carrying the components given as JSON.</summary>
    public ContentSandbox Scene(string name, string objectsJson) => Write($"scenes/{name}.json", $"{{\"objects\": [{objectsJson}]}}");

    public ContentLoader Loader() => new(Root);

    /// <summary>The committed fixture folder tests/Engine.Tests/Fixtures/content, found from the test's build folder.</summary>
    public static string FixtureRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "Fixtures", "content");
                if (Directory.Exists(candidate)) return candidate;
            }
            throw new DirectoryNotFoundException("Fixtures/content not found above " + AppContext.BaseDirectory);
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(_top, true); } catch (IOException) { }
    }
}
