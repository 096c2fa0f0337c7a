using Engine;

namespace Game.Tests;

/// <summary>
/// The level scene "Game" with its real tables, so level 0 is the opening level, played headless in a
/// temporary data folder with the local advert network (videos answered by the test), a clock that moves
/// with the frames, and an empty "MenuHome" to go home to. Every log line is kept.
/// </summary>
sealed class Level5Rig : IDisposable
{
    public const string Left = "Canvas/PanelSelectAnswer/ButtonLeft";
    public const string Right = "Canvas/PanelSelectAnswer/ButtonRight";
    public const string Third = "Canvas/PanelSelectAnswer/ButtonADS";

    public readonly string Dir = Path.Combine(Path.GetTempPath(), "tw-level5-" + Guid.NewGuid().ToString("N"));
    public readonly ManualClock Clock = new(new DateTime(2026, 5, 1, 10, 0, 0));
    public readonly AutoAdPresenter Presenter = new() { AutoClose = false };
    public readonly List<string> LogLines = new();
    public readonly List<string> Errors = new();
    public HeadlessHost Host { get; }
    public int Loads { get; private set; }

    public const string ConsentAgree = "Services/ConsentCanvas/Popup/Panel/Agree";

    /// <summary>A fresh store asks the consent question first; otherwise it was answered on an earlier start.</summary>
    public Level5Rig(bool freshStore = false)
    {
        GameStatics.ResetForNewRun();
        Directory.CreateDirectory(Dir);
        var options = GameApp.CreateOptions(Dir);
        LocalServices.Install(Dir, Path.Combine(ContentRoot.Find(), "settings", "services.json"), Presenter);
        if (options.BuildList.IndexOf(UI_Game.HomeScene) < 0) options.BuildList.Add(UI_Game.HomeScene, _ => { });
        options.Clock = Clock;
        options.Seed = 5;
        Host = new HeadlessHost(options);
        Time.Clock = Clock;
        Host.World.SceneLoaded += _ => Loads++;
        if (!freshStore) Keys.ShowGdpr.Set(1);
        Log.Written += Keep;
    }

    void Keep(LogLevel level, string line)
    {
        LogLines.Add(line);
        if (level == LogLevel.Error) Errors.Add(line);
    }

    public Level5Rig Start(params (IntKey Key, int Value)[] keys)
    {
        foreach (var (key, value) in keys) key.Set(value);
        Host.Start("Game");
        Step();
        return this;
    }

    public Level5 Level => UnityLikeFind<Level5>();
    public Panel_SelectAnswer Answer => Panel_SelectAnswer.ins;
    public UI_Game Hud => UI_Game.ins;
    public string Scene => Scenes.ActiveName;

    static T UnityLikeFind<T>() where T : Component => EngineObject.FindObjectOfType<T>();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Host.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Steps until the condition holds; false if it did not within the given seconds of game time.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        for (int i = 0; i < maxSeconds * 60 && !condition(); i++) Step();
        return condition();
    }

    public bool QuestionOpen => Answer.IsQuestionOpen && Host.Find(Left).ActiveInHierarchy;

    /// <summary>Plays the intro until the question is open and its buttons have grown in.</summary>
    public void UntilQuestion(double maxSeconds = 40)
    {
        Assert.True(RunUntil(() => QuestionOpen, maxSeconds), $"the question of wave {GameController.ins.indexSpawnmap + 1} never opened");
        Run(0.5);
    }

    /// <summary>A tap as a player makes it: an advert on screen (the app-open one of the start) is closed first.</summary>
    public void Tap(string path)
    {
        if (Presenter.IsShowing) Presenter.CloseNow();
        Host.Tap(path, step: false);
        Step();
    }

    /// <summary>Runs until the advert network has a rewarded video ready and no advert is on screen.</summary>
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

    public void AdvertsReady()
        => Assert.True(RunUntil(() =>
        {
            if (Presenter.IsShowing) Presenter.CloseNow();
            return LocalServices.AdNetwork.IsRewardedVideoAvailable() && !Presenter.IsShowing;
        }, 20), "no rewarded video came");

    public void Dispose()
    {
        Log.Written -= Keep;
        Host.Dispose();
        Time.Clock = SystemClock.Instance;
        try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
