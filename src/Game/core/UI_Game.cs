/*
 * Runs the end of a wave or level, from result panel through reward and saved progress to the next
 * scene load. Win and Lose first claim the ending through TryBeginEnding; a button wired up in
 * Start then claims the way out through BeginLeaving, may show an ad, and usually starts a
 * coroutine that pays, waits, writes the Keys and loads a scene. Three fields guard that path:
 * _ending, _leaving and checkCoin, which stops a second payment. GameController.ins must be set
 * before Start runs, because the level numbers, markers and coin count are read from it. Pausing
 * is a separate path that stops the clock.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The in-level HUD: the coin counter, the level numbers, the wave markers, and the panels that end or
/// interrupt a wave (wave won, level won with its story offer, level lost, pause, end of the content).
/// One load of the level scene has one ending and one reward, and each result panel takes one way out.
/// </summary>
public class UI_Game : Component
{
    public static UI_Game ins;

    public GameObject panel_Lose;
    public GameObject panel_Win;
    public GameObject panel_selectanswer;
    public GameObject panel_Pause;
    public GameObject panel_RateUs;
    public GameObject panel_EndGame;
    public GameObject panel_WinWave;
    public GameObject panel_StoryUnlockMode;
    public Button bttResume;
    public Button bttnextlevel;
    public Button bttPause;
    public Button exitPause;
    public Button bttTryAgain;
    public Button bttHome;
    public Button bttRateUs;
    public Button bttRetry;
    public Button bttX5ADS;
    public Button bttX5ADS_Wave;
    public Button bttADS_TryAgain;
    public Button bttnextWave;
    public Button bttBackWaveHome;
    public Button bttBackLevelHome;
    public Button bttPlayStoryMode;
    public Button bttNothanksStoryMode;
    public bool checkWin;
    public bool demo;
    public List<ButtonRateUs> listButtonRateUs = new();
    public List<Image> listLevel = new();
    public List<Image> listLeveldemo = new();
    public Label textlevelnow;
    public Label textnextlevel;
    /// <summary>
    /// True from the moment pausing starts, before the pop-in ends, so an ending that arrives
    /// during the animation still closes the panel.
    /// </summary>
    public bool checkPause;
    /// <summary>
    /// While true, closing the pause panel leaves the sounds paused.
    /// </summary>
    public bool checkSoundGame;
    public GameObject listTextCoin;
    public Label textcoin;
    public GameObject textCoinPref;
    public Image image_story;
    public GameObject coinPoints;
    public Image image_StoryMode;
    public Image image_StoryMode_Win;
    public Image imageChangeSpriteStoryMode;
    /// <summary>
    /// Indexed by wave, unlike list_ImageStoryMode and listNameStoryMode, which are indexed by
    /// level.
    /// </summary>
    public List<Sprite> list_ImageUnlockMode = new();
    public List<Sprite> list_ImageStoryMode = new();
    /// <summary>
    /// Percentage shown on the wave-won badge, by wave index: an entry of 25 is shown as "+25%".
    /// </summary>
    public List<int> listtimelineStorymode = new();
    public List<string> listNameStoryMode = new();
    public Label textNameStoryMode;
    public Button bttHackTime;

    bool checkAds;
    /// <summary>
    /// Set by PayCoins and not cleared here, so one instance pays at most one reward through its
    /// panels.
    /// </summary>
    bool checkCoin;
    int checkTutRateUs;
    /// <summary>
    /// Set once Win has prepared the story offer and its unlock keys, so that work is done once per
    /// instance.
    /// </summary>
    bool check;

    public const string HomeScene = "MenuHome";
    const float PopInSeconds = 1f;
    const float FloatingTextSeconds = 0.5f;

    string _ending;   // the first ending of this load; later ones are ignored
    string _leaving;  // the way out a result panel has taken
    /// <summary>
    /// Starts at a value no ordinary coin count has, so the first Update fills in the label even
    /// when the player has 0 coins.
    /// </summary>
    int _shownCoin = int.MinValue;

    /// <summary>The ending this load took ("Win", "Lose", "NextWave"), or none yet.</summary>
    public string Ending => _ending;

    /// <summary>The way out a result panel has started, or none yet.</summary>
    public string Leaving => _leaving;

    /// <summary>Whether the reward of this load was paid.</summary>
    public bool RewardPaid => checkCoin;

    protected override void Awake()
    {
        ins = this;
        // The index is the position in the list; an empty slot still uses up its number, so the
        // buttons after it keep their positions.
        for (int i = 0; i < listButtonRateUs.Count; i++)
            if (listButtonRateUs[i] != null) listButtonRateUs[i].indexButtonRateUs = i;
    }

    protected override void Start()
    {
        checkTutRateUs = Keys.CheckTutRateUs.Get();
        bttHome.OnClick.AddListener(Button_BackHome);
        bttResume.OnClick.AddListener(Button_Resume);
        exitPause.OnClick.AddListener(Button_Exit);
        bttTryAgain.OnClick.AddListener(Button_TryAgain);
        bttPause.OnClick.AddListener(Pause);
        bttRetry.OnClick.AddListener(Button_Retry);
        bttX5ADS.OnClick.AddListener(Button_X5ADS);
        bttADS_TryAgain.OnClick.AddListener(Button_ADS_TryAgain);
        bttBackWaveHome.OnClick.AddListener(Button_BackWavekHome);
        bttnextWave.OnClick.AddListener(Button_NextWave);
        bttX5ADS_Wave.OnClick.AddListener(Button_X5ADS_Wave);
        bttBackLevelHome.OnClick.AddListener(Button_BackLevelHome);
        bttNothanksStoryMode.OnClick.AddListener(Button_Nothanks);
        bttPlayStoryMode.OnClick.AddListener(Button_PlayStoryMode);
        bttHackTime.OnClick.AddListener(HackTime);

        foreach (var highlight in listLevel) highlight.GameObject.SetActive(false);
        var gc = GameController.ins;
        // The index counts from zero: an indexLevelCurrent of 4 shows 5 as the current level and 6
        // as the next.
        textlevelnow.Text = Num(gc.indexLevelCurrent + 1);
        textnextlevel.Text = Num(gc.indexLevelCurrent + 2);
        Wave();
        // An indexSetMap of 1 means story mode throughout this class, with its own progress keys;
        // any other value is the main mode.
        bool mainMode = gc.indexSetMap != 1;
        panel_EndGame.SetActive(gc.IsPastLastLevel || (mainMode && Keys.LevelCurrent.Get() == 10));
        image_story.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        // Polling the count means code that changes gc.coin need not notify the HUD; the text is
        // rebuilt only when the number differs.
        int coin = GameController.ins.coin;
        if (coin == _shownCoin) return;
        _shownCoin = coin;
        textcoin.Text = Num(coin);
    }

    // ---- one ending per load ----

    /// <summary>
    /// Takes the ending of this load if none was taken yet; a later one is logged and ignored. An open
    /// pause panel closes first, so the result panel never waits on a stopped clock.
    /// </summary>
    public bool TryBeginEnding(string which)
    {
        if (_ending != null)
        {
            Log.Info($"{which} ignored: this load already ended with {_ending}.");
            return false;
        }
        _ending = which;
        // Closing the pause cancels running tweens and shows the pause button again, so callers
        // must start their pop-in and hide that button after this call, as Win and Lose do.
        if (checkPause) ClosePause();
        return true;
    }

    bool BeginLeaving(string action)
    {
        // Stops a second tap, or another button of the panel, from starting a second payment or
        // scene load. The claim holds until the scene changes or CancelLeaving drops it.
        if (_leaving != null)
        {
            Log.Info($"{action} ignored: the panel is already on its way ({_leaving}).");
            return false;
        }
        _leaving = action;
        return true;
    }

    // A video that paid nothing leaves the panel as it was.
    void CancelLeaving() => _leaving = null;

    // ---- wave won ----

    /// <summary>Lights the wave progress markers up to the wave being played.</summary>
    public void Wave()
    {
        int s = GameController.ins.indexSpawnmap;
        for (int i = 0; i < listLeveldemo.Count; i++)
        {
            // From wave 0 to 3 each wave lights two more markers: s = 0 lights index 0, s = 1
            // lights 0 to 2, s = 2 lights 0 to 4, s = 3 lights 0 to 6. Beyond that the last lit
            // index is s + 3.
            bool on = i <= s || (s >= 1 && i <= s + 1) || (s >= 2 && i <= s + 2) || (s >= 3 && i <= s + 3);
            listLeveldemo[i].GameObject.SetActive(on);
        }
    }

    /// <summary>
    /// Does not take the ending itself, as Win and Lose do; a caller that needs it held takes it
    /// with TryBeginEnding.
    /// </summary>
    public void WinWave()
    {
        MusicManager.PlayIfSoundOn(MusicManager.ins?.winGame);
        StartRoutine(OpenWinWave());
    }

    IEnumerator OpenWinWave()
    {
        PopIn(panel_WinWave);
        panel_WinWave.SetActive(true);
        bttPause.GameObject.SetActive(false);
        SetDkUnlockImageStory();
        yield return Wait.ForSeconds(1.5f);
        // The way home appears 1.5 seconds after the panel opens.
        bttBackWaveHome.GameObject.SetActive(true);
    }

    public void SetDkUnlockImageStory()
    {
        var gc = GameController.ins;
        int s = gc.indexSpawnmap;
        // The badge is limited to main-mode levels 0 to 2, and only when the level played is also
        // the current one.
        bool firstPlay = gc.indexSetMap != 1 && gc.indexLevel is >= 0 and <= 2 && gc.indexLevel == gc.indexLevelCurrent;
        image_StoryMode.GameObject.SetActive(firstPlay);
        if (!firstPlay) return;
        var badge = image_StoryMode.Transform;
        // Child 0 of the badge must carry the Image and child 1 the Label. Each list is checked on
        // its own, so a wave beyond the end of one leaves that part as authored.
        if (s >= 0 && s < list_ImageUnlockMode.Count) badge.GetChild(0).GameObject.GetComponent<Image>().Sprite = list_ImageUnlockMode[s];
        if (s >= 0 && s < listtimelineStorymode.Count) badge.GetChild(1).GameObject.GetComponent<Label>().Text = "+" + Num(listtimelineStorymode[s]) + "%";
    }

    public void SetDkUnlockStoryMode() => Level_PremiumStory.startLevel(Keys.SpawnmapPremiumStoryCurrent.Get());

    public void Button_NextWave()
    {
        if (!BeginLeaving(nameof(Button_NextWave))) return;
        Config.currLevel = Config.ComputeCurrLevel();
        HideVideoButtons();
        // The action runs after the ad, so the reward and the saved wave wait until it is over.
        InterstitialThen("next_level", () => StartRoutine(WaveHomeQc(2f, true, GameController.ins.coinWave)));
    }

    public void Button_BackWavekHome()
    {
        if (!BeginLeaving(nameof(Button_BackWavekHome))) return;
        HideVideoButtons();
        // Going home still pays the wave and stores the next one, so leaving here does not lose
        // the win; only the delay and the destination differ from Button_NextWave.
        InterstitialThen("back_home_ingame", () => StartRoutine(WaveHomeQc(0f, false, GameController.ins.coinWave)));
    }

    public void Button_X5ADS_Wave()
    {
        // Availability is tested before the way out is claimed, so a tap with no video ready
        // leaves the other buttons working.
        if (_leaving != null || !RewardedReady()) return;
        BeginLeaving(nameof(Button_X5ADS_Wave));
        AdsController.instance.ShowRewardedVideo(ok =>
        {
            if (!ok) { CancelLeaving(); return; }
            // The video pays a flat 50 here, whatever coinWave is; the level panel multiplies its
            // reward instead.
            if (!checkCoin) StartRoutine(WaveHomeQc(0.3f, true, 50));
            bttX5ADS_Wave.Interactable = false;
        }, null, "X5CoinWave");
    }

    /// <summary>Pays the wave's reward once, waits, stores the next wave and reloads the level or goes home.</summary>
    public IEnumerator WaveHomeQc(float timeDelay, bool checkBackHome, int coin)
    {
        var gc = GameController.ins;
        // Guards the payment only; the wave is advanced and the scene loaded even if the reward
        // was paid before.
        if (!checkCoin)
        {
            if (CoinManager_.ins != null) CoinManager_.ins.AddCoins(bttnextWave.Transform.Position, 8);
            PayCoins(coin, floatingText: true);
        }
        yield return Wait.ForSeconds(timeDelay);
        if (gc.indexSetMap == 1)
        {
            // Must come before the key is written below, because it passes the stored wave to
            // startLevel, which would otherwise receive the advanced one.
            SetDkUnlockStoryMode();
            gc.indexSpawnmap += 1;
            Keys.SpawnmapPremiumStoryCurrent.Set(gc.indexSpawnmap);
        }
        else
        {
            gc.indexSpawnmap += 1;
            // WaveNow moves only when the level played is the current one; otherwise the wave goes
            // to SpawnmapCurrent and WaveNow stays as it was.
            if (gc.indexLevel == gc.indexLevelCurrent) Keys.WaveNow.Set(gc.indexSpawnmap);
            else Keys.SpawnmapCurrent.Set(gc.indexSpawnmap);
        }
        // True reloads the level scene and false goes to the home scene.
        if (checkBackHome) ReloadLevel(); else GoHome();
    }

    // ---- level won and the story offer ----

    public void Win()
    {
        if (!TryBeginEnding(nameof(Win))) return;
        MusicManager.PlayIfSoundOn(MusicManager.ins?.winGame);
        PopIn(panel_Win);
        panel_Win.SetActive(true);
        if (!check)
        {
            StartRoutine(SetDkUnlockImageStory_Win());
            var gc = GameController.ins;
            // Levels 0 to 2 are left to the offer panel. Level index 3 writes only
            // UnlockStoryMode; index 4 and above also set the unlock flags of stories 0, 1 and 2.
            if (gc.indexSetMap != 1 && gc.indexLevel >= 3)
            {
                Keys.UnlockStoryMode.Set(2);
                if (gc.indexLevel >= 4)
                    for (int s = 0; s < 3; s++) Keys.DkUnlockStoryMode(s).Set(1);
            }
            check = true;
        }
        bttPause.GameObject.SetActive(false);
    }

    public IEnumerator SetDkUnlockImageStory_Win()
    {
        var gc = GameController.ins;
        int k = gc.indexLevel;
        if (gc.indexSetMap == 1 || k < 0 || k > 2 || k != gc.indexLevelCurrent)
        {
            image_StoryMode_Win.GameObject.SetActive(false);
            yield break;
        }
        image_StoryMode_Win.GameObject.SetActive(true);
        yield return Wait.ForSeconds(0.2f);
        // The player may have picked a way out during the short wait; the offer must not open over
        // a panel that is already leaving.
        if (_leaving != null) yield break;
        if (k < list_ImageStoryMode.Count) imageChangeSpriteStoryMode.Sprite = list_ImageStoryMode[k];
        if (k < listNameStoryMode.Count) textNameStoryMode.Text = listNameStoryMode[k];
        panel_StoryUnlockMode.SetActive(true);
        PopIn(panel_StoryUnlockMode);
    }

    public void Button_BackLevelHome()
    {
        if (!BeginLeaving(nameof(Button_BackLevelHome))) return;
        HideVideoButtons();
        InterstitialThen("back_Levelhome_ingame", () => StartRoutine(Delay_ButtonBackNextLevelQc(1, 1f)));
    }

    public void Button_X5ADS()
    {
        if (_leaving != null || !RewardedReady()) return;
        BeginLeaving(nameof(Button_X5ADS));
        AdsController.instance.ShowRewardedVideo(ok =>
        {
            if (!ok) { CancelLeaving(); return; }
            HideVideoButtons();
            StartRoutine(Delay_ButtonBackNextLevelQc(5, 0f));
        }, null, "X5Coin");
    }

    /// <summary>Pays the level reward (times the multiplier) once, waits, stores the progress and goes home.</summary>
    public IEnumerator Delay_ButtonBackNextLevelQc(int coin, float timeDelay)
    {
        var gc = GameController.ins;
        // With a coinLevel of 20, the plain button (multiplier 1) pays 20 and the video button
        // (multiplier 5) pays 100.
        if (!checkCoin) PayCoins(gc.coinLevel * coin, floatingText: true);
        yield return Wait.ForSeconds(timeDelay);
        // Story mode goes home with the coins paid but none of the main-mode level keys changed.
        if (gc.indexSetMap == 1)
        {
            GoHome();
            yield break;
        }
        if (gc.indexLevel == gc.indexLevelCurrent)
        {
            // Reads LevelNow before it is overwritten two lines below, so the hub gets the old
            // stored value plus one.
            HubProgress.StartMapLevel(Keys.LevelNow.Get() + 1);
            Keys.LevelCurrent.Set(gc.indexLevelCurrent + 1);
            Keys.LevelNow.Set(gc.indexLevel + 1);
            int levelNow = Keys.LevelNow.Get();
            // Finishing level index 0 makes levelNow 1 and sets both tutorial keys to 1; later
            // levels set CheckTut to 2. Both values lie inside the range tested next.
            if (levelNow == 1) { Keys.CheckTut.Set(1); Keys.CheckTutSpin.Set(1); }
            else if (levelNow > 1) Keys.CheckTut.Set(2);
            if (Keys.CheckTut.Get() is >= 0 and <= 2) GoHome();
            // Runs in the same step as the GoHome call, with no yield between, so the next level
            // starts from wave 0.
            Keys.WaveNow.Set(0);
        }
        else
        {
            // The level played is not the current one, so only LevelCurrent moves on; LevelNow and
            // WaveNow keep their progress.
            Keys.LevelCurrent.Set(gc.indexLevelCurrent + 1);
            GoHome();
        }
    }

    public void Button_PlayStoryMode()
    {
        if (_leaving != null || !RewardedReady()) return;
        BeginLeaving(nameof(Button_PlayStoryMode));
        AdsController.instance.ShowRewardedVideo(ok =>
        {
            if (!ok) { CancelLeaving(); return; }
            var gc = GameController.ins;
            if (!checkCoin)
            {
                if (Keys.CheckTut.Get() == 0) { Keys.CheckTutSpin.Set(1); Keys.CheckTut.Set(1); }
                // Has to run before LevelNow is set further down, since it derives the map level
                // from the old value.
                HubProgress.StartMapLevel(Keys.LevelNow.Get() + 1);
                PayCoins(gc.coinLevel, floatingText: false);
            }
            int k = gc.indexLevel;
            // Selects story mode for the reload and also records the main level as finished: with
            // k = 1, story 1 is unlocked and chosen at wave 0, and LevelNow becomes 2.
            Keys.IndexSetMap.Set(1);
            Keys.DkUnlockStoryMode(k).Set(1);
            Keys.SpawnmapPremiumStoryCurrent.Set(0);
            Keys.UnlockLevelPremiumStory(k).Set(0);
            Keys.UnlockStoryMode.Set(k);
            Keys.LevelPremiumStory.Set(k);
            Keys.LevelCurrent.Set(gc.indexLevelCurrent + 1);
            Keys.LevelNow.Set(k + 1);
            Keys.WaveNow.Set(0);
            ReloadLevel();
        }, null, "PLayStoryMode");
    }

    public void Button_Nothanks()
    {
        // Closes only the offer and claims no way out, so the level-won buttons behind it still
        // work. Once another way out is claimed, such as the story video, it does nothing.
        if (_leaving != null) return;
        panel_StoryUnlockMode.SetActive(false);
        Keys.UnlockStoryMode.Set(GameController.ins.indexLevel);
    }

    // ---- level lost ----

    public void Lose()
    {
        if (!TryBeginEnding(nameof(Lose))) return;
        MusicManager.PlayIfSoundOn(MusicManager.ins?.loseGame);
        PopIn(panel_Lose);
        panel_Lose.SetActive(true);
        bttPause.GameObject.SetActive(false);
    }

    public void Button_Retry()
    {
        if (!BeginLeaving(nameof(Button_Retry))) return;
        InterstitialThen("retry_level", ReloadLevel);
    }

    public void Button_TryAgain()
    {
        if (!BeginLeaving(nameof(Button_TryAgain))) return;
        InterstitialThen("try_again", () => StartRoutine(TryAgainAfterPause()));
    }

    IEnumerator TryAgainAfterPause()
    {
        yield return Wait.ForSeconds(0.6f);
        // The time scale is global, so a speed changed by HackTime is put back to normal before
        // the level is loaded again.
        Time.TimeScale = 1f;
        ReloadLevel();
    }

    public void Button_ADS_TryAgain()
    {
        if (_leaving != null || !RewardedReady()) return;
        BeginLeaving(nameof(Button_ADS_TryAgain));
        AdsController.instance.ShowRewardedVideo(ok =>
        {
            // A video that fails frees the panel, so the player can try again or choose another
            // button.
            if (!ok) { CancelLeaving(); return; }
            Time.TimeScale = 1f;
            ReloadLevel();
        }, null, "TryAgain");
    }

    public void Button_BackHome()
    {
        if (!BeginLeaving(nameof(Button_BackHome))) return;
        InterstitialThen("back_home_ingame", GoHome);
    }

    public void Button_Home() => Button_BackHome();

    public void Button_RateUs() { }

    // ---- pause ----

    public void Pause() => StartRoutine(PauseRoutine());

    IEnumerator PauseRoutine()
    {
        ForEachSound(s => s.Pause());
        // With the button hidden, a second tap cannot start another pause.
        bttPause.GameObject.SetActive(false);
        panel_Pause.SetActive(true);
        checkPause = true;
        // Time stops only once the panel is fully in.
        PopIn(panel_Pause).OnComplete(() => Time.TimeScale = 0f);
        yield return Wait.NextFrame;
    }

    public void Button_Resume() => ClosePause();

    public void Button_Exit() => ClosePause();

    void ClosePause()
    {
        // The shared way out of a pause, used by both panel buttons and by TryBeginEnding. Time
        // restarts here whether or not the pop-in had already stopped it.
        Time.TimeScale = 1f;
        bttPause.GameObject.SetActive(true);
        panel_Pause.SetActive(false);
        checkPause = false;
        // An unfinished pop-in is dropped with the rest, so its completion never stops time.
        Tweens.Effects.CancelAll();
        // Must follow CancelAll, which would drop it too. It shrinks the content to 0.8, so the
        // next pop-in has something to grow from.
        Tweens.Effects.Scale(FirstChild(panel_Pause), 0.8f, 1f).SetEase(Ease.OutElastic);
        if (!checkSoundGame) ForEachSound(s => s.UnPause());
    }

    /// <summary>
    /// Speeds up the whole game tenfold until something sets the time scale again, such as pausing
    /// or closing the pause panel.
    /// </summary>
    public void HackTime() => Time.TimeScale = 10f;

    // ---- shared steps ----

    Tween PopIn(GameObject panel) => Tweens.Effects.Scale(FirstChild(panel), Vector3.One, PopInSeconds).SetEase(Ease.OutElastic);

    /// <summary>
    /// The first child holds the content that is scaled, so a panel needs at least one child and
    /// that one must come first.
    /// </summary>
    static GameObject FirstChild(GameObject panel) => panel.Transform.GetChild(0).GameObject;

    void PayCoins(int amount, bool floatingText)
    {
        // Does not test checkCoin itself; callers must do so first. The total is stored in both
        // the controller and the Keys, and the counter label follows in the next Update.
        var gc = GameController.ins;
        gc.coin = Coins.Add(gc.coin, amount);
        Keys.Coin.Set(gc.coin);
        if (floatingText) ShowFloatingCoinText(amount);
        checkCoin = true;
        HideVideoButtons();
    }

    /// <summary>A short-lived "+ N" beside the coin counter.</summary>
    public void ShowFloatingCoinText(int amount)
    {
        var text = Instantiate(textCoinPref, listTextCoin.Transform);
        // The label may sit on the prefab's root or below it; without one the object still appears
        // and is removed after half a second.
        var label = text.GetComponent<Label>() ?? text.GetComponentInChildren<Label>();
        if (label != null) label.Text = "+ " + Num(amount);
        Destroy(text, FloatingTextSeconds);
    }

    // Once the reward is paid or the panel is on its way, a video could pay nothing.
    void HideVideoButtons()
    {
        bttX5ADS_Wave.GameObject.SetActive(false);
        bttX5ADS.GameObject.SetActive(false);
    }

    /// <summary>
    /// No ads controller counts as no video, so the video buttons then do nothing.
    /// </summary>
    static bool RewardedReady() => AdsController.instance != null && AdsController.instance.IsRewardedVideoAvailable();

    // Without an interstitial to show, the action goes ahead at once.
    static void InterstitialThen(string placement, Action next)
    {
        var ads = AdsController.instance;
        if (ads == null || !ads.IsInterAdAvailable()) { next(); return; }
        // The callback ignores the ad's result, so the action goes ahead however the ad ended.
        ads.ShowInterAd(_ => next(), placement, false);
    }

    void ForEachSound(Action<AudioSource> action)
    {
        var music = MusicManager.ins;
        // Without a music manager there is nothing to pause, and empty sound slots are skipped.
        if (music == null) return;
        foreach (var source in music.listSoundGame)
            if (source != null) action(source);
    }

    static void ReloadLevel() => Scenes.Load(Scenes.ActiveIndex);

    static void GoHome() => Scenes.Load(HomeScene);

    /// <summary>
    /// Invariant formatting keeps the numbers the same whatever the device's language settings.
    /// </summary>
    static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
