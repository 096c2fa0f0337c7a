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

/// <summary>What a build-list entry gets to fill the scene being loaded.</summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(World world, Scene scene) { World = world; Scene = scene; }

    public World World { get; }
    public Scene Scene { get; }

    /// <summary>
    /// Makes a root object of the scene being loaded. Components added to it (and objects created while the
    /// entry runs) wake once the whole scene is built, so their creation steps see every object of the scene.
    /// </summary>
    public GameObject CreateObject(string name)
    {
        var go = new GameObject(name);
        World.AdoptQuiet(go, Scene);
        return go;
    }

    /// <summary>Places a whole tree (built outside any world) into the scene being loaded.</summary>
    public void AddTree(GameObject root)
    {
        World.AdoptQuiet(root, Scene);
    }

    public void LoadContentScene(string name)
    {
        if (World.Content == null) throw new InvalidOperationException($"Scene '{name}' needs a content folder, and none is set.");
        foreach (var root in World.Content.LoadScene(name)) World.AdoptQuiet(root, Scene);
    }
}
