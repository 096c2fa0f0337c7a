/*
 * Checks how scenes are requested, built, swapped and torn down, using scenes built by code inside
 * a headless TestWorld. A test gives the world a build list, whose first entry is already running
 * when the constructor returns, then steps frames and looks at live objects, logged errors and
 * TestWorld.Trace. The trace is static and the TestWorld constructor clears it, so it is read
 * after the world is made. Scenes.Load is carried out at the end of a frame, while World.LoadNow
 * does its work inside the call; both paths are covered.
 */
using System.Text.Json;
using Engine;

namespace Engine.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// The root object is named after its scene, so GameObject.Find("MapRoot") or a
    /// "MapRoot.Start@2" trace entry tells which scene is live. The root is made before the extra
    /// objects from more.
    /// </summary>
    static (string, Action<SceneBuilder>) Scene(string name, Action<SceneBuilder> more = null)
        => (name, b => { b.CreateObject(name + "Root").AddComponent<Probe>(); more?.Invoke(b); });

    /// <summary>
    /// Log.Written is static, so the handler comes off in a finally block; otherwise a throwing run
    /// would leave it collecting errors from later tests.
    /// </summary>
    static List<string> Errors(Action run)
    {
        var errors = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) errors.Add(m); }
        Log.Written += OnLog;
        try { run(); } finally { Log.Written -= OnLog; }
        return errors;
    }

    /// <summary>
    /// A part that starts with # is a build index and any other part is a scene name. "Game,#0"
    /// ends in Home because the second request replaces the first, which means Home is loaded
    /// afresh.
    /// </summary>
    public static TheoryData<string, string, int> Requests => new()
    {
        // the loads asked for in one frame, the scene active after it, its build index
        { "Map", "Map", 1 },
        { "#2", "Game", 2 },
        { "Map,Game", "Game", 2 },
        { "Game,#0", "Home", 0 },
        { "Nowhere", "Home", 0 },
        { "#7", "Home", 0 },
        { "Game,Nowhere", "Game", 2 },   // an unknown name is turned down at once and replaces nothing
    };

    [Theory, MemberData(nameof(Requests))]
    public void ALoadTakesEffectAtTheEndOfTheFrameAndTheLastRequestWins(string requests, string active, int index)
    {
        bool oldSceneInLateStep = false;
        List<string> errors = null;
        using var w = new TestWorld(Scene("Home", b =>
            {
                b.CreateObject("Asker").AddComponent<Probe>().OnUpdateStep = _ =>
                {
                    // Home stays active when a request is turned down, so without this guard the
                    // second Step would ask again.
                    if (Time.FrameCount != 1) return;
                    foreach (var r in requests.Split(','))
                        if (r.StartsWith('#')) Scenes.Load(int.Parse(r[1..])); else Scenes.Load(r);
                };
                // The late step runs after the requests made in Update, so finding HomeRoot here
                // proves that the old scene lives to the end of the frame.
                b.CreateObject("Late").AddComponent<Probe>().OnLateStep = _ => oldSceneInLateStep |= Time.FrameCount == 1 && GameObject.Find("HomeRoot") != null;
            }),
            Scene("Map"), Scene("Game"));
        errors = Errors(() => w.Step());
        Assert.True(oldSceneInLateStep);
        Assert.Equal(active, Scenes.ActiveName);
        Assert.Equal(index, Scenes.ActiveIndex);
        Assert.NotNull(GameObject.Find(active + "Root"));
        bool unknown = requests.Contains("Nowhere") || requests.Contains("#7");
        Assert.Equal(unknown ? 1 : 0, errors.Count(e => e.Contains("not in the build list")));
        // Home is left out because it is either still running or, for "Game,#0", has been loaded
        // again with a new HomeRoot.
        if (active != "Home") Assert.Null(GameObject.Find("HomeRoot"));
        w.Step();
        bool loaded = requests is not ("Nowhere" or "#7");
        // A scene loaded at the end of frame 1 gets its Start in frame 2. When the only request
        // was refused, Home's Start from frame 1 is the one to look for.
        Assert.Contains($"{active}Root.Start@{(loaded ? 2 : 1)}", TestWorld.Trace);
    }

    [Fact]
    public void PersistentObjectsSurviveLoadsAndTheRestOfTheSceneEndsWithItsCallsAndDestroys()
    {
        var persistent = new GameObject("Services");
        int oldCalls = 0;
        using var w = new TestWorld(Scene("Home", b =>
            {
                var keeper = b.CreateObject("Keeper");
                keeper.AddComponent<Probe>();
                b.CreateObject("Doomed").AddComponent<Probe>();
                b.CreateObject("Caller").AddComponent<CountingCaller>().OnCall = () => oldCalls++;
            }),
            Scene("Game"));
        var keeperObj = w.Host.Find("Keeper");
        // Keeper is marked before the load and must come through as the same instance, now owned
        // by the persistent scene. Doomed and Caller each have work due in 0.5 seconds, which the
        // load has to cancel.
        EngineObject.DontDestroyOnLoad(keeperObj);
        EngineObject.Destroy(w.Host.Find("Doomed"), 0.5f);
        w.Host.Find("Caller").GetComponent<CountingCaller>().Invoke("Call", 0.5f);
        Scenes.Load("Game");
        w.Step();
        // Sixty more frames run well past the 0.5 second mark, so a leftover delayed call or
        // second destroy would show up here.
        w.Step(60);
        Assert.True(keeperObj != null);
        Assert.Same(keeperObj, w.Host.Find("Keeper"));
        Assert.Same(w.World.PersistentScene, keeperObj.Scene);
        Assert.Equal(0, oldCalls);
        Assert.Single(TestWorld.Steps("OnDestroy").Where(s => s == "Doomed.OnDestroy"));
        // One frame before the swap and 60 after it make 61, so Keeper neither misses nor repeats
        // an Update across the load.
        Assert.Equal(61, TestWorld.Steps("Update").Count(s => s == "Keeper.Update"));
        Assert.False(w.World.Objects.Any(o => o.Name is "Doomed" or "Caller" or "HomeRoot"));
    }

    sealed class CountingCaller : Component
    {
        [NonSerialized] public Action OnCall;
        /// <summary>
        /// Reached by name through Invoke("Call", 0.5f); the compiler does not tie that string to
        /// this method.
        /// </summary>
        void Call() => OnCall?.Invoke();
    }

    /// <summary>Keys written before and after the request, and by the old scene's last steps, are on disk before the next scene runs.</summary>
    [Fact]
    public void ALoadRequestedMidFrameStoresEveryKeyOfThatFrameBeforeTheNextSceneStarts()
    {
        Dictionary<string, int> onDiskWhenNextSceneWoke = null;
        // Declared before construction because the Game2 lambda captures it to find PrefsPath.
        // That lambda's Awake hook runs during Step, when the variable has been assigned.
        TestWorld world = null;
        world = new TestWorld(withDataFolder: true,
            ("Game", b =>
            {
                b.CreateObject("Wave").AddComponent<Probe>().OnUpdateStep = _ =>
                {
                    if (Time.FrameCount != 3) return;
                    Prefs.SetInt("WaveNow", 2);
                    Scenes.Load("Game2");
                    // Written after the request on purpose: saving at the moment of Scenes.Load
                    // would miss this key, as well as the ones from LateUpdate and OnDestroy.
                    Prefs.SetInt("Coin", 150);
                };
                var hud = b.CreateObject("Hud").AddComponent<Probe>();
                hud.OnLateStep = _ => { if (Time.FrameCount == 3) Prefs.SetInt("LevelNow", 4); };
                hud.OnDestroyStep = _ => Prefs.SetInt("Closed", 1);
            }),
            ("Game2", b => b.CreateObject("Reader").AddComponent<Probe>().OnAwake = _ => onDiskWhenNextSceneWoke = ReadInts(world.PrefsPath)));
        using (world)
        {
            world.Step(3);
            Assert.Equal("Game2", Scenes.ActiveName);
            Assert.Equal(new Dictionary<string, int> { ["Closed"] = 1, ["Coin"] = 150, ["LevelNow"] = 4, ["WaveNow"] = 2 }, onDiskWhenNextSceneWoke);
        }
    }

    /// <summary>
    /// Expects the shape {"entries":{"Coin":{"int":150}}}. GetProperty throws when a name is
    /// missing, so an entry without an int fails the test. ToDictionary copies the values out
    /// before the document is disposed.
    /// </summary>
    static Dictionary<string, int> ReadInts(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.GetProperty("entries").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetProperty("int").GetInt32());
    }

    [Fact]
    public void ASceneThatFailsToBuildIsLoggedWithoutACrashAndLeavesNothingHalfMade()
    {
        using var w = new TestWorld(Scene("Home"), ("Broken", b =>
        {
            b.CreateObject("Half").AddComponent<Probe>();
            throw new InvalidDataException("scenes/Broken.json: unknown component 'Nope' at Half");
        }));
        // The queued load fails during Step, where the exception becomes a log entry. Broken still
        // counts as the active scene afterwards, but Half is gone and its Awake was not run.
        Scenes.Load("Broken");
        var errors = Errors(() => w.Step(2));
        Assert.Contains(errors, e => e.Contains("'Broken' failed to load") && e.Contains("unknown component 'Nope'"));
        Assert.Equal("Broken", Scenes.ActiveName);
        Assert.Null(w.Host.Find("Half"));
        Assert.DoesNotContain("Half.Awake@1", TestWorld.Trace);
        // A direct LoadNow passes the build exception on to its caller instead of logging it away.
        Assert.Throws<InvalidDataException>(() => w.World.LoadNow("Broken"));
    }

    [Fact]
    public void CreationStepsOfACodeBuiltSceneSeeTheWholeScene()
    {
        GameObject seen = null;
        using var w = new TestWorld(("S", b =>
        {
            var first = b.CreateObject("First").AddComponent<Probe>();
            // First is created before Second, so this lookup succeeds only if Awake waits until
            // the whole build delegate has finished.
            first.OnAwake = _ => seen = GameObject.Find("Second");
            b.CreateObject("Second");
        }));
        Assert.NotNull(seen);
        int loads = 0;
        // Subscribed after the constructor has loaded S, so the count covers just the reload asked
        // for by index 0.
        Scenes.Loaded += _ => loads++;
        Scenes.Load(0);
        w.Step();
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// Calls LoadNow from one of three places in the frame, picked by From. From is assigned after
    /// AddComponent, so it is read in Start and Update, not in Awake.
    /// </summary>
    sealed class Loader : Component
    {
        public string From;
        protected internal override void Start()
        {
            if (From == "delayed call") Invoke(nameof(LoadAtOnce), 0f);
            if (From == "routine") StartRoutine(LoadLater());
        }
        protected internal override void Update() { if (From == "per-frame step" && Time.FrameCount == 2) LoadAtOnce(); }
        void LoadAtOnce() => World.Current.LoadNow("Next");
        /// <summary>
        /// The yield moves the load out of Start and into the later resumption of the routine.
        /// </summary>
        System.Collections.IEnumerator LoadLater() { yield return null; LoadAtOnce(); }
    }

    [Theory]
    [InlineData("per-frame step")]
    [InlineData("delayed call")]
    [InlineData("routine")]
    public void ASceneLoadedAtOnceFromInsideAFrameDoesNotBreakIt(string from)
    {
        using var w = new TestWorld(
            ("Home", b =>
            {
                // Fillers sit on both sides of the Loader, so the load removes objects before and
                // after the one being stepped. The last five also have a call pending at 0.01
                // seconds, shorter than a frame, which may be due when the scene goes away.
                for (int i = 0; i < 5; i++) b.CreateObject("Filler" + i).AddComponent<Probe>();
                b.CreateObject("Loader").AddComponent<Loader>().From = from;
                for (int i = 5; i < 10; i++) b.CreateObject("Filler" + i).AddComponent<Probe>().Invoke("Update", 0.01f);
            }),
            Scene("Next"));
        var errors = Errors(() => w.Step(4));
        Assert.Empty(errors);
        Assert.Equal("Next", Scenes.ActiveName);
        Assert.Contains("NextRoot.Update@4", TestWorld.Trace);
    }
}
