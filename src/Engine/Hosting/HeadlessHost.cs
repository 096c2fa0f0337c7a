using System.Numerics;

namespace Engine;

/// <summary>
/// Runs a world without a window at a fixed 1/60 s step: for tests and benchmarks. Give it the build list,
/// content, data folder, clock and seed; step frames, run until a condition, tap the UI, send pause.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The log file a host keeps in the data folder.</summary>
    public const string LogFileName = "game.log";

    public HeadlessHost(WorldOptions options)
    {
        options ??= new WorldOptions();
        if (options.DataFolder != null)
        {
            options.PreferencesPath ??= Path.Combine(options.DataFolder, "prefs.json");
            // An unusable folder costs the saving, not the game: it plays on from memory.
            options.DataFolderProblem ??= DataFolder.Report(DataFolder.Check(options.DataFolder));
            if (options.DataFolderProblem == null) _ownsLog = Log.OpenFile(Path.Combine(options.DataFolder, LogFileName));
        }
        World = new World(options);
    }

    readonly bool _ownsLog;

    public World World { get; }
    /// <summary>How many frames this host's world has stepped (its own count, whatever other hosts do).</summary>
    public int Frame => World.Time.FrameCount;

    /// <summary>Loads the first scene of the build list (or the named one) at once.</summary>
    public HeadlessHost Start(string sceneName = null)
    {
        World.MakeCurrent();
        if (sceneName != null) World.LoadNow(sceneName); else World.LoadNow(0);
        return this;
    }

    public void Step(int frames = 1)
    {
        World.MakeCurrent();
        for (int i = 0; i < frames; i++) World.Step();
    }

    /// <summary>Steps until the condition holds; false if it did not within maxFrames.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        World.MakeCurrent();
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            World.Step();
        }
        return condition();
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f - 1e-4f));

    public GameObject Find(string path) => World.FindByPath(path, activeOnly: false);

    /// <summary>Presses and releases the pointer at a screen point of the 1080 x 1920 reference; the click lands next frame.</summary>
    public void TapAt(Vector2 screenPoint, bool step = true)
    {
        World.Input.Push(new PointerEvent(PointerEventKind.Down, screenPoint));
        World.Input.Push(new PointerEvent(PointerEventKind.Up, screenPoint));
        if (step) Step();
    }

    /// <summary>Taps the centre of a UI element found by path, as a player would (hit testing decides what gets it).</summary>
    public void Tap(string path, bool step = true)
    {
        var go = Find(path) ?? throw new InvalidOperationException($"No object at '{path}' to tap.");
        TapAt(ScreenCentreOf(go), step);
    }

    public Vector2 ScreenCentreOf(GameObject go)
    {
        // The first layer that places it on screen answers (the engine's UI, or a layer a test stands in with).
        foreach (var system in World.Systems)
            if (system is IScreenLocator locator && locator.ScreenCentreOf(go) is Vector2 centre) return centre;
        throw new InvalidOperationException($"'{go.Path}' is not a UI element on screen: no UI layer places it.");
    }

    public void SendPause(bool paused)
    {
        World.MakeCurrent();
        World.SendApplicationPause(paused);
    }

    /// <summary>Quits the world (the preferences are written) and closes the log file.</summary>
    public void Dispose()
    {
        World.MakeCurrent();
        World.Quit();
        if (_ownsLog) Log.CloseFile();
    }
}
