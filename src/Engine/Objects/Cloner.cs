using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies an object tree: every object, its transform and its components' authored data. References that
/// point inside the source tree are remapped to the copy; references outside it (templates, assets, other
/// scene objects) are kept; other objects a component holds are its running state and are left out.
/// Lists, arrays and [Serializable] records are copied deeply; a record reached twice is copied once, so
/// shared records stay shared and a record that refers back to itself does not loop.
/// </summary>
internal static class Cloner
{
    sealed class Map
    {
        public readonly Dictionary<GameObject, GameObject> Objects = new();
        public readonly Dictionary<Component, Component> Components = new();
        public readonly Dictionary<object, object> Records = new(ReferenceEqualityComparer.Instance);
        // A scene rebuilt from its kept parse keeps what its fresh components made of running state (a pool
        // made by a field's initializer), as a fresh read of the file would.
        public bool KeepOwnState;
    }

    static readonly ConcurrentDictionary<Type, bool> HoldsReferences = new();
    static readonly MethodInfo HoldsReferencesProbe = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

    public static GameObject CloneTree(GameObject source)
    {
        var map = new Map();
        var root = CopyObjects(source, map);
        // Paths written inside the template start at its root's name; a copy keeps it however it is renamed.
        root._templateName = source._templateName ?? source.Name;
        foreach (var pair in map.Components) CopyData(pair.Key, pair.Value, map);
        return root;
    }

    /// <summary>
    /// Copies several root trees as one: a reference from one root into another lands on the copy. Names and
    /// template names are kept as they are (a scene's roots, rebuilt from its kept parse).
    /// </summary>
    public static GameObject[] CloneForest(IReadOnlyList<GameObject> sources)
    {
        var map = new Map { KeepOwnState = true };
        var roots = new GameObject[sources.Count];
        for (int i = 0; i < roots.Length; i++) roots[i] = CopyObjects(sources[i], map, exactAngles: true);
        foreach (var pair in map.Components) CopyData(pair.Key, pair.Value, map);
        return roots;
    }

    static GameObject CopyObjects(GameObject src, Map map, bool exactAngles = false)
    {
        var dst = new GameObject(src.Name) { Tag = src.Tag, Layer = src.Layer };
        dst._activeSelf = src._activeSelf;
        dst._templateName = src._templateName;
        map.Objects[src] = dst;
        var st = src.Transform; var dt = dst.Transform;
        dt.LocalPosition = st.LocalPosition;
        // A kept scene is rebuilt with its angles as authored (-90 stays -90), as a fresh read would give them.
        if (exactAngles) dt.LocalEulerAngles = st._localEuler;
        else dt.LocalEulerAngles = st.LocalEulerAngles;
        dt.LocalScale = st.LocalScale;
        foreach (var c in src._components)
        {
            if (c._destroyed) continue;
            var copy = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            copy._enabled = c._enabled;
            map.Components[c] = copy;
            dst.AttachComponent(copy);
        }
        foreach (var child in st._children)
        {
            if (child.GameObject._destroyed) continue;
            var cc = CopyObjects(child.GameObject, map, exactAngles);
            cc.Transform._parent = dt;
            dt._children.Add(cc.Transform);
        }
        return dst;
    }

    static void CopyData(Component src, Component dst, Map map)
    {
        foreach (var m in AuthoredMembers.For(src.GetType()))
        {
            object v = m.Get(src);
            var copy = CopyValue(v, map);
            if (copy == null && v != null && map.KeepOwnState) continue;
            m.Set(dst, copy);
        }
        if (dst is ICloneAware aware) aware.AfterClone(src, o => CopyValue(o, map));
    }

    static object CopyValue(object v, Map map)
    {
        switch (v)
        {
            case null: return null;
            case string: return v;
            case GameObject go: return map.Objects.TryGetValue(go, out var g) ? g : go;
            case Component c: return map.Components.TryGetValue(c, out var cc) ? cc : c;
            case Transform t: return map.Objects.TryGetValue(t.GameObject, out var tg) ? tg.Transform : t;
        }
        var type = v.GetType();
        if (type.IsValueType) return IsRecord(type) && Holds(type) ? CopyMembers(v, RuntimeHelpers.GetObjectValue(v), map) : v;
        if (map.Records.TryGetValue(v, out var done)) return done;
        if (type.IsArray)
        {
            var src = (Array)v;
            var et = type.GetElementType()!;
            if (!Holds(et) || src.Rank != 1) return Remember(v, src.Clone(), map);
            var arr = (Array)Remember(v, Array.CreateInstance(et, src.Length), map);
            for (int i = 0; i < src.Length; i++) arr.SetValue(CopyValue(src.GetValue(i), map), i);
            return arr;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var src = (IList)v;
            var list = (IList)Remember(v, Activator.CreateInstance(type, src.Count)!, map);
            foreach (var item in src) list.Add(CopyValue(item, map));
            return list;
        }
        if (IsRecord(type))
        {
            var copy = Remember(v, Activator.CreateInstance(type, nonPublic: true)!, map);
            return CopyMembers(v, copy, map);
        }
        // Assets are shared. Anything else a component holds (an animation state, a routine's handle, a
        // service) is the running state of the original: a copy that shared it would drive the original,
        // so the copy starts without it and takes its own once it runs.
        return AssetKinds.For(type) != null ? v : null;
    }

    static object Remember(object original, object copy, Map map)
    {
        map.Records[original] = copy;
        return copy;
    }

    static object CopyMembers(object src, object copy, Map map)
    {
        // A boxed struct copy is written through the box, so the caller gets the filled-in value back.
        foreach (var m in AuthoredMembers.For(src.GetType()))
        {
            object v = m.Get(src);
            var value = CopyValue(v, map);
            if (value == null && v != null && map.KeepOwnState) continue;
            m.Set(copy, value);
        }
        return copy;
    }

    /// <summary>Whether values of the type can hold references that may need remapping.</summary>
    static bool Holds(Type t) => HoldsReferences.GetOrAdd(t, static x => (bool)HoldsReferencesProbe.MakeGenericMethod(x).Invoke(null, null)!);

    /// <summary>A plain data record that belongs to its owner and is copied with it.</summary>
    internal static bool IsRecord(Type t)
        => !t.IsPrimitive && !t.IsEnum && !typeof(EngineObject).IsAssignableFrom(t) && !typeof(Delegate).IsAssignableFrom(t)
           && t.IsDefined(typeof(SerializableAttribute), false);
}
