using Engine;

namespace Game;

/// <summary>
/// How the game is set up, for every host (the desktop window, headless tests): the build list from
/// content/scenes/buildlist.json, the content loader, the data folder with the preferences file in it, and
/// the local stand-ins for the outside services.
/// </summary>
public static class GameApp
{
    public const string PreferencesFileName = "prefs.json";

    /// <param name="dataFolder">Where the game keeps its files; the user's data folder when null.</param>
    /// <param name="contentRoot">The content folder; found from the program's folder (or TUMBO_CONTENT) when null.</param>
    public static WorldOptions CreateOptions(string dataFolder = null, string contentRoot = null)
    {
        var content = new ContentLoader(contentRoot);
        dataFolder ??= DataFolder.Default();
        GameStatics.ResetForNewRun();
        // A folder the game cannot write in costs the saving, not the game: everything is then kept in memory
        // (the save in it is still read, never written over).
        string problem = DataFolder.Report(DataFolder.Check(dataFolder));
        // The stand-ins for the phone's outside services, with their files in the data folder and the
        // adverts drawn as overlays over every scene.
        LocalServices.Install(problem == null ? dataFolder : null, Path.Combine(content.Root, "settings", "services.json"));
        LocalServices.Presenter = new ScreenAdPresenter(LocalServices.AdSettings);
        return new WorldOptions
        {
            BuildList = content.ReadBuildList(),
            Content = content,
            DataFolder = dataFolder,
            DataFolderProblem = problem,
            PreferencesPath = Path.Combine(dataFolder, PreferencesFileName),
            // After the UI's clicks: the adverts tick, then what the services queued for the main thread runs.
            Systems = { () => new LocalServicesSystem(), () => new DispatcherSystem() },
        };
    }
}
