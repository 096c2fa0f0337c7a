using Engine;

namespace Game.Tests.Runtime;

/// <summary>
/// The level scene "Game" played headless from the real content, with fixture levels in its tables, the
/// local advert network in a temporary data folder (adverts answered by a test-driven presenter), a clock
/// that moves with the frames and an empty "MenuHome" to go home to.
/// </summary>
sealed class RuntimeRig : IDisposable
{
    public readonly string Dir = Path.Combine(Path.GetTempPath(), "tw-runtime-" + Guid.NewGuid().ToString("N"));
    public readonly ManualClock Clock = new(new DateTime(2026, 5, 1, 10, 0, 0));
    public readonly AutoAdPresenter Presenter = new() { AutoClose = false };
    public readonly RuntimeFixtureContent Content;
    public HeadlessHost Host { get; }
    int _loads;

    public RuntimeRig(Action<RuntimeFixtureContent> fixture = null, bool fixtureLevels = true)
    {
        Directory.CreateDirectory(Dir);
        var options = GameApp.CreateOptions(Dir);
        LocalServices.Install(Dir, Path.Combine(ContentRoot.Find(), "settings", "services.json"), Presenter);
        Content = new RuntimeFixtureContent(options.Content);
        if (!fixtureLevels) { Content.MainLevels = 0; Content.Stories = 0; }
        fixture?.Invoke(Content);
        options.Content = Content;
        if (options.BuildList.IndexOf(UI_Game.HomeScene) < 0) options.BuildList.Add(UI_Game.HomeScene, _ => { });
        options.Clock = Clock;
        options.Seed = 3;
        Host = new HeadlessHost(options);
        Time.Clock = Clock;
        Host.World.SceneLoaded += _ => _loads++;
    }

    /// <summary>Stores the keys a test starts from, then opens the level scene.</summary>
    public RuntimeRig Start(params (IntKey Key, int Value)[] keys)
    {
        Keys.ShowGdpr.Set(1);   // the consent question was answered on an earlier start
        foreach (var (key, value) in keys) key.Set(value);
        Host.Start("Game");
        Step(1);
        return this;
    }

    public int Loads => _loads;
    public string SceneName => Scenes.ActiveName;
    public GameController Controller => GameController.ins;
    public Panel_SelectAnswer Answer => Panel_SelectAnswer.ins;
    public UI_Game Hud => UI_Game.ins;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Host.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Runs until the condition holds, failing the test if it does not within the given seconds.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        for (int i = 0; i < maxSeconds * 60 && !condition(); i++) Step();
        Assert.True(condition(), "Timed out waiting for " + what);
    }

    /// <summary>Runs until the advert network has a rewarded video ready and nothing is on screen.</summary>
    public void AdvertsReady()
        => RunUntil(() =>
        {
            if (Presenter.IsShowing) Presenter.CloseNow();   // the app-open advert of the start
            return LocalServices.AdNetwork.IsRewardedVideoAvailable() && !Presenter.IsShowing;
        }, 20, "a rewarded video");

    public void Tap(string path) => Host.Tap(path, step: false);

    public bool Shown(string path) => Host.Find(path).ActiveInHierarchy;

    /// <summary>Taps once the element is fully popped in.</summary>
    public void TapWhenShown(string path)
    {
        RunUntil(() => Shown(path), 5, path);
        Run(1.05);
        Tap(path);
        Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        Time.Clock = SystemClock.Instance;
        try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
