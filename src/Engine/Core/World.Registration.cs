/*
 * Brings objects into the world in two stages: registering gives a whole tree its ids, scene,
 * hooks and places in the update lists, and waking then runs Awake and OnEnable on its active
 * part. Adopt does both, while after AdoptQuiet, or during the building of a scene, waking is left
 * for later. The component flags _awoken, _enabledCalled and _started record how far each one has
 * come, so Wake and Sleep can be repeated as objects are switched on and off. Clones are finished
 * outside the world and enter through Adopt.
 */
using System.Numerics;

namespace Engine;

// Objects entering the world: registration, wake (Awake, OnEnable), sleep, persistence and clones.
public sealed partial class World
{
    /// <summary>Registers a tree built outside the world and wakes it (used for clones and created objects).</summary>
    internal void Adopt(GameObject root, Scene scene)
    {
        // The whole tree is registered first, because waking reads the hooks that
        // RegisterComponent sets, and an Awake may look for other objects of the tree.
        AdoptQuiet(root, scene);
        if (!Building(root)) Wake(root);
    }

    /// <summary>The scene whose build-list entry is filling it right now; its objects wake together once it is complete.</summary>
    Scene _building;

    bool Building(GameObject go) => _building != null && go._scene == _building;

    /// <summary>Registers a tree without waking it (scene loads wake everything once the scene is complete).</summary>
    internal void AdoptQuiet(GameObject root, Scene scene)
    {
        // Only a tree without a parent becomes a scene root; any other is reached through its
        // parent.
        if (root.Transform._parent == null) scene.AddRoot(root);
        Register(root, scene);
    }

    void Register(GameObject go, Scene scene)
    {
        go._world = this;
        go._scene = scene;
        go._isTemplate = false;
        // Objects and components draw from one counter, so the numbers rise in registration order,
        // with an object before its components and those before its children.
        go._id = ++_nextId;
        _objects.Add(go);
        foreach (var c in go._components) RegisterComponent(c);
        foreach (var child in go.Transform._children) Register(child.GameObject, scene);
    }

    void RegisterComponent(Component c)
    {
        // Runs for inactive objects as well, and before Awake when a tree is adopted, so
        // EnteredWorld must not count on Awake having run.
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
        // An object that is switched on under an inactive parent stays asleep until that parent's
        // own Wake reaches it.
        if (!go.ActiveInHierarchy) return;
        WakeComponents(go);
        // Goes by index because an Awake or OnEnable may add children, which would break a
        // foreach.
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
                // Set before the call, so an Awake that throws or leads back here is not run a
                // second time.
                c._awoken = true;
                if (c._hooks.Awake)
                {
                    try { c.Awake(); } catch (Exception e) { Report(c, "Awake", e); }
                }
            }
            // An Awake may switch off or destroy its own object. The remaining components are then
            // left untouched, and a later Wake picks them up if the object is activated again.
            if (go._destroyed || !go.ActiveInHierarchy) return;
            EnableComponent(c);
        }
    }

    void EnableComponent(Component c)
    {
        // _enabledCalled keeps OnEnable and OnDisable in pairs: a second enable does nothing until
        // DisableComponent has cleared it.
        if (c._destroyed || !c._enabled || c._enabledCalled) return;
        c._enabledCalled = true;
        if (c._hooks.OnEnable)
        {
            try { c.OnEnable(); } catch (Exception e) { Report(c, "OnEnable", e); }
        }
        if (!c._started)
        {
            // A component with Update or LateUpdate but no Start still goes through the queue; one
            // with none of the three counts as started at once.
            if (c._hooks.Start || c._hooks.Update || c._hooks.LateUpdate) _startQueue.Add(c);
            else c._started = true;
        }
    }

    void DisableComponent(Component c)
    {
        // A component that was never enabled gets no OnDisable, so putting a tree to sleep before
        // it has woken is harmless.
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
        // On an inactive object, or in a scene still being built, the component is only registered
        // and Wake does the rest. If WakeComponents later reaches a component woken here, its
        // flags stop a second Awake or OnEnable.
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
        // Before Awake a change of _enabled needs no action, because EnableComponent reads it when
        // the object wakes.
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
        // A child that is itself switched off is already asleep, and so is everything below it.
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject._activeSelf) Sleep(children[i].GameObject);
        for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; s.ActiveChanged(go, false); }
    }

    /// <summary>
    /// Changes only the scene recorded on each object; the scenes' root lists are left to the
    /// caller, as MakePersistent shows.
    /// </summary>
    internal void MoveToScene(GameObject go, Scene scene)
    {
        go._scene = scene;
        foreach (var child in go.Transform._children) MoveToScene(child.GameObject, scene);
    }

    internal void MakePersistent(EngineObject target)
    {
        var go = target as GameObject ?? (target as Component)?._gameObject;
        if (go == null || go._world != this) return;
        // Persistence applies to whole trees, so asking for a child or one of its components moves
        // its root and everything under it.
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
        // The copy joins its parent's scene, or the active one when there is no parent or the
        // parent belongs to no scene.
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
            // Link comes after the copy has taken the source's world placement. The other branch
            // leaves the local values alone, so they now count from the new parent: local (1, 0,
            // 0) under an unrotated, unscaled parent at (5, 0, 0) stands at (6, 0, 0).
            if (worldPositionStays) ct.Link(parent, true);
            else
            {
                ct._parent = parent;
                parent._children.Add(ct);
            }
        }
        // Set after linking, since a world position depends on the parent, and before Adopt, so
        // that Awake already sees the final place.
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
        // With components [destroyed A, B, C] and C as the template, A is not counted and B is, so
        // the index is 1, which is C's place in the copy.
        foreach (var c in src._components)
        {
            if (ReferenceEquals(c, template)) break;
            if (!c._destroyed) index++;
        }
        var copy = Clone(src, position, euler, parent, false);
        return copy._components[index];
    }
}
