using Engine;

namespace Game.Tests.Cast;

/// <summary>
/// The game's content in a running world with one empty scene, into which a test clones actor and effect
/// templates or builds small props of its own. Errors written to the log are kept for the test to read.
/// </summary>
sealed class CastWorld : IDisposable
{
    public readonly List<string> Errors = new();
    readonly string _dir = Path.Combine(Path.GetTempPath(), "tw-cast-" + Guid.NewGuid().ToString("N"));

    public CastWorld(int seed = 1)
    {
        var options = GameApp.CreateOptions(_dir);
        Content = (ContentLoader)options.Content;
        options.BuildList = new BuildList().Add("Stage", _ => { });
        options.Seed = seed;
        Log.Written += Keep;
        Host = new HeadlessHost(options).Start();
    }

    public HeadlessHost Host { get; }
    public ContentLoader Content { get; }

    public GameObject Clone(string template) => EngineObject.Instantiate(Content.GetTemplate(template));

    /// <summary>A box with a body, placed in the world.</summary>
    public GameObject Box(string name, System.Numerics.Vector3 position, System.Numerics.Vector2 size, RigidbodyType2D type, string tag = "Untagged", bool trigger = false)
    {
        var go = GameObject.Create(name);
        go.Tag = tag;
        go.Transform.Position = position;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return go;
    }

    void Keep(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        Host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
