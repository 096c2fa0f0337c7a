using System.Globalization;

namespace Game;

/// <summary>
/// Every key the game keeps in the preferences store, with its type and the value a read gives while it is
/// absent. Keys built at run time join a fixed prefix and decimal numbers with no separator
/// ("UnlockBtn" + 12 is "UnlockBtn12"). Readers whose absent value is authored data (the wheel's spin limit,
/// the map's unlock count, the room's happiness) pass it to Get.
/// </summary>
public static class Keys
{
    // Progress, mode and coins
    public static readonly IntKey LevelNow = new("LevelNow", 0, min: 0);
    public static readonly IntKey LevelCurrent = new("LevelCurrent", 0, min: 0);
    public static readonly IntKey WaveNow = new("WaveNow", 0, min: 0, max: 3);
    public static readonly IntKey SpawnmapCurrent = new("SpawnmapCurrent", 0, min: 0, max: 3);
    public static readonly IntKey IndexSetMap = new("IndexSetMap", 0);
    public static readonly IntKey Coin = new("Coin", 0, min: 0);

    // Sound (0 on, 1 off), active days, consent and rate-us
    public static readonly IntKey IsSound = new("isSound", 0);
    public static readonly IntKey IsMusic = new("isMusic", 0);
    public static readonly IntKey DayCheckActive = new("day_check_active", -1);
    public static readonly IntKey CountDayActive = new("count_day_active", 0);
    public static readonly IntKey ShowGdpr = new("showGDPR", 0);
    public static readonly IntKey IronSourceConsent = new("IronSource_Consent", 1);
    public static readonly IntKey CheckTutRateUs = new("CheckTutRateUs", 0);

    // Home hints and the level map
    public static readonly IntKey CheckTut = new("CheckTut", 0);
    public static readonly IntKey CheckTutSpin = new("CheckTutSpin", 0);
    public static readonly IntKey ChecktutShop = new("ChecktutShop", 0);
    public static readonly IntKey CheckOneTut = new("CheckOneTut", 0);
    /// <summary>Absent reads the map's authored unlock count: pass it to Get.</summary>
    public static readonly IntKey MapUnlock = new("MapUnlock", 0);

    // Daily reward and prize wheel
    public static readonly IntKey CheckAnimDaily = new("CheckAnimDaily", 0);
    public static readonly IntKey NextDailyReward = new("NextDailyReward", 0);
    public static readonly IntKey UnlockDailyReward = new("UnlockDailyReward", 0);
    public static IntKey UnlockButtonDaily(int day) => new("UnlockButtonDaily" + Num(day), 0);
    /// <summary>Absent reads the wheel's authored spin limit on its first read, 0 elsewhere.</summary>
    public static readonly IntKey SpinLimit = new("SpinLimit", 0);
    public static readonly IntKey CheckFreeSpinNewDay = new("CheckFreeSpinNewDay", 0);
    public static readonly TextKey LastTime = new("lasttime", "");

    // Room items, unlock boxes and the shop
    /// <summary>Absent reads 1, 0 or the owner's count depending on the reader: pass it to Get.</summary>
    public static readonly IntKey NumberIndexNow = new("numberIndexNow", 0);
    public static IntKey UnlockBtn(int item) => new("UnlockBtn" + Num(item), 0);
    public static readonly IntKey CheckBoxRewardRoom = new("checkBoxRewardRoom", 0);
    public static readonly IntKey CheckDkUnlockBox = new("checkDkUnlockBox", 0);
    /// <summary>Absent reads the room's authored happiness: pass it to Get.</summary>
    public static readonly FloatKey Happy = new("Happy", 0f);
    public static IntKey UnlockRoominItems(int category, int variant) => new("UnlockRoominItems" + Num(category) + Num(variant), 0);
    public static IntKey SelectUsingRoom(int category) => new("SelectUsingRoom" + Num(category), 0);

    // Premium stories
    public static readonly IntKey LevelPremiumStory = new("LevelPremiumStory", 0, min: 0, max: 2);
    public static readonly IntKey SpawnmapPremiumStoryCurrent = new("SpawnmapPremiumStoryCurrent", 0, min: 0, max: 3);
    public static readonly IntKey UnlockStoryMode = new("UnlockStoryMode", 0);
    public static IntKey DkUnlockStoryMode(int story) => new("DkUnlockStoryMode" + Num(story), 0);
    public static IntKey UnlockLevelPremiumStory(int story) => new("UnlockLevelPremiumStory" + Num(story), 0);

    // Keys of the settings helpers that nothing in play touches
    public static readonly IntKey Sound = new("sound", 0);
    public static readonly IntKey Music = new("music", 0);
    public static readonly IntKey Rate = new("rate", 0);
    public static readonly IntKey CurrLevelComplete = new("curr_level_complete", 0);
    public static readonly IntKey GoldSpent = new("gold_spent", 0);
    public static readonly IntKey GoldEarn = new("gold_earn", 0);
    public static readonly IntKey GemSpent = new("gem_spent", 0);
    public static readonly IntKey GemEarn = new("gem_earn", 0);

    static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
