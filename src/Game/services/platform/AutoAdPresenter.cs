namespace Game;

/// <summary>
/// A presenter with no screen: each advert "plays" for a set time and then closes by itself. Tests choose
/// whether a rewarded video is watched to its end or closed early, or close adverts themselves.
/// </summary>
public sealed class AutoAdPresenter : IAdPresenter
{
    Action _closed, _rewarded;
    double _left;

    /// <summary>Seconds an interstitial or app-open advert stays before closing itself.</summary>
    public double InterstitialSeconds { get; set; } = 3;

    /// <summary>Seconds a rewarded video runs; watched to the end unless <see cref="CloseRewardedEarly"/>.</summary>
    public double RewardedSeconds { get; set; } = 5;

    /// <summary>When true, rewarded videos are closed before their end (no reward).</summary>
    public bool CloseRewardedEarly { get; set; }

    /// <summary>When false, adverts stay on screen until <see cref="CloseNow"/>.</summary>
    public bool AutoClose { get; set; } = true;

    public bool IsShowing => _closed != null;
    public bool BannerVisible { get; private set; }
    public string LastPlacement { get; private set; }
    public int Shown { get; private set; }

    public void ShowInterstitial(string placement, Action closed) => Begin(placement, closed, null, InterstitialSeconds);
    public void ShowRewarded(string placement, Action rewarded, Action closed) => Begin(placement, closed, rewarded, RewardedSeconds);
    public void ShowAppOpen(Action closed) => Begin(null, closed, null, InterstitialSeconds);
    public void SetBannerVisible(bool visible) => BannerVisible = visible;

    void Begin(string placement, Action closed, Action rewarded, double seconds)
    {
        LastPlacement = placement;
        Shown++;
        _closed = closed;
        _rewarded = rewarded;
        _left = seconds;
    }

    public void Tick(double seconds)
    {
        if (_closed == null || !AutoClose) return;
        if (_rewarded != null && CloseRewardedEarly) { CloseNow(); return; }
        _left -= seconds;
        if (_left <= 0) Finish(true);
    }

    /// <summary>Closes what is showing now; a rewarded video closed this way pays nothing.</summary>
    public void CloseNow() => Finish(false);

    /// <summary>Runs the rewarded video to its end (it pays), then closes it.</summary>
    public void WatchToEnd() => Finish(true);

    void Finish(bool ranToEnd)
    {
        var closed = _closed; var rewarded = _rewarded;
        _closed = _rewarded = null;
        if (ranToEnd) rewarded?.Invoke();
        closed?.Invoke();
    }
}
