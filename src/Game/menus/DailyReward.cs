using System.Globalization;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The daily reward of the home hub: a seven-day cycle whose next day unlocks on each new day of the year
/// the hub is visited. A tapped day cell previews its reward in the box; OK takes it, the doubling button
/// takes twice as much after a rewarded video. Days 1, 3 and 5 pay coins, the others a room item (coins once
/// every item is owned). After a claim the next day's cell offers to skip ahead for a video.
///
/// The screen opens by itself on every visit until the day's reward is taken, once the first level is won
/// and the wheel tutorial has begun. A claimed day is never paid again, whichever cell was tapped last.
/// </summary>
public class DailyReward : Component
{
    public static DailyReward ins;

    /// <summary>Coins an item day pays in place of an item once none is left to give.</summary>
    public const int CoinsInPlaceOfItem = 200;
    public const string PlacementDouble = "Button_x2DailyRewar";
    public const string PlacementNextDay = "NextDayDailyReward";

    public List<Button_DailyReward> listButtonDailyReward = new();
    public int timeNow;
    public int timeNextDay;
    public int unlockDailyReward;
    public Sprite image_unlock;
    public List<Sprite> listImage_now = new();
    public List<Sprite> listImageRamdom = new();
    public List<Sprite> listImage = new();
    public int resetReward;
    public int numberIndexRoom;
    public Sprite glowBlue;
    public Sprite received;
    public List<int> listCoinRoom = new();
    /// <summary>The room items this screen gives away: the pool, the last draw and the box counter.</summary>
    public RoomItemPool roomItems = new();
    public List<Sprite> listIconRoom = new();
    public Button btt_ok;
    public Button btt_x2Reward;
    public Button btt_exit;
    public Image imageCoinReward;
    public Image imageRoomReward;
    public List<int> listCoinReward = new();
    public int indexButtonRewardNow;
    public int coin;
    public Label textDaily;
    public Label textDay;
    public int checkAnimDaily;
    /// <summary>Played when a reward is taken.</summary>
    public AudioSource soundClaim;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        coin = Keys.Coin.Get();
        btt_ok.OnClick.AddListener(Button_OK);
        btt_exit.OnClick.AddListener(Button_Exit);
        btt_x2Reward.OnClick.AddListener(Button_X2Reward);

        timeNow = Time.Now.DayOfYear;
        timeNextDay = Keys.NextDailyReward.Get();
        unlockDailyReward = Keys.UnlockDailyReward.Get();
        Keys.NextDailyReward.Set(timeNow);
        Prefs.Save();

        // Only the day of the year counts: the first visit ever (stored 0) is a new day.
        if (timeNow != timeNextDay)
        {
            checkAnimDaily = 0;
            Keys.CheckAnimDaily.Set(0);
            unlockDailyReward++;
            Keys.UnlockDailyReward.Set(unlockDailyReward);
            Prefs.Save();
        }
        checkAnimDaily = Keys.CheckAnimDaily.Get();

        var hub = UIHome.ins;
        bool offer = Keys.CheckAnimDaily.Get() == 0 && Keys.LevelNow.Get() != 0 && Keys.CheckTutSpin.Get() is 1 or 3;
        SetButtonAnimation(offer);
        if (offer) UI_DoTween.ins.Onclick_Setting();
        hub.panel_DailyReward.Transform.GetChild(0).GameObject.SetActive(offer);

        if (unlockDailyReward >= 8)
        {
            unlockDailyReward = 1;
            Keys.UnlockDailyReward.Set(1);
            for (int d = 1; d <= listButtonDailyReward.Count; d++) Keys.UnlockButtonDaily(d).Set(0);
            Prefs.Save();
        }

        Refresh();
        roomItems.Start();
    }

    public void Refresh()
    {
        for (int k = 0; k < listButtonDailyReward.Count; k++)
        {
            var cell = listButtonDailyReward[k];
            int day = k + 1;
            cell.indexButtonDailyReward = day;
            cell.DayLabel.Text = k <= 5 ? "DAY " + Num(day) : "SPECIAL REWARD";
            if (day > unlockDailyReward)
            {
                cell.Button.Interactable = false;
            }
            else
            {
                cell.Child(0).SetActive(true);
                cell.Button.Interactable = true;
                cell.Child(3).SetActive(true);
            }
        }
    }

    // ---- the preview ----

    /// <summary>Shows the cell's reward in the box; an item day draws the item that OK would give.</summary>
    public void Preview(Button_DailyReward cell)
    {
        Tweens.Effects.Scale(UI_DoTween.ins.imageBoxDaily, Vector3.One, 1f).SetEase(Ease.OutElastic);
        int day = cell.indexButtonDailyReward;
        indexButtonRewardNow = day;
        if (cell.checkUnlockDailyReward) return;

        textDay.Text = "DAY " + Num(day);
        UIHome.ins.panel_BoxDailyReward.SetActive(true);
        if (IsCoinDay(day))
        {
            ShowCoins("+ " + Num(listCoinReward[CoinEntry(day)]));
        }
        else if (roomItems.PaysCoins)
        {
            ShowCoins("+ " + Num(CoinsInPlaceOfItem) + " ");
        }
        else
        {
            textDaily.Text = day is 2 or 4 ? "New Item" : "NewItem";
            imageCoinReward.GameObject.SetActive(false);
            imageRoomReward.GameObject.SetActive(true);
            roomItems.Draw();
            int item = roomItems.result;
            if (item >= 0 && item < listIconRoom.Count) imageRoomReward.Sprite = listIconRoom[item];
        }
    }

    void ShowCoins(string amount)
    {
        textDaily.Text = "Gold";
        imageCoinReward.GameObject.SetActive(true);
        imageRoomReward.GameObject.SetActive(false);
        imageCoinReward.Transform.GetChild(0).GameObject.GetComponent<Label>().Text = amount;
    }

    // ---- claims ----

    public void Button_OK() => Claim(1);

    /// <summary>A second claim for the scene to bind; the same as OK.</summary>
    public void Check_OnclickDailyReward() => Claim(1);

    public void Button_X2Reward()
    {
        if (!Claimable(indexButtonRewardNow)) return;
        var ads = AdsController.instance;
        if (ads == null || !ads.IsRewardedVideoAvailable(PlacementDouble)) return;
        ads.ShowRewardedVideo(ok => { if (ok) Claim(2); }, null, PlacementDouble);
    }

    /// <summary>Pays the day last previewed, times <paramref name="factor"/>, once.</summary>
    void Claim(int factor)
    {
        int day = indexButtonRewardNow;
        if (!Claimable(day)) return;

        SetButtonAnimation(false);
        checkAnimDaily = 1;
        Keys.CheckAnimDaily.Set(1);

        if (IsCoinDay(day)) Check_CoinDailyReward(CoinEntry(day), factor);
        else Check_RoomDalyReward(day == 7 ? 1 : 0, factor);
        // The doubled item days add twice the first day's coins on top of the item.
        if (factor == 2 && !IsCoinDay(day)) Check_CoinDailyReward(0, factor);

        CheckBoxRewardRoom();

        var cell = listButtonDailyReward[day - 1];
        cell.MarkClaimed();
        Keys.UnlockButtonDaily(day).Set(1);
        Prefs.Save();
        Tweens.Effects.Scale(UI_DoTween.ins.imageBoxDaily, new Vector3(0.8f), 1f).SetEase(Ease.OutElastic);
        MusicManager.PlayIfSoundOn(soundClaim);
    }

    /// <summary>An unlocked day of the cycle that has not been paid.</summary>
    bool Claimable(int day) =>
        day >= 1 && day <= listButtonDailyReward.Count && day <= unlockDailyReward && Keys.UnlockButtonDaily(day).Get() == 0;

    public void Check_CoinDailyReward(int indexListCoin, int indexX2Reward)
    {
        AddCoins(indexX2Reward * listCoinReward[indexListCoin]);
        UIHome.ins.panel_BoxDailyReward.SetActive(false);
        ShowSkipOnNextDay();
    }

    public void Check_RoomDalyReward(int check, int indexX2Reward)
    {
        if (check == 0) ShowSkipOnNextDay();
        if (!roomItems.Grant()) AddCoins(CoinsInPlaceOfItem * indexX2Reward);
        UIHome.ins.panel_BoxDailyReward.SetActive(false);
    }

    /// <summary>A box when this claim gave the item that makes a third; none for coins.</summary>
    public void CheckBoxRewardRoom()
    {
        roomItems.CheckBox();
        Log.Info(Num(roomItems.checkBoxRewardRoom) + " new day");
    }

    // The shop spends from the same balance in this visit, so each change starts from what is stored.
    void AddCoins(int amount)
    {
        coin = Coins.Add(Keys.Coin.Get(), amount);
        Keys.Coin.Set(coin);
        Prefs.Save();
        UIHome.ins.coin = coin;
        UIHome.ins.textcoin.Text = Num(coin);
    }

    void ShowSkipOnNextDay()
    {
        if (indexButtonRewardNow >= 0 && indexButtonRewardNow < listButtonDailyReward.Count)
            listButtonDailyReward[indexButtonRewardNow].Child(4).SetActive(true);
    }

    // ---- closing and skipping ----

    public void Button_Exit()
    {
        UIHome.ins.panel_DailyReward.Transform.GetChild(0).GameObject.SetActive(false);
        UIHome.ins.panel_BoxDailyReward.SetActive(false);
        UI_DoTween.ins.Exit_Setting();
    }

    /// <summary>After the skip video: the next day of the cycle unlocks now and the tapped cell is previewed.</summary>
    public void SkipToNextDay(Button_DailyReward cell)
    {
        unlockDailyReward++;
        Keys.UnlockDailyReward.Set(unlockDailyReward);
        Prefs.Save();
        Refresh();
        foreach (var c in listButtonDailyReward)
        {
            if (c.indexButtonDailyReward > unlockDailyReward) continue;
            c.Child(4).SetActive(false);
            c.Child(3).SetActive(false);
        }
        Preview(cell);
    }

    /// <summary>The hub's daily button pulses while the screen offers itself.</summary>
    static void SetButtonAnimation(bool on)
    {
        var button = UIHome.ins.bttDailyReward;
        if (!button) return;
        var pulse = button.GetComponent<Animator>();
        if (pulse != null) pulse.Enabled = on;
    }

    static bool IsCoinDay(int day) => day is 1 or 3 or 5;
    static int CoinEntry(int day) => (day - 1) / 2;
    static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
