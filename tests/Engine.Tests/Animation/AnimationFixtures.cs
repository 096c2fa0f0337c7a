using System.Numerics;

namespace Engine.Tests;

/// <summary>The test character "pip" (Fixtures/rigs), small inline rigs, and actors spawned in a headless world.</summary>
internal static class AnimationFixtures
{
    static Rig _pip;

    /// <summary>The committed content folder of the animation tests, found from the test's build folder.</summary>
    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "Fixtures", "rigs");
                if (Directory.Exists(candidate)) return candidate;
            }
            throw new DirectoryNotFoundException("Fixtures/rigs not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>Three motions behind six clip names, two skins: loaded once through the content loader.</summary>
    public static Rig Pip => _pip ??= new ContentLoader(Root).GetAsset<Rig>("pip");

    /// <summary>Reads rig text as content/rigs/test.json, every picture a 20 x 10 px stand-in.</summary>
    public static Rig Parse(string json)
        => RigReader.Parse(json, "test", "content/rigs/test.json", name => name == "missing" ? null : new Sprite(name, null, 20, 10, new Vector2(0.5f, 0.5f)));

    /// <summary>One bone "arm" that a one-shot "raise" turns from 0 to 90 degrees over 1 s.</summary>
    public const string ArmRig = """
        {
          "bones": [ { "name": "root" }, { "name": "arm", "parent": "root" } ],
          "slots": [ { "name": "arm", "bone": "arm", "attachment": "arm" } ],
          "skins": { "default": { "attachments": { "arm": { "arm": "arm" } } } },
          "motions": { "raise": { "duration": 1, "bones": { "arm": { "rotate": [[0, 0], [1, 90]] } } } },
          "clips": { "raise": "raise", "hold": { "motion": "raise", "loop": true } }
        }
        """;

    /// <summary>An actor cloned into the running world from a template carrying the animation's authored fields.</summary>
    public static SkeletonAnimation Spawn(Rig rig, string clip = null, bool loop = true, string skin = null)
    {
        var template = new GameObject("Actor");
        var a = template.AddComponent<SkeletonAnimation>();
        a.Rig = rig; a.AnimationName = clip; a.Loop = loop; a.InitialSkin = skin;
        template.AddComponent<SkeletonRenderer>();
        return EngineObject.Instantiate(a);
    }

    public static HeadlessHost Host() => new(new WorldOptions());
}

/// <summary>Collects what is logged while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    public readonly List<(LogLevel Level, string Message)> Lines = new();

    public LogCapture() { Log.Written += OnWritten; }

    void OnWritten(LogLevel level, string message) { lock (Lines) Lines.Add((level, message)); }

    public void Dispose() => Log.Written -= OnWritten;
}
