/*
 * Drives adverts through the real overlay by tapping it while the rig advances time. Start builds
 * a rig that uses ScreenAdPresenter, puts a full-screen button into the scene, closes the app-open
 * advert and returns once an interstitial and a rewarded video are ready. Each test then asks
 * rig.Ads for an advert, lets time pass, taps, and checks the clicks on the button, the callback
 * results or the state of the overlay.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Services;

/// <summary>The adverts as a player meets them: overlays drawn over the scene, tapped through the real UI.</summary>
public class AdOverlayTests
{
    sealed class Counter : Component { public int Clicks; public void Hit() => Clicks++; }

    static (GameRig rig, Counter behind) Start()
    {
        Counter counter = null;
        // The presenter is set before the start because the app-open advert already needs it: that
        // advert is closed below by tapping the overlay's own button.
        var rig = GameRig.Services(beforeStart: () => LocalServices.Presenter = new ScreenAdPresenter(LocalServices.AdSettings));
        // A full-screen button of the scene underneath: it must not hear taps while an advert is up.
        var canvas = GameObject.Create("SceneCanvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var button = GameObject.Create("Behind");
        button.Transform.SetParent(canvas.Transform, false);
        var rt = button.AddComponent<RectTransform>();
        // Anchors from zero to one with no size delta stretch the button over its whole canvas, so
        // a tap at the screen centre lands on it.
        rt.AnchorMin = Vector2.Zero; rt.AnchorMax = Vector2.One; rt.SizeDelta = Vector2.Zero;
        button.AddComponent<Image>();
        counter = button.AddComponent<Counter>();
        button.AddComponent<Button>().OnClick.AddListener(counter.Hit);
        // The app-open advert of the first start comes first; the player closes it.
        rig.RunUntil(() => LocalServices.Presenter.IsShowing, 10, "the app-open advert");
        // The close button is tapped only after its delay; the extra 0.1 s takes the run past the
        // boundary.
        rig.Run(LocalServices.AdSettings.AppOpenCloseDelay + 0.1);
        rig.Host.Tap("AdOverlay/Fullscreen/Close");
        rig.RunUntil(() => rig.Network.IsInterstitialReady() && rig.Network.IsRewardedVideoAvailable(), 20, "the first adverts");
        Assert.False(LocalServices.Presenter.IsShowing);
        return (rig, counter);
    }

    [Fact]
    public void An_interstitial_covers_the_scene_and_closes_only_after_its_delay()
    {
        var (rig, behind) = Start();
        using var _ = rig;
        // This first tap proves that the button hears taps, without which the unchanged count
        // under the advert would mean nothing.
        rig.Host.TapAt(Screen.Center);
        Assert.Equal(1, behind.Clicks);

        Config.currLevel = 3;
        rig.Ads.ShowInterAd(null, "retry_level");
        rig.Run(0.1);
        rig.Host.TapAt(Screen.Center);
        Assert.Equal(1, behind.Clicks);                                   // the overlay takes every tap
        Assert.False(rig.Host.Find("AdOverlay/Fullscreen/Close").ActiveSelf);

        // With the 0.1 s already run, the advert has been up a little longer than the delay.
        rig.Run(LocalServices.AdSettings.InterstitialCloseDelay);
        rig.Host.Tap("AdOverlay/Fullscreen/Close");
        Assert.False(LocalServices.Presenter.IsShowing);
        rig.Host.TapAt(Screen.Center);
        Assert.Equal(2, behind.Clicks);
    }

    [Theory]
    [InlineData(false, new[] { false })]   // closed during the countdown: nothing paid
    [InlineData(true, new[] { true })]     // the countdown ran out: paid, then closed
    public void A_rewarded_video_pays_only_when_its_countdown_runs_out(bool waitForTheEnd, bool[] heard)
    {
        var (rig, _) = Start();
        using var __ = rig;
        var results = new List<bool>();
        rig.Ads.ShowRewardedVideo(results.Add, null, "X5Coin");
        rig.Run(1);
        Assert.StartsWith("Reward in", rig.Host.Find("AdOverlay/Fullscreen/Countdown").GetComponent<Label>().Text);
        // One second has already run, so this wait ends about a second after the countdown does.
        // Without it the same tap on Close yields false.
        if (waitForTheEnd) rig.Run(LocalServices.AdSettings.RewardedLength);
        rig.Host.Tap("AdOverlay/Fullscreen/Close");
        rig.Run(0.1);
        Assert.Equal(heard, results);
        Assert.False(LocalServices.Presenter.IsShowing);
    }

    [Fact]
    public void The_overlay_outlives_a_scene_load_its_callback_asks_for()
    {
        var (rig, _) = Start();
        using var __ = rig;
        // Closing before the countdown ends passes false, and only that answer loads the other
        // scene.
        rig.Ads.ShowRewardedVideo(ok => { if (!ok) Scenes.Load("Other"); }, null, "TryAgain");
        rig.Run(0.5);
        Assert.True(rig.Host.Find("AdOverlay/Fullscreen").ActiveSelf);
        rig.Host.Tap("AdOverlay/Fullscreen/Close");                      // closing early: the callback loads a scene
        rig.Run(0.5);
        Assert.Equal("Other", Scenes.ActiveName);
        Assert.NotNull(rig.Host.Find("AdOverlay"));
        Assert.False(rig.Host.Find("AdOverlay/Fullscreen").ActiveSelf);
    }
}
