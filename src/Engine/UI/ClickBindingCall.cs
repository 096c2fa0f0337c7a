/*
 * Turns a click binding's strings into a reflection call on a live component. Run resolves in
 * order the target object, the first live component whose short or full type name matches, the
 * method, and its argument. A step that finds nothing logs an error and returns, so the button's
 * later reactions still run. Method lookups are cached across buttons.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>Finds and calls the method a <see cref="ClickBinding"/> names; every fault is logged with the button's path.</summary>
internal static class ClickBindingCall
{
    /// <summary>
    /// The flag is part of the key because the same name can resolve to different overloads with
    /// and without an argument; failed lookups are cached as null.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo> Methods = new();

    public static void Run(Component button, ClickBinding b)
    {
        if (b == null) return;
        string where = $"Click binding of {button.DescribeForError()} ({b.Target} {b.Component}.{b.Method})";
        var target = FindTarget(button, b.Target);
        if (target == null) { Log.Error($"{where}: no object at '{b.Target}'."); return; }
        Component component = null;
        foreach (var c in target.Components)
            if (!c._destroyed && (c.GetType().Name == b.Component || c.GetType().FullName == b.Component)) { component = c; break; }
        if (component == null) { Log.Error($"{where}: '{target.Path}' has no {b.Component}."); return; }
        var method = FindMethod(component.GetType(), b.Method, b.Argument != null);
        if (method == null) { Log.Error($"{where}: {component.GetType().Name} has no method {b.Method} taking at most one argument."); return; }
        object[] args;
        try { args = Arguments(method, b.Argument); }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            // Indexing the first parameter works here because a method without parameters returns
            // from Arguments before any conversion.
            Log.Error($"{where}: the argument '{b.Argument}' does not fit {method.GetParameters()[0].ParameterType.Name}.");
            return;
        }
        // Reflection wraps what the method throws, so the inner exception is the one logged.
        try { method.Invoke(component, args); }
        catch (TargetInvocationException e) { Log.Error($"{where} failed: {e.InnerException}"); }
    }

    // A path names objects from a root down ("/Canvas/Panel"). Inside a template the first name is the
    // template's root, which in a copy may be renamed (a scene's instance, a "(Clone)") and may sit under
    // other objects, so the button's own ancestors are tried first, nearest first.
    static GameObject FindTarget(Component button, string path)
    {
        // An empty path means the button's own object.
        if (string.IsNullOrEmpty(path)) return button.GameObject;
        path = path.TrimStart('/');
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        for (var a = button.Transform; a != null; a = a.Parent)
        {
            if (a.Name != first && a.Name != first + "(Clone)" && a.GameObject._templateName != first) continue;
            // For "/Canvas/Panel/Close", an ancestor matching "Canvas" is searched for
            // "Panel/Close"; if that fails, the climb continues, and the world lookup, which
            // includes inactive objects, comes last.
            var t = slash < 0 ? a : a.Find(path[(slash + 1)..]);
            if (t != null) return t.GameObject;
        }
        return button.GameObject.World?.FindByPath(path, activeOnly: false);
    }

    static MethodInfo FindMethod(Type type, string name, bool withArgument)
        => Methods.GetOrAdd((type, name ?? "", withArgument), static k =>
        {
            var (t, n, arg) = k;
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            MethodInfo none = null, one = null;
            // Walks from the derived type to its bases, one level at a time, so private base
            // methods are found and the most derived match wins. Only a one-parameter match ends
            // the walk early.
            for (var c = t; c != null && one == null; c = c.BaseType)
                foreach (var m in c.GetMethods(flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != n || m.IsGenericMethodDefinition) continue;
                    int count = m.GetParameters().Length;
                    if (count == 0) none ??= m;
                    else if (count == 1) one ??= m;
                }
            // Falls back to the other shape: a parameterless method ignores the argument, and a
            // one-parameter method called without one gets its type's default, such as 0 for int.
            return arg ? one ?? none : none ?? one;
        });

    static object[] Arguments(MethodInfo m, string argument)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return Array.Empty<object>();
        var type = ps[0].ParameterType;
        if (argument == null) return new[] { type.IsValueType ? Activator.CreateInstance(type) : null };
        if (type == typeof(string)) return new object[] { argument };
        if (type.IsEnum) return new[] { Enum.Parse(type, argument, ignoreCase: true) };
        // Invariant culture makes "0.5" parse the same on every machine.
        return new[] { Convert.ChangeType(argument, type, CultureInfo.InvariantCulture) };
    }
}
