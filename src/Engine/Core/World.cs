namespace Engine;

/// <summary>
/// The running game: its scenes, objects, clocks, random numbers and engine layers. The layers are made with the
/// world, in one fixed order (see <see cref="Systems"/>), so a frame runs the same way whatever scene comes first.
/// <see cref="Step"/> plays one frame:
/// <list type="number">
/// <item>input: pointer events are turned into UI clicks (click handlers run here; a wait begun in a handler already
/// counts as begun in this frame); then the game's own layers take their turn in the order the options list them
/// (for this game: the local services tick, so the adverts count down and raise their events, and then the
/// main-thread queue runs what other threads queued before the frame began);</item>
/// <item>the clocks advance: unscaled by 1/60 s, scaled by 1/60 s times the time scale;</item>
/// <item>first-frame steps (Start) of components that have not had one;</item>
/// <item>physics on the scaled clock (none at time scale 0), then contact callbacks;</item>
/// <item>per-frame steps (Update) of every enabled component, in creation order;</item>
/// <item>routines whose wait is over resume, in the order they began waiting;</item>
/// <item>delayed calls by method name that are due;</item>
/// <item>animation: tweens (the motion group, then the effects group), clip animators, skeletal animations, then
/// sound sources (on the unscaled clock);</item>
/// <item>late per-frame steps (LateUpdate);</item>
/// <item>end of frame: the layers tidy up (UI, physics, drawing), deferred destroys, the preferences are written if a
/// key changed, then a requested scene load (the old scene is unloaded, the keys its last steps wrote are stored,
/// then the new scene is built and woken).</item>
/// </list>
/// While a layer holds the world (<see cref="EngineSystem.HoldsWorld"/>: a full-screen advert covers the screen) a
/// frame stops after step 1: no clock, first-frame step, body, per-frame step, routine, delayed call, tween,
/// animation or sound advances and no scene load takes effect; only the layers' end-of-frame bookkeeping runs and
/// changed preferences are written. Play goes on from the same frame once the hold ends.
/// </summary>
public sealed partial class World
{
    [ThreadStatic] static World _current;
    static World _lastCreated;

    /// <summary>The world the game code talks to (the one whose frame is running, else the newest).</summary>
    public static World Current => _current ?? _lastCreated ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The current world, or null before the first one is made.</summary>
    internal static World CurrentOrNull => _current ?? _lastCreated;

    readonly List<GameObject> _objects = new(512);
    readonly List<Component> _updaters = new(256);
    readonly List<Component> _lateUpdaters = new(64);
    readonly List<Component> _startQueue = new(64);
    readonly List<(EngineObject Target, double Due)> _destroys = new();
    readonly List<EngineObject> _dueDestroys = new();
    readonly List<EngineSystem> _systems = new();
    long _nextId;
    object _pendingLoad; // string name or int index

    public World(WorldOptions options)
    {
        Options = options ?? new WorldOptions();
        BuildList = Options.BuildList ?? new BuildList();
        Content = Options.Content;
        Prefs = new PreferencesStore(Options.PreferencesPath, Options.DataFolderProblem);
        Routines = new RoutineScheduler();
        Invoker = new Invoker();
        Input = new PointerInput();
        Keyboard = new KeyboardInput();
        Time = new FrameTime(Options.Clock);
        Random = new RandomStream(Options.Seed);
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        ActiveScene = new Scene("(empty)", -1);
        _lastCreated = this;
        Engine.Prefs.Store = Prefs;
        RegisterSystems();
    }

    public WorldOptions Options { get; }
    public BuildList BuildList { get; }
    public IContent Content { get; set; }
    public PreferencesStore Prefs { get; }
    public RoutineScheduler Routines { get; }
    public Invoker Invoker { get; }
    public PointerInput Input { get; }
    public KeyboardInput Keyboard { get; }

    /// <summary>This world's clocks and frame count (what <see cref="Engine.Time"/> shows while it is current).</summary>
    public FrameTime Time { get; }

    /// <summary>This world's random numbers (what <see cref="Rand"/> draws from while it is current).</summary>
    public RandomStream Random { get; }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }
    public IReadOnlyList<GameObject> Objects => _objects;
    public bool Quitting { get; private set; }

    /// <summary>Raised after each scene load, once its objects are awake.</summary>
    public event Action<Scene> SceneLoaded;

    /// <summary>Makes this the world the static facades talk to (tests with several worlds switch).</summary>
    public void MakeCurrent()
    {
        _lastCreated = this;
        Engine.Prefs.Store = Prefs;
    }

    // ---- the frame ----

    /// <summary>Plays one frame, in the order given at the top of this type.</summary>
    public void Step()
    {
        var previous = _current;
        _current = this;
        _lastCreated = this;
        try
        {
            Routines.BeginFrame();
            Input.BeginFrame();
            Keyboard.BeginFrame();
            ProcessInput();                                         // 1
            if (UpdateHold()) { HeldFrame(); return; }              // a held world stops here
            Time.Advance();                                         // 2
            RunStarts();                                            // 3
            RunPhysics(Time.DeltaTime);                             // 4
            RunUpdates();                                           // 5
            Routines.ResumeDue();                                   // 6
            Invoker.RunDue();                                       // 7
            RunAnimation(Time.DeltaTime, Time.UnscaledDeltaTime);   // 8
            RunLateUpdates();                                       // 9
            EndOfFrame();                                           // 10
        }
        finally
        {
            _current = previous;
        }
    }

    /// <summary>Whether a component takes part in this frame's steps: enabled, on an active object, not on its way out.</summary>
    static bool Steps(Component c)
        => !c._destroyed && !c._destroyRequested && c._enabled && !c._gameObject._destroyRequested && c._gameObject.ActiveInHierarchy;

    static void Guard(EngineSystem s, Action<EngineSystem> a)
    {
        try { a(s); } catch (Exception e) { ReportSystem(s, e); }
    }

    static void ReportSystem(EngineSystem s, Exception e) => Log.Error($"{s.GetType().Name} failed: {e}");

    internal static void Report(Component c, string step, Exception e)
        => Log.Error($"{step} of {c.DescribeForError()} failed: {e}");

    void ProcessInput()
    {
        for (int i = 0; i < _systems.Count; i++) Guard(_systems[i], static x => x.ProcessInput());
    }

    void RunStarts()
    {
        // A Start may create objects whose Start also belongs to this frame.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var c = _startQueue[i];
            if (c._started || !Steps(c)) continue;
            c._started = true;
            if (c._hooks.Start)
            {
                try { c.Start(); } catch (Exception e) { Report(c, "Start", e); }
            }
        }
        _startQueue.RemoveAll(c => c._started || c._destroyed);
    }

    void RunPhysics(float scaled)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            var s = _systems[i];
            try { s.Physics(scaled); } catch (Exception e) { ReportSystem(s, e); }
        }
    }

    void RunUpdates()
    {
        int n = _updaters.Count;
        for (int i = 0; i < n && i < _updaters.Count; i++)
        {
            var c = _updaters[i];
            if (!c._started || !Steps(c)) continue;
            try { c.Update(); } catch (Exception e) { Report(c, "Update", e); }
        }
    }

    void RunAnimation(float scaled, float unscaled)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            var s = _systems[i];
            try { s.Animate(scaled, unscaled); } catch (Exception e) { ReportSystem(s, e); }
        }
    }

    void RunLateUpdates()
    {
        int n = _lateUpdaters.Count;
        for (int i = 0; i < n && i < _lateUpdaters.Count; i++)
        {
            var c = _lateUpdaters[i];
            if (!c._started || !Steps(c)) continue;
            try { c.LateUpdate(); } catch (Exception e) { Report(c, "LateUpdate", e); }
        }
    }

    void EndOfFrame()
    {
        for (int i = 0; i < _systems.Count; i++) Guard(_systems[i], static x => x.EndOfFrame());
        ProcessDestroys();
        Prefs.FlushIfDirty();
        if (_pendingLoad != null)
        {
            var load = _pendingLoad;
            _pendingLoad = null;
            DoLoad(load, rethrow: false);
            Prefs.FlushIfDirty();
        }
    }

    // ---- application events ----

    public void SendApplicationPause(bool paused)
    {
        var previous = _current; _current = this;
        try
        {
            for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; s.ApplicationPause(paused); }
            foreach (var go in _objects.ToArray())
            {
                if (go._destroyed || !go.ActiveInHierarchy) continue;
                foreach (var c in go._components.ToArray())
                {
                    if (c._destroyed || !c._enabled || !c._hooks.Pause) continue;
                    try { c.OnApplicationPause(paused); } catch (Exception e) { Report(c, "OnApplicationPause", e); }
                }
            }
        }
        finally { _current = previous; }
    }

    /// <summary>The host is closing: components hear of it and the preferences are written.</summary>
    public void Quit()
    {
        if (Quitting) return;
        Quitting = true;
        var previous = _current; _current = this;
        try
        {
            foreach (var go in _objects.ToArray())
                foreach (var c in go._components.ToArray())
                    if (!c._destroyed && c._hooks.Quit)
                    {
                        try { c.OnApplicationQuit(); } catch (Exception e) { Report(c, "OnApplicationQuit", e); }
                    }
        }
        finally
        {
            _current = previous;
            Prefs.Save();
        }
    }
}
