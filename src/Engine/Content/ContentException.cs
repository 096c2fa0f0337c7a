namespace Engine;

/// <summary>
/// A content file that cannot be used as written. The message names the file and the place inside it
/// ("content/scenes/Home.json: objects[2].components[1].coins: expected a whole number"), so an author can go
/// straight to the line to fix.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string jsonPath, string detail, Exception inner = null)
        : base(Compose(file, jsonPath, detail), inner)
    {
        File = file; JsonPath = jsonPath ?? ""; Detail = detail;
    }

    /// <summary>The file as shown to authors, relative to the content folder's parent ("content/scenes/Home.json").</summary>
    public string File { get; }

    /// <summary>Where in the file ("objects[0].components[1].speed"); empty for the file as a whole.</summary>
    public string JsonPath { get; }

    public string Detail { get; }

    static string Compose(string file, string jsonPath, string detail)
    {
        var head = string.IsNullOrEmpty(jsonPath) ? file : file + ": " + jsonPath;
        return string.IsNullOrEmpty(head) ? detail : head + ": " + detail;
    }
}
