/*
 * Holds the gate between the game's events and the analytics service. Awake keeps one object alive
 * across scenes, Start asks for a dependency check, and a good answer leads to InitializeFirebase,
 * which sets firebaseInitialized, starts the remote configuration and has Config check for a new
 * day. Advert and level events read that flag on their way to analytics and are dropped, not
 * queued, while it is false. User properties and attribution events skip it and go straight to
 * LocalServices.
 */
using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The analytics front: starts the analytics service, sends the game's events and user properties, hands
/// over to remote configuration once started, and counts the day as an active day. Lives for the whole run.
/// </summary>
public class FirebaseManager : Component
{
    public static FirebaseManager instance;

    public bool firebaseInitialized;

    public static FirebaseRemoteConfig remoteConfig => FirebaseRemoteConfig.Instance;

    protected override void Awake()
    {
        // One front for the whole run: a copy in a later scene steps aside.
        if (instance != null && instance != this)
        {
            Log.Info("A second analytics front was loaded; it removes itself.");
            Destroy(GameObject);
            return;
        }
        instance = this;
        LocalServices.EnsureInstalled();
        World.Current.GetSystem<LocalServicesSystem>();
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        // A copy that Awake turned away never became instance, so it stops here and the dependency
        // check is not run twice.
        if (instance != this) return;
        LocalServices.Analytics.CheckAndFixDependenciesAsync().ContinueWithOnMainThread(task =>
        {
            var status = task.Result;
            // Another status leaves firebaseInitialized false, so gated events go on being dropped
            // and no remote fetch starts from here.
            if (status != DependencyStatus.Available)
            {
                Log.Error("Could not resolve all analytics dependencies: " + status);
                return;
            }
            InitializeFirebase();
        });
    }

    public void InitializeFirebase()
    {
        Log.Info("Analytics started.");
        // Set before the two calls below, so an event sent during either of them already passes
        // the gate.
        firebaseInitialized = true;
        FirebaseRemoteConfig.Instance.InitializeFirebase();
        Config.CheckNewDay();
    }

    // ---- advert events ----

    public void LogShowInter(string pWhere, int curentLevel)
    {
        // Outside the gate: attribution hears of the advert even when analytics has not started
        // and the next line sends nothing.
        LocalServices.Attribution.TrackEvent("interstitial_show", new Dictionary<string, string>());
        SendGated("interstitial_show", curentLevel, pWhere);
    }

    public void LogShowReward(string pWhere, int curentLevel) => SendGated("rv_show", curentLevel, pWhere);

    public void LogRewarded(string pWhere, int curentLevel)
    {
        LocalServices.Attribution.TrackEvent("rewarded_video_show", new Dictionary<string, string>());
        SendGated("rewarded_video_show", curentLevel, pWhere);
    }

    void SendGated(string name, int level, string placement)
    {
        if (!firebaseInitialized) return;
        // The cast matters to AnalyticsLog, which writes a long as a number; a value held as an
        // int would fall through to its text case.
        LocalServices.Analytics.LogEvent(name, AnalyticsParameter.Of("level", (long)level), AnalyticsParameter.Of("placement", placement));
    }

    // ---- level events (no caller in play) ----

    public void LogLevelStart(int level)
    {
        if (firebaseInitialized) LocalServices.Analytics.LogEvent("level_start", AnalyticsParameter.Of("level", (long)level));
    }

    public void LogLevelWin(int level, int timeSecond) => LevelTimed("level_win", level, timeSecond);
    public void LogLevelLose(int level, int timeSecond) => LevelTimed("level_lose", level, timeSecond);
    public void LogLevelReplay(int level, int timeSecond) => LevelTimed("level_lose", level, timeSecond);

    void LevelTimed(string name, int level, int seconds)
    {
        if (firebaseInitialized)
            LocalServices.Analytics.LogEvent(name, AnalyticsParameter.Of("level", (long)level), AnalyticsParameter.Of("time", (long)seconds));
    }

    // ---- user properties (sent whatever the start-up state) ----

    public void LogUserPropertyDaysPlaying(int countDay) => Property("days_playing", countDay);
    public void LogUserPropertyLevelReach(int levelComplete) => Property("level_reach", levelComplete);
    public void LogUserPropertyTotalSpent(int totalSpent) => Property("total_spent", totalSpent);
    public void LogUserPropertyTotalEarn(int totalEarn) => Property("total_earn", totalEarn);
    public void LogUserPropertyTotalSpentGem(int totalSpent) => Property("total_spent_gem", totalSpent);
    public void LogUserPropertyTotalEarnGem(int totalEarn) => Property("total_earn_gem", totalEarn);

    /// <summary>
    /// Invariant culture keeps the text the same on every machine; some cultures write the minus of
    /// -5 with another sign.
    /// </summary>
    static void Property(string name, int value) => LocalServices.Analytics.SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));
}
