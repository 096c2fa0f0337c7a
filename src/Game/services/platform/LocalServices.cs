using Engine;

namespace Game;

/// <summary>
/// The stand-ins for the outside services of a phone (advert network, app-open adverts, analytics,
/// attribution, remote configuration), created once per run from the data folder. Tests install their own.
/// </summary>
public static class LocalServices
{
    static bool _installed;
    static IAdPresenter _presenter;

    public static ServiceSettings Settings { get; private set; } = new();
    public static AdNetworkSettings AdSettings { get; private set; } = new();
    public static LocalAdNetwork AdNetwork { get; private set; }
    public static LocalAppOpenSdk AppOpen { get; private set; }
    public static AnalyticsLog AnalyticsLog { get; private set; }
    public static LocalAnalyticsSdk Analytics { get; private set; }
    public static LocalAttributionSdk Attribution { get; private set; }
    public static LocalRemoteConfig RemoteConfig { get; private set; }
    public static string DataFolder { get; private set; }

    /// <summary>The presenter adverts are shown through (the window build puts overlays on screen).</summary>
    public static IAdPresenter Presenter
    {
        get => _presenter;
        set
        {
            _presenter = value;
            if (AdNetwork != null) AdNetwork.Presenter = value;
            if (AppOpen != null) AppOpen.Presenter = value;
        }
    }

    /// <summary>Creates every service afresh. dataFolder null keeps everything in memory.</summary>
    public static void Install(string dataFolder, string settingsPath = null, IAdPresenter presenter = null)
    {
        DataFolder = dataFolder;
        Settings = ServiceSettings.Load(settingsPath);
        AdSettings = AdNetworkSettings.Load(dataFolder);
        _presenter = presenter ?? new AutoAdPresenter();
        AdNetwork = new LocalAdNetwork(AdSettings, _presenter);
        AppOpen = new LocalAppOpenSdk(AdSettings, _presenter);
        AnalyticsLog = new AnalyticsLog(dataFolder == null ? null : Path.Combine(dataFolder, "analytics.jsonl"));
        Analytics = new LocalAnalyticsSdk(AnalyticsLog);
        Attribution = new LocalAttributionSdk(AnalyticsLog);
        RemoteConfig = new LocalRemoteConfig(dataFolder);
        _installed = true;
    }

    /// <summary>Back to a process that installed nothing: a new run installs its own services.</summary>
    internal static void Reset()
    {
        _installed = false;
        _presenter = null;
        Settings = new();
        AdSettings = new();
        AdNetwork = null;
        AppOpen = null;
        AnalyticsLog = null;
        Analytics = null;
        Attribution = null;
        RemoteConfig = null;
        DataFolder = null;
    }

    /// <summary>Installs in-memory services if nothing has been installed yet.</summary>
    public static void EnsureInstalled()
    {
        if (!_installed) Install(null);
    }

    /// <summary>Drives the advert services each frame (their events are raised here, on the main thread).</summary>
    internal static void Tick(double seconds)
    {
        AdNetwork?.Tick(seconds);
        AppOpen?.Tick(seconds);
        _presenter?.Tick(seconds);
    }
}

/// <summary>
/// Advances the local services at the start of every frame, on the real clock (one frame step each, also while
/// the world is held), and holds the world while a full-screen advert covers the screen, as a phone does.
/// </summary>
public sealed class LocalServicesSystem : EngineSystem
{
    protected override void ProcessInput() => LocalServices.Tick(Time.FrameStep);

    protected override bool HoldsWorld => LocalServices.Presenter?.IsShowing == true;
}
