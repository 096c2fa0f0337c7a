namespace Engine;

/// <summary>
/// The ordered list of scenes the game can load. An entry is built either from a scene data file
/// (content/scenes/NAME.json) or, in tests and tools, by code.
/// </summary>
public sealed class BuildList
{
    readonly List<(string Name, Action<SceneBuilder> Build)> _entries = new();

    public int Count => _entries.Count;

    public BuildList Add(string name, Action<SceneBuilder> build)
    {
        _entries.Add((name, build));
        return this;
    }

    /// <summary>Adds a scene that is read from its data file by the content loader.</summary>
    public BuildList AddFromContent(string name) => Add(name, b => b.LoadContentScene(name));

    public int IndexOf(string name) => _entries.FindIndex(e => e.Name == name);

    public string NameAt(int index) => (uint)index < (uint)_entries.Count ? _entries[index].Name : null;

    internal Action<SceneBuilder> BuilderAt(int index) => _entries[index].Build;
}
