/*
 * Builds a headless world and gives the physics tests short helpers to fill and step it. Error
 * messages from the static log are gathered in Errors, so tests can assert on them. Dispose undoes
 * what would outlive the world: the log subscription and the static time scale. PhysicsProbe is
 * added to an object under test and keeps its contact callbacks as text, in the order they arrive.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>A bare world with a helper to put bodies and colliders in it, stepped headless at 1/60 s.</summary>
internal sealed class PhysicsFixture : IDisposable
{
    public readonly HeadlessHost Host = new(new WorldOptions());
    public readonly List<string> Errors = new();
    /// <summary>
    /// Held in a field because Dispose must unsubscribe the same delegate that was subscribed.
    /// </summary>
    readonly Action<LogLevel, string> _onLog;

    public PhysicsFixture()
    {
        Log.EchoToConsole = false;
        _onLog = (level, message) => { if (level == LogLevel.Error) Errors.Add(message); };
        Log.Written += _onLog;
    }

    public PhysicsSystem2D Physics => Host.World.GetSystem<PhysicsSystem2D>();

    public GameObject Object(string name, float x, float y, Transform parent = null)
    {
        var go = GameObject.Create(name);
        // Passing false and then setting the local position makes x and y relative to the parent:
        // (0, -0.5) under an actor at (0, 2) lands at (0, 1.5).
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        return go;
    }

    public Rigidbody2D Body(string name, float x, float y, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 1f)
    {
        var rb = Object(name, x, y).AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        rb.GravityScale = gravityScale;
        return rb;
    }

    public static T With<T>(GameObject go, Action<T> setUp = null) where T : Collider2D, new()
    {
        var c = go.AddComponent<T>();
        setUp?.Invoke(c);
        return c;
    }

    /// <summary>A wide static floor whose top is at y = 0.</summary>
    public GameObject Floor(float top = 0f)
    {
        var floor = Object("Floor", 0, top - 0.5f);
        With<BoxCollider2D>(floor, b => b.Size = new Vector2(20, 1));
        return floor;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose()
    {
        Log.Written -= _onLog;
        Host.Dispose();
        Time.TimeScale = 1f;
    }
}

/// <summary>Writes down every contact callback its object receives, with the other object's name.</summary>
public sealed class PhysicsProbe : Component
{
    public readonly List<string> Seen = new();
    public Action<Collision2D> OnEnter;

    protected internal override void OnCollisionEnter2D(Collision2D c)
    {
        Seen.Add("collision enter " + c.GameObject.Name);
        // Invoked after the entry is recorded, so an action that destroys the other object cannot
        // lose it.
        OnEnter?.Invoke(c);
    }

    protected internal override void OnCollisionExit2D(Collision2D c) => Seen.Add("collision exit " + c.GameObject.Name);
    protected internal override void OnTriggerEnter2D(Collider2D other) => Seen.Add("trigger enter " + other.GameObject.Name);
    protected internal override void OnTriggerExit2D(Collider2D other) => Seen.Add("trigger exit " + other.GameObject.Name);
}
