using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies an object tree: every object, its transform and its components' authored data. References that
/// point inside the source tree are remapped to the copy; references outside it are kept.
/// </summary>
internal static class Cloner
{
    sealed class Map
    {
        public readonly Dictionary<GameObject, GameObject> Objects = new();
        public readonly Dictionary<Component, Component> Components = new();
    }

    public static GameObject CloneTree(GameObject source)
    {
        var map = new Map();
        var root = CopyObjects(source, map);
        foreach (var pair in map.Components) CopyData(pair.Key, pair.Value, map);
        return root;
    }

    static GameObject CopyObjects(GameObject src, Map map)
    {
        var dst = new GameObject(src.Name) { Tag = src.Tag, Layer = src.Layer };
        dst._activeSelf = src._activeSelf;
        map.Objects[src] = dst;
        var st = src.Transform; var dt = dst.Transform;
        dt.LocalPosition = st.LocalPosition;
        dt.LocalEulerAngles = st.LocalEulerAngles;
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
            var cc = CopyObjects(child.GameObject, map);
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
            m.Set(dst, CopyValue(v, m.Type, map));
        }
        if (dst is ICloneAware aware) aware.AfterClone(src, o => Remap(o, map));
    }

    static object Remap(object value, Map map) => CopyValue(value, value?.GetType() ?? typeof(object), map);

    static object CopyValue(object v, Type declared, Map map)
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
        if (type.IsValueType) return v;
        if (type.IsArray)
        {
            var src = (Array)v;
            var et = type.GetElementType()!;
            var arr = Array.CreateInstance(et, src.Length);
            for (int i = 0; i < src.Length; i++) arr.SetValue(CopyValue(src.GetValue(i), et, map), i);
            return arr;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var src = (IList)v;
            var et = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type, src.Count)!;
            foreach (var item in src) list.Add(CopyValue(item, et, map));
            return list;
        }
        if (IsRecord(type))
        {
            var copy = Activator.CreateInstance(type, nonPublic: true)!;
            foreach (var m in AuthoredMembers.For(type)) m.Set(copy, CopyValue(m.Get(v), m.Type, map));
            return copy;
        }
        return v; // assets and other shared data
    }

    /// <summary>A plain data record that belongs to its owner and is copied with it.</summary>
    internal static bool IsRecord(Type t) => t.IsClass && !typeof(EngineObject).IsAssignableFrom(t) && t.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(t);
}

/// <summary>Engine components with state beyond their authored members copy it here after a clone.</summary>
internal interface ICloneAware
{
    void AfterClone(Component source, Func<object, object> remap);
}
