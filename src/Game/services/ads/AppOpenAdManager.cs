using Engine;

namespace Game;

/// <summary>
/// Loads and shows app-open adverts: one right after the first successful load at start-up, then on each
/// return of the game to the foreground (unless the game's own advert caused the absence). Three ad units
/// are tried in turn; a loaded advert is kept for less than four hours.
/// </summary>
public class AppOpenAdManager
{
    public static string ID_TIER_1 => LocalServices.Settings.AppOpenTier1;
    public static string ID_TIER_2 => LocalServices.Settings.AppOpenTier2;
    public static string ID_TIER_3 => LocalServices.Settings.AppOpenTier3;

    static AppOpenAdManager instance;
    public static bool ConfigOpenApp = true;
    public static bool ConfigResumeApp = true;
    public static bool ResumeFromAds = false;

    public AppOpenAd ad;
    public DateTime loadTime;
    public bool isShowingAd;
    public bool showFirstOpen;
    public int tierIndex = 1;

    public static AppOpenAdManager Instance => instance ??= new AppOpenAdManager();

    /// <summary>Forgets the manager of a previous run (tests start each run afresh).</summary>
    internal static void ResetForNewRun()
    {
        instance = null;
        ConfigOpenApp = true;
        ConfigResumeApp = true;
        ResumeFromAds = false;
    }

    public bool IsAdAvailable => ad != null && Time.Now.ToUniversalTime() - loadTime < TimeSpan.FromHours(4);

    public void LoadAd() => LoadAOA();

    public void LoadAOA()
    {
        string id = tierIndex == 2 ? ID_TIER_2 : tierIndex == 3 ? ID_TIER_3 : ID_TIER_1;
        Log.Info("Start request Open App Ads Tier " + tierIndex);
        LocalServices.AppOpen.Load(id, OnLoaded);
    }

    void OnLoaded(AppOpenAd loaded, AdError error)
    {
        if (error != null || loaded == null)
        {
            Log.Info($"Failed to load the ad. (reason: {error?.Description}), tier {tierIndex}");
            tierIndex++;
            if (tierIndex > 3) { tierIndex = 1; return; }
            LoadAOA();
            return;
        }
        ad = loaded;
        tierIndex = 1;
        loadTime = Time.Now.ToUniversalTime();
        if (!showFirstOpen && ConfigOpenApp)
        {
            ShowAdIfAvailable();
            showFirstOpen = true;
        }
        AdsController.instance.admob.FirstLoadAdsMax();
    }

    public void ShowAdIfAvailable()
    {
        if (!IsAdAvailable || isShowingAd) return;
        ad.OnAdFullScreenContentOpened += HandleAdDidPresentFullScreenContent;
        ad.OnAdFullScreenContentClosed += HandleAdDidDismissFullScreenContent;
        ad.OnAdFullScreenContentFailed += HandleAdFailedToPresentFullScreenContent;
        ad.OnAdImpressionRecorded += HandleAdDidRecordImpression;
        ad.OnAdPaid += HandlePaidEvent;
        ad.Show();
    }

    void HandleAdDidPresentFullScreenContent()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    void HandleAdDidDismissFullScreenContent()
    {
        Log.Info("Closed app open ad");
        ad = null;
        isShowingAd = false;
        LoadAd();
    }

    void HandleAdFailedToPresentFullScreenContent(AdError error)
    {
        Log.Info($"Failed to present the ad (reason: {error?.Description})");
        ad = null;
        LoadAd();
    }

    void HandleAdDidRecordImpression() => Log.Info("Recorded ad impression");

    void HandlePaidEvent(string currency, long value) => Log.Info($"Received paid event. (currency: {currency}, value: {value}");
}
