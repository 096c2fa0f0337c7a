/*
 * Loads the content through the real loader, so a broken file shows up here by name and not when a
 * scene first needs it. The first test walks the build list, templates, scenes and each asset
 * kind's folder, and reports the failures together at the end. The second checks the options the
 * game is created with, without starting a host.
 */
using Engine;

namespace Game.Tests.Core;

public class ContentFilesTests
{
    [Fact]
    public void Every_scene_template_and_asset_file_under_content_loads()
    {
        var loader = new ContentLoader();
        var failures = new List<string>();
        // Only ContentException is collected; another kind of exception ends the test at once.
        void Try(Action load)
        {
            try { load(); } catch (ContentException e) { failures.Add(e.Message); }
        }

        Try(() => loader.ReadBuildList());
        foreach (var name in loader.TemplateNames()) Try(() => loader.GetTemplate(name));
        foreach (var name in loader.SceneNames()) Try(() => loader.LoadScene(name));
        foreach (var kind in AssetKinds.All)
        {
            var folder = Path.Combine(loader.Root, kind.Folder);
            if (!Directory.Exists(folder)) continue;
            var extension = kind.Extension.StartsWith('.') ? kind.Extension : "." + kind.Extension;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories))
            {
                // Turns a path into the name the loader expects: with extension ".json", a file at
                // sub\a.json under the folder becomes "sub/a".
                var name = Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/');
                Try(() => loader.LoadAsset(kind.AssetType, name));
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void The_game_is_set_up_from_the_repository_content_and_the_given_data_folder()
    {
        var data = Path.Combine(Path.GetTempPath(), "tw-data-" + Guid.NewGuid().ToString("N"));
        var options = GameApp.CreateOptions(data);

        var content = Assert.IsType<ContentLoader>(options.Content);
        Assert.True(File.Exists(Path.Combine(content.Root, "scenes", "buildlist.json")));
        Assert.Equal(content.ReadBuildList().Count, options.BuildList.Count);
        Assert.Equal(data, options.DataFolder);
        Assert.Equal(Path.Combine(data, "prefs.json"), options.PreferencesPath);
    }
}
