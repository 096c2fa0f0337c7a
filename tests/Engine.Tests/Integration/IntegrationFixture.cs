using System.Collections;
using System.Reflection;
using Engine;

namespace Engine.Tests;

/// <summary>
/// The integration fixture: the scenes, templates, art, rig and sound of Fixtures/integration, played in a
/// headless world the way the game plays its own, with every error the layers log collected.
/// </summary>
internal sealed class IntegrationFixture : IDisposable
{
    readonly Action<LogLevel, string> _onLog;

    public IntegrationFixture(string scene = null)
    {
        Log.EchoToConsole = false;
        _onLog = (level, message) => { if (level == LogLevel.Error) lock (Errors) Errors.Add(message); };
        Log.Written += _onLog;
        var content = new ContentLoader(Root);
        Host = new HeadlessHost(new WorldOptions { Content = content, BuildList = content.ReadBuildList(), Seed = 11 });
        Keeper.Instance = null;
        Host.Start(scene);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public List<string> Errors { get; } = new();

    public static string Root
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "Fixtures", "integration");
                if (Directory.Exists(candidate)) return candidate;
            }
            throw new DirectoryNotFoundException("Fixtures/integration not found above " + AppContext.BaseDirectory);
        }
    }

    public GameObject Find(string path) => Host.Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");
    public T Find<T>(string path) where T : class => Find(path).GetComponent<T>();

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>The frame as the window would paint it now.</summary>
    public DrawList Draw() => World.GetSystem<RenderSystem>().Build();

    public void Dispose()
    {
        Log.Written -= _onLog;
        Host.Dispose();
        Keeper.Instance = null;
    }

    // ---- what the layers hold ----

    /// <summary>
    /// The size of every list, queue, set and map the world and its layers keep ("PhysicsSystem2D._bodies" → 3),
    /// found by walking their fields, so a layer added later is counted without changing this.
    /// </summary>
    public static SortedDictionary<string, int> Holdings(World world)
    {
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Walk(world, "World", seen, 0, counts, null);
        foreach (var system in world.Systems) Walk(system, system.GetType().Name, seen, 0, counts, null);
        return counts;
    }

    /// <summary>The lists of the world and its layers that still hold a destroyed object or component.</summary>
    public static List<string> HeldAfterDestroy(World world)
    {
        var held = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Walk(world, "World", seen, 0, null, held);
        foreach (var system in world.Systems) Walk(system, system.GetType().Name, seen, 0, null, held);
        return held;
    }

    static bool HoldsDestroyed(IEnumerable items)
    {
        foreach (var item in items)
            if (IsOrCarriesDestroyed(item, 0)) return true;
        return false;
    }

    // Entries may be small records, tuples or map entries ((object, property) → tween): look two levels in.
    static bool IsOrCarriesDestroyed(object item, int depth)
    {
        if (item is EngineObject o) return o.IsDestroyed;
        if (item is null || item is string || depth > 2 || !IsLayerType(item.GetType()) && !item.GetType().IsValueType) return false;
        foreach (var field in item.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (!field.FieldType.IsPrimitive && IsOrCarriesDestroyed(field.GetValue(item), depth + 1)) return true;
        return false;
    }

    /// <summary>Visits every collection the holder keeps (looking into the engine's own helper objects), noting its size in counts and, in held, whether it keeps anything destroyed.</summary>
    static void Walk(object holder, string path, HashSet<object> seen, int depth, SortedDictionary<string, int> counts, List<string> held)
    {
        if (holder is null || !seen.Add(holder) || depth > 3) return;
        for (var type = holder.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType || field.FieldType.IsArray || typeof(Delegate).IsAssignableFrom(field.FieldType)) continue;
                var value = field.GetValue(holder);
                if (value is null || value is EngineObject || value is World || value is string) continue;
                string name = path + "." + ReadableName(field.Name);
                if (CountOf(value) is int n)
                {
                    if (counts != null) counts[name] = n;
                    if (held != null && HoldsDestroyed((IEnumerable)value)) held.Add(name);
                }
                else if (IsLayerType(value.GetType())) Walk(value, name, seen, depth + 1, counts, held);
            }
        }
    }

    // "<Mixer>k__BackingField" is the property Mixer.
    static string ReadableName(string field)
        => field.StartsWith('<') && field.IndexOf('>') is int end and > 0 ? field[1..end] : field;

    static int? CountOf(object value)
    {
        if (value is ICollection c) return c.Count;
        var count = value.GetType().GetProperty("Count", BindingFlags.Instance | BindingFlags.Public);
        return count?.PropertyType == typeof(int) && value is IEnumerable ? (int)count.GetValue(value)! : null;
    }

    // The engine's own helpers and the simulation library's world are walked; anything else is a leaf.
    static bool IsLayerType(Type t)
    {
        var asm = t.Assembly;
        return asm == typeof(World).Assembly || asm.GetName().Name!.StartsWith("Aether", StringComparison.Ordinal);
    }

    /// <summary>The entries that grew from one snapshot to the next, as "name: before → after".</summary>
    public static List<string> Grown(SortedDictionary<string, int> before, SortedDictionary<string, int> after)
    {
        var grown = new List<string>();
        foreach (var (name, n) in after)
        {
            before.TryGetValue(name, out int was);
            if (n > was) grown.Add($"{name}: {was} → {n}");
        }
        return grown;
    }
}
