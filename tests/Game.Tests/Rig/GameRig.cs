using Engine;

namespace Game.Tests;

/// <summary>
/// The real game headless: a fresh store in a temporary data folder, the game's content, a clock that moves
/// with the frames (a fixed 1/60 s step), the local services with a test-driven advert presenter, a recording
/// URL opener, and every log line kept. <see cref="LevelRig"/> adds the level scene on top; the factories
/// below give the hub, the services scene and an empty stage.
/// </summary>
partial class GameRig : IDisposable
{
    public static readonly DateTime May1 = new(2026, 5, 1, 10, 0, 0);

    public readonly string Dir;
    public readonly ManualClock Clock;
    public readonly AutoAdPresenter Presenter;
    public readonly RecordingOpener Opener = new();
    public readonly ContentLoader Content;
    public readonly List<string> LogLines = new();
    public readonly List<string> Errors = new();
    public HeadlessHost Host { get; }
    public int Loads { get; private set; }

    /// <summary>Leave the data folder behind (a test that starts the game twice on the same install).</summary>
    public bool KeepFolder { get; set; }

    public GameRig KeepingFolder() { KeepFolder = true; return this; }

    /// <param name="scenes">The build list to play instead of the game's own.</param>
    /// <param name="standIns">Scenes the build may not have yet, added empty so the game can go there.</param>
    /// <param name="content">Wraps the game's content (fixture tables in place of the real ones).</param>
    /// <param name="autoCloseAdverts">Adverts close by themselves (interstitials and app-open ones at the next frame, a rewarded video after its 5 s, paying); otherwise they stay until the test closes them.</param>
    /// <param name="consentAnswered">The consent question was answered on an earlier start.</param>
    /// <param name="prefs">Keys stored before the first scene loads.</param>
    /// <param name="adNetworkJson">The local advert network's behaviour file, written into the data folder.</param>
    /// <param name="remoteJson">The remote tuning values, written into the data folder.</param>
    public GameRig(BuildList scenes = null, string[] standIns = null, Func<IContent, IContent> content = null,
        int seed = 1, DateTime? clock = null, bool autoCloseAdverts = true, bool consentAnswered = true,
        IReadOnlyDictionary<string, int> prefs = null, string dataFolder = null,
        string adNetworkJson = null, string remoteJson = null)
    {
        Dir = dataFolder ?? Path.Combine(Path.GetTempPath(), "tw-rig-" + Guid.NewGuid().ToString("N"));
        Clock = new ManualClock(clock ?? May1);
        // An advert on screen holds the world still: interstitials that close by themselves go at the next frame.
        Presenter = autoCloseAdverts ? new AutoAdPresenter { InterstitialSeconds = 1.5 / 60 } : new AutoAdPresenter { AutoClose = false };
        GameStatics.ResetForNewRun();
        Directory.CreateDirectory(Dir);
        if (adNetworkJson != null) File.WriteAllText(Path.Combine(Dir, AdNetworkSettings.FileName), adNetworkJson);
        if (remoteJson != null) File.WriteAllText(Path.Combine(Dir, LocalRemoteConfig.FileName), remoteJson);

        var options = GameApp.CreateOptions(Dir);
        // Where adverts stay until the test closes them, no app-open advert comes at the start: it would hold
        // the world still until closed.
        if (!autoCloseAdverts) AppOpenAdManager.ConfigOpenApp = false;
        Content = (ContentLoader)options.Content;
        LocalServices.Install(Dir, SettingsPath, Presenter);
        if (content != null) options.Content = content(options.Content);
        if (scenes != null) options.BuildList = scenes;
        foreach (var name in standIns ?? Array.Empty<string>())
            if (options.BuildList.IndexOf(name) < 0) options.BuildList.Add(name, _ => { });
        options.Clock = Clock;
        options.Seed = seed;
        Log.Written += Keep;
        Host = new HeadlessHost(options);
        UrlOpener.Opener = Opener;
        Host.World.SceneLoaded += _ => Loads++;
        if (consentAnswered) Keys.ShowGdpr.Set(1);
        if (prefs != null) foreach (var (key, value) in prefs) Prefs.SetInt(key, value);
    }

    /// <summary>The hub from content (or the start scene), with a stand-in level scene when the build has none.</summary>
    public static GameRig Hub(string scene = "MenuHome", IReadOnlyDictionary<string, int> prefs = null, string dataFolder = null)
        => new GameRig(standIns: new[] { "Game" }, seed: 11, clock: new DateTime(2026, 6, 1, 9, 0, 0), prefs: prefs, dataFolder: dataFolder)
            .Start(scene);

    /// <summary>An empty scene "Stage" into which a test clones templates or builds small props.</summary>
    public static GameRig Stage(int seed = 1)
        => new GameRig(scenes: new BuildList().Add("Stage", _ => { }), seed: seed).Start();

    /// <summary>Stores the keys a test starts from, then loads the scene (the build's first when none is named).</summary>
    public GameRig Start(string scene = null, params (IntKey Key, int Value)[] keys)
    {
        foreach (var (key, value) in keys) key.Set(value);
        Host.Start(scene);
        return this;
    }

    /// <summary>The game's own service settings (advert key and app-open units).</summary>
    public static string SettingsPath => Path.Combine(ContentRoot.Find(), "settings", "services.json");

    public string Scene => Scenes.ActiveName;
    public UIHome Home => UIHome.ins;
    public AdsController Ads => AdsController.instance;
    public LocalAdNetwork Network => LocalServices.AdNetwork;
    public AnalyticsLog Analytics => LocalServices.AnalyticsLog;

    /// <summary>
    /// An object by path. A path that names nothing from a scene root is looked for under the scene's
    /// "Canvas"; "Spin" is the hub's wheel button wherever its stage put it.
    /// </summary>
    public GameObject Find(string path)
    {
        if (path == "Spin") return Home.bttSpin.GameObject;
        if (path.StartsWith("Spin/")) return Home.bttSpin.Transform.Find(path[5..])?.GameObject;
        return Host.Find(path) ?? Host.Find("Canvas/" + path.TrimStart('/'));
    }

    public bool Shown(string path) => Find(path).ActiveInHierarchy;

    /// <summary>Plays frames while the clock moves on with them.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Host.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Steps until the condition holds; false if it did not within the given seconds of game time.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        for (int i = 0; i < maxSeconds * 60 && !condition(); i++) Step();
        return condition();
    }

    /// <summary>Steps until the condition holds, failing the test if it does not within the given seconds.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
        => Assert.True(RunUntil(condition, maxSeconds), "Timed out waiting for " + what);

    /// <summary>
    /// A tap as a player makes it, and the frame that handles it: an advert that stays until closed (the
    /// app-open one of the start) is closed first.
    /// </summary>
    public void Tap(string path)
    {
        if (Presenter.IsShowing && !Presenter.AutoClose) Presenter.CloseNow();
        Press(path);
        Step();
    }

    /// <summary>Puts a tap on an element without playing a frame; the click lands on the next step.</summary>
    public void Press(string path)
    {
        var go = Find(path) ?? throw new InvalidOperationException($"No object at '{path}' to tap.");
        Host.TapAt(Host.ScreenCentreOf(go), step: false);
    }

    /// <summary>Runs past start-up: services initialised, the first app-open advert shown and closed.</summary>
    public GameRig Settled()
    {
        RunUntil(() => Network.IsInitialised && Network.IsInterstitialReady() && Network.IsRewardedVideoAvailable() && !Presenter.IsShowing, 20, "the first adverts");
        return this;
    }

    /// <summary>Runs until the advert network has a rewarded video ready and no advert is on screen.</summary>
    public void AdvertsReady()
        => Assert.True(RunUntil(() =>
        {
            if (Presenter.IsShowing) Presenter.CloseNow();   // the app-open advert of the start
            return LocalServices.AdNetwork.IsRewardedVideoAvailable() && !Presenter.IsShowing;
        }, 20), "no rewarded video came");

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

    void Keep(LogLevel level, string line)
    {
        lock (LogLines)
        {
            LogLines.Add(line);
            if (level == LogLevel.Error) Errors.Add(line);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Keep;
        UrlOpener.Opener = new DesktopUrlOpener();
        if (!KeepFolder) try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}

sealed class RecordingOpener : IUrlOpener
{
    public readonly List<string> Opened = new();
    public void Open(string url) => Opened.Add(url);
}
