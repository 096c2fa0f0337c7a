namespace Engine;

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
