using Engine;

namespace Game.Tests.Services;

/// <summary>
/// A running game with the advert facade and the analytics front on a scene of their own, the local
/// services in a temporary data folder and a clock that moves with the frames.
/// </summary>
sealed class ServicesRig : IDisposable
{
    public readonly string Dir = Path.Combine(Path.GetTempPath(), "tw-services-" + Guid.NewGuid().ToString("N"));
    public readonly ManualClock Clock = new(new DateTime(2026, 5, 1, 10, 0, 0));
    public readonly AutoAdPresenter Presenter = new();
    public HeadlessHost Host { get; }

    public ServicesRig(string adNetworkJson = null, string remoteJson = null, Action beforeStart = null, bool secondScene = false)
    {
        Directory.CreateDirectory(Dir);
        if (adNetworkJson != null) File.WriteAllText(Path.Combine(Dir, AdNetworkSettings.FileName), adNetworkJson);
        if (remoteJson != null) File.WriteAllText(Path.Combine(Dir, LocalRemoteConfig.FileName), remoteJson);
        GameStatics.ResetForNewRun();
        var builds = new BuildList()
            .Add("Services", b =>
            {
                b.CreateObject("Ads").AddComponent<AdsController>();
                b.CreateObject("Analytics").AddComponent<FirebaseManager>();
            })
            .Add("Other", b =>
            {
                b.CreateObject("Ads again").AddComponent<AdsController>();
                b.CreateObject("Analytics again").AddComponent<FirebaseManager>();
            });
        Host = new HeadlessHost(new WorldOptions { BuildList = builds, DataFolder = Dir, Clock = Clock, Seed = 7 });
        Time.Clock = Clock;
        LocalServices.Install(Dir, null, Presenter);
        beforeStart?.Invoke();
        Host.Start();
    }

    public AdsController Ads => AdsController.instance;
    public LocalAdNetwork Network => LocalServices.AdNetwork;
    public AnalyticsLog Analytics => LocalServices.AnalyticsLog;

    /// <summary>Plays frames while the local clock moves on with them.</summary>
    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Host.Step();
        }
    }

    /// <summary>Runs until the condition holds (at most the given seconds); fails the test otherwise.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        for (int i = 0; i < maxSeconds * 60; i++)
        {
            if (condition()) return;
            Run(1.0 / 60);
        }
        Assert.True(condition(), "Timed out waiting for " + what);
    }

    /// <summary>Runs past start-up: services initialised, the first app-open advert shown and closed.</summary>
    public ServicesRig Settled()
    {
        RunUntil(() => Network.IsInitialised && Network.IsInterstitialReady() && Network.IsRewardedVideoAvailable() && !Presenter.IsShowing, 20, "the first adverts");
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Time.Clock = SystemClock.Instance;
        try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
