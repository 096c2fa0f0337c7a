/*
 * Times a reload of a generated scene through the content loader. Setup writes the scene and a
 * build list naming it into a temporary content folder, starts a host on that folder and checks
 * the object count; the benchmark then loads the same scene by name again and again. The two
 * component classes at the end are what the scene's "type" strings refer to, so text and classes
 * must change together.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>Loading a 500-object scene from its data file, warm (the loader and the file already seen once).</summary>
[MemoryDiagnoser]
public class CoreSceneLoadBench
{
    string _root;
    HeadlessHost _host;

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        // A new GUID gives each run its own folder, so Cleanup can delete it whole.
        _root = Path.Combine(Path.GetTempPath(), "tw-bench-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_root, "scenes"));
        File.WriteAllText(Path.Combine(_root, "scenes", "Big.json"), BigScene(roots: 100));
        File.WriteAllText(Path.Combine(_root, "scenes", "buildlist.json"), "[\"Big\"]");
        var content = new ContentLoader(_root);
        _host = new HeadlessHost(new WorldOptions { Content = content, BuildList = content.ReadBuildList() }).Start();
        _host.Step();
        // Guards the figure against edits to BigScene: 100 roots of 5 objects (root, Arm, Hand,
        // Leg, Foot) make 500, with the inactive Foot counted too.
        if (_host.World.Objects.Count != 500) throw new InvalidOperationException($"the scene has {_host.World.Objects.Count} objects");
    }

    /// <summary>Each root holds four children (one nested), a component pointing into its group and a marker per child.</summary>
    static string BigScene(int roots)
    {
        var sb = new StringBuilder("{ \"objects\": [\n");
        for (int i = 0; i < roots; i++)
        {
            if (i > 0) sb.Append(",\n");
            // With $$ only doubled braces are filled in, so JSON's single braces stay as text.
            // Root 7 points at "/Prop7/Arm/Hand"; the number keeps the paths of different roots
            // apart. Hand's marker is a bare string and the others are objects, so both forms get
            // parsed.
            sb.Append($$"""
                { "name": "Prop{{i}}", "position": [{{i}}, 1.5], "rotation": 15, "components": [
                    { "type": "SceneBenchLinks", "target": "/Prop{{i}}/Arm/Hand", "props": ["/Prop{{i}}/Leg", "/Prop{{i}}/Foot"], "speed": 2.5, "clip": "walk" } ],
                  "children": [
                    { "name": "Arm", "position": [0.5, 0], "components": [ { "type": "SceneBenchMarker", "value": 1 } ],
                      "children": [ { "name": "Hand", "scale": [-1, 1], "components": [ "SceneBenchMarker" ] } ] },
                    { "name": "Leg", "components": [ { "type": "SceneBenchMarker", "value": 3 } ] },
                    { "name": "Foot", "active": false, "components": [ { "type": "SceneBenchMarker", "value": 4 } ] } ] }
                """);
        }
        return sb.Append("\n] }\n").ToString();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The host goes first, because its content loader was built on the folder deleted next.
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>Unloads the scene that is there and loads it again from its file.</summary>
    [Benchmark]
    public void LoadFiveHundredObjects() => _host.World.LoadNow("Big");
}

public sealed class SceneBenchLinks : Component
{
    public GameObject Target;
    public List<GameObject> Props = new();
    public float Speed;
    public string Clip;
}

public sealed class SceneBenchMarker : Component
{
    public int Value;
}
