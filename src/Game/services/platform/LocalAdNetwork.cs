/*
 * Simulates an advert service with a list of timed loads and a few ready flags. Init starts a
 * countdown, Tick ends it and raises InitCompleted, and only then does RequestLoad accept
 * anything. Tick also counts each load down and passes it to Answer, which settles fill or failure
 * and sets the flag the show methods test. A full-screen show uses up its flag, sends pause,
 * raises the opening and impression events inside the call, then gives the presenter callbacks
 * that end the pause and raise the close.
 */
using Engine;

namespace Game;

/// <summary>
/// The advert network of the desktop build: it stands in for the mediation service of a phone, with the
/// same operations and events. Loads answer after the configured latency and fill rate; shows go through a
/// presenter. Every event is raised on the main thread, from <see cref="Tick"/>, and a reward always comes
/// before its close. Around interstitials and rewarded videos the game is sent application pause, as a
/// phone would when the advert takes the screen.
/// </summary>
public sealed class LocalAdNetwork
{
    sealed class PendingLoad { public AdKind Kind; public double Left; }

    readonly AdNetworkSettings _settings;
    /// <summary>
    /// The advert kinds share this one sequence, so a run repeats only with the same seed and the
    /// same order of answered loads.
    /// </summary>
    readonly System.Random _rng;
    readonly List<PendingLoad> _loads = new();
    readonly Dictionary<AdKind, int> _attempts = new();
    bool _initialised, _initPending;
    double _initLeft;
    bool _interReady, _rewardedReady, _bannerLoaded, _bannerShown;

    public LocalAdNetwork(AdNetworkSettings settings, IAdPresenter presenter)
    {
        _settings = settings ?? new AdNetworkSettings();
        _rng = new System.Random(_settings.Seed);
        Presenter = presenter ?? new AutoAdPresenter();
    }

    public IAdPresenter Presenter { get; set; }
    public AdNetworkSettings Settings => _settings;
    public string AppKey { get; private set; }
    public bool? Consent { get; private set; }
    public bool IsInitialised => _initialised;
    public bool BannerVisible => _bannerShown;
    public bool IsPaused { get; private set; }
    /// <summary>
    /// Answer does the counting, so a load still waiting is not included; a kind not yet answered
    /// gives 0.
    /// </summary>
    public int LoadRequests(AdKind kind) => _attempts.TryGetValue(kind, out int n) ? n : 0;

    // ---- events, as the mediation service raises them ----
    public event Action InitCompleted;
    public event Action<ImpressionData> ImpressionSucceeded;
    public event Action<ImpressionData> ImpressionDataReady;
    public event Action InterstitialReady;
    public event Action<AdError> InterstitialLoadFailed;
    public event Action<AdError> InterstitialShowFailed;
    public event Action InterstitialOpened;
    public event Action InterstitialClosed;
    public event Action<bool> RewardedAvailabilityChanged;
    public event Action<string> RewardedRewarded;
    public event Action<AdError> RewardedShowFailed;
    public event Action<AdError> RewardedLoadFailed;
    public event Action RewardedOpened;
    public event Action RewardedClosed;
    public event Action BannerLoaded;
    public event Action<AdError> BannerLoadFailed;

    // ---- set-up ----

    /// <summary>Starts the service with the game's key and the advert kinds it will ask for.</summary>
    public void Init(string appKey, params AdKind[] kinds)
    {
        // Repeated calls keep the first key and do not restart the countdown. A blank key sets
        // neither flag, so a later call with a real key still works.
        if (_initialised || _initPending) return;
        if (string.IsNullOrWhiteSpace(appKey))
        {
            Log.Error("Advert network: no application key; adverts stay unavailable.");
            return;
        }
        AppKey = appKey;
        _initPending = true;
        _initLeft = 0.5;
    }

    public void SetConsent(bool consent) => Consent = consent;
    public void ValidateIntegration() => Log.Info("Advert network: integration checked (local network).");
    public bool TrackNetworkState { get; set; }
    public bool ClientSideCallbacks { get; set; }
    public bool AdaptersDebug { get; set; }

    // ---- interstitials ----

    public void LoadInterstitial() => RequestLoad(AdKind.Interstitial);
    public bool IsInterstitialReady() => _interReady;

    public void ShowInterstitial(string placement)
    {
        if (!_interReady || Presenter.IsShowing)
        {
            InterstitialShowFailed?.Invoke(new AdError(509, "No interstitial to show"));
            return;
        }
        // Cleared before the opening events go out, so a handler that asks sees no advert left and
        // one load gives one show.
        _interReady = false;
        EnterAdvert();
        InterstitialOpened?.Invoke();
        Impression("interstitial", placement);
        Presenter.ShowInterstitial(placement, () =>
        {
            LeaveAdvert();
            InterstitialClosed?.Invoke();
        });
    }

    // ---- rewarded videos ----

    public void LoadRewardedVideo() => RequestLoad(AdKind.RewardedVideo);
    public bool IsRewardedVideoAvailable() => _rewardedReady;

    public void ShowRewardedVideo(string placement)
    {
        if (!_rewardedReady || Presenter.IsShowing)
        {
            RewardedShowFailed?.Invoke(new AdError(509, "No rewarded video to show"));
            return;
        }
        _rewardedReady = false;
        RewardedAvailabilityChanged?.Invoke(false);
        EnterAdvert();
        RewardedOpened?.Invoke();
        Impression("rewarded_video", placement);
        // A video closed early runs only the second callback, so RewardedClosed alone is no proof
        // of a reward. When it does pay, RewardedRewarded comes while the pause is still on, since
        // LeaveAdvert waits for the close.
        Presenter.ShowRewarded(placement,
            () => RewardedRewarded?.Invoke(placement),
            () =>
            {
                LeaveAdvert();
                RewardedClosed?.Invoke();
            });
    }

    // ---- banner ----

    public void LoadBanner() => RequestLoad(AdKind.Banner);

    public void DisplayBanner()
    {
        // The request is not remembered when no banner has loaded: call again after BannerLoaded.
        if (!_bannerLoaded) return;
        // Calling this on a visible banner adds no impression; hiding it and showing it again
        // does.
        if (!_bannerShown) Impression("banner", null);
        _bannerShown = true;
        Presenter.SetBannerVisible(true);
    }

    public void HideBanner()
    {
        _bannerShown = false;
        Presenter.SetBannerVisible(false);
    }

    public void OnApplicationPause(bool paused) => IsPaused = paused;

    // ---- the clock ----

    /// <summary>Advances loads and the presenter; called once per frame on the main thread.</summary>
    public void Tick(double seconds)
    {
        if (_initPending)
        {
            _initLeft -= seconds;
            if (_initLeft <= 0)
            {
                _initPending = false;
                _initialised = true;
                InitCompleted?.Invoke();
            }
        }
        // Count is read afresh on each pass, so a load added by a handler during the loop is
        // reached too and loses this frame's seconds.
        for (int i = 0; i < _loads.Count; i++)
        {
            var load = _loads[i];
            load.Left -= seconds;
            if (load.Left > 0) continue;
            // Removed before Answer so a handler can ask for the same kind again, which
            // RequestLoad would ignore while the old entry stood. Stepping i back keeps the next
            // entry from being skipped.
            _loads.RemoveAt(i--);
            Answer(load.Kind);
        }
    }

    void RequestLoad(AdKind kind)
    {
        // Dropped without an event, so a caller waiting for an answer gets none; ask after
        // InitCompleted.
        if (!_initialised) return;
        foreach (var l in _loads) if (l.Kind == kind) return; // one load of a kind at a time
        _loads.Add(new PendingLoad { Kind = kind, Left = _settings[kind].LoadLatency });
    }

    void Answer(AdKind kind)
    {
        int attempt = _attempts.TryGetValue(kind, out int n) ? n + 1 : 1;
        _attempts[kind] = attempt;
        var k = _settings[kind];
        // With FailFirst 2, attempts 1 and 2 fail without a draw and attempt 3 is the first to
        // take one. NextDouble stays below 1, so a FillRate of 1 then fills every time and 0 never
        // does.
        bool fills = attempt > k.FailFirst && _rng.NextDouble() < k.FillRate;
        var error = new AdError(509, "No fill");
        switch (kind)
        {
            case AdKind.Interstitial:
                // A failed load also clears an advert that was still ready from an earlier one.
                _interReady = fills;
                if (fills) InterstitialReady?.Invoke(); else InterstitialLoadFailed?.Invoke(error);
                break;
            case AdKind.RewardedVideo:
                _rewardedReady = fills;
                if (fills) RewardedAvailabilityChanged?.Invoke(true); else RewardedLoadFailed?.Invoke(error);
                break;
            case AdKind.Banner:
                if (fills) { _bannerLoaded = true; BannerLoaded?.Invoke(); }
                else { _bannerLoaded = false; BannerLoadFailed?.Invoke(error); }
                break;
        }
    }

    void Impression(string unit, string placement)
    {
        var data = new ImpressionData("local_network", unit, placement, "US", "local_" + unit, unit == "banner" ? 0.0005 : 0.01);
        ImpressionDataReady?.Invoke(data);
        ImpressionSucceeded?.Invoke(data);
    }

    void EnterAdvert()
    {
        // With no current world there is nothing to pause, and the show goes on without it.
        if (World.Current != null) World.Current.SendApplicationPause(true);
    }

    void LeaveAdvert()
    {
        if (World.Current != null) World.Current.SendApplicationPause(false);
    }
}
