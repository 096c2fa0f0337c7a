namespace Engine;

// Scene loads: requested during the frame and carried out at its end, or at once for the host.
public sealed partial class World
{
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
}
