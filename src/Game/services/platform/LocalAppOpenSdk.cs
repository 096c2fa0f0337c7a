namespace Game;

/// <summary>
/// The app-open advert service of the desktop build: initialise, load by ad-unit id, and an advert object
/// with its events. A load fills by the app-open fill rate and failure run of the network settings, and only
/// for the units in <see cref="FillingUnits"/> (all of them by default); answers come after the app-open
/// latency, on the main thread.
/// </summary>
public sealed class LocalAppOpenSdk
{
    sealed class Pending { public string Unit; public Action<AppOpenAd, AdError> Callback; public double Left; }

    readonly List<Pending> _pending = new();
    readonly AdNetworkSettings _settings;
    readonly System.Random _rng;
    int _answers;
    Action _initCallback;
    double _initLeft = -1;

    public LocalAppOpenSdk(AdNetworkSettings settings, IAdPresenter presenter)
    {
        _settings = settings ?? new AdNetworkSettings();
        _rng = new System.Random(_settings.Seed + 1);
        Presenter = presenter ?? new AutoAdPresenter();
    }

    public IAdPresenter Presenter { get; set; }

    /// <summary>Ad units that fill; null means every unit fills.</summary>
    public HashSet<string> FillingUnits { get; set; }

    public List<string> LoadRequests { get; } = new();
    public bool Initialised { get; private set; }

    public void Initialize(Action onInitialized)
    {
        _initCallback = onInitialized;
        _initLeft = 0.2;
    }

    public void Load(string adUnitId, Action<AppOpenAd, AdError> callback)
    {
        LoadRequests.Add(adUnitId);
        _pending.Add(new Pending { Unit = adUnitId, Callback = callback, Left = _settings[AdKind.AppOpen].LoadLatency });
    }

    public void Tick(double seconds)
    {
        if (_initLeft >= 0)
        {
            _initLeft -= seconds;
            if (_initLeft < 0)
            {
                Initialised = true;
                var cb = _initCallback; _initCallback = null;
                cb?.Invoke();
            }
        }
        for (int i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            p.Left -= seconds;
            if (p.Left > 0) continue;
            _pending.RemoveAt(i--);
            // The settings' fill rate and failure run hold for app-open adverts as for the other kinds.
            var kind = _settings[AdKind.AppOpen];
            _answers++;
            bool fills = (FillingUnits == null || FillingUnits.Contains(p.Unit))
                         && _answers > kind.FailFirst && _rng.NextDouble() < kind.FillRate;
            if (fills) p.Callback?.Invoke(new AppOpenAd(this, p.Unit), null);
            else p.Callback?.Invoke(null, new AdError(3, $"No fill for {p.Unit}"));
        }
    }

    internal void Present(AppOpenAd ad)
    {
        if (Presenter.IsShowing)
        {
            ad.RaiseFailed(new AdError(1, "Another advert is on screen"));
            return;
        }
        ad.RaiseOpened();
        ad.RaiseImpression();
        ad.RaisePaid("USD", 1500);
        Presenter.ShowAppOpen(ad.RaiseClosed);
    }
}

/// <summary>A loaded app-open advert.</summary>
public sealed class AppOpenAd
{
    readonly LocalAppOpenSdk _sdk;

    internal AppOpenAd(LocalAppOpenSdk sdk, string unit) { _sdk = sdk; AdUnitId = unit; }

    public string AdUnitId { get; }
    public event Action OnAdFullScreenContentOpened;
    public event Action OnAdFullScreenContentClosed;
    public event Action<AdError> OnAdFullScreenContentFailed;
    public event Action OnAdImpressionRecorded;
    public event Action<string, long> OnAdPaid;

    public void Show() => _sdk.Present(this);

    internal void RaiseOpened() => OnAdFullScreenContentOpened?.Invoke();
    internal void RaiseClosed() => OnAdFullScreenContentClosed?.Invoke();
    internal void RaiseFailed(AdError e) => OnAdFullScreenContentFailed?.Invoke(e);
    internal void RaiseImpression() => OnAdImpressionRecorded?.Invoke();
    internal void RaisePaid(string currency, long value) => OnAdPaid?.Invoke(currency, value);
}
