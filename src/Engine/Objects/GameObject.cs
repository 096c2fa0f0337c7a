using System.Numerics;

namespace Engine;

/// <summary>
/// A node of a scene: a name, a tag, an active flag, a transform and a list of components.
/// Objects that belong to no world are templates: they are never stepped and are only cloned.
/// </summary>
public sealed class GameObject : EngineObject
{
    string _name;
    internal bool _activeSelf = true;
    internal readonly List<Component> _components = new(4);
    internal World _world;          // null for templates
    internal Scene _scene;
    internal bool _destroyRequested;
    internal bool _isTemplate;
    internal bool _sharedTemplate;  // a template of the content, which clones are copied from
    internal string _templateName;  // for a copy: the name of the object it was copied from, at the root of that template
    internal long _id;

    public GameObject(string name = "GameObject")
    {
        _name = name ?? "GameObject";
        Transform = new Transform(this);
        _isTemplate = true;
    }

    /// <summary>Creates an object in the running world's active scene, at the root.</summary>
    public static GameObject Create(string name = "GameObject")
    {
        var go = new GameObject(name);
        World.Current.Adopt(go, World.Current.ActiveScene);
        return go;
    }

    public override string Name { get => _name; set => _name = value ?? ""; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene => _scene;
    public bool IsTemplate => _isTemplate;
    internal World World => _world;

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (Transform t = Transform; t != null; t = t._parent)
                if (!t.GameObject._activeSelf) return false;
            return !_isTemplate && !_destroyed;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        if (_activeSelf == value) return;
        if (_world == null) { _activeSelf = value; return; }
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) _world.OnActiveChanged(this, nowActive);
    }

    public string Path
    {
        get
        {
            var parts = new Stack<string>();
            for (Transform t = Transform; t != null; t = t._parent) parts.Push(t.GameObject._name);
            return string.Join("/", parts);
        }
    }

    internal override string DescribeForError() => "object " + Path;

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        ThrowIfDestroyed();
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type that can be added.");
        var c = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        AttachComponent(c);
        _world?.OnComponentAdded(c);
        return c;
    }

    /// <summary>Puts a component on the object without starting it (the world's caller decides).</summary>
    internal void AttachComponent(Component c)
    {
        c._gameObject = this;
        _components.Add(c);
        c.OnAttached();
    }

    public IReadOnlyList<Component> Components => _components;

    public T GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c._destroyed) return t;
        return null;
    }

    public Component GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c._destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()) != null;

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c._destroyed) list.Add(t);
        return list;
    }

    /// <summary>The first match on this object, then in its children in child order, depth first.</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => FindInChildren(this, typeof(T), includeInactive) as T;

    public Component GetComponentInChildren(Type type, bool includeInactive = false) => FindInChildren(this, type, includeInactive);

    static Component FindInChildren(GameObject go, Type type, bool includeInactive)
    {
        if (!includeInactive && !go.ActiveInHierarchyOrTemplate()) return null;
        var c = go.GetComponent(type);
        if (c != null) return c;
        foreach (var child in go.Transform._children)
        {
            var found = FindInChildren(child.GameObject, type, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    bool ActiveInHierarchyOrTemplate()
    {
        for (Transform t = Transform; t != null; t = t._parent)
            if (!t.GameObject._activeSelf) return false;
        return true;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;
    }

    static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.ActiveInHierarchyOrTemplate()) return;
        foreach (var c in go._components)
            if (c is T t && !c._destroyed) list.Add(t);
        foreach (var child in go.Transform._children) Collect(child.GameObject, list, includeInactive);
    }

    public T GetComponentInParent<T>() where T : class
    {
        for (Transform t = Transform; t != null; t = t._parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    // ---- lookups across the world ----

    /// <summary>Every active object with the tag, in creation order.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindWithTag(tag).ToArray();

    public static GameObject FindWithTag(string tag)
    {
        var all = World.Current.FindWithTag(tag);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>An active object by its path from a root ("Canvas/Panel/Button"), or by name alone.</summary>
    public static GameObject Find(string path) => World.Current.FindByPath(path, activeOnly: true);

    public override string ToString() => $"GameObject({_name})";
}
