using System.Collections;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// A level-like frame: 300 objects, 50 scripts that each start four wave routines every frame (three end at
/// their gate, the current one waits a frame and ends), and 20 routines waiting out long timed steps.
/// </summary>
[MemoryDiagnoser]
public class CoreFrameBench
{
    /// <summary>The level-script pattern: a fresh routine per wave every frame; only the current wave gets past its gate.</summary>
    public sealed class WaveScript : Component
    {
        public int Current = 2;
        public int Passes;

        protected internal override void Update()
        {
            for (int wave = 0; wave < 4; wave++) StartRoutine(Wave(wave));
        }

        IEnumerator Wave(int wave)
        {
            if (wave != Current) yield break;
            yield return Wait.NextFrame;
            Passes++;
        }

        /// <summary>The iterators alone, as the script creates them, without the engine: the game's own share of the allocations.</summary>
        public void MakeIteratorsOnly()
        {
            for (int wave = 0; wave < 4; wave++) Sink = Wave(wave);
        }

        public static object Sink;
    }

    /// <summary>A timed step far in the future.</summary>
    public sealed class Sleeper : Component
    {
        protected internal override void Start() => StartRoutine(Sleep());

        static IEnumerator Sleep()
        {
            yield return Wait.ForSeconds(1e6f);
        }
    }

    HeadlessHost _host;
    WaveScript[] _scripts;

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        var list = new BuildList().Add("Level", b =>
        {
            // 60 props of five objects each: a root with four children, two of them nested.
            for (int i = 0; i < 60; i++)
            {
                var root = b.CreateObject($"Prop{i}");
                var arm = Child(b, "Arm", root);
                Child(b, "Hand", arm);
                Child(b, "Leg", root);
                Child(b, "Foot", root);
                if (i < 50) root.AddComponent<WaveScript>();
                if (i < 20) arm.AddComponent<Sleeper>();
            }
        });
        _host = new HeadlessHost(new WorldOptions { BuildList = list }).Start();
        _host.Step(10);
        _scripts = _host.World.Objects.Select(o => o.GetComponent<WaveScript>()).Where(s => s != null).ToArray();
        if (_host.World.Objects.Count != 300 || _scripts.Length != 50) throw new InvalidOperationException("the level is not as described");
    }

    static GameObject Child(SceneBuilder b, string name, GameObject parent)
    {
        var go = b.CreateObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void LevelFrame() => _host.World.Step();

    /// <summary>What the 50 scripts' 200 iterators cost by themselves each frame (no engine involved).</summary>
    [Benchmark(Baseline = true)]
    public void IteratorsOnly()
    {
        foreach (var s in _scripts) s.MakeIteratorsOnly();
    }
}
