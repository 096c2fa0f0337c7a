/*
 * Drives the start scene headless, one or more frames of 1/60 s at a time, and checks its loading
 * bar, captions and hero picture. Frame counts stand in for seconds, so a change in the bar's pace
 * shifts the expected numbers.
 */
using Engine;

namespace Game.Tests.Hub;

public class HubStartTests
{
    [Fact]
    public void A_fresh_install_fills_the_bar_then_waits_a_second_for_the_hub()
    {
        using var rig = GameRig.Hub("Splash");
        var splash = Engine.EngineObject.FindObjectOfType<UI_splash>();
        var captions = new HashSet<string>();
        // Both stay -1 until seen, so a bar that never fills or a hub that never loads fails the
        // range checks below.
        int fullAt = -1, homeAt = -1;
        for (int frame = 1; frame <= 400 && homeAt < 0; frame++)
        {
            rig.Run(1.0 / 60);
            // The scene is tested before the splash is read, so samples come only from frames in
            // which the hub is not yet active.
            if (rig.Scene == "MenuHome") { homeAt = frame; break; }
            captions.Add(splash.text_loading.Text);
            if (fullAt < 0 && splash.currentSlider >= 120) fullAt = frame;
            if (frame == 100) Assert.Equal(50, splash.currentSlider);        // a step every second frame
        }
        Assert.InRange(fullAt, 238, 241);                                      // about 4 s of bar
        Assert.InRange(homeAt - fullAt, 59, 61);                               // then 1 s of wait
        Assert.Equal(new[] { "Loading.", "Loading..", "Loading..." }, captions.Order());
        Assert.NotNull(AdsController.instance);
        Assert.NotNull(FirebaseManager.instance);
        Assert.NotNull(UIHome.ins);
    }

    [Fact]
    public void The_start_scene_comes_first_and_the_hub_second()
    {
        var builds = new ContentLoader().ReadBuildList();
        Assert.Equal(("Splash", "MenuHome"), (builds.NameAt(0), builds.NameAt(1)));
    }

    [Fact]
    public void The_sleeping_hero_laughs_past_half_way()
    {
        using var rig = GameRig.Hub("Splash");
        var splash = Engine.EngineObject.FindObjectOfType<UI_splash>();
        var sleeping = splash.imagetumbosleep.Sprite;
        rig.Run(120 / 60.0);
        // The picture changes above 60 of 120, not at it: two more frames make 61.
        Assert.Equal(60, splash.currentSlider);
        Assert.Same(sleeping, splash.imagetumbosleep.Sprite);
        rig.Run(2 / 60.0);
        Assert.Same(splash.imageTumbolaugh, splash.imagetumbosleep.Sprite);
    }
}
