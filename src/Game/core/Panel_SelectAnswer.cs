using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The question of every wave: two picture buttons with a caption, and on some waves a third, better answer
/// paid for with a rewarded video. A tap is judged one frame later against the record of the level and wave
/// being played and raises an answer flag that the level script polls; the panel never clears the flags.
/// A question takes one answer: the first tap on a picture (or a granted third answer) closes it to every
/// further tap at once, so a wave never starts two consequences.
/// </summary>
public class Panel_SelectAnswer : Component
{
    public static Panel_SelectAnswer ins;

    public Button buttonLeft;
    public Button buttonRight;
    public Button buttonADS;
    public ListbuttonLevelanswer listanswer = new();
    public ListbuttonLevelanswer listPremiumStory = new();
    public Image imageLeft;
    public Image imageRight;
    public Image imageADS;
    public bool checkYes;
    public bool checkNo;
    public bool checkYesADS;
    public bool checkButtonAnswer;
    public Label textStage;

    /// <summary>(level being played, wave) pairs of the main levels that offer the third answer.</summary>
    static readonly (int Level, int Wave)[] ThirdAnswerWaves =
    {
        (0, 2), (1, 1), (2, 2), (3, 1), (4, 1), (5, 2), (6, 3), (7, 3), (8, 3), (9, 3),
    };

    const float GrowSeconds = 0.3f;
    const float SwitchOffSeconds = 0.5f;

    // Shown from ActiveButtonTrue until ActiveButtonFalse; some waves hide the question on every frame.
    bool _questionOpen;
    // The question has its answer (a picture tapped or the third answer granted); later taps are not taken.
    bool _answered;

    public bool IsQuestionOpen => _questionOpen;

    /// <summary>True once this question has taken its answer.</summary>
    public bool IsAnswered => _answered;

    /// <summary>
    /// Set by a level for a question whose wrong answer it does not play (the opening question on a first
    /// play): a wrong tap then leaves the question open for the next one. Holds for this load of the scene.
    /// </summary>
    public bool keepOpenOnWrong;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        buttonLeft.OnClick.AddListener(() => Take("left"));
        buttonRight.OnClick.AddListener(() => Take("right"));
        buttonADS.OnClick.AddListener(AskThirdAnswer);
        SetButtonsActive(false);
    }

    protected override void Update()
    {
        var record = ShownRecord();
        if (record == null) return;
        imageLeft.Sprite = record.imageSpriteleft;
        imageRight.Sprite = record.imageSpriteright;
        if (record.imageSpriteADS != null) imageADS.Sprite = record.imageSpriteADS;
        textStage.Text = record.textStage;
    }

    /// <summary>The record of the wave being played, from the story table in story mode; none when the table lacks it.</summary>
    public ListbuttonAnswer ShownRecord()
    {
        var gc = GameController.ins;
        bool story = gc.indexSetMap == 1;
        var table = story ? listPremiumStory : listanswer;
        int level = story ? gc.indexLevel : gc.indexLevelCurrent;
        var levels = table?.listLevelButtonAnswer;
        if (levels == null || level < 0 || level >= levels.Count || levels[level] == null) return null;
        var waves = levels[level].listmapAnswer;
        int wave = gc.indexSpawnmap;
        return waves != null && wave >= 0 && wave < waves.Count ? waves[wave] : null;
    }

    /// <summary>Whether the third answer is offered on the wave being played.</summary>
    public static bool OffersThirdAnswer(int indexSetMap, int level, int wave)
        => indexSetMap != 1 && Array.IndexOf(ThirdAnswerWaves, (level, wave)) >= 0;

    public void ActiveButtonTrue()
    {
        // A new question, unless this one is still open or its answer still stands unplayed.
        if (!_questionOpen && !(checkYes || checkNo || checkYesADS)) _answered = false;
        _questionOpen = true;
        UI_Game.ins.image_story.GameObject.SetActive(true);
        textStage.GameObject.SetActive(true);
        buttonLeft.GameObject.SetActive(true);
        buttonRight.GameObject.SetActive(true);
        var gc = GameController.ins;
        buttonADS.GameObject.SetActive(OffersThirdAnswer(gc.indexSetMap, gc.indexLevelCurrent, gc.indexSpawnmap));
        foreach (var b in Buttons()) Tweens.Effects.Scale(b.GameObject, Vector3.One, GrowSeconds);
    }

    public void ActiveButtonFalse()
    {
        if (!_questionOpen) return;
        _questionOpen = false;
        foreach (var b in Buttons()) Tweens.Effects.Scale(b.GameObject, Vector3.Zero, GrowSeconds);
        UI_Game.ins.image_story.GameObject.SetActive(false);
        textStage.GameObject.SetActive(false);
        StartRoutine(SwitchOff());
    }

    IEnumerator SwitchOff()
    {
        yield return Wait.ForSeconds(SwitchOffSeconds);
        SetButtonsActive(false);
        foreach (var b in Buttons()) b.Interactable = true;
    }

    // The first tap closes the question at once; two quick taps on both pictures would otherwise start the
    // right and the wrong consequence together.
    void Take(string side)
    {
        if (_answered) return;
        _answered = true;
        StartRoutine(Judge(side));
    }

    IEnumerator Judge(string side)
    {
        yield return Wait.NextFrame;
        var record = ShownRecord();
        if (record == null) { _answered = false; yield break; }
        if (record.answer == side) checkYes = true;
        else
        {
            checkNo = true;
            if (keepOpenOnWrong) _answered = false;   // not honoured here: the next tap decides
        }
    }

    // Asking for the video takes no answer yet: a refused or early-closed video leaves the question open.
    void AskThirdAnswer()
    {
        if (_answered) return;
        var ads = AdsController.instance;
        if (ads == null || !ads.IsRewardedVideoAvailable()) return;
        ads.ShowRewardedVideo(ok =>
        {
            if (!ok || _answered) return;
            _answered = true;
            checkYesADS = true;
        }, null, "Choice3");
    }

    void SetButtonsActive(bool active)
    {
        foreach (var b in Buttons()) b.GameObject.SetActive(active);
    }

    Button[] Buttons() => new[] { buttonLeft, buttonRight, buttonADS };
}
