/*
 * Wraps another content source and changes just the "Game" scene, passing other requests straight
 * through. On each load of that scene it gives the controller new level tables and the answer
 * panel matching answer tables, built from the same counts so that the indexes line up. Counts and
 * overrides are read during the load, so a test has to set them before the scene opens.
 */
using Engine;

namespace Game.Tests.Runtime;

/// <summary>
/// The game's real content, with the level scene's empty tables filled by small fixture levels: ten main
/// levels and three stories of four waves, each carrying <see cref="RuntimeFixtureLevel"/>. Main levels
/// answer "left", stories "right"; a few entries can be overridden per test.
/// </summary>
sealed class RuntimeFixtureContent : IContent
{
    readonly IContent _inner;
    public int MainLevels = 10;
    public int Stories = 3;
    /// <summary>
    /// Keyed by level and wave, both from 0. Stories ignore these entries.
    /// </summary>
    public readonly Dictionary<(int Level, int Wave), string> MainAnswers = new();

    public RuntimeFixtureContent(IContent inner) { _inner = inner; }

    public IReadOnlyList<GameObject> LoadScene(string name)
    {
        var roots = _inner.LoadScene(name);
        if (name != "Game") return roots;
        foreach (var root in roots)
        {
            var gc = root.GetComponent<GameController>();
            if (gc != null)
            {
                gc.listLevel = Table("Level", MainLevels);
                gc.listLevelStoryMode = Table("Story", Stories);
            }
            // Searches below the root and includes inactive objects, so a panel that starts hidden
            // still gets its answers.
            var panel = root.GetComponentInChildren<Panel_SelectAnswer>(true);
            if (panel != null)
            {
                panel.listanswer = Answers(MainLevels, (l, w) => MainAnswers.TryGetValue((l, w), out var a) ? a : "left");
                panel.listPremiumStory = Answers(Stories, (_, _) => "right");
            }
        }
        return roots;
    }

    /// <summary>
    /// Names templates by index, such as "Level0", which lets a test tell from the instance which
    /// entry was chosen. A count of 0 gives an empty table.
    /// </summary>
    static ListLevel Table(string kind, int count)
    {
        var table = new ListLevel();
        for (int i = 0; i < count; i++)
        {
            var template = new GameObject($"{kind}{i}");
            template.AddComponent<RuntimeFixtureLevel>();
            table.listSumlevel.Add(new ListMap { level = template });
        }
        return table;
    }

    static ListbuttonLevelanswer Answers(int levels, Func<int, int, string> answer)
    {
        var table = new ListbuttonLevelanswer();
        for (int l = 0; l < levels; l++)
        {
            var map = new ListButtonMapAnswer();
            // Four waves, 0 to 3, agree with the fixture level's lastWave of 3; change both
            // together.
            for (int w = 0; w < 4; w++) map.listmapAnswer.Add(new ListbuttonAnswer { answer = answer(l, w), textStage = $"Level {l} wave {w}" });
            table.listLevelButtonAnswer.Add(map);
        }
        return table;
    }

    public GameObject GetTemplate(string name) => _inner.GetTemplate(name);
    public T GetAsset<T>(string name) where T : class => _inner.GetAsset<T>(name);
    public bool HasScene(string name) => _inner.HasScene(name);
}
