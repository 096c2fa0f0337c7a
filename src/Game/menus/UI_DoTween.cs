using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The home screen's motion: the home buttons slide in from the sides, four wheel pictures turn, the
/// settings picture pops in, and the sliding panels other home screens move live here. Panel slides and the
/// buttons' entrance slides run in the motion group; the turning, popping and scaling run in the effects
/// group, which closing settings stops, so a button caught mid-slide still reaches its place.
/// </summary>
public class UI_DoTween : Component
{
    public static UI_DoTween ins;

    const float SlideSeconds = 0.7f;
    const float TurnSeconds = 10f;

    public RectTransform panelhome;
    public RectTransform panellevel;
    public RectTransform panelshop;
    public RectTransform panelRoomdeco;
    public RectTransform panel_SelectLv;
    public RectTransform panel_PremiumStory;
    public GameObject shop;
    public GameObject sumlevel;
    public GameObject levelnow;
    public GameObject setting;
    public GameObject startgame;
    public GameObject coin;
    public GameObject immageSetting;
    public GameObject roomdeco;
    public GameObject Spin;
    public GameObject selectLevel;
    public GameObject dailyReward;
    public GameObject imageDailyReward;
    public GameObject imageWheel;
    public GameObject imageSpinWheel;
    public GameObject imageShopWheel;
    public GameObject imageRoomDecoWheel;
    public GameObject imageBoxDaily;
    public GameObject buttonStorymode;
    public RectTransform roomdeco1;
    public RectTransform roomdeco2;
    public RectTransform roomdeco3;
    public RectTransform roomdeco4;
    public Vector3 settingPos;
    public Vector3 roomdecoPos;
    public Vector3 coinPos;
    public Vector3 spinPos;
    public Vector3 selectLvPos;
    public Vector3 dailyRewardPos;
    public Vector3 shopPos;
    public Vector3 buttonStorymodePos;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        foreach (var wheel in new[] { imageWheel, imageSpinWheel, imageShopWheel, imageRoomDecoWheel })
            if (wheel) Tweens.Effects.RotateAround(wheel, Vector3.UnitZ, -360f, TurnSeconds).SetLoops(Tween.Endless, LoopMode.Restart);
        Time.TimeScale = 1f;
        Move_Obj(SlideSeconds, true);
        LeanTween_Obj(Vector3.Zero, setting, 0f, 200f, SlideSeconds, true);
        LeanTween_Obj(Vector3.Zero, coin, 0f, 200f, SlideSeconds, true);
    }

    /// <summary>Puts the object off by (pointX, pointY) at once and slides it back after the delay.</summary>
    public void LeanTween_Obj(Vector3 pos, GameObject obj, float pointX, float pointY, float timeDelay, bool check)
    {
        if (!check || !obj) return;
        var rest = obj.Transform.LocalPosition;
        obj.Transform.LocalPosition = rest + new Vector3(pointX, pointY, 0f);
        Tweens.Motion.MoveLocal(obj, rest, SlideSeconds).SetDelay(timeDelay).SetEase(Ease.OutCircular);
    }

    public void Move_Obj(float timeDelay, bool check)
    {
        LeanTween_Obj(Vector3.Zero, roomdeco, -300f, 0f, timeDelay, check);
        LeanTween_Obj(Vector3.Zero, Spin, 300f, 0f, timeDelay, check);
        LeanTween_Obj(Vector3.Zero, buttonStorymode, 300f, 0f, timeDelay, check);
        LeanTween_Obj(Vector3.Zero, selectLevel, 300f, 0f, timeDelay, check);
        LeanTween_Obj(Vector3.Zero, shop, -300f, 0f, timeDelay, check);
    }

    /// <summary>Shows or hides the home buttons; shown again, they slide back in after 0.3 s.</summary>
    public void SetActiveObj(bool setActive)
    {
        foreach (var obj in new[] { setting, selectLevel, Spin, shop, roomdeco, buttonStorymode })
            if (obj) obj.SetActive(setActive);
        if (setActive) Move_Obj(0.3f, true); else Move_Obj(0f, false);
    }

    public void BackHome() => UIHome.ins.startGame.GameObject.SetActive(false);

    /// <summary>Back from a panel: the play button returns, and every effect stops (the wheels too, until the next visit).</summary>
    public void ExitHome()
    {
        UIHome.ins.startGame.GameObject.SetActive(true);
        Tweens.Effects.CancelAll();
    }

    public void Onclick_Setting()
    {
        if (immageSetting) Tweens.Effects.Scale(immageSetting, Vector3.One, 1f).SetEase(Ease.OutElastic);
    }

    public void Exit_Setting()
    {
        if (immageSetting) Tweens.Effects.Scale(immageSetting, new Vector3(0.7f), 0f).SetEase(Ease.OutElastic);
        if (imageBoxDaily) Tweens.Effects.Scale(imageBoxDaily, new Vector3(0.8f), 1f).SetEase(Ease.OutElastic);
    }
}
