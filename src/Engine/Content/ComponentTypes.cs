using System.Reflection;

namespace Engine;

/// <summary>
/// Component types by the names authors write: the simple type name ("Coin"), or the full name ("Game.Coin")
/// where two assemblies both have one. Only assemblies built on the engine are searched; the index is rebuilt
/// when more assemblies have been loaded since.
/// </summary>
internal static class ComponentTypes
{
    static readonly object Gate = new();
    static Dictionary<string, List<Type>> _bySimpleName;
    static Dictionary<string, Type> _byFullName;
    static int _indexedAssemblies = -1;

    /// <summary>The type, or null with the reason in <paramref name="error"/>.</summary>
    public static Type Find(string name, out string error)
    {
        lock (Gate)
        {
            var assemblies = AppDomain.CurrentDomain.GetAssemblies();
            if (assemblies.Length != _indexedAssemblies)
            {
                LoadGameAssemblies(assemblies);
                assemblies = AppDomain.CurrentDomain.GetAssemblies();
                Index(assemblies);
            }

            error = null;
            if (_byFullName.TryGetValue(name, out var full)) return full;
            if (_bySimpleName.TryGetValue(name, out var list))
            {
                if (list.Count == 1) return list[0];
                error = $"component type '{name}' is ambiguous: write one of {string.Join(", ", list.Select(t => "'" + t.FullName + "'"))}";
                return null;
            }
            error = $"unknown component '{name}'";
            return null;
        }
    }

    /// <summary>
    /// The runtime loads an assembly only once code touches it, so a scene may name a game component before
    /// anything has loaded the game's assembly: load what the engine's users reference.
    /// </summary>
    static void LoadGameAssemblies(Assembly[] assemblies)
    {
        var loaded = new HashSet<string>(assemblies.Select(a => a.GetName().Name));
        foreach (var asm in assemblies)
        {
            if (asm.IsDynamic || !ReferencesEngine(asm)) continue;
            foreach (var reference in asm.GetReferencedAssemblies())
            {
                var name = reference.Name ?? "";
                if (loaded.Contains(name) || name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal)
                    || name is "netstandard" or "mscorlib") continue;
                loaded.Add(name);
                try { Assembly.Load(reference); } catch (Exception e) when (e is IOException or BadImageFormatException) { }
            }
        }
    }

    static bool ReferencesEngine(Assembly asm)
    {
        var engine = typeof(Component).Assembly;
        return asm == engine || asm.GetReferencedAssemblies().Any(r => r.Name == engine.GetName().Name);
    }

    static void Index(Assembly[] assemblies)
    {
        _bySimpleName = new Dictionary<string, List<Type>>();
        _byFullName = new Dictionary<string, Type>();
        foreach (var asm in assemblies)
        {
            if (asm.IsDynamic) continue;
            if (!ReferencesEngine(asm)) continue;
            foreach (var t in TypesOf(asm))
            {
                if (t == null || t.IsAbstract || t.IsGenericTypeDefinition || !typeof(Component).IsAssignableFrom(t)) continue;
                if (!_bySimpleName.TryGetValue(t.Name, out var list)) _bySimpleName[t.Name] = list = new List<Type>();
                list.Add(t);
                if (t.FullName != null) _byFullName[t.FullName] = t;
            }
        }
        _indexedAssemblies = assemblies.Length;
    }

    static Type[] TypesOf(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types; }
    }
}
