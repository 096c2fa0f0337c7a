using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// The wave reload: every wave is played in a fresh load of the level scene, so unloading "Game", loading it
/// again from the content and playing its first frame must fit in one frame of the game.
/// </summary>
[MemoryDiagnoser]
public class RuntimeBench
{
    HeadlessHost _host;
    string _data;
    IContent _content;

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        _data = Path.Combine(Path.GetTempPath(), "tw-bench-runtime-" + Guid.NewGuid().ToString("N"));
        var options = Game.GameApp.CreateOptions(_data);
        _content = options.Content;
        _host = new HeadlessHost(options);
        _host.Start("Game");
        _host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        try { Directory.Delete(_data, true); } catch (IOException) { }
    }

    [Benchmark(Description = "wave reload: unload Game, load it, first frame")]
    public void WaveReload()
    {
        _host.World.LoadNow("Game");
        _host.Step();
    }

    [Benchmark(Description = "the level scene's objects built from the kept parse (no world)")]
    public int CopyKeptScene() => _content.LoadScene("Game").Count;
}
