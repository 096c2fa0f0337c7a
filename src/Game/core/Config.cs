using Engine;

namespace Game;

/// <summary>
/// Shared settings of the whole run: the global wave number that gates interstitials and labels advert
/// analytics, the advert tuning values that remote configuration overwrites, and the new-day check.
/// </summary>
public static class Config
{
    public const bool ACTIVE_TEST = false;
    public const bool ACTIVE_DEBUG_LOG = false;
    public static bool ENABLE_INTER_BACK_POPUP = false;
    public const float TIME_WAIT_LOADING = 7.0f;
    public static bool FIRST_LOAD_ADS_DONE = false;
    public static float TIME_INTER_AUTO_INGAME = 29f;
    public const int LEVEL_DONE = 300;
    public const int MAX_LEVEL_TEST = 1000;
    public static bool showInterOnPause = true;
    public static int countRestart = 0;

    /// <summary>The global wave number: "LevelNow" x 4 + "WaveNow" + 1.</summary>
    public static int currLevel = 0;

    public const string SOUND = "sound";
    public static bool isSound = true;
    public const string MUSIC = "music";
    public static bool isMusic = true;
    public const int interstitialAd_levelShowAd = 2;
    public const int interstitialAd_SHOW_WIN_INTERVAL = 2;
    public const int interstitialAd_SHOW_LOSE_INTERVAL = 2;
    public static int interstitialAd_countWin = 0;
    public static int interstitialAd_countLose = 0;
    public static int interstitialAd_countRestart = 0;
    public const int interstitialAd_SHOW_PAUSE_INTERVAL = 1;
    public static int interstitialAd_countPause = 0;
    public static int LEVEL_ACTIVE_INTER_COMEBACK = 2;
    public const string RATE = "rate";
    public const string DAY_CHECK_ACTIVE = "day_check_active";
    public const string COUNT_DAY_ACTIVE = "count_day_active";
    public const string CURR_LEVEL_COMPLETE = "curr_level_complete";
    public static int currLevelComplete = 0;
    public const string GOLD_SPENT = "gold_spent";
    public const string GOLD_EARN = "gold_earn";
    public const string GEM_SPENT = "gem_spent";
    public const string GEM_EARN = "gem_earn";

    /// <summary>The global wave number from the stored keys.</summary>
    public static int ComputeCurrLevel() => Keys.LevelNow.Get() * 4 + Keys.WaveNow.Get() + 1;

    /// <summary>
    /// Counts today as an active day once. True only on the first call of a day of the year other than the
    /// one last counted, when a day had been counted before.
    /// </summary>
    public static bool CheckNewDay()
    {
        int day = Time.Now.DayOfYear;
        int last = Keys.DayCheckActive.Get();
        if (day == last) return false;
        Keys.DayCheckActive.Set(day);
        int count = Keys.CountDayActive.Get() + 1;
        Keys.CountDayActive.Set(count);
        Prefs.Save();
        if (FirebaseManager.instance != null) FirebaseManager.instance.LogUserPropertyDaysPlaying(count);
        return last != -1;
    }

    // The helpers below have no caller in play; they keep their keys for tools and later use.
    public static void SetSound(bool on) { isSound = on; Prefs.SetInt(SOUND, on ? 1 : 0); }
    public static bool GetSound() { isSound = Prefs.GetInt(SOUND, 1) == 1; return isSound; }
    public static void SetMusic(bool on) { isMusic = on; Prefs.SetInt(MUSIC, on ? 1 : 0); }
    public static bool GetMusic() { isMusic = Prefs.GetInt(MUSIC, 1) == 1; return isMusic; }
    public static void SetRate(bool rated) => Prefs.SetInt(RATE, rated ? 1 : 0);
    public static bool GetRate() => Prefs.GetInt(RATE, 0) == 1;
    public static void ActiveShowPopupRate() => showInterOnPause = false;
    public static bool CheckWideScreen(float width, float height) => height > 0 && width / height > 0.5625f;
    public static void SetCurrLevelComplete(int level) { currLevelComplete = level; Prefs.SetInt(CURR_LEVEL_COMPLETE, level); }
    public static int GetCurrLevelComplete() { currLevelComplete = Prefs.GetInt(CURR_LEVEL_COMPLETE, 0); return currLevelComplete; }
    public static int GetCurrLevelComplete_Save_Now() { int v = GetCurrLevelComplete(); Prefs.Save(); return v; }
    public static void AddGoldSpent(int amount) { int t = AddTotal(GOLD_SPENT, amount); if (FirebaseManager.instance != null) FirebaseManager.instance.LogUserPropertyTotalSpent(t); }
    public static void AddGoldEarn(int amount) { int t = AddTotal(GOLD_EARN, amount); if (FirebaseManager.instance != null) FirebaseManager.instance.LogUserPropertyTotalEarn(t); }
    public static void AddGemSpent(int amount) { int t = AddTotal(GEM_SPENT, amount); if (FirebaseManager.instance != null) FirebaseManager.instance.LogUserPropertyTotalSpentGem(t); }
    public static void AddGemEarn(int amount) { int t = AddTotal(GEM_EARN, amount); if (FirebaseManager.instance != null) FirebaseManager.instance.LogUserPropertyTotalEarnGem(t); }

    static int AddTotal(string key, int amount)
    {
        int total = Prefs.GetInt(key, 0) + amount;
        Prefs.SetInt(key, total);
        Prefs.Save();
        return total;
    }
}
