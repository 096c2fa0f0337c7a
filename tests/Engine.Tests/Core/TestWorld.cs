using Engine;

namespace Engine.Tests.Core;

/// <summary>
/// A headless world for one test: scenes built by code, a temporary data folder, a fixed seed and clock,
/// and a trace that the probe components write their steps into.
/// </summary>
sealed class TestWorld : IDisposable
{
    public static readonly DateTime Epoch = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Local);

    public TestWorld(params (string Name, Action<SceneBuilder> Build)[] scenes) : this(withDataFolder: false, scenes) { }

    public TestWorld(bool withDataFolder, params (string Name, Action<SceneBuilder> Build)[] scenes)
    {
        Trace.Clear();
        var list = new BuildList();
        foreach (var (name, build) in scenes) list.Add(name, build);
        if (scenes.Length == 0) list.Add("Empty", _ => { });
        if (withDataFolder)
        {
            DataFolder = Path.Combine(Path.GetTempPath(), "tw-tests", Guid.NewGuid().ToString("N"));
        }
        Clock = new ManualClock(Epoch);
        Host = new HeadlessHost(new WorldOptions { BuildList = list, DataFolder = DataFolder, Seed = 1234, Clock = Clock });
        Host.Start();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public ManualClock Clock { get; }
    public string DataFolder { get; }
    public string PrefsPath => Path.Combine(DataFolder, "prefs.json");

    /// <summary>What the probes did, as "name.Step@frame".</summary>
    public static readonly List<string> Trace = new();

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>The trace entries of one step name, without the frame.</summary>
    public static List<string> Steps(string step)
        => Trace.Where(t => t.Contains("." + step + "@")).Select(t => t[..t.IndexOf('@')]).ToList();

    public void Dispose()
    {
        Host.Dispose();
        if (DataFolder != null && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }
}

/// <summary>Records every lifecycle step into <see cref="TestWorld.Trace"/> and runs the hooks a test gives it.</summary>
class Probe : Component
{
    [NonSerialized] public Action<Probe> OnAwake, OnStartStep, OnUpdateStep, OnLateStep, OnDestroyStep;

    void Note(string step) => TestWorld.Trace.Add($"{GameObject.Name}.{step}@{Time.FrameCount}");

    protected internal override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() { Note("Start"); OnStartStep?.Invoke(this); }
    protected internal override void Update() { Note("Update"); OnUpdateStep?.Invoke(this); }
    protected internal override void LateUpdate() { Note("LateUpdate"); OnLateStep?.Invoke(this); }
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() { Note("OnDestroy"); OnDestroyStep?.Invoke(this); }
    protected internal override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");
}
