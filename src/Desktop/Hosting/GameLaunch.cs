using Engine;

namespace Desktop.Hosting;

/// <summary>Sets up the world the window plays: the game's own options, pointed at the chosen data and content folders.</summary>
public static class GameLaunch
{
    public static string DataFolderFor(HostArguments args) => args.DataFolder ?? DataFolder.Default();

    /// <exception cref="ContentException">The content folder is missing or its build list does not load.</exception>
    /// <exception cref="ArgumentException">The scene asked for exists neither in the build list nor in the content.</exception>
    public static World CreateWorld(HostArguments args, string dataFolder)
    {
        var options = global::Game.GameApp.CreateOptions(dataFolder, args.ContentFolder);
        if (args.Scene != null && options.BuildList.IndexOf(args.Scene) < 0)
        {
            // Any scene of the content can be looked at, not only those the game reaches through its build list.
            if (options.Content?.HasScene(args.Scene) == true) options.BuildList.AddFromContent(args.Scene);
            else throw new ArgumentException($"There is no scene '{args.Scene}' in the content.");
        }
        return new World(options);
    }

    /// <summary>The draw list of the frame just stepped: the cameras' world, then the UI over it.</summary>
    public static DrawList FrameOf(World world) => world.GetSystem<RenderSystem>().Build();
}
