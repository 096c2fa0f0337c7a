namespace Engine;

/// <summary>Scene loading by name or build index. A load takes effect at the end of the frame; the last request wins.</summary>
public static class Scenes
{
    public static void Load(string name) => World.Current.RequestLoad(name);
    public static void Load(int buildIndex) => World.Current.RequestLoad(buildIndex);

    public static Scene Active => World.Current.ActiveScene;
    public static int ActiveIndex => World.Current.ActiveScene?.BuildIndex ?? -1;
    public static string ActiveName => World.Current.ActiveScene?.Name;

    /// <summary>Raised after a scene has been loaded and woken.</summary>
    public static event Action<Scene> Loaded
    {
        add => World.Current.SceneLoaded += value;
        remove => World.Current.SceneLoaded -= value;
    }
}
