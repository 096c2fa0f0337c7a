/*
 * Runs a headless host for the tween tests and gathers what is logged above Info level, from just
 * after the host is built until disposal.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>A headless world to play tweens in, with the errors it logs.</summary>
sealed class TweenFixture : IDisposable
{
    readonly Action<LogLevel, string> _listen;

    public TweenFixture(BuildList scenes = null, IContent content = null)
    {
        Host = new HeadlessHost(new WorldOptions { BuildList = scenes, Content = content });
        // Warnings count as problems too, so a test that expects Problems to be empty also fails
        // on a warning.
        _listen = (level, message) => { if (level != LogLevel.Info) Problems.Add(message); };
        Log.Written += _listen;
    }

    public HeadlessHost Host { get; }
    public List<string> Problems { get; } = new();

    public GameObject Make(string name = "Thing", Vector3 position = default)
    {
        var go = GameObject.Create(name);
        go.Transform.LocalPosition = position;
        return go;
    }

    public void Frames(int count) => Host.Step(count);

    public void Dispose()
    {
        // Log outlives the fixture, so a handler left on it would go on collecting the messages of
        // later tests.
        Log.Written -= _listen;
        Host.Dispose();
    }
}
