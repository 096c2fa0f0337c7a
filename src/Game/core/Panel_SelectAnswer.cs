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

    // The caption's pill fits its text: this much room around it, never wider than the screen allows; a
    // caption too long for one line at the authored size is set smaller, down to the least size, then wrapped.
    const float CaptionPadX = 60f, CaptionPadY = 22f, CaptionMaxWidth = 1000f, CaptionLeastFontSize = 40f;

    /// <summary>The name of an actor's own thought bubble among its children.</summary>
    public const string ThoughtBubbleName = "Think";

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

    float _captionFontSize;
    string _fittedCaption;
    // The thinker's bubble this panel put up (a level that shows the bubble itself keeps it).
    GameObject _shownBubble;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        buttonLeft.OnClick.AddListener(() => Take("left"));
        buttonRight.OnClick.AddListener(() => Take("right"));
        buttonADS.OnClick.AddListener(AskThirdAnswer);
        SetButtonsActive(false);
        _captionFontSize = textStage.FontSize;
    }

    protected override void Update()
    {
        var record = ShownRecord();
        if (record == null) return;
        imageLeft.Sprite = record.imageSpriteleft;
        imageRight.Sprite = record.imageSpriteright;
        if (record.imageSpriteADS != null) imageADS.Sprite = record.imageSpriteADS;
        textStage.Text = record.textStage;
        FitCaption();
    }

    /// <summary>Sizes the caption's pill to its text with room around it (on a text change only).</summary>
    void FitCaption()
    {
        string text = textStage.Text ?? "";
        if (text == _fittedCaption || _captionFontSize <= 0f) return;
        _fittedCaption = text;
        float room = CaptionMaxWidth - 2f * CaptionPadX;
        textStage.WordWrap = false;
        textStage.FontSize = _captionFontSize;
        var size = textStage.PreferredSize;
        if (size.X > room)
        {
            textStage.FontSize = MathF.Max(CaptionLeastFontSize, MathF.Floor(_captionFontSize * room / size.X));
            size = textStage.PreferredSize;
        }
        var rect = textStage.RectTransform;
        if (size.X <= room)
        {
            rect.SizeDelta = new Vector2(size.X + 2f * CaptionPadX, size.Y + 2f * CaptionPadY);
            return;
        }
        // Still too long: two or more lines across the widest pill.
        textStage.WordWrap = true;
        rect.SizeDelta = new Vector2(CaptionMaxWidth, textStage.LineHeight + 2f * CaptionPadY);
        int lines = Math.Max(1, textStage.Lines.Count);
        rect.SizeDelta = new Vector2(CaptionMaxWidth, lines * textStage.LineHeight + 2f * CaptionPadY);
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
        ShowThought();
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
        HideThought();
        textStage.GameObject.SetActive(false);
        StartRoutine(SwitchOff());
    }

    /// <summary>
    /// The question's one thought cloud: the thinker's own bubble over its head (put up here unless the level
    /// already shows it), else, for a record that names no thinker, the HUD's cloud.
    /// </summary>
    void ShowThought()
    {
        var bubble = ThinkerBubble(ShownRecord()?.thinker);
        UI_Game.ins.image_story.GameObject.SetActive(bubble == null);
        if (bubble == null) return;
        if (!bubble.ActiveSelf)
        {
            bubble.SetActive(true);
            _shownBubble = bubble;
        }
        KeepInView(bubble);
        // The "?" reads the right way whichever way the thinker faces.
        foreach (var mark in bubble.GetComponentsInChildren<SpriteRenderer>(true))
        {
            if (mark.GameObject == bubble) continue;
            var t = mark.Transform;
            if (t.LossyScale.X < 0f) t.LocalScale = new Vector3(-t.LocalScale.X, t.LocalScale.Y, t.LocalScale.Z);
        }
    }

    // A bubble that would leave the picture at the side goes over the other side of the head.
    static void KeepInView(GameObject bubble)
    {
        var cloud = bubble.GetComponent<SpriteRenderer>();
        var cam = DrawingCamera();
        if (cloud == null || cam == null) return;
        var view = cam.ViewBounds;
        var seen = cloud.Bounds;
        if (seen.Min.X >= view.Min.X && seen.Max.X <= view.Max.X) return;
        var t = bubble.Transform;
        t.LocalPosition = new Vector3(-t.LocalPosition.X, t.LocalPosition.Y, t.LocalPosition.Z);
        t.LocalScale = new Vector3(-t.LocalScale.X, t.LocalScale.Y, t.LocalScale.Z);
    }

    // The camera the picture is seen through: a level that scrolls puts up its own over the scene's.
    static Camera DrawingCamera()
    {
        var top = GameController.ins.cam;
        foreach (var c in World.Current.GetSystem<RenderSystem>().Cameras)
            if (c.IsActiveAndEnabled && (top == null || c.Depth >= top.Depth)) top = c;
        return top;
    }

    void HideThought()
    {
        UI_Game.ins.image_story.GameObject.SetActive(false);
        if (_shownBubble != null) _shownBubble.SetActive(false);
        _shownBubble = null;
    }

    /// <summary>The thought bubble of the actor named, found in the level being played (or the scene).</summary>
    static GameObject ThinkerBubble(string thinker)
    {
        if (string.IsNullOrEmpty(thinker)) return null;
        var level = GameController.ins.LevelInstance;
        var actor = level == null ? null : thinker.Contains('/') ? level.Transform.Find(thinker) : Thinker(level.Transform, thinker);
        actor ??= World.Current.FindByPath(thinker, activeOnly: false)?.Transform;
        return actor?.Find(ThoughtBubbleName)?.GameObject;
    }

    // The nearest object of that name under the level that has a thought bubble (a hero carried by another
    // actor is its child for a while; a group of way-points may bear the hero's name).
    static Transform Thinker(Transform root, string name)
    {
        var next = new Queue<Transform>();
        next.Enqueue(root);
        while (next.Count > 0)
        {
            var t = next.Dequeue();
            if (t != root && t.GameObject.Name == name && t.Find(ThoughtBubbleName) != null) return t;
            for (int i = 0; i < t.ChildCount; i++) next.Enqueue(t.GetChild(i));
        }
        return null;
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
