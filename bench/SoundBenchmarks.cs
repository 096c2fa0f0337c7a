using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>Synthesising the game's sounds at load, and the mixer's cost per output buffer.</summary>
[MemoryDiagnoser]
public class SoundBenchmarks
{
    string[] _recipes;
    Mixer _mixer;
    float[] _buffer;

    [GlobalSetup]
    public void Setup()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !Directory.Exists(Path.Combine(dir.FullName, "content", "sounds"))) dir = dir.Parent;
        _recipes = Directory.GetFiles(Path.Combine(dir!.FullName, "content", "sounds"), "*.json");

        _mixer = new Mixer();
        var clip = Synthesizer.Load(_recipes.First(p => p.EndsWith("music_level.json")), "music_level");
        for (int i = 0; i < 24; i++) _mixer.Start(clip, 0.5f, 1f + i * 0.01f, loop: true);
        _buffer = new float[1024 * Mixer.Channels];
    }

    /// <summary>Every recipe of content/sounds, one after another, as a cold start would.</summary>
    [Benchmark]
    public int SynthesiseWholeSet()
    {
        int frames = 0;
        foreach (var path in _recipes) frames += Synthesizer.Load(path, Path.GetFileNameWithoutExtension(path)).FrameCount;
        return frames;
    }

    [Benchmark]
    public int SynthesiseLevelMusic() => Synthesizer.Load(_recipes.First(p => p.EndsWith("music_level.json")), "music_level").FrameCount;

    /// <summary>One 23 ms output buffer with 24 voices sounding.</summary>
    [Benchmark]
    public float Mix24Voices()
    {
        _mixer.Mix(_buffer);
        return _buffer[0];
    }
}
