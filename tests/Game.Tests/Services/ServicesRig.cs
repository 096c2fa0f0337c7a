using Engine;

namespace Game.Tests.Services;

/// <summary>
/// A running game with the advert facade and the analytics front on a scene of their own, the local
/// services in a temporary data folder and a clock that moves with the frames.
/// </summary>
sealed class ServicesRig : IDisposable
{
    public readonly string Dir;
    public readonly ManualClock Clock = new(new DateTime(2026, 5, 1, 10, 0, 0));
    public readonly AutoAdPresenter Presenter = new();
    public HeadlessHost Host { get; }

    /// <summary>Leave the data folder behind (a test that starts the game twice on the same install).</summary>
    public bool KeepFolder { get; set; }

    public ServicesRig(string adNetworkJson = null, string remoteJson = null, Action beforeStart = null, bool withConsentPopup = false, string dataFolder = null)
    {
        Dir = dataFolder ?? Path.Combine(Path.GetTempPath(), "tw-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Dir);
        if (adNetworkJson != null) File.WriteAllText(Path.Combine(Dir, AdNetworkSettings.FileName), adNetworkJson);
        if (remoteJson != null) File.WriteAllText(Path.Combine(Dir, LocalRemoteConfig.FileName), remoteJson);
        GameStatics.ResetForNewRun();
        var builds = new BuildList()
            .Add("Services", b =>
            {
                var ads = b.CreateObject("Ads").AddComponent<AdsController>();
                b.CreateObject("Analytics").AddComponent<FirebaseManager>();
                if (withConsentPopup) ads.popupGDPR = ConsentPopup(b);
            })
            .Add("Other", b =>
            {
                b.CreateObject("Ads again").AddComponent<AdsController>();
                b.CreateObject("Analytics again").AddComponent<FirebaseManager>();
            });
        Host = new HeadlessHost(new WorldOptions { BuildList = builds, DataFolder = Dir, Clock = Clock, Seed = 7 });
        Time.Clock = Clock;
        LocalServices.Install(Dir, SettingsPath, Presenter);
        beforeStart?.Invoke();
        Host.Start();
    }

    /// <summary>A consent popup on a canvas: a panel with an agree and a refuse button.</summary>
    static PopupGDPR ConsentPopup(SceneBuilder b)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var popup = Child(canvas, "Popup", new(0.1f, 0.3f), new(0.9f, 0.7f));
        popup.SetActive(false);
        var gdpr = popup.AddComponent<PopupGDPR>();
        gdpr.btnAgree = Child(popup, "Agree", new(0.55f, 0.1f), new(0.95f, 0.3f)).AddComponent<Button>();
        gdpr.btnNoAgree = Child(popup, "NoAgree", new(0.05f, 0.1f), new(0.45f, 0.3f)).AddComponent<Button>();
        b.AddTree(canvas);
        return gdpr;
    }

    static GameObject Child(GameObject parent, string name, System.Numerics.Vector2 min, System.Numerics.Vector2 max)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        var rt = go.AddComponent<RectTransform>();
        rt.AnchorMin = min; rt.AnchorMax = max; rt.SizeDelta = default;
        go.AddComponent<Image>().Sprite = Sprite.White;
        return go;
    }

    /// <summary>The game's own service settings (advert key and app-open units).</summary>
    public static string SettingsPath => Path.Combine(ContentRoot.Find(), "settings", "services.json");

    public AdsController Ads => AdsController.instance;
    public LocalAdNetwork Network => LocalServices.AdNetwork;
    public AnalyticsLog Analytics => LocalServices.AnalyticsLog;

    /// <summary>Plays frames while the local clock moves on with them.</summary>
    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Host.Step();
        }
    }

    /// <summary>Runs until the condition holds (at most the given seconds); fails the test otherwise.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        for (int i = 0; i < maxSeconds * 60; i++)
        {
            if (condition()) return;
            Run(1.0 / 60);
        }
        Assert.True(condition(), "Timed out waiting for " + what);
    }

    /// <summary>Runs past start-up: services initialised, the first app-open advert shown and closed.</summary>
    public ServicesRig Settled()
    {
        RunUntil(() => Network.IsInitialised && Network.IsInterstitialReady() && Network.IsRewardedVideoAvailable() && !Presenter.IsShowing, 20, "the first adverts");
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Time.Clock = SystemClock.Instance;
        if (!KeepFolder) try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
