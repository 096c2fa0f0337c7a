using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>Cloning a 200-object template with references inside it, as a level controller clones its level.</summary>
[MemoryDiagnoser]
public class CoreCloneBench
{
    [Serializable]
    public sealed class Waypoint
    {
        public Transform Point;
        public float Wait;
    }

    /// <summary>A script-like component pointing into its tree: objects, lists, a record list.</summary>
    public sealed class Links : Component
    {
        public GameObject Target;
        public Transform Anchor;
        public List<GameObject> Props = new();
        public Waypoint[] Route;
        public float Speed = 2f;
        public string Clip = "idle";
    }

    public sealed class Marker : Component
    {
        public int Value;
    }

    HeadlessHost _host;
    GameObject _template;

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        _host = new HeadlessHost(new WorldOptions()).Start();
        _template = new GameObject("Level");
        var links = _template.AddComponent<Links>();
        var all = new List<GameObject>();
        // 19 groups of a root, 9 children and their 10th nested one: 1 + 19 * 10 + 9 = 200 objects.
        for (int g = 0; g < 20 && all.Count < 199; g++)
        {
            var group = new GameObject($"Group{g}");
            group.Transform.SetParent(_template.Transform, false);
            group.Transform.LocalPosition = new Vector3(g, 0, 0);
            all.Add(group);
            for (int c = 0; c < 9 && all.Count < 199; c++)
            {
                var child = new GameObject($"Child{c}");
                child.Transform.SetParent(group.Transform, false);
                child.AddComponent<Marker>().Value = c;
                all.Add(child);
            }
            var groupLinks = group.AddComponent<Links>();
            groupLinks.Target = all[^1];
            groupLinks.Anchor = group.Transform;
            groupLinks.Props = all.GetRange(all.Count - 3, 3);
            groupLinks.Route = [new Waypoint { Point = all[^2].Transform, Wait = 1 }, new Waypoint { Point = group.Transform }];
        }
        links.Props = all.GetRange(0, 20);
        links.Target = all[^1];
        if (1 + all.Count != 200) throw new InvalidOperationException($"the template has {1 + all.Count} objects");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Clone at the origin, then destroy it and end the frame, so the world stays the same size.</summary>
    [Benchmark]
    public GameObject CloneTemplate()
    {
        var copy = EngineObject.Instantiate(_template, Vector3.Zero);
        EngineObject.Destroy(copy);
        _host.World.Step();
        return copy;
    }
}
