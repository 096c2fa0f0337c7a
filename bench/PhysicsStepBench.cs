using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One frame of physics with 100 bodies: dynamic balls piling on a floor, kinematic walkers crossing
/// triggers, so contacts, triggers and the write-back to transforms are all in the figure.</summary>
[MemoryDiagnoser]
public class PhysicsStepBench
{
    HeadlessHost _host;
    PhysicsSystem2D _physics;
    readonly List<Transform> _walkers = new();

    [Params(100)]
    public int Bodies;

    [GlobalSetup]
    public void SetUp()
    {
        Log.EchoToConsole = false;
        _host = new HeadlessHost(new WorldOptions { Seed = 1 });
        var floor = GameObject.Create("Floor");
        floor.Transform.Position = new Vector3(0, -5, 0);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(40, 1);
        for (int i = 0; i < 10; i++)
        {
            var gate = GameObject.Create("Gate" + i);
            gate.Transform.Position = new Vector3(-18 + 4 * i, 6, 0);
            var box = gate.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
        }
        for (int i = 0; i < Bodies; i++)
        {
            var go = GameObject.Create("Body" + i);
            var rb = go.AddComponent<Rigidbody2D>();
            if (i % 4 == 0)
            {
                go.Transform.Position = new Vector3(-20 + (i % 40), 6, 0);
                rb.BodyType = RigidbodyType2D.Kinematic;
                rb.Velocity = new Vector2(1.5f, 0);
                go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
                _walkers.Add(go.Transform);
            }
            else
            {
                go.Transform.Position = new Vector3(-10 + (i % 20), -3 + i / 20, 0);
                rb.Constraints = i % 3 == 0 ? RigidbodyConstraints2D.FreezeRotation : RigidbodyConstraints2D.None;
                go.AddComponent<CircleCollider2D>().Radius = 0.4f;
            }
        }
        _physics = _host.World.GetSystem<PhysicsSystem2D>();
        _host.Step(120); // let the pile settle into steady contact
    }

    [Benchmark]
    public void StepOneFrame()
    {
        _physics.Physics(Time.FrameStep);
        // Walkers that leave the row start over on the left (a teleport through the transform).
        foreach (var t in _walkers)
            if (t.Position.X > 20f) t.Position = new Vector3(-20f, 6f, 0f);
    }

    [GlobalCleanup]
    public void TearDown() => _host.Dispose();
}
