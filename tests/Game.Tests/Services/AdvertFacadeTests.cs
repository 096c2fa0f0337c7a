/*
 * Exercises the advert calls of rig.Ads from request to callback: the gate for interstitials, the
 * rewarded result, retry timing after failed loads, the banner, and app-open adverts on resume.
 * Each test builds its own GameRig, changes fill rates, Config or the presenter, then advances
 * time with Run or RunUntil and reads counts and recorded analytics. Config.currLevel has to be
 * set before an interstitial is requested, since the gate depends on it.
 */
using Engine;

namespace Game.Tests.Services;

public class AdvertFacadeTests
{
    [Theory]
    [InlineData(1, 0, true, false)]     // below the level floor
    [InlineData(2, 0, true, true)]      // from the second wave on
    [InlineData(2, 0, false, false)]    // nothing ready
    [InlineData(2, 10, true, false)]    // 10 s after an interstitial closed: cool-down
    [InlineData(2, 31, true, true)]     // 31 s after: allowed again
    public void The_interstitial_gate(int currLevel, int secondsAfterAClose, bool ready, bool expected)
    {
        using var rig = GameRig.Services().Settled();
        if (!ready)
        {
            // The fill rate drops to zero before the loaded advert is used up, so its replacement
            // fails to load. In the other order a new one could be ready by the time the gate is
            // asked.
            rig.Network.Settings[AdKind.Interstitial].FillRate = 0;
            rig.Network.ShowInterstitial("drain");
            rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the drained interstitial");
            rig.Run(2);
        }
        if (secondsAfterAClose > 0)
        {
            // The earlier advert must itself pass the gate, so it runs at level 2 whatever level
            // the case asks about. The wait starts after its close: 10 s falls inside the default
            // 30 s cool-down, 31 s just outside.
            Config.currLevel = 2;
            rig.Ads.ShowInterAd(null, "next_level");
            rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the interstitial to close");
            rig.Run(secondsAfterAClose);
        }
        Config.currLevel = currLevel;
        Assert.Equal(expected, rig.Ads.IsInterAdAvailable());

        bool called = false;
        rig.Ads.ShowInterAd(_ => called = true, "next_level");
        Assert.Equal(expected, called);   // a refused request never runs the caller's action
    }

    [Fact]
    public void An_interstitial_runs_the_callers_action_at_once_and_starts_the_cool_down()
    {
        using var rig = GameRig.Services().Settled();
        Config.currLevel = 5;
        var results = new List<bool>();
        rig.Ads.ShowInterAd(results.Add, "retry_level");
        // The action has run before ShowInterAd returns, with the advert still on screen; no frame
        // is run in between.
        Assert.Equal(new[] { true }, results);
        Assert.True(rig.Presenter.IsShowing);
        Assert.False(rig.Ads.IsInterAdAvailable());                 // cool-down from the show
        var ev = Assert.Single(rig.Analytics.Named("interstitial_show"), r => r.Kind == "event");
        // The level is boxed as a long, so the expected value has to be 5L: a boxed int 5 would
        // not compare equal.
        Assert.Equal(new[] { ("level", (object)5L), ("placement", "retry_level") }, ev.Parameters.Select(p => (p.Name, p.Value)));
        Assert.Single(rig.Analytics.Named("interstitial_show"), r => r.Kind == "attribution");
    }

    [Fact]
    public void A_back_popup_interstitial_needs_the_remote_switch()
    {
        using var rig = GameRig.Services().Settled();
        Config.currLevel = 9;
        bool called = false;
        rig.Ads.ShowInterAd(_ => called = true, "close_spin", isPopupBack: true);
        Assert.False(called);
        Assert.False(rig.Presenter.IsShowing);
        Config.ENABLE_INTER_BACK_POPUP = true;
        rig.Ads.ShowInterAd(null, "close_spin", isPopupBack: true);
        Assert.True(rig.Presenter.IsShowing);
    }

    public static TheoryData<string, bool[], bool> RewardedCases => new()
    {
        // how the video goes, what the callback hears, whether the reward event is sent
        { "not ready", new[] { false }, false },
        { "watched", new[] { true }, true },
        { "closed early", new[] { false }, false },
    };

    [Theory]
    [MemberData(nameof(RewardedCases))]
    public void The_rewarded_contract(string how, bool[] heard, bool rewardEvent)
    {
        using var rig = GameRig.Services().Settled();
        if (how == "not ready")
        {
            rig.Network.Settings[AdKind.RewardedVideo].FillRate = 0;
            rig.Network.ShowRewardedVideo("drain");                     // take the one that is loaded
            rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the drained video");
            rig.Run(2);
            Assert.False(rig.Ads.IsRewardedVideoAvailable());
        }
        rig.Presenter.CloseRewardedEarly = how == "closed early";

        var results = new List<bool>();
        rig.Ads.ShowRewardedVideo(results.Add, null, "X5Coin");
        rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the video to end");
        rig.Run(1);

        Assert.Equal(heard, results);
        // A shown video is logged as rv_show even when closed early, while rewarded_video_show
        // needs it watched to the end. Filtering on the placement X5Coin in the second parameter
        // keeps any record of the drain video out of the count.
        Assert.Equal(how == "not ready" ? 0 : 1, rig.Analytics.Named("rv_show").Count(r => r.Kind == "event" && r.Parameters[1].Value as string == "X5Coin"));
        Assert.Equal(rewardEvent, rig.Analytics.Named("rewarded_video_show").Any(r => r.Kind == "event" && r.Parameters[1].Value as string == "X5Coin"));
    }

    [Fact]
    public void A_waiting_reward_callback_is_told_no_before_a_new_request_replaces_it()
    {
        using var rig = GameRig.Services().Settled();
        rig.Presenter.AutoClose = false;
        var first = new List<bool>();
        rig.Ads.ShowRewardedVideo(first.Add, null, "TryAgain");
        rig.Presenter.CloseNow();                                       // closed: the first hears false
        rig.RunUntil(() => rig.Network.IsRewardedVideoAvailable(), 5, "the next video");
        var second = new List<bool>();
        rig.Ads.ShowRewardedVideo(second.Add, null, "X5Coin");
        rig.Presenter.WatchToEnd();
        // The first list is read only after the second video has paid, so a result sent to the old
        // callback as well would show as an extra entry.
        Assert.Equal(new[] { false }, first);
        Assert.Equal(new[] { true }, second);
    }

    [Fact]
    public void Load_failures_back_off_two_to_sixty_four_seconds_and_a_ready_advert_resets_it()
    {
        // Zero latency makes a failure fall in step with its request, so the gaps between requests
        // are the back-off alone. App-open adverts are kept from filling so that none comes up
        // during the count.
        const string failing = """{ "interstitial": { "failFirst": 7, "loadLatency": 0 }, "appOpen": { "fillRate": 0 } }""";
        using var rig = GameRig.Services(failing);
        var requests = new List<double>();
        int seen = 0;
        // Counts are sampled once a frame at 60 frames a second. The seven waits add up to
        // 2+4+8+16+32+64+64 = 190 s, so the limit of 260 s leaves room for start-up and still ends
        // the loop if no advert ever loads.
        for (int frame = 0; frame < 60 * 260 && !rig.Network.IsInterstitialReady(); frame++)
        {
            rig.Run(1.0 / 60);
            int n = rig.Network.LoadRequests(AdKind.Interstitial);
            if (n != seen) { seen = n; requests.Add(Time.UnscaledTime); }
        }
        // Each gap is the difference between neighbouring requests: eight requests give seven
        // gaps, and rounding absorbs the frame or so by which sampling is late.
        var gaps = requests.Zip(requests.Skip(1), (a, b) => Math.Round(b - a)).ToArray();
        Assert.Equal(new double[] { 2, 4, 8, 16, 32, 64, 64 }, gaps.Take(7));
        Assert.True(rig.Network.IsInterstitialReady());               // the eighth load filled
        Assert.Equal(0, rig.Ads.admob.interstitialRetryAttempt);

        rig.Network.Settings[AdKind.Interstitial].FillRate = 0;         // the next failure starts from 2 s again
        Config.currLevel = 3;
        rig.Ads.ShowInterAd(null, "x");
        rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the close");
        rig.Run(0.1);                                                   // its reload fails at once
        double failedAt = Time.UnscaledTime;
        int before = rig.Network.LoadRequests(AdKind.Interstitial);
        rig.RunUntil(() => rig.Network.LoadRequests(AdKind.Interstitial) > before, 10, "the retry");
        Assert.Equal(2, Math.Round(Time.UnscaledTime - failedAt));
    }

    [Fact]
    public void A_missing_banner_is_retried_every_three_seconds_with_one_reload_pending()
    {
        using var rig = GameRig.Services("""{ "banner": { "fillRate": 0, "loadLatency": 0 } }""");
        rig.RunUntil(() => rig.Network.IsInitialised, 5, "start-up");
        rig.Run(0.1);
        int start = rig.Network.LoadRequests(AdKind.Banner);
        // Retries fall at about 3, 6 and 9 s of this stretch, so 9.5 s holds three of them.
        rig.Run(9.5);
        Assert.Equal(start + 3, rig.Network.LoadRequests(AdKind.Banner));

        // Each level start while the banner is missing moves the one pending reload to 3 s after it.
        rig.Run(1.5);
        int mid = rig.Network.LoadRequests(AdKind.Banner);
        // About 11 s into the stretch, the pending reload is due near 12 s. The call moves it to
        // about 14 s, so 2.9 s pass without a request and the next 0.2 s bring exactly one; a
        // second timer left running would have added one earlier.
        rig.Ads.ShowBannerAd();
        rig.Run(2.9);
        Assert.Equal(mid, rig.Network.LoadRequests(AdKind.Banner));
        rig.Run(0.2);
        Assert.Equal(mid + 1, rig.Network.LoadRequests(AdKind.Banner));
    }

    [Fact]
    public void A_loaded_banner_is_displayed_on_the_next_frame()
    {
        using var rig = GameRig.Services();
        rig.RunUntil(() => rig.Network.BannerVisible, 10, "the banner");
        Assert.True(rig.Presenter.BannerVisible);
        // No reload may stay pending once a banner has loaded, or the retry would go on
        // requesting.
        Assert.False(rig.Ads.IsInvoking("LoadBannerAds"));
    }

    [Fact]
    public void The_games_own_advert_is_not_followed_by_an_app_open_advert_but_an_ordinary_resume_is()
    {
        using var rig = GameRig.Services().Settled();
        int shown = rig.Presenter.Shown;
        Config.currLevel = 4;
        rig.Ads.ShowInterAd(null, "next_level");                        // pause/resume around it
        rig.RunUntil(() => !rig.Presenter.IsShowing, 10, "the interstitial");
        // An app-open advert must be loaded here, or the pause and resume below would have nothing
        // to show.
        rig.RunUntil(() => AppOpenAdManager.Instance.IsAdAvailable, 10, "an app-open advert");
        Assert.Equal(shown + 1, rig.Presenter.Shown);                   // only the interstitial
        Assert.True(Config.showInterOnPause);

        rig.Host.SendPause(true);
        rig.Host.SendPause(false);
        Assert.Equal(shown + 2, rig.Presenter.Shown);                   // the app-open advert
        // The interstitial carried the placement next_level; null shows that the latest advert is
        // a different one.
        Assert.Null(rig.Presenter.LastPlacement);
    }

    [Fact]
    public void A_second_facade_or_analytics_front_removes_itself()
    {
        using var rig = GameRig.Services().Settled();
        var ads = rig.Ads; var analytics = FirebaseManager.instance;
        Scenes.Load("Other");
        rig.Run(0.1);
        Assert.Same(ads, AdsController.instance);
        Assert.Same(analytics, FirebaseManager.instance);
        Assert.Null(rig.Host.Find("Ads again"));
        Assert.True(ads);                                               // the persistent one lives on
    }

    [Fact]
    public void Without_the_service_settings_adverts_stay_off_and_callers_are_told_no()
    {
        using var rig = GameRig.Services(beforeStart: () => LocalServices.Install(null, Path.Combine(Path.GetTempPath(), "no-such-settings.json"), new AutoAdPresenter()));
        // Ten seconds also covers the 7 s fallback that otherwise starts the loads, so that path
        // has had its chance too.
        rig.Run(10);
        Assert.False(rig.Network.IsInitialised);
        var results = new List<bool>();
        rig.Ads.ShowRewardedVideo(results.Add, null, "TryAgain");
        Assert.Equal(new[] { false }, results);
    }
}
