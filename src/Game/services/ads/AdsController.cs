using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The one entry through which the game asks for adverts: interstitials between screens, rewarded videos
/// that pay a bonus, and the banner. It starts the advert services once consent has been answered, keeps
/// the interstitial cool-down, and decides on a return to the foreground whether an app-open advert may show.
/// Lives for the whole run.
/// </summary>
public class AdsController : Component
{
    public static AdsController instance;

    public static int VALUE_SHOW_INTER_PAUSE_GAME = 1;
    public static int VALUE_CONFIG_INTER_LEVEL_SHOW = 2;
    public static double TIME_SHOWREWARD_NOT_SHOWINTERTITIAL = 30.0;
    public static double TIME_AOA_SHOWINTERTITIAL = 1.0;
    public static bool SCREEN_SHOW_BANNER = true;
    /// <summary>No interstitial until the local time is strictly later than this.</summary>
    public static DateTime m_TimeShowInterstitial = Time.Now;

    public IronsourceAdsController admob;
    public PopupGDPR popupGDPR;
    public GameObject SplashObj;
    public bool isInit;

    protected override void Awake()
    {
        // One facade for the whole run: a copy in a later scene steps aside.
        if (instance != null && instance != this)
        {
            Log.Info("A second advert facade was loaded; it removes itself.");
            Destroy(GameObject);
            return;
        }
        instance = this;
        LocalServices.EnsureInstalled();
        World.Current.GetSystem<LocalServicesSystem>();
        admob = new IronsourceAdsController();
        DontDestroyOnLoad(GameObject);
        Time.TargetFrameRate = 60;
    }

    protected override void Start()
    {
        if (instance != this) return;
        if (popupGDPR == null || Keys.ShowGdpr.Get() == 1)
        {
            InitStart();
            return;
        }
        popupGDPR.GameObject.SetActive(true);
        popupGDPR.SetUp();
    }

    /// <summary>Starts the advert services (after the consent question, or at once when it was answered before).</summary>
    public void InitStart()
    {
        if (SplashObj != null) SplashObj.SetActive(true);
        admob.Setup();
        m_TimeShowInterstitial = Time.Now;
        StartRoutine(FirstLoadFallback());
    }

    IEnumerator FirstLoadFallback()
    {
        yield return Wait.ForSeconds(7f);
        if (!Config.FIRST_LOAD_ADS_DONE)
        {
            Config.FIRST_LOAD_ADS_DONE = true;
            admob.LoadAgainWhenAOAFail();
        }
    }

    // ---- interstitials ----

    public bool IsInterAdAvailable(string where = null)
    {
        if (Config.currLevel < VALUE_CONFIG_INTER_LEVEL_SHOW) return false;
        if (!(Time.Now > m_TimeShowInterstitial)) return false;
        return admob.IsInterAvailable();
    }

    public bool IsInterAdAvailableNotTime(string where = null) => admob.IsInterAvailable();

    /// <summary>
    /// Shows an interstitial if one may be shown. The callback runs with true right after the show request
    /// (also when the service had nothing after all), so the caller's action goes ahead; a refused request
    /// does not call back.
    /// </summary>
    public void ShowInterAd(Action<bool> pOnCompleted, string pWhere = null, bool isPopupBack = false)
    {
        Log.Info("ShowInterAds");
        if (isPopupBack && !Config.ENABLE_INTER_BACK_POPUP) return;
        if (!IsInterAdAvailable()) return;
        if (!admob.ShowInter(pOnCompleted, pWhere)) return;
        m_TimeShowInterstitial = Time.Now.AddSeconds(TIME_SHOWREWARD_NOT_SHOWINTERTITIAL);
        if (FirebaseManager.instance != null) FirebaseManager.instance.LogShowInter(pWhere, Config.currLevel);
    }

    // ---- rewarded videos ----

    public bool IsRewardedVideoAvailable(string where = null) => admob.IsRewardedVideoAvailable(where);

    /// <summary>Shows a rewarded video; the callback gets true once the reward is granted, false otherwise.</summary>
    public void ShowRewardedVideo(Action<bool> pOnCompleted, Action pOnClose = null, string pWhere = null)
    {
        if (admob.ShowRewardedVideo(pOnCompleted, pWhere) && FirebaseManager.instance != null)
            FirebaseManager.instance.LogShowReward(pWhere, Config.currLevel);
    }

    public void RewardVideoComplete(string pWhere)
    {
        if (FirebaseManager.instance != null) FirebaseManager.instance.LogRewarded(pWhere, Config.currLevel);
    }

    // ---- banner ----

    public void ShowBannerAd()
    {
        if (!SCREEN_SHOW_BANNER) { admob.HideBannerAd(); return; }
        admob.ShowBannerAd();
    }

    public void HideBannerAd() => admob.HideBannerAd();

    public void EndInitAds()
    {
        isInit = true;
        LoadBannerAds();
    }

    public void LoadBannerAds() => admob.Request_Banner2();

    public void DelayLoadAgainBanner()
    {
        CancelInvoke("LoadBannerAds");
        Invoke("LoadBannerAds", 3f);
    }

    public void CancelDelayLoadAgainBanner() => CancelInvoke("LoadBannerAds");

    // ---- reloads and cool-downs ----

    public void ReloadInter(float time) => Invoke("LoadInterstitial", time);
    public void ReloadVideoReward(float time) => Invoke("LoadRewardedAd", time);
    public void LoadInterstitial() => admob.LoadInterstitial();
    public void LoadRewardedAd() => admob.LoadRewardedAd();

    public void CloseInterShow() => m_TimeShowInterstitial = Time.Now.AddSeconds(TIME_SHOWREWARD_NOT_SHOWINTERTITIAL);
    public void CloseAOAShow() => m_TimeShowInterstitial = Time.Now.AddSeconds(TIME_AOA_SHOWINTERTITIAL);

    protected override void OnApplicationPause(bool paused)
    {
        if (instance != this || paused) return;
        if (VALUE_SHOW_INTER_PAUSE_GAME == 1 && Config.showInterOnPause)
            admob.OnApplicationPause(false);
        else
            Config.showInterOnPause = true;
    }

    protected override void OnDestroy()
    {
        if (instance == this) admob?.OnDestroy();
    }
}
