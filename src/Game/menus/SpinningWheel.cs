using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Utilities.Common;
using Utilities.Components;

namespace Game;

/// <summary>
/// The prize wheel. Eight 45° slots: the even ones give a room item, the odd ones coins. A spin turns the
/// wheel a few whole turns along its authored curve, the pointer ticking on the pegs and the wheel shaking,
/// and stops on a slot drawn in advance; a second later the prize grows in the middle and flies to the coin
/// counter, and only then is it paid. One spin is free every 24 hours counted from the last prize; once it
/// is used, a rewarded video buys another.
/// </summary>
public class SpinningWheel : Component
{
    public static SpinningWheel ins;

    const int SlotCount = 8;
    const float SlotDegrees = 45f;
    const double FreeSpinHours = 24.0;
    const int PrizeWheelBuildIndex = 5;

    public JustButton mBtnSpin;
    public JustButton mBtnAdSpin;
    public JustButton mBtnClose;
    public JustButton btnClosePopup;
    public RectTransform diamondHolder;
    public GameObject mainContent;
    public GameObject waitPopup;
    public Image imgReward;
    public SkeletonGraphic mAnimWheelVanh;
    public Transform mWheel;
    public Transform mPointer;
    public Transform mWheelContent;
    public AnimationCurve mAnimWheelCurve = new();
    public List<Label> mListTxtValue = new();
    public List<Image> mListImgIcon = new();
    public List<int> listValue = new();
    public List<GameObject> imgHightlights = new();
    public Label txtTicket;
    public float waitingTimeInMinute;
    public float mTimer = -1f;
    public float lastRotate;
    public float rotateTo;
    public float TOTAL_ROLL = 3f;
    public float TOTAL_TIME = 10f;
    public float DISTANCE_VIBRATION = 3f;
    public int rewardChoice;
    public bool initialized;
    public int ticket;
    public Vector3 imageOriginalPos;
    public bool canFreeSpin;
    public bool adClick;
    public int spinLimit = 1;
    public int coinSpin;
    public Image image_Light;
    public Label txtReward;
    public Label txtReceive;
    public Label txtDiamond;
    public Label txtCoin;
    public Label txtSpin;
    public List<Sprite> imageroom = new();
    /// <summary>The room items this visit can give: owned flags, the pool, the last draw.</summary>
    public readonly RoomItemPool pool = new();
    public int coin;
    public List<int> listCoinRoom = new();
    public Sprite imagecoin;
    public Vector3 scalePos;
    public int checkBoxRewardRoom;
    public string rewardSpin = "";
    public string lastTime;
    public Wait fadeInstruction = Wait.ForSeconds(1f);
    public Vector3 initialPosition;

    public JustButton BtnSpin => mBtnSpin;

    static bool IsRoomSlot(int slot) => slot % 2 == 0;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        coinSpin = Keys.Coin.Get();
        spinLimit = Keys.SpinLimit.Get(spinLimit);
        Log.Info(Keys.SpinLimit.Get().ToString(CultureInfo.InvariantCulture));

        mWheel.LocalEulerAngles = Vector3.Zero;
        mAnimWheelVanh.Animation.AnimationState.SetAnimation(0, "idle", true);

        mBtnSpin.onClick.AddListener(BtnSpin_Pressed);
        mBtnAdSpin.onClick.AddListener(BtnAdSpin_Pressed);
        mBtnClose.onClick.AddListener(CloseSpin);
        btnClosePopup.onClick.AddListener(ClosePopup);

        initialPosition = mWheelContent.LocalPosition;
        initialized = true;
        imageOriginalPos = imgReward.Transform.LocalPosition;

        SetReward(listValue);
        // The 24-hour test comes first, so the label and the advert button show the spins there are now.
        CheckNewDay();
        CheckEnable();
        txtCoin.Text = Keys.Coin.Get().ToString(CultureInfo.InvariantCulture);

        if (Keys.IsMusic.Get() == 0 && Scenes.ActiveIndex == PrizeWheelBuildIndex)
        {
            MusicManager.ins.musicGameSpin.Play();
            MusicManager.ins.musicGameBG.Pause();
        }

        switch (Keys.CheckTutSpin.Get())
        {
            case 1: image_Light.SetActive(true); break;
            case 3: image_Light.SetActive(false); break;
        }

        pool.Start();
        checkBoxRewardRoom = pool.checkBoxRewardRoom;
    }

    protected override void Update()
    {
        if (mTimer >= 0f) SpinStep();
        if (Input.PointerPressedThisFrame)
        {
            image_Light.SetActive(false);
            Keys.CheckTutSpin.Set(3);
        }
    }

    // ---- slots ----

    public void SetReward(List<int> values)
    {
        for (int i = 0; i < values.Count && i < mListTxtValue.Count; i++)
            mListTxtValue[i].Text = IsRoomSlot(i) ? "+1" : "+" + values[i].ToString(CultureInfo.InvariantCulture);
    }

    // ---- the free spin ----

    public void CheckEnable()
    {
        lastTime = Keys.LastTime.Get();
        mBtnSpin.SetActive(true);
        txtSpin.Text = "FREE SPIN (" + Math.Max(spinLimit, 0).ToString(CultureInfo.InvariantCulture) + "/1)";
        // While the free spin waits, a video would buy nothing: its button stays away until the spin is used.
        mBtnAdSpin.SetActive(spinLimit <= 0);
    }

    public void CheckNewDay()
    {
        string stored = Keys.LastTime.Get();
        if (string.IsNullOrEmpty(stored))
        {
            spinLimit = 1;
            return;
        }
        if (!TryReadTime(stored, out var last))
        {
            Log.Warning($"The time of the last wheel prize ('{stored}') cannot be read; the free spin is given.");
            spinLimit = 1;
            return;
        }
        if ((Time.Now - last).TotalHours >= FreeSpinHours)
        {
            spinLimit = 1;
            Keys.CheckFreeSpinNewDay.Set(0);
        }
    }

    /// <summary>The time of a prize as stored: local time, one round-trip form whatever the machine's language.</summary>
    public static string WriteTime(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryReadTime(string text, out DateTime time)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time))
        {
            if (time.Kind == DateTimeKind.Utc) time = time.ToLocalTime();
            return true;
        }
        return false;
    }

    public bool CheckCanSpin()
    {
        canFreeSpin = spinLimit > 0;
        return canFreeSpin;
    }

    // ---- buttons ----

    public void BtnSpin_Pressed()
    {
        canFreeSpin = spinLimit > 0;
        if (!canFreeSpin)
        {
            ShowWaitPopup();
            return;
        }
        spinLimit--;
        Keys.SpinLimit.Set(spinLimit);
        Prefs.Save();
        TakeSpin();
        Keys.CheckTutSpin.Set(3);
        Keys.CheckFreeSpinNewDay.Set(1);
        Prefs.Save();
    }

    public void BtnAdSpin_Pressed()
    {
        if (!AdsController.instance.IsRewardedVideoAvailable()) return;
        AdsController.instance.ShowRewardedVideo(rewarded =>
        {
            if (!rewarded || spinLimit > 0) return;
            spinLimit++;
            Keys.SpinLimit.Set(spinLimit);
            // The bought spin is taken at once.
            spinLimit--;
            Keys.SpinLimit.Set(spinLimit);
            Prefs.Save();
            TakeSpin();
        }, null, "spinningWheelAds");
    }

    /// <summary>The part of a spin that a free spin and a bought one share.</summary>
    void TakeSpin()
    {
        mBtnClose.SetActive(false);
        mBtnSpin.SetActive(false);
        mBtnAdSpin.SetActive(false);
        Spin(true);
        MusicManager.PlayIfSoundOn(MusicManager.ins.musicWheelSpin);
        txtReceive.Text = "0";
        image_Light.SetActive(false);
    }

    public void ShowWaitPopup() => Tweens.Motion.Scale(waitPopup, Vector3.One, 0.5f);

    public void ClosePopup() => Tweens.Motion.Scale(waitPopup, Vector3.Zero, 0.5f);

    public void CloseSpin()
    {
        AdsController.instance.ShowInterAd(null, "close_spin", true);
        CloseSpinQc(false);
    }

    public void CloseSpinQc(bool obj)
    {
        adClick = false;
        Scenes.Load("MenuHome");
    }

    // ---- the spin ----

    public void Spin(bool complete)
    {
        if (!complete) return;
        mBtnClose.SetActive(false);
        mBtnSpin.SetActive(false);
        mBtnAdSpin.SetActive(false);
        rewardChoice = Rand.Range(0, SlotCount);
        foreach (var light in imgHightlights) light.SetActive(false);
        lastRotate = mWheel.EulerAngles.Z;
        rotateTo = -(lastRotate + TOTAL_ROLL * 360f + rewardChoice * SlotDegrees);
        mTimer = 0f;
        mAnimWheelVanh.Animation.AnimationState.SetAnimation(0, "roll", true);
    }

    void SpinStep()
    {
        mTimer += Time.DeltaTime;
        if (mTimer < TOTAL_TIME)
        {
            float a = mAnimWheelCurve.Evaluate(mTimer / TOTAL_TIME);
            mWheel.LocalEulerAngles = new Vector3(0f, 0f, lastRotate + a * rotateTo);
            mPointer.LocalEulerAngles = new Vector3(0f, 0f, a > 1f ? 0f : -PegTilt(mWheel.EulerAngles.Z));
            float r = Rand.Range(0f, 2f * MathF.PI);
            float s = DISTANCE_VIBRATION * MathF.Sin(MathF.PI * MathF.Min(a, 1f));
            mWheelContent.LocalPosition = initialPosition + new Vector3(s * MathF.Sin(r), s * MathF.Cos(r), 0f);
            return;
        }

        mTimer = -1f;
        mWheel.LocalEulerAngles = new Vector3(0f, 0f, lastRotate + rotateTo);
        mPointer.LocalEulerAngles = Vector3.Zero;
        int won = listValue[rewardChoice];
        if (IsRoomSlot(rewardChoice)) Log.Info("rooom");
        else
        {
            UpdateReward(won);
            Log.Info(won.ToString(CultureInfo.InvariantCulture) + " coin");
        }
        if (Keys.IsSound.Get() == 0)
        {
            MusicManager.ins.musicWheelSpin.Stop();
            MusicManager.ins.musicGacha.Play();
        }
        // Room slots are authored at 0 here: they pay their item when the prize lands, not coins.
        if (won != 0)
        {
            coinSpin = Coins.Add(coinSpin, won);
            Keys.Coin.Set(coinSpin);
        }
        mWheelContent.LocalPosition = initialPosition;
        var rim = mAnimWheelVanh.Animation.AnimationState;
        rim.SetAnimation(0, "end", false);
        rim.AddAnimation(0, "idle", true, 0f);
        CompleteSpin();
    }

    /// <summary>
    /// How far a peg has pushed the pointer at a wheel angle: it leans further over the first 30° of each
    /// 45° between pegs and falls back over the last 15° as the peg slips past.
    /// </summary>
    public static float PegTilt(float wheelDegrees)
    {
        float b = wheelDegrees % SlotDegrees;
        if (b >= 30f) b = 30f - 1.5f * (b - 30f);
        return b;
    }

    public void CompleteSpin() => Invoke(nameof(ShowReward), 1f);

    // ---- the prize ----

    public void ShowReward()
    {
        bool room = IsRoomSlot(rewardChoice);
        // Drawn for every slot; with nothing left to draw it picks the picture and the coins instead.
        if (!pool.Draw(imageroom.Count)) Log.Info(pool.randRoom.ToString(CultureInfo.InvariantCulture) + "rooooom");

        foreach (var light in imgHightlights) light.SetActive(false);
        mainContent.SetActive(false);
        imgReward.SetActive(true);
        txtReward.SetActive(true);

        if (room)
        {
            imgReward.Sprite = imageroom[pool.result];
            txtReward.Text = "+1";
            scalePos = new Vector3(4f);
        }
        else
        {
            scalePos = new Vector3(2f);
            imgReward.Sprite = imagecoin;
            txtReward.Text = listValue[rewardChoice].ToString(CultureInfo.InvariantCulture);
        }

        var motion = Tweens.Motion;
        motion.Scale(txtReward.GameObject, Vector3.One, 1f);
        motion.Scale(imgReward.GameObject, scalePos, 1f).OnComplete(() =>
        {
            txtReward.SetActive(false);
            txtReward.Transform.LocalScale = Vector3.Zero;
            motion.MoveLocal(imgReward.GameObject, diamondHolder.Transform.Position, 2f).SetEase(Ease.InCircular);
            motion.Scale(imgReward.GameObject, Vector3.Zero, 3f).OnComplete(() => PrizeLanded(room));
        });
    }

    void PrizeLanded(bool room)
    {
        imgReward.SetActive(false);
        imgReward.Transform.LocalScale = Vector3.Zero;
        imgReward.Transform.LocalPosition = imageOriginalPos;
        mainContent.SetActive(true);
        mBtnClose.SetActive(true);
        mBtnSpin.SetActive(true);
        mBtnAdSpin.SetActive(true);

        // A room slot grants the drawn item; with every item owned (or none left to draw) it pays coins instead.
        if (room && !pool.Grant())
        {
            coinSpin = Coins.Add(coinSpin, listCoinRoom[pool.randRoom]);
            Keys.Coin.Set(coinSpin);
            txtCoin.Text = coinSpin.ToString(CultureInfo.InvariantCulture);
        }
        pool.CheckBox();
        checkBoxRewardRoom = pool.checkBoxRewardRoom;
        if (!room) UpdateDiamond();
        UIController.instance.UpdateCoinAndTicket();

        Keys.LastTime.Set(WriteTime(Time.Now));
        CheckEnable();
        Prefs.Save();
    }

    public void UpdateReward(int rw) => txtReceive.Text = rw.ToString(CultureInfo.InvariantCulture);

    public void UpdateDiamond() => txtCoin.Text = Keys.Coin.Get().ToString(CultureInfo.InvariantCulture);

    public void SetInfo() { }

    /// <summary>Counts minutes down on the free-spin label; the wheel's own flow does not start it.</summary>
    public IEnumerator CountDown(float diff)
    {
        float n = diff * 60f;
        while (n > 0f)
        {
            int minutes = (int)MathF.Floor(n / 60f), seconds = (int)MathF.Floor(n % 60f);
            txtSpin.Text = TwoDigits(minutes) + ":" + TwoDigits(seconds);
            n -= 1f;
            yield return Wait.ForSeconds(1f);
        }
        CheckEnable();
    }

    static string TwoDigits(int v) => (v < 10 ? "0" : "") + v.ToString(CultureInfo.InvariantCulture);
}
