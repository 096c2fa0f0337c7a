/*
 * Times the tween system alone, by calling its Animate directly instead of stepping the whole
 * world. Setup creates the objects and gives each an endless tween, and both benchmarks run on
 * that shared state: one only advances it, the other first starts a further short tween on each
 * object.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>The cost of the tween step with 50 tweens running, and of starting 50 tweens in one frame.</summary>
[MemoryDiagnoser]
public class TweenBench
{
    const int Count = 50;
    HeadlessHost _host;
    TweenSystem _tweens;
    GameObject[] _objects;

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        _host = new HeadlessHost(new WorldOptions());
        // Comes before the static GameObject.Create and Tweens calls below, which are handed no
        // world.
        _host.World.MakeCurrent();
        _tweens = _host.World.GetSystem<TweenSystem>();
        _objects = new GameObject[Count];
        for (int i = 0; i < Count; i++)
        {
            var go = GameObject.Create("Tweened" + i);
            _objects[i] = go;
            // A mix like a busy menu: pop-ins, slides, coins flying, wheels turning, all endless here.
            switch (i % 4)
            {
                // Endless loops keep the load constant however many steps are measured. Over 50
                // objects, cases 0 and 1 get 13 each, case 2 and the default 12 each.
                case 0: Tweens.Effects.Scale(go, 1f, 1f).SetEase(Ease.OutElastic).SetLoops(Tween.Endless); break;
                case 1: Tweens.Effects.MoveLocal(go, new Vector3(300, 0, 0), 0.7f).SetEase(Ease.OutCircular).SetLoops(Tween.Endless, LoopMode.PingPong); break;
                case 2: Tweens.Motion.Move(go, new Vector3(5, 8, 0), 0.8f).SetEase(Ease.InOutBack).SetLoops(Tween.Endless); break;
                default: Tweens.Effects.RotateAround(go, Vector3.UnitZ, -360f, 10f).SetLoops(Tween.Endless); break;
            }
        }
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Description = "tween step, 50 running")]
    public void StepFifty() => _tweens.Animate(Time.FrameStep, Time.FrameStep);

    [Benchmark(Description = "start 50 tweens and step them")]
    public void StartFifty()
    {
        var motion = _tweens.Motion;
        // Targets run from 0.50 to 0.99. The endless tweens from Setup are still there, so the
        // step below is not that of the new ones alone.
        for (int i = 0; i < Count; i++) motion.Scale(_objects[i], 0.5f + i * 0.01f, 0.3f).SetEase(Ease.OutBack);
        _tweens.Animate(Time.FrameStep, Time.FrameStep);
    }
}
