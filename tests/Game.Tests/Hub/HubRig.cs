using Engine;

namespace Game.Tests.Hub;

/// <summary>
/// The real game headless over a temporary data folder: the start scene and the hub from content, a
/// stand-in level scene when the build has none yet, a recording URL opener and a clock that moves
/// with the frames.
/// </summary>
sealed class HubRig : IDisposable
{
    public readonly string Dir;
    public readonly ManualClock Clock = new(new DateTime(2026, 6, 1, 9, 0, 0));
    public readonly RecordingOpener Opener = new();
    public HeadlessHost Host { get; }
    public readonly List<string> Logs = new();

    public HubRig(string scene = "MenuHome", IReadOnlyDictionary<string, int> prefs = null, string dataFolder = null)
    {
        Dir = dataFolder ?? Path.Combine(Path.GetTempPath(), "tw-hub-" + Guid.NewGuid().ToString("N"));
        var options = GameApp.CreateOptions(Dir);
        // Adverts close by themselves here, so none stands between a test's taps and the hub.
        LocalServices.Install(Dir, Path.Combine(ContentRoot.Find(), "settings", "services.json"), new AutoAdPresenter());
        if (options.BuildList.IndexOf("Game") < 0) options.BuildList.Add("Game", _ => { });
        options.Clock = Clock;
        options.Seed = 11;
        Log.Written += OnLog;
        Host = new HeadlessHost(options);
        Time.Clock = Clock;
        UrlOpener.Opener = Opener;
        // Consent answered before, so no popup covers the start.
        Prefs.SetInt(Keys.ShowGdpr.Name, 1);
        if (prefs != null) foreach (var (k, v) in prefs) Prefs.SetInt(k, v);
        Host.Start(scene);
    }

    void OnLog(LogLevel level, string message) { lock (Logs) Logs.Add(message); }

    public bool KeepFolder { get; set; }

    public UIHome Home => UIHome.ins;
    public string Scene => Scenes.ActiveName;
    /// <summary>An object of the hub's canvas; "Spin" is the wheel button wherever its stage put it.</summary>
    public GameObject Find(string path) => path == "Spin" ? Home.bttSpin.GameObject
        : path.StartsWith("Spin/") ? Home.bttSpin.Transform.Find(path[5..]).GameObject
        : Host.Find(path.StartsWith("Canvas/") || path.StartsWith("/") ? path : "Canvas/" + path);
    public bool Shown(string path) => Find(path).ActiveInHierarchy;

    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Host.Step();
        }
    }

    /// <summary>Taps a hub element and lets the frame with the click run.</summary>
    public void Tap(string path)
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        Host.TapAt(Host.ScreenCentreOf(Find(path)));
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= OnLog;
        Time.Clock = SystemClock.Instance;
        UrlOpener.Opener = new DesktopUrlOpener();
        if (!KeepFolder) try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}

sealed class RecordingOpener : IUrlOpener
{
    public readonly List<string> Opened = new();
    public void Open(string url) => Opened.Add(url);
}
