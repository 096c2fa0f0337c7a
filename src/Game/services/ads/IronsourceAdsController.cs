/*
 * Passes advert requests from AdsController to the network behind `Sdk`, and turns the network's
 * events back into reloads, callbacks and cool-downs. Setup must run first: it subscribes to the
 * start-up events, and SdkInitCompleted then hooks up the advert events and requests the banner.
 * Delayed reloads go through AdsController, whose timers call back into the load methods here.
 * Interstitials and rewarded videos get their first load from FirstLoadAdsMax, or from
 * AdsController's seven-second fallback. The retry counters, the waiting callbacks and the banner
 * flag are the state the event handlers share.
 */
using Engine;

namespace Game;

/// <summary>
/// The only code that talks to the advert network: it starts it with the game's key and the player's
/// consent, turns its events into the facade's advert contract, retries failed loads with a back-off of
/// 2, 4, 8, 16, 32 and then 64 seconds, keeps the banner state and reports each impression to analytics.
/// </summary>
public class IronsourceAdsController
{
    /// <summary>
    /// Read once, at construction, so AdsController calls LocalServices.EnsureInstalled before it
    /// creates this object.
    /// </summary>
    public string SdkKey = LocalServices.Settings.AdAppKey;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public Action<bool> mOnRewardedAdCompleted;
    public Action<bool> mOnInterAdCompleted;
    /// <summary>
    /// Placement of the latest rewarded request, kept because the reward is reported to analytics
    /// later, from the event handler.
    /// </summary>
    public string strWhere = "unknown";
    public bool bannerAdsAvailable;
    public bool isFirstLoad = true;

    static LocalAdNetwork Sdk => LocalServices.AdNetwork;

    /// <summary>
    /// Call once per run: each call adds the handlers again, so one impression would be logged
    /// twice. The handlers are attached before Init so that a completion raised during Init is not
    /// missed.
    /// </summary>
    public void Setup()
    {
        LocalServices.AppOpen.Initialize(() => AppOpenAdManager.Instance.LoadAd());
        Sdk.InitCompleted += SdkInitCompleted;
        Sdk.ImpressionSucceeded += ImpressionSuccessEvent;
        Sdk.ImpressionDataReady += ImpressionDataReadyEvent;
        Sdk.Init(SdkKey, AdKind.RewardedVideo, AdKind.Interstitial, AdKind.Banner);
        Sdk.TrackNetworkState = true;
        Sdk.ClientSideCallbacks = true;
        Sdk.AdaptersDebug = false;
        SetConsent();
    }

    /// <summary>
    /// PopupGDPR stores 1 for agree and 2 for refuse; any value but 1 is passed on as no consent.
    /// </summary>
    public void SetConsent() => Sdk.SetConsent(Keys.IronSourceConsent.Get() == 1);

    void SdkInitCompleted()
    {
        Sdk.ValidateIntegration();
        Sdk.BannerLoaded += BannerAdLoadedEvent;
        Sdk.BannerLoadFailed += BannerAdLoadFailedEvent;
        Sdk.InterstitialReady += InterstitialAdReadyEvent;
        Sdk.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        Sdk.InterstitialShowFailed += InterstitialAdShowFailedEvent;
        Sdk.InterstitialClosed += InterstitialAdClosedEvent;
        Sdk.RewardedClosed += RewardedVideoAdClosedEvent;
        Sdk.RewardedAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        Sdk.RewardedRewarded += RewardedVideoAdRewardedEvent;
        Sdk.RewardedShowFailed += RewardedVideoAdShowFailedEvent;
        Sdk.RewardedLoadFailed += RewardedVideoAdLoadFailed;
        // Comes last because it requests the banner, whose loaded and failed handlers must already
        // be attached.
        EndInitAds();
    }

    public void EndInitAds() => AdsController.instance.EndInitAds();

    // ---- interstitials ----

    public bool IsInterAvailable() => Sdk.IsInterstitialReady();

    /// <summary>Shows an interstitial; false when none was ready (the callback still gets true, so the caller's action goes ahead).</summary>
    public bool ShowInter(Action<bool> pOnCompleted, string placement)
    {
        placement ??= "unknown";
        if (!Sdk.IsInterstitialReady())
        {
            pOnCompleted?.Invoke(true);
            return false;
        }
        // Leaving for our own advert must not trigger an app-open advert on return. AdsController
        // skips one resume when this is false, then sets it back to true.
        Config.showInterOnPause = false;
        Sdk.ShowInterstitial(placement);
        // Runs straight after the show request, without waiting for the advert to close.
        pOnCompleted?.Invoke(true);
        return true;
    }

    public void LoadInterstitial() => Sdk.LoadInterstitial();

    void RefreshInterClose()
    {
        var cb = mOnInterAdCompleted;
        // Cleared before the call, so a callback that sets a new one does not have it wiped.
        mOnInterAdCompleted = null;
        cb?.Invoke(true);
    }

    void InterstitialAdReadyEvent() => interstitialRetryAttempt = 0;

    void InterstitialAdLoadFailedEvent(AdError error)
    {
        // Counted before the delay is computed: the first failure waits BackOff(1) = 2 seconds,
        // the seventh BackOff(7) = 64. A ready advert resets the count to 0.
        interstitialRetryAttempt++;
        AdsController.instance.ReloadInter(BackOff(interstitialRetryAttempt));
    }

    void InterstitialAdShowFailedEvent(AdError error)
    {
        RefreshInterClose();
        LoadInterstitial();
    }

    void InterstitialAdClosedEvent()
    {
        RefreshInterClose();
        LoadInterstitial();
        // Restarts the cool-down from the moment of closing, so time spent watching does not use
        // it up.
        AdsController.instance.CloseInterShow();
    }

    /// <summary>2^min(6, attempts) seconds: 2, 4, 8, 16, 32, then always 64.</summary>
    public static float BackOff(int attempts) => MathF.Pow(2, Math.Min(6, attempts));

    // ---- rewarded videos ----

    public bool IsRewardedVideoAvailable(string where = null) => Sdk.IsRewardedVideoAvailable();

    public bool ShowRewardedVideo(Action<bool> pOnCompleted, string pWhere)
    {
        strWhere = pWhere ?? "unknown";
        if (!Sdk.IsRewardedVideoAvailable())
        {
            pOnCompleted?.Invoke(false);
            return false;
        }
        Config.showInterOnPause = false;
        Sdk.ShowRewardedVideo(pWhere);
        // A callback still waiting would otherwise never hear back: it is told "no reward" first.
        var earlier = mOnRewardedAdCompleted;
        mOnRewardedAdCompleted = pOnCompleted;
        if (earlier != null && !ReferenceEquals(earlier, pOnCompleted)) earlier(false);
        return true;
    }

    public void LoadRewardedAd() => Sdk.LoadRewardedVideo();

    void RewardedVideoAdClosedEvent()
    {
        LoadRewardedAd();
        ClickCloseVideo();
    }

    /// <summary>
    /// Tells the caller "no reward" if its callback is still waiting. After a reward the field is
    /// already null and nothing happens; whichever event comes first takes the callback, so it runs
    /// once per request.
    /// </summary>
    void ClickCloseVideo()
    {
        var cb = mOnRewardedAdCompleted;
        mOnRewardedAdCompleted = null;
        cb?.Invoke(false);
    }

    void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        if (available) rewardedRetryAttempt = 0;
    }

    void RewardedVideoAdRewardedEvent(string placement) => VideoRewardComplete();

    void VideoRewardComplete()
    {
        var cb = mOnRewardedAdCompleted;
        mOnRewardedAdCompleted = null;
        cb?.Invoke(true);
        AdsController.instance.RewardVideoComplete(strWhere);
    }

    void RewardedVideoAdShowFailedEvent(AdError error)
    {
        if (!Sdk.IsRewardedVideoAvailable()) LoadRewardedAd();
    }

    void RewardedVideoAdLoadFailed(AdError error)
    {
        rewardedRetryAttempt++;
        AdsController.instance.ReloadVideoReward(BackOff(rewardedRetryAttempt));
    }

    public void LoadAgainWhenAOAFail()
    {
        LoadInterstitial();
        LoadRewardedAd();
    }

    /// <summary>Called after every app-open load; only the first call starts the first interstitial and rewarded loads.</summary>
    public void FirstLoadAdsMax()
    {
        if (!isFirstLoad) return;
        isFirstLoad = false;
        // Stops AdsController's seven-second fallback from starting the same loads again.
        Config.FIRST_LOAD_ADS_DONE = true;
        LoadInterstitial();
        LoadRewardedAd();
    }

    // ---- banner ----

    public void Request_Banner2()
    {
        if (AdsController.SCREEN_SHOW_BANNER) LoadBanner();
    }

    public void LoadBanner()
    {
        Log.Info("Start load Banner Ad...");
        Sdk.LoadBanner();
    }

    public void ShowBannerAd()
    {
        if (bannerAdsAvailable) Sdk.DisplayBanner();
        else RetryLoadBannerAds();
    }

    public void HideBannerAd() => Sdk.HideBanner();

    /// <summary>
    /// The facade cancels a pending reload before scheduling the next, so repeated calls leave one
    /// reload, three seconds after the latest call.
    /// </summary>
    public void RetryLoadBannerAds()
    {
        if (bannerAdsAvailable) return;
        Log.Info("Banner Ad Load Failed. Try again after 3s");
        AdsController.instance.DelayLoadAgainBanner();
    }

    void BannerAdLoadedEvent()
    {
        bannerAdsAvailable = true;
        Log.Info("Banner ad loaded.");
        AdsController.instance.CancelDelayLoadAgainBanner();
        // Goes through the facade, which hides the banner instead when SCREEN_SHOW_BANNER is off.
        // The flag above must be set by then, or ShowBannerAd would schedule another load.
        MainThreadDispatcher.Enqueue(() => AdsController.instance.ShowBannerAd());
    }

    void BannerAdLoadFailedEvent(AdError error)
    {
        // Must be cleared before the retry, which returns at once while a banner counts as
        // available.
        bannerAdsAvailable = false;
        RetryLoadBannerAds();
        Log.Info($"Banner ad failed to load: {error.Code} {error.Description}");
    }

    // ---- impressions ----

    void ImpressionSuccessEvent(ImpressionData data)
    {
        // Impressions without a network name or a revenue figure are dropped; a revenue of 0 is
        // still reported.
        if (data == null || string.IsNullOrEmpty(data.AdNetwork) || data.Revenue == null) return;
        LocalServices.Analytics.LogEvent("ad_Impression_ironsource",
            AnalyticsParameter.Of("ad_platform", "iron_source"),
            AnalyticsParameter.Of("ad_source", data.AdNetwork),
            AnalyticsParameter.Of("ad_unit_name", data.AdUnit),
            AnalyticsParameter.Of("currency", "USD"),
            AnalyticsParameter.Of("value", data.Revenue.Value),
            AnalyticsParameter.Of("placement", data.Placement),
            AnalyticsParameter.Of("country_code", data.Country),
            AnalyticsParameter.Of("ad_format", data.InstanceName));
    }

    void ImpressionDataReadyEvent(ImpressionData data) { }

    // ---- pause ----

    public void OnApplicationPause(bool pauseStatus)
    {
        OnPauseAOAGoogleAds(pauseStatus);
        Sdk.OnApplicationPause(pauseStatus);
    }

    /// <summary>
    /// Acts on the return to the foreground, not on leaving. ShowAdIfAvailable does nothing if no
    /// fresh advert is loaded or one is already showing.
    /// </summary>
    public void OnPauseAOAGoogleAds(bool pause)
    {
        if (!pause && AppOpenAdManager.ConfigResumeApp) AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    public void OnDestroy() { }
}
