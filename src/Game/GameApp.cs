using Engine;

namespace Game;

/// <summary>
/// How the game is set up, for every host (the desktop window, headless tests): the build list from
/// content/scenes/buildlist.json, the content loader and the data folder with the preferences file in it.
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
        return new WorldOptions
        {
            BuildList = content.ReadBuildList(),
            Content = content,
            DataFolder = dataFolder,
            PreferencesPath = Path.Combine(dataFolder, PreferencesFileName),
        };
    }
}
