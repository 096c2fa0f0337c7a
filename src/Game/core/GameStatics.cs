/*
 * Assigns start values to static fields across the game, since statics outlive a scene and would
 * carry one run's state into the next within the same process. Plain settings get literals,
 * singleton references are cleared until the next run's components register themselves, and types
 * with a reset method of their own are asked to run it. A static added elsewhere that changes
 * during play needs its line here too.
 */
namespace Game;

/// <summary>Puts every process-wide value of the game back to its start value (each test run starts afresh).</summary>
internal static class GameStatics
{
    public static void ResetForNewRun()
    {
        Config.ENABLE_INTER_BACK_POPUP = false;
        Config.FIRST_LOAD_ADS_DONE = false;
        Config.TIME_INTER_AUTO_INGAME = 29f;
        Config.showInterOnPause = true;
        Config.countRestart = 0;
        Config.currLevel = 0;
        Config.isSound = true;
        Config.isMusic = true;
        Config.interstitialAd_countWin = 0;
        Config.interstitialAd_countLose = 0;
        Config.interstitialAd_countRestart = 0;
        Config.interstitialAd_countPause = 0;
        Config.LEVEL_ACTIVE_INTER_COMEBACK = 2;
        Config.currLevelComplete = 0;
        AdsController.instance = null;
        AdsController.VALUE_SHOW_INTER_PAUSE_GAME = 1;
        AdsController.VALUE_CONFIG_INTER_LEVEL_SHOW = 2;
        AdsController.TIME_SHOWREWARD_NOT_SHOWINTERTITIAL = 30.0;
        AdsController.TIME_AOA_SHOWINTERTITIAL = 1.0;
        AdsController.SCREEN_SHOW_BANNER = true;
        // Read from the clock at the moment of the reset, unlike the literals around it.
        AdsController.m_TimeShowInterstitial = Engine.Time.Now;
        AppOpenAdManager.ResetForNewRun();
        FirebaseManager.instance = null;
        FirebaseRemoteConfig.ResetForNewRun();
        // A live holder left here would make the next run's MusicManager destroy its own object in
        // Awake.
        MusicManager.ins = null;
        GameController.ins = null;
        Panel_SelectAnswer.ins = null;
        UI_Game.ins = null;
        CoinManager_.ins = null;
        Tumbo.ins = null;
        Wenna.ins = null;
        Green_Monster.ins = null;
        Knife.ins = null;
        Level_1.ins = null;
        Level1.ins = null;
        FVX_iceSmoke.ins = null;
        UIHome.ins = null;
        SpinningWheel.ins = null;
        UI_RoomDeco.ins = null;
        UIController.instance = null;
        DailyReward.ins = null;
        Shop.ins = null;
        Swipe_Shop.ins = null;
        UI_DoTween.ins = null;
        // HubProgress.StartMapLevel prefers this map to the store, so a leftover one would receive
        // the next run's unlocks.
        SelectLevel.ins = null;
        LevelButton.ins = null;
        StoryMode.ins = null;
        Level_PremiumStory.ins = null;
        LevelButton_PremiumStory.ins = null;
        ListButtonStarRateUs.ins = null;
        Utilities.Common.EventScheduler.ResetForNewRun();
        Utilities.Components.OcclusionCuller.ResetForNewRun();
        DevScenes.GameObjPool.ins = null;
        DevScenes.PlayerBlue.ins = null;
        LocalNotificationService.Instance = null;
        SaveNotice.ResetForNewRun();
        LocalServices.Reset();
    }
}
