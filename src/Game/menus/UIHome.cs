/*
 * Drives the home scene from stored keys. Start copies them into fields, resumes the computed
 * level, attaches the button handlers, paints the tutorial state through CheckTutotial and may
 * open the rating offer. After that the screen only reacts to taps: a handler either loads another
 * scene or slides and toggles panels, several of them with the help of UI_DoTween. Handlers for
 * gated features first pass through Locked, which tests progress, and then, for optional screens,
 * through Built, which tests that the panel exists. Progress itself lives in Keys, so what a tap
 * stores there is what the next CheckTutotial paints.
 */
using System.Collections;
using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The home hub: the play button, the level number and the coins, the buttons to the wheel, room, daily
/// reward, shop, story mode, level map and settings, the feature lock that keeps the meta-game shut until
/// the first level is won, the tutorial hints on the room and wheel buttons, and the one-time rate-us offer.
/// Every key is read afresh on each visit, so the screen always shows what is stored.
/// </summary>
public class UIHome : Component
{
    public static UIHome ins;

    /// <summary>
    /// Used both to load the wheel scene and to tell whether it is the active one. SpinningWheel
    /// keeps its own constant with the same 5, so a change in the build order must reach both.
    /// </summary>
    const int PrizeWheelBuildIndex = 5;

    public Button shop;
    public Button bttroom;
    public Button setting;
    public Button exitSetting;
    public Button startGame;
    public Button btt_SelectLvNoHack;
    public Button bttDailyReward;
    public Button bttSelectLv;
    public Button bttSpin;
    public Button exitShop;
    public Button bttStoryMode;
    public Button bttExitStoryMode;
    public Button bttExitPremiumStory;
    public GameObject panelSetting;
    public GameObject panel_SelectLvhack;
    public GameObject listBtt;
    public GameObject panel_DailyReward;
    public GameObject panel_BoxDailyReward;
    public GameObject panel_LockAtstage;
    public GameObject panel_StoryMode;
    public GameObject panel_RateUs;
    public RectTransform panel_Shop;
    public RectTransform panel_imageShop;
    public Label textlevelnow;
    public Label textcoin;
    public int coin;
    public GameObject image_Tut;
    public GameObject image_TutSpinHome;
    public Image image_LightTut;
    public int checkTut;
    public int checkTutSpin;
    public int checkOneTut;
    public int ChecktutShop;
    public int levelCurrent;
    public int checkFreeSpin;
    public int IndexSetMap;
    /// <summary>
    /// Zero-based level read once in Start; StartGame hands this copy on, not a fresh read of the
    /// key.
    /// </summary>
    public int levelNow;
    public Sprite roomLock;
    public Sprite roomUnLock;
    public Sprite spinLock;
    public Sprite spinUnLock;
    public Sprite shopHomeUnlock;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        // The reset comes before the reads below, so the IndexSetMap field picks up the 0 written
        // here, not the value left from an earlier scene.
        Keys.IndexSetMap.Set(0);
        levelNow = Keys.LevelNow.Get();
        checkFreeSpin = Keys.CheckFreeSpinNewDay.Get();
        levelCurrent = Keys.LevelNow.Get();
        IndexSetMap = Keys.IndexSetMap.Get();
        checkTut = Keys.CheckTut.Get();
        checkTutSpin = Keys.CheckTutSpin.Get();
        checkOneTut = Keys.CheckOneTut.Get();
        ChecktutShop = Keys.ChecktutShop.Get();
        Config.currLevel = Config.ComputeCurrLevel();
        foreach (var sound in MusicManager.ins.listSoundGame) sound.Stop();
        Wire();
        // Levels are stored from 0 and shown from 1: a stored 0 reads "Level 1".
        textlevelnow.Text = "Level " + (Keys.LevelNow.Get() + 1).ToString(CultureInfo.InvariantCulture);
        coin = Keys.Coin.Get();
        textcoin.Text = coin.ToString(CultureInfo.InvariantCulture);
        CheckTutotial();
        // An exact match, so the offer appears only on a visit where the label reads "Level 4".
        // The flag is set as the panel opens, whatever the player then answers.
        if (Keys.LevelNow.Get() == 3 && Keys.CheckTutRateUs.Get() == 0)
        {
            panel_RateUs.SetActive(true);
            Keys.CheckTutRateUs.Set(1);
        }
    }

    void Wire()
    {
        Bind(exitShop, Button_ExitShop);
        Bind(shop, ClickShop);
        Bind(bttroom, ClickRoom);
        Bind(setting, ClickSetting);
        Bind(exitSetting, ClickExitSetting);
        Bind(startGame, StartGame);
        Bind(bttSelectLv, Button_Select_Lv);
        Bind(bttSpin, Button_Spin);
        Bind(btt_SelectLvNoHack, Button_SelevtLevel);
        Bind(bttDailyReward, Button_DailyReward);
        Bind(bttStoryMode, Button_StoryMode);
        Bind(bttExitStoryMode, Button_ExitStoryMode);
        Bind(bttExitPremiumStory, Button_ExitPremiumStory);
    }

    // The buttons of screens that later parts of the game add are not in every hub yet.
    static void Bind(Button button, Action handler)
    {
        if (button) button.OnClick.AddListener(handler);
    }

    // ---- tutorial stages ----

    public void CheckTutotial()
    {
        // The blocks below run in order and later ones override earlier ones: room stage 0 paints
        // the locked sprite, but spin stage 3 then paints the unlocked one over it. A stage
        // without a case leaves its button as authored.
        var room = bttroom.GetComponent<Image>();
        switch (Keys.CheckTut.Get())
        {
            case 0:
                room.Sprite = roomLock;
                room.SetNativeSize();
                ShowChildren(bttroom, false, false, false);
                image_LightTut.GameObject.SetActive(false);
                image_Tut.SetActive(false);
                break;
            case 1:
                room.Sprite = roomUnLock;
                ShowChildren(bttroom, true, true, true);
                break;
            case 2:
                room.Sprite = roomUnLock;
                room.SetNativeSize();
                ShowChildren(bttroom, false, true, true);
                image_LightTut.GameObject.SetActive(false);
                image_Tut.SetActive(false);
                break;
        }

        // A stored 0 means music is on. The wheel scene pauses the background track and starts its
        // own under the same test, and this undoes both on the way back.
        if (Keys.IsMusic.Get() == 0 && Scenes.ActiveIndex != PrizeWheelBuildIndex)
        {
            MusicManager.ins.musicGameSpin.Stop();
            MusicManager.ins.musicGameBG.UnPause();
        }

        int spinStage = Keys.CheckTutSpin.Get();
        var spin = bttSpin.GetComponent<Image>();
        switch (spinStage)
        {
            case 0:
                spin.Sprite = spinLock;
                image_TutSpinHome.SetActive(false);
                bttSpin.Transform.SetParent(listBtt.Transform, true);
                break;
            case 1:
                spin.Sprite = spinUnLock;
                bttSpin.GameObject.SetActive(true);
                // Provisional: the free-spin test further down sets this same child again and has
                // the last word.
                bttSpin.Transform.GetChild(1).GameObject.SetActive(true);
                break;
            case 3:
                room.Sprite = roomUnLock;
                image_TutSpinHome.SetActive(false);
                bttSpin.GameObject.SetActive(true);
                bttroom.GameObject.SetActive(true);
                break;
        }

        // The pattern reads as "stage is 1 or 3", and both stages need the key to be 0. The wheel
        // writes 1 when the free spin is taken and 0 when its 24-hour test passes. So stage 3 with
        // key 0 shows the mark, while stage 3 with key 1, or stage 0 with either, hides it.
        bool freeSpin = Keys.CheckFreeSpinNewDay.Get() == 0 && spinStage is 1 or 3;
        bttSpin.Transform.GetChild(1).GameObject.SetActive(freeSpin);

        int level = Keys.LevelNow.Get();
        if (level > 0) shop.Transform.GetChild(1).GameObject.GetComponent<Image>().Sprite = shopHomeUnlock;
        // The shop hint shows at stored level 1 only, and only until ClickShop sets its key; at
        // level 2 it is gone even if the shop was never opened.
        shop.Transform.GetChild(0).GameObject.SetActive(level == 1 && Keys.ChecktutShop.Get() == 0);
    }

    static void ShowChildren(Component button, bool first, bool second, bool third)
    {
        // Works by child position, so the button needs at least three children in the authored
        // order.
        var t = button.Transform;
        t.GetChild(0).GameObject.SetActive(first);
        t.GetChild(1).GameObject.SetActive(second);
        t.GetChild(2).GameObject.SetActive(third);
    }

    // ---- buttons ----

    public void Button_ExitShop()
    {
        if (!Built(panel_Shop, "The shop")) return;
        Tweens.Motion.MoveAnchored(panel_Shop, new(0f, -600f), 1f);
        Tweens.Motion.MoveAnchored(panel_imageShop, new(0f, 0f), 0.75f);
        UI_DoTween.ins.SetActiveObj(true);
    }

    public void ClickShop()
    {
        // Locked goes first because it also shows the lock panel: a player below level 1 sees
        // that, and Built is not reached.
        if (Locked(Keys.LevelNow.Get() < 1) || !Built(panel_Shop, "The shop")) return;
        if (Shop.ins && Shop.ins.Refused)
        {
            Log.Info("The shop's data was refused; it stays shut.");
            return;
        }
        // Written after every guard, so a locked or refused tap leaves the hint in place.
        Keys.ChecktutShop.Set(1);
        Tweens.Motion.MoveAnchored(panel_imageShop, new(0f, 450f), 0.85f);
        Tweens.Motion.MoveAnchored(panel_Shop, new(0f, 410f), 0.75f);
        UI_DoTween.ins.SetActiveObj(false);
        // Hides the hint at once, as ClickShop does not run CheckTutotial again.
        shop.Transform.GetChild(0).GameObject.SetActive(false);
    }

    public void ClickRoom()
    {
        if (Locked(Keys.LevelNow.Get() == 0)) return;
        Scenes.Load("RoomDeco");
    }

    public void ClickSetting()
    {
        panelSetting.SetActive(true);
        UI_DoTween.ins.Onclick_Setting();
        UI_DoTween.ins.BackHome();
    }

    public void ClickExitSetting()
    {
        UI_DoTween.ins.ExitHome();
        panelSetting.SetActive(false);
        UI_DoTween.ins.Exit_Setting();
    }

    public void StartGame()
    {
        Keys.LevelCurrent.Set(levelNow);
        Scenes.Load("Game");
    }

    public void Button_Select_Lv()
    {
        // Opens only in room tutorial stage 0; at other stages the tap does nothing.
        if (Keys.CheckTut.Get() == 0) panel_SelectLvhack.SetActive(true);
    }

    public void Button_Spin()
    {
        if (Locked(Keys.LevelNow.Get() == 0)) return;
        Scenes.Load(PrizeWheelBuildIndex);
    }

    public void Button_SelevtLevel() => Tweens.Motion.MoveAnchored(UI_DoTween.ins.panel_SelectLv, new(0f, 0f), 0.5f);

    public void Button_DailyReward()
    {
        if (Locked(Keys.LevelNow.Get() == 0) || !Built(panel_DailyReward, "The daily reward")) return;
        panel_DailyReward.Transform.GetChild(0).GameObject.SetActive(true);
        UI_DoTween.ins.Onclick_Setting();
    }

    public void Button_StoryMode()
    {
        if (Locked(Keys.LevelNow.Get() < 1) || !Built(panel_StoryMode, "The story mode")) return;
        panel_StoryMode.SetActive(true);
    }

    public void Button_ExitStoryMode()
    {
        if (Built(panel_StoryMode, "The story mode")) panel_StoryMode.SetActive(false);
    }

    public void Button_ExitPremiumStory()
    {
        if (Built(UI_DoTween.ins.panel_PremiumStory, "The story wave list"))
            Tweens.Motion.MoveAnchored(UI_DoTween.ins.panel_PremiumStory, new(1080f, 0f), 0.6f);
    }

    public void Button_RoomDeco()
    {
        UI_DoTween.ins.ExitHome();
        if (Built(UI_DoTween.ins.panelRoomdeco, "The room panel"))
            Tweens.Motion.MoveAnchored(UI_DoTween.ins.panelRoomdeco, new(0f, 0f), 0.5f);
    }

    // ---- the feature lock ----

    /// <summary>While locked, the tap only shows the lock panel for a second.</summary>
    bool Locked(bool locked)
    {
        // Passes its argument back so a handler can show the panel and leave in one test. The
        // routine runs on by itself while the handler returns.
        if (locked) StartRoutine(Delay_lockAtstage());
        return locked;
    }

    public IEnumerator Delay_lockAtstage()
    {
        panel_LockAtstage.SetActive(true);
        yield return Wait.ForSeconds(1f);
        panel_LockAtstage.SetActive(false);
    }

    public IEnumerator Delay_ImageTut()
    {
        yield return Wait.ForSeconds(0.8f);
        image_Tut.SetActive(true);
    }

    // Screens that later parts of the game add: until one is in the hub, its button says so and does nothing.
    static bool Built(EngineObject screen, string what)
    {
        if (screen) return true;
        Log.Info($"{what} is not in this build yet.");
        return false;
    }
}
