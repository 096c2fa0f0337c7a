using Engine;

namespace Desktop.Hosting;

/// <summary>Sets up the world the window plays: the game's options, pointed at the chosen data and content folders.</summary>
public static class GameLaunch
{
    public static string DataFolderFor(HostArguments args) => args.DataFolder ?? DataFolder.Default();

    public static World CreateWorld(HostArguments args, string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var options = new WorldOptions { BuildList = new BuildList() };
        options.DataFolder = dataFolder;
        options.PreferencesPath = Path.Combine(dataFolder, "prefs.json");
        return new World(options);
    }

    /// <summary>The draw list of the frame just stepped.</summary>
    public static DrawList FrameOf(World world) => Empty;

    static readonly DrawList Empty = new();
}
