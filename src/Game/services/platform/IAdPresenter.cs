namespace Game;

/// <summary>
/// Puts an advert on the screen for the local advert network. The window build shows full-screen overlays
/// over every scene; headless runs use <see cref="AutoAdPresenter"/>, which tests steer.
/// </summary>
public interface IAdPresenter
{
    /// <summary>Shows an interstitial; calls closed once the player has closed it.</summary>
    void ShowInterstitial(string placement, Action closed);

    /// <summary>Shows a rewarded video; calls rewarded when it has run to its end, then closed when it is closed.</summary>
    void ShowRewarded(string placement, Action rewarded, Action closed);

    /// <summary>Shows an app-open advert; calls closed when it is closed.</summary>
    void ShowAppOpen(Action closed);

    void SetBannerVisible(bool visible);

    /// <summary>Advances the presentation (countdowns, automatic closing) on the unscaled clock.</summary>
    void Tick(double seconds);

    bool IsShowing { get; }
}
