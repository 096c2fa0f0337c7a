/*
 * Finds by reflection which fields and properties of a type count as authored data, and wraps each
 * so that callers read and write both alike. For builds a type's list on first request and keeps
 * it in a static cache; Find searches that same list. The cached array is handed out uncopied, so
 * callers must not change it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>One authored member of a type: a field or a property, readable and writable.</summary>
public sealed class AuthoredMember
{
    /// <summary>
    /// Exactly one of these two is set, by whichever constructor ran; Get and Set choose by testing
    /// _field for null.
    /// </summary>
    readonly FieldInfo _field;
    readonly PropertyInfo _property;

    internal AuthoredMember(FieldInfo f) { _field = f; Name = f.Name; Type = f.FieldType; }
    internal AuthoredMember(PropertyInfo p) { _property = p; Name = p.Name; Type = p.PropertyType; }

    public string Name { get; }
    public Type Type { get; }
    public object Get(object target) => _field != null ? _field.GetValue(target) : _property.GetValue(target);
    public void Set(object target, object value)
    {
        if (_field != null) _field.SetValue(target, value); else _property.SetValue(target, value);
    }
}

/// <summary>
/// The authored members of a type, in declaration order (base types first): public instance fields that are
/// not read-only or [NonSerialized], plus fields and properties marked [Authored].
/// </summary>
public static class AuthoredMembers
{
    static readonly ConcurrentDictionary<Type, AuthoredMember[]> Cache = new();

    public static AuthoredMember[] For(Type type) => Cache.GetOrAdd(type, Build);

    public static AuthoredMember Find(Type type, string name)
    {
        // The comparison is case-sensitive and the first match wins, so where a derived type hides
        // a base member of the same name, the base one is returned.
        foreach (var m in For(type)) if (m.Name == name) return m;
        return null;
    }

    static AuthoredMember[] Build(Type type)
    {
        var chain = new Stack<Type>();
        // Pushing from derived to base makes the later loop pop base types first. EngineObject's
        // own members are left out.
        for (var t = type; t != null && t != typeof(object) && t != typeof(EngineObject); t = t.BaseType) chain.Push(t);
        var list = new List<AuthoredMember>();
        // DeclaredOnly reads one level at a time, which also reaches private fields of base types;
        // a query on the derived type alone would miss them.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            foreach (var f in t.GetFields(flags).OrderBy(f => f.MetadataToken))
            {
                if (f.IsInitOnly || f.IsLiteral) continue;
                if (f.IsDefined(typeof(NonSerializedAttribute))) continue;
                if (f.Name.Contains('<')) continue; // property backing fields
                bool authored = f.IsDefined(typeof(AuthoredAttribute));
                if (f.IsPublic || authored) list.Add(new AuthoredMember(f));
            }
            foreach (var p in t.GetProperties(flags).OrderBy(p => p.MetadataToken))
            {
                if (!p.IsDefined(typeof(AuthoredAttribute))) continue;
                // CanWrite is also true for a private setter.
                if (!p.CanRead || !p.CanWrite || p.GetIndexParameters().Length > 0) continue;
                list.Add(new AuthoredMember(p));
            }
        }
        return list.ToArray();
    }
}
