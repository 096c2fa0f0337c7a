/*
 * Measures one world step with twenty skeleton actors in it. Setup looks for the rig folder by
 * walking up from the running binary, builds one template actor, clones it twenty times and steps
 * the host ten times, so the measured call starts from a world already in motion. The host is
 * shared by the benchmark and released in Cleanup.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>A level's worth of animated actors: 20 copies of the test character, each on its own clip, one frame.</summary>
[MemoryDiagnoser]
public class AnimationBench
{
    static readonly string[] Clips = { "idle", "walk", "run", "wave", "idle2" };

    HeadlessHost _host;

    [GlobalSetup]
    public void Setup()
    {
        var rig = new ContentLoader(FixtureRoot()).GetAsset<Rig>("pip");
        _host = new HeadlessHost(new WorldOptions());
        var template = new GameObject("Actor");
        var anim = template.AddComponent<SkeletonAnimation>();
        anim.Rig = rig;
        template.AddComponent<SkeletonRenderer>();
        for (int i = 0; i < 20; i++)
        {
            var a = EngineObject.Instantiate(anim);
            a.AnimationState.SetAnimation(0, Clips[i % Clips.Length], true);
            a.AnimationState.AddAnimation(0, "idle", true, 0f);
            // Actors 0, 4, 8, 12 and 16 get the skin; their clip indexes are 0, 4, 3, 2 and 1, so
            // each clip is played once in it.
            if (i % 4 == 0) a.Skeleton.SetSkin("Zombie");
        }
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>One frame of the world with its 20 skeletons advanced and posed.</summary>
    [Benchmark]
    public void AdvanceTwentyRigs() => _host.World.Step();

    static string FixtureRoot()
    {
        // Parent is null at the top of the drive, which ends the loop and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "Engine.Tests", "Fixtures", "rigs");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("tests/Engine.Tests/Fixtures/rigs not found above " + AppContext.BaseDirectory);
    }
}
