namespace Engine;

// Destroys: requested during the frame, carried out at its end (or after their delay).
public sealed partial class World
{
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
}
