using System.Numerics;

namespace Engine;

/// <summary>
/// The running game: its scenes, objects, clocks and engine layers. <see cref="Step"/> plays one frame:
/// <list type="number">
/// <item>pointer events are turned into UI clicks (click handlers run here; a wait begun in a handler already
/// counts as begun in this frame);</item>
/// <item>the clocks advance: unscaled by 1/60 s, scaled by 1/60 s times the time scale;</item>
/// <item>first-frame steps (Start) of components that have not had one;</item>
/// <item>physics on the scaled clock (none at time scale 0), then contact callbacks;</item>
/// <item>per-frame steps (Update) of every enabled component, in creation order;</item>
/// <item>routines whose wait is over resume, in the order they began waiting;</item>
/// <item>delayed calls by method name that are due;</item>
/// <item>tweens and skeletal animations advance;</item>
/// <item>late per-frame steps (LateUpdate);</item>
/// <item>end of frame: deferred destroys, the preferences are written if a key changed, then a requested scene load
/// (the old scene is unloaded, the keys its last steps wrote are stored, then the new scene is built and woken).</item>
/// </list>
/// </summary>
public sealed partial class World
{
    [ThreadStatic] static World _current;
    static World _lastCreated;

    /// <summary>The world the game code talks to (the one whose frame is running, else the newest).</summary>
    public static World Current => _current ?? _lastCreated ?? throw new InvalidOperationException("No world is running.");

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
        Prefs = new PreferencesStore(Options.PreferencesPath);
        Routines = new RoutineScheduler();
        Invoker = new Invoker();
        Input = new PointerInput();
        Keyboard = new KeyboardInput();
        Time.Reset();
        if (Options.Clock != null) Time.Clock = Options.Clock;
        if (Options.Seed.HasValue) Rand.Seed(Options.Seed.Value);
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
        ActiveScene = new Scene("(empty)", -1);
        _lastCreated = this;
        Engine.Prefs.Store = Prefs;
    }

    public WorldOptions Options { get; }
    public BuildList BuildList { get; }
    public IContent Content { get; set; }
    public PreferencesStore Prefs { get; }
    public RoutineScheduler Routines { get; }
    public Invoker Invoker { get; }
    public PointerInput Input { get; }
    public KeyboardInput Keyboard { get; }
    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }
    public IReadOnlyList<GameObject> Objects => _objects;
    public IReadOnlyList<EngineSystem> Systems => _systems;
    public bool Quitting { get; private set; }

    /// <summary>Raised after each scene load, once its objects are awake.</summary>
    public event Action<Scene> SceneLoaded;

    /// <summary>Makes this the world the static facades talk to (tests with several worlds switch).</summary>
    public void MakeCurrent()
    {
        _lastCreated = this;
        Engine.Prefs.Store = Prefs;
    }

    // ---- systems ----

    public T GetSystem<T>() where T : EngineSystem, new()
    {
        foreach (var s in _systems) if (s is T t) return t;
        var created = new T { World = this };
        _systems.Add(created);
        return created;
    }

    public T FindSystem<T>() where T : class
    {
        foreach (var s in _systems) if (s is T t) return t;
        return null;
    }

    // ---- the frame ----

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
            for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; Guard(s, static x => x.ProcessInput()); }

            Time.Advance();

            RunStarts();

            float scaled = Time.DeltaTime;
            for (int i = 0; i < _systems.Count; i++)
            {
                var s = _systems[i];
                try { s.Physics(scaled); } catch (Exception e) { ReportSystem(s, e); }
            }

            int n = _updaters.Count;
            for (int i = 0; i < n && i < _updaters.Count; i++)
            {
                var c = _updaters[i];
                if (!c._started || !Steps(c)) continue;
                try { c.Update(); } catch (Exception e) { Report(c, "Update", e); }
            }

            Routines.ResumeDue();
            Invoker.RunDue();

            float unscaled = Time.UnscaledDeltaTime;
            for (int i = 0; i < _systems.Count; i++)
            {
                var s = _systems[i];
                try { s.Animate(scaled, unscaled); } catch (Exception e) { ReportSystem(s, e); }
            }

            n = _lateUpdaters.Count;
            for (int i = 0; i < n && i < _lateUpdaters.Count; i++)
            {
                var c = _lateUpdaters[i];
                if (!c._started || !Steps(c)) continue;
                try { c.LateUpdate(); } catch (Exception e) { Report(c, "LateUpdate", e); }
            }

            for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; Guard(s, static x => x.EndOfFrame()); }
            EndOfFrame();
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

    void EndOfFrame()
    {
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

    // ---- objects entering the world ----

    /// <summary>Registers a tree built outside the world and wakes it (used for clones and created objects).</summary>
    internal void Adopt(GameObject root, Scene scene)
    {
        AdoptQuiet(root, scene);
        if (!Building(root)) Wake(root);
    }

    /// <summary>The scene whose build-list entry is filling it right now; its objects wake together once it is complete.</summary>
    Scene _building;

    bool Building(GameObject go) => _building != null && go._scene == _building;

    /// <summary>Registers a tree without waking it (scene loads wake everything once the scene is complete).</summary>
    internal void AdoptQuiet(GameObject root, Scene scene)
    {
        if (root.Transform._parent == null) scene.AddRoot(root);
        Register(root, scene);
    }

    void Register(GameObject go, Scene scene)
    {
        go._world = this;
        go._scene = scene;
        go._isTemplate = false;
        go._id = ++_nextId;
        _objects.Add(go);
        foreach (var c in go._components) RegisterComponent(c);
        foreach (var child in go.Transform._children) Register(child.GameObject, scene);
    }

    void RegisterComponent(Component c)
    {
        c._order = ++_nextId;
        c._hooks = TypeHooks.For(c.GetType());
        if (c._hooks.Update) _updaters.Add(c);
        if (c._hooks.LateUpdate) _lateUpdaters.Add(c);
        if (c is IWorldAware aware) aware.EnteredWorld(this);
    }

    /// <summary>Runs Awake and OnEnable for every component of the tree that is active, parents first.</summary>
    internal void Wake(GameObject go)
    {
        if (go._destroyed || !go._activeSelf) return;
        if (!go.ActiveInHierarchy) return;
        WakeComponents(go);
        for (int i = 0; i < go.Transform._children.Count; i++) Wake(go.Transform._children[i].GameObject);
        for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; s.ActiveChanged(go, true); }
    }

    void WakeComponents(GameObject go)
    {
        // Components added during a component's Awake are woken by AddComponent itself.
        for (int i = 0; i < go._components.Count; i++)
        {
            var c = go._components[i];
            if (c._destroyed) continue;
            if (!c._awoken)
            {
                c._awoken = true;
                if (c._hooks.Awake)
                {
                    try { c.Awake(); } catch (Exception e) { Report(c, "Awake", e); }
                }
            }
            if (go._destroyed || !go.ActiveInHierarchy) return;
            EnableComponent(c);
        }
    }

    void EnableComponent(Component c)
    {
        if (c._destroyed || !c._enabled || c._enabledCalled) return;
        c._enabledCalled = true;
        if (c._hooks.OnEnable)
        {
            try { c.OnEnable(); } catch (Exception e) { Report(c, "OnEnable", e); }
        }
        if (!c._started)
        {
            if (c._hooks.Start || c._hooks.Update || c._hooks.LateUpdate) _startQueue.Add(c);
            else c._started = true;
        }
    }

    void DisableComponent(Component c)
    {
        if (!c._enabledCalled) return;
        c._enabledCalled = false;
        if (c._hooks.OnDisable)
        {
            try { c.OnDisable(); } catch (Exception e) { Report(c, "OnDisable", e); }
        }
    }

    internal void OnComponentAdded(Component c)
    {
        RegisterComponent(c);
        var go = c._gameObject;
        if (go.ActiveInHierarchy && !Building(go))
        {
            c._awoken = true;
            if (c._hooks.Awake)
            {
                try { c.Awake(); } catch (Exception e) { Report(c, "Awake", e); }
            }
            if (!c._destroyed && go.ActiveInHierarchy) EnableComponent(c);
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (c._gameObject is null || !c._gameObject.ActiveInHierarchy || !c._awoken) return;
        if (c._enabled) EnableComponent(c); else DisableComponent(c);
    }

    internal void OnActiveChanged(GameObject go, bool active)
    {
        if (active) { if (!Building(go)) Wake(go); }
        else Sleep(go);
    }

    void Sleep(GameObject go)
    {
        // By index: an OnDisable may add a component or move a child.
        for (int i = 0; i < go._components.Count; i++) if (!go._components[i]._destroyed) DisableComponent(go._components[i]);
        var children = go.Transform._children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject._activeSelf) Sleep(children[i].GameObject);
        for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; s.ActiveChanged(go, false); }
    }

    internal void MoveToScene(GameObject go, Scene scene)
    {
        go._scene = scene;
        foreach (var child in go.Transform._children) MoveToScene(child.GameObject, scene);
    }

    internal void MakePersistent(EngineObject target)
    {
        var go = target as GameObject ?? (target as Component)?._gameObject;
        if (go == null || go._world != this) return;
        var root = go.Transform.Root.GameObject;
        root._scene?.RemoveRoot(root);
        PersistentScene.AddRoot(root);
        MoveToScene(root, PersistentScene);
    }

    // ---- clones ----

    internal GameObject Clone(GameObject template, Vector3? position, Vector3? euler, Transform parent, bool worldPositionStays)
    {
        if (template is null) throw new ArgumentNullException(nameof(template), "Cannot clone a missing template.");
        template.ThrowIfDestroyed();
        if (parent != null) parent.GameObject.ThrowIfDestroyed();
        var copy = Cloner.CloneTree(template);
        copy.Name = template.Name + "(Clone)";
        var scene = parent != null ? parent.GameObject._scene ?? ActiveScene : ActiveScene;
        var src = template.Transform;
        var ct = copy.Transform;
        if (parent == null || worldPositionStays)
        {
            // The copy starts where the original stands in the world (for a template root that is its own placement).
            ct.LocalPosition = src.Position;
            ct.LocalEulerAngles = src.EulerAngles;
            if (parent != null) ct.LocalScale = src.LossyScale;
        }
        if (parent != null)
        {
            if (worldPositionStays) ct.Link(parent, true);
            else
            {
                ct._parent = parent;
                parent._children.Add(ct);
            }
        }
        if (position.HasValue) ct.Position = position.Value;
        if (euler.HasValue) ct.EulerAngles = euler.Value;
        Adopt(copy, scene);
        return copy;
    }

    internal Component CloneComponent(Component template, Vector3? position, Vector3? euler, Transform parent)
    {
        if (template is null) throw new ArgumentNullException(nameof(template), "Cannot clone a missing template.");
        template.ThrowIfDestroyed();
        var src = template.GameObject;
        // The clone holds the live components only, so count those to find the match.
        int index = 0;
        foreach (var c in src._components)
        {
            if (ReferenceEquals(c, template)) break;
            if (!c._destroyed) index++;
        }
        var copy = Clone(src, position, euler, parent, false);
        return copy._components[index];
    }

    // ---- destroys ----

    internal void RequestDestroy(EngineObject target, float delay)
    {
        if (target is null || target._destroyed) return;
        if (target is GameObject go && go._isTemplate && go._world == null)
        {
            go._destroyed = true;
            return;
        }
        double due = delay > 0 ? Time.TimeSinceStartPrecise + delay : double.NegativeInfinity;
        if (double.IsNegativeInfinity(due))
        {
            // On its way out: no further steps this frame (and no first-frame step at all).
            if (target is GameObject g) g._destroyRequested = true;
            else if (target is Component c) c._destroyRequested = true;
        }
        _destroys.Add((target, due));
    }

    void ProcessDestroys()
    {
        if (_destroys.Count == 0) return;
        var due = _dueDestroys;
        due.Clear();
        for (int i = _destroys.Count - 1; i >= 0; i--)
        {
            var (t, at) = _destroys[i];
            if (t._destroyed) { _destroys.RemoveAt(i); continue; }
            if (at <= Time.TimeSinceStartPrecise + 1e-7) { due.Add(t); _destroys.RemoveAt(i); }
        }
        due.Reverse();
        foreach (var t in due)
        {
            if (t._destroyed) continue;
            if (t is GameObject go) DestroyNow(go);
            else if (t is Component c) DestroyComponentNow(c);
        }
        due.Clear();
        SweepLists();
        Routines.Sweep();
        Invoker.Sweep();
    }

    /// <summary>Removes an object and its children at once, with OnDisable and (unless told otherwise) OnDestroy.</summary>
    internal void DestroyNow(GameObject go, bool lastStep = true)
    {
        if (go._destroyed) return;
        bool active = go.ActiveInHierarchy;
        if (active) Sleep(go);
        var t = go.Transform;
        // The parent link stays, so a later call on the destroyed object still names it by its full path.
        if (t._parent != null) t._parent._children.Remove(t);
        else go._scene?.RemoveRoot(go);
        Teardown(go, lastStep);
    }

    void Teardown(GameObject go, bool lastStep)
    {
        foreach (var child in go.Transform._children.ToArray()) Teardown(child.GameObject, lastStep);
        for (int i = 0; i < go._components.Count; i++)   // an OnDestroy may add a component
        {
            var c = go._components[i];
            if (c._destroyed) continue;
            if (lastStep && c._awoken && c._hooks.OnDestroy)
            {
                try { c.OnDestroy(); } catch (Exception e) { Report(c, "OnDestroy", e); }
            }
            c._destroyed = true;
        }
        go._destroyed = true;
        for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; s.ObjectRemoved(go); }
        _sweepNeeded = true;
    }

    bool _sweepNeeded;

    void SweepLists()
    {
        if (!_sweepNeeded) return;
        _sweepNeeded = false;
        _objects.RemoveAll(static g => g._destroyed);
        _updaters.RemoveAll(static c => c._destroyed);
        _lateUpdaters.RemoveAll(static c => c._destroyed);
        _startQueue.RemoveAll(static c => c._destroyed);
    }

    void DestroyComponentNow(Component c)
    {
        if (c._destroyed) return;
        if (c._gameObject.ActiveInHierarchy) DisableComponent(c);
        if (c._awoken && c._hooks.OnDestroy)
        {
            try { c.OnDestroy(); } catch (Exception e) { Report(c, "OnDestroy", e); }
        }
        c._destroyed = true;
        c._gameObject._components.Remove(c);
        _sweepNeeded = true;
    }

    // ---- scenes ----

    /// <summary>
    /// Asks for a load at the end of the frame; a later request in the same frame replaces it. A scene that is not
    /// in the build list is logged at once and leaves any earlier request standing.
    /// </summary>
    internal void RequestLoad(object nameOrIndex)
    {
        if (ResolveIndex(nameOrIndex) < 0) { LogUnknown(nameOrIndex); return; }
        _pendingLoad = nameOrIndex;
    }

    int ResolveIndex(object request)
    {
        int index = request is int i ? i : BuildList.IndexOf((string)request);
        return index >= 0 && index < BuildList.Count ? index : -1;
    }

    void LogUnknown(object request)
        => Log.Error($"Scene {(request is string s ? "'" + s + "'" : "#" + request)} is not in the build list; staying in '{ActiveScene?.Name}'.");

    /// <summary>
    /// Loads a scene at once (hosts use it for the first scene; the game asks through <see cref="Scenes"/>).
    /// A scene that fails to build is logged and its partial objects removed; then the error is thrown to the host.
    /// </summary>
    public void LoadNow(string name) => DoLoad(name, rethrow: true);
    public void LoadNow(int index) => DoLoad(index, rethrow: true);

    void DoLoad(object request, bool rethrow)
    {
        int index = ResolveIndex(request);
        if (index < 0) { LogUnknown(request); return; }
        var previousCurrent = _current;
        _current = this;
        try
        {
            UnloadActive();
            // Keys written by the old scene's last steps (its OnDisable and OnDestroy included) are stored
            // before anything of the next scene runs.
            Prefs.FlushIfDirty();
            var scene = new Scene(BuildList.NameAt(index), index);
            ActiveScene = scene;
            try
            {
                _building = scene;
                BuildList.BuilderAt(index)(new SceneBuilder(this, scene));
            }
            catch (Exception e)
            {
                _building = null;
                Log.Error($"Scene '{scene.Name}' failed to load: {e}");
                foreach (var root in scene.RootObjects.ToArray()) DestroyNow(root);
                SweepLists();
                if (rethrow) throw;
                return;
            }
            _building = null;
            // Every creation step of the scene runs before any first-frame step.
            foreach (var root in scene.RootObjects.ToArray()) Wake(root);
            for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; Guard(s, x => x.SceneLoaded(scene)); }
            try { SceneLoaded?.Invoke(scene); }
            catch (Exception e) { Log.Error($"A handler of the scene load of '{scene.Name}' failed: {e}"); }
        }
        finally { _current = previousCurrent; }
    }

    /// <summary>How many rounds of objects created by leaving objects a scene unload removes before it cuts the chain.</summary>
    const int MaxUnloadPasses = 16;

    void UnloadActive()
    {
        var old = ActiveScene;
        if (old == null) return;
        for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; Guard(s, x => x.SceneUnloading(old)); }
        // What the leaving objects create on their way out (debris left by an OnDestroy) lands in this
        // scene too, and goes with it; a chain of objects that keep replacing themselves is cut short.
        for (int pass = 0; old.RootObjects.Count > 0; pass++)
        {
            if (pass == MaxUnloadPasses)
            {
                Log.Error($"Objects of scene '{old.Name}' kept creating objects as it unloaded; the last {old.RootObjects.Count} ('{old.RootObjects[0].Path}' first) go without their OnDestroy.");
                foreach (var root in old.RootObjects.ToArray()) DestroyNow(root, lastStep: false);
                break;
            }
            foreach (var root in old.RootObjects.ToArray()) DestroyNow(root);
        }
        old.IsLoaded = false;
        _destroys.RemoveAll(d => d.Target._destroyed || (d.Target is GameObject g && g._scene == old) || (d.Target is Component c && c._gameObject?._scene == old));
        SweepLists();
        Routines.Sweep();
        Invoker.Sweep();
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

    // ---- lookups ----

    internal List<GameObject> FindWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var go in _objects) if (!go._destroyed && go.Tag == tag && go.ActiveInHierarchy) list.Add(go);
        return list;
    }

    internal T FindObjectOfType<T>() where T : Component
    {
        foreach (var go in _objects)
        {
            if (go._destroyed || !go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c != null && c._enabled) return c;
        }
        return null;
    }

    internal List<T> FindObjectsOfType<T>() where T : Component
    {
        var list = new List<T>();
        foreach (var go in _objects)
        {
            if (go._destroyed || !go.ActiveInHierarchy) continue;
            foreach (var c in go._components) if (c is T t && !c._destroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>An object by path from a root of the active or persistent scene ("Canvas/Panel"), or by name anywhere.</summary>
    public GameObject FindByPath(string path, bool activeOnly)
    {
        if (string.IsNullOrEmpty(path)) return null;
        string trimmed = path.TrimStart('/');
        string[] parts = trimmed.Split('/');
        foreach (var scene in new[] { ActiveScene, PersistentScene })
        {
            foreach (var root in scene.RootObjects)
            {
                if (root.Name != parts[0]) continue;
                var t = parts.Length == 1 ? root.Transform : root.Transform.Find(string.Join('/', parts, 1, parts.Length - 1));
                if (t != null && (!activeOnly || t.GameObject.ActiveInHierarchy)) return t.GameObject;
            }
        }
        if (parts.Length == 1 && !path.StartsWith('/'))
            foreach (var go in _objects)
                if (!go._destroyed && go.Name == path && (!activeOnly || go.ActiveInHierarchy)) return go;
        return null;
    }
}
