using Engine;

namespace Game.Tests;

/// <summary>
/// The level scene "Game" on the game rig: the real tables (or fixture ones), adverts that stay on screen
/// until the test closes or watches them, and an empty "MenuHome" to go home to.
/// </summary>
partial class LevelRig : GameRig
{
    public const string Left = "Canvas/PanelSelectAnswer/ButtonLeft";
    public const string Right = "Canvas/PanelSelectAnswer/ButtonRight";
    public const string Third = "Canvas/PanelSelectAnswer/ButtonADS";
    public const string ConsentAgree = "Services/ConsentCanvas/Popup/Panel/Agree";

    /// <summary>A fresh store asks the consent question first; otherwise it was answered on an earlier start.</summary>
    public LevelRig(bool freshStore = false, Func<IContent, IContent> content = null, int seed = 5)
        : base(standIns: new[] { UI_Game.HomeScene }, content: content, seed: seed, autoCloseAdverts: false, consentAnswered: !freshStore)
    {
    }

    /// <summary>Stores the keys a test starts from, then opens the level scene and plays its first frame.</summary>
    public LevelRig Start(params (IntKey Key, int Value)[] keys)
    {
        Start("Game", keys);
        Step();
        return this;
    }

    /// <summary>Opens main level <paramref name="level"/> as the frontier level at the given wave.</summary>
    public LevelRig StartAt(int level, int wave)
        => Start((Keys.LevelNow, level), (Keys.LevelCurrent, level), (Keys.WaveNow, wave));

    public GameController Controller => GameController.ins;
    public Panel_SelectAnswer Answer => Panel_SelectAnswer.ins;
    public UI_Game Hud => UI_Game.ins;

    /// <summary>The level script of the loaded level.</summary>
    public static T Script<T>() where T : Component => EngineObject.FindObjectOfType<T>();

    public bool QuestionOpen => Answer.IsQuestionOpen && Host.Find(Left).ActiveInHierarchy;

    /// <summary>Plays the intro until the question is open and its buttons have grown in.</summary>
    public void UntilQuestion(double maxSeconds = 40)
    {
        Assert.True(RunUntil(() => QuestionOpen, maxSeconds), $"the question of wave {GameController.ins.indexSpawnmap + 1} never opened");
        Run(0.5);
    }

    /// <summary>The button of the right answer as the answer record of the wave being played names it.</summary>
    public string RightSide
    {
        get
        {
            var record = Answer.ShownRecord();
            Assert.NotNull(record);
            Assert.Contains(record.answer, new[] { "left", "right" });
            return record.answer == "left" ? Left : Right;
        }
    }

    /// <summary>The other answer button than the given one.</summary>
    public static string OtherSide(string side) => side == Left ? Right : Left;

    /// <summary>Answers a wave whose right side is given: "right", "wrong", or "third" (its video watched to the end).</summary>
    public void AnswerWave(string rightSide, string answer)
    {
        if (answer == "third")
        {
            AdvertsReady();
            Tap(Third);
            Presenter.WatchToEnd();
            Step();
        }
        else Tap(answer == "right" ? rightSide : OtherSide(rightSide));
    }

    /// <summary>Taps once the element is fully popped in.</summary>
    public void TapWhenShown(string path)
    {
        RunUntil(() => Shown(path), 5, path);
        Run(1.05);
        Press(path);
        Step();
    }
}
