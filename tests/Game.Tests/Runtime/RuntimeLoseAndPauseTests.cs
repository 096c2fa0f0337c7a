/*
 * Covers how a level is lost, how the pause panel stops and restarts time, and the rule that a
 * load of the level scene accepts one ending and a result panel one way out. Lost brings a test to
 * the open level-lost panel by giving the wrong answer. The pause tests work around the moment,
 * about a second after opening, when the time scale drops to 0. Several tests count scene loads or
 * compare the stored keys to prove that a second tap or call had no effect.
 */
using Engine;

namespace Game.Tests.Runtime;

/// <summary>The level-lost panel, the pause panel, and the one ending a load of the level scene takes.</summary>
public class RuntimeLoseAndPauseTests
{
    const string Left = "Canvas/PanelSelectAnswer/ButtonLeft";
    const string Right = "Canvas/PanelSelectAnswer/ButtonRight";
    const string Pause = "Canvas/HUD/ButtonPause";
    const string PausePanel = "Canvas/PanelPause";

    /// <summary>
    /// Level 3 is the frontier here, so WaveNow 1 is the wave played and the one a retry has to
    /// return to.
    /// </summary>
    static readonly (IntKey, int)[] Progress = { (Keys.LevelNow, 3), (Keys.LevelCurrent, 3), (Keys.WaveNow, 1), (Keys.Coin, 40) };

    static LevelRig Lost()
    {
        var rig = LevelRig.WithFixtureLevels();
        rig.Start(Progress);
        rig.Run(0.4);
        // Main fixture levels answer "left", so the right button is the wrong answer and the
        // fixture level calls Lose.
        rig.Press(Right);
        rig.RunUntil(() => rig.Shown("Canvas/PanelLose"), 1, "the level-lost panel");
        return rig;
    }

    static string StoreFile(LevelRig rig) => File.ReadAllText(Path.Combine(rig.Dir, GameApp.PreferencesFileName));

    [Theory]
    [InlineData("ButtonRetry", 0.0, "Game")]
    [InlineData("ButtonTryAgain", 0.6, "Game")]
    [InlineData("ButtonHome", 0.0, UI_Game.HomeScene)]
    public void A_lost_level_stores_nothing_whichever_way_back_is_taken(string button, double wait, string scene)
    {
        using var rig = Lost();
        Assert.False(rig.Shown(Pause));
        rig.Run(1.05);
        // Taken once the panel has settled and compared as raw text later, so a change to any
        // stored key shows, not just the coins or the level.
        string before = StoreFile(rig);
        int loads = rig.Loads;
        rig.Press("Canvas/PanelLose/Box/" + button); rig.Step();
        // With a wait of 0.6 this runs 0.54 seconds, which must not be enough to reload; the next
        // wait then allows 0.2 more. With 0 the check below passes without comparing the load
        // counts.
        rig.Run(wait * 0.9);
        Assert.True(wait == 0 || rig.Loads == loads, "the try-again waits before it reloads");
        rig.RunUntil(() => rig.Loads > loads, 0.2, "the way back");
        Assert.Equal(scene, rig.Scene);
        Assert.Equal(before, StoreFile(rig));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_lose_jingle_plays_only_while_sound_effects_are_on(int isSound, bool plays)
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start((Keys.IsSound, isSound));
        rig.Run(0.4);
        rig.Press(Right);
        rig.RunUntil(() => rig.Shown("Canvas/PanelLose"), 1, "the level-lost panel");
        Assert.Equal(plays, MusicManager.ins.loseGame.IsPlaying);
        Assert.False(MusicManager.ins.winGame.IsPlaying);
    }

    [Fact]
    public void Trying_again_by_video_reloads_only_after_the_video_and_never_without_one()
    {
        using var rig = Lost();
        rig.Run(1.05);
        int loads = rig.Loads;
        // Pressed before a video is available, this must neither reload nor use up the panel's one
        // way out, since the same button has to work further down.
        rig.Press("Canvas/PanelLose/Box/ButtonADSTryAgain"); rig.Step(2);
        Assert.Equal(loads, rig.Loads);          // no video ready yet: nothing happens
        rig.AdvertsReady();
        rig.Press("Canvas/PanelLose/Box/ButtonADSTryAgain"); rig.Step();
        Assert.Equal("TryAgain", rig.Presenter.LastPlacement);
        rig.Presenter.WatchToEnd();
        rig.Step(2);
        Assert.Equal(loads + 1, rig.Loads);
        // Still wave 1 from the stored keys: trying again repeats the lost wave.
        Assert.Equal(1, rig.Controller.indexSpawnmap);
    }

    [Fact]
    public void Pausing_stops_time_only_once_the_panel_has_popped_in_and_resuming_starts_it_again()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        rig.Press(Pause); rig.Step();
        Assert.True(rig.Shown(PausePanel) && rig.Hud.checkPause);
        Assert.False(rig.Shown(Pause));
        rig.Run(0.9);
        // The stop has to wait for the pop-in, which needs running time; at 0.9 seconds time still
        // runs, at 1.1 it stands.
        Assert.Equal(1f, Time.TimeScale);
        rig.Run(0.2);
        Assert.Equal(0f, Time.TimeScale);
        rig.Press("Canvas/PanelPause/Box/ButtonResume"); rig.Step();
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(rig.Shown(PausePanel) || rig.Hud.checkPause);
        Assert.True(rig.Shown(Pause));
    }

    [Fact]
    public void Closing_the_pause_within_its_pop_in_keeps_time_running()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        rig.Press(Pause); rig.Step();
        rig.Run(0.5);
        rig.Press("Canvas/PanelPause/Box/ExitPause"); rig.Step();
        // Together with the 0.5 seconds before, this passes the one-second mark at which the pause
        // would have stopped time. A stop left pending by the closed panel would show here as a
        // time scale of 0.
        rig.Run(1.2);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.8f, rig.Host.Find("Canvas/PanelPause/Box").Transform.LocalScale.X, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sound_toggles_store_the_inverted_flags_and_decide_whether_effects_resume(bool switchBackOn)
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        // A playing sound is needed, because the test follows whether the pause holds it and
        // whether resuming releases it.
        var slot = MusicManager.ins.listSoundGame[28];
        slot.Play();
        rig.Press(Pause); rig.Step();
        Assert.True(slot.IsPaused);
        // Tapping the "on" button switches effects off, so the stored flag becomes 1 and the "off"
        // button takes its place.
        rig.TapWhenShown("Canvas/PanelPause/Box/SoundOn");
        Assert.Equal(1, Keys.IsSound.Get());
        Assert.True(rig.Shown("Canvas/PanelPause/Box/SoundOff"));
        if (switchBackOn) { rig.Press("Canvas/PanelPause/Box/SoundOff"); rig.Step(); Assert.Equal(0, Keys.IsSound.Get()); }
        rig.Press("Canvas/PanelPause/Box/MusicOn"); rig.Step();
        Assert.Equal(1, Keys.IsMusic.Get());
        Assert.False(MusicManager.ins.musicGameBG.IsPlaying);
        rig.Press("Canvas/PanelPause/Box/ButtonResume"); rig.Step();
        // Resuming releases the sound only if effects are on again; with the flag still 1 it has
        // to stay paused.
        Assert.Equal(!switchBackOn, slot.IsPaused);
    }

    [Fact]
    public void Two_quick_taps_on_both_sides_give_one_ending_the_first()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        rig.Run(0.4);
        rig.Press(Left); rig.Step();
        rig.Press(Right); rig.Step(3);
        Assert.True(rig.Answer.checkYes && !rig.Answer.checkNo);   // the question took the first tap only
        Assert.Equal(nameof(GameController.NextWave), rig.Hud.Ending);
        Assert.True(rig.Shown("Canvas/PanelWinWave"));
        Assert.False(rig.Shown("Canvas/PanelLose"));
        // Called directly, past the buttons, to show that the ending itself is guarded: after
        // NextWave neither a win nor a second NextWave may take effect. The balance starts at 0,
        // so a total of exactly one coinWave proves a single payment.
        rig.Hud.Win();
        rig.Controller.NextWave();
        Assert.False(rig.Shown("Canvas/PanelWin"));
        rig.TapWhenShown("Canvas/PanelWinWave/Box/ButtonNextWave");
        Assert.Equal(rig.Controller.coinWave, Keys.Coin.Get());
    }

    [Fact]
    public void An_ending_while_paused_closes_the_pause_panel_and_restarts_time_first()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        rig.Run(0.4);
        rig.Press(Pause); rig.Step();
        rig.Run(1.1);
        // Time has to stand still first, or the check after Lose would prove nothing.
        Assert.Equal(0f, Time.TimeScale);
        rig.Hud.Lose();   // a wave's scene ending under the pause panel
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(rig.Shown(PausePanel) || rig.Hud.checkPause);
        Assert.True(rig.Shown("Canvas/PanelLose"));
        Assert.False(rig.Shown(Pause));
        rig.TapWhenShown("Canvas/PanelLose/Box/ButtonRetry");
        rig.Step();
        // The box starts at scale 0 and grows as the panel pops in, so 0 here means the scene was
        // loaded anew rather than the old panel hidden.
        Assert.Equal(0f, rig.Host.Find("Canvas/PanelLose/Box").Transform.LocalScale.X);   // a fresh load
    }

    [Fact]
    public void A_result_panel_takes_one_way_out()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start();
        rig.Run(0.4);
        rig.Press(Left);
        rig.RunUntil(() => rig.Shown("Canvas/PanelWinWave/Box/ButtonBackWaveHome"), 3, "the home button");
        rig.Run(0.2);
        rig.Press("Canvas/PanelWinWave/Box/ButtonNextWave"); rig.Step();
        rig.Press("Canvas/PanelWinWave/Box/ButtonBackWaveHome"); rig.Step();
        // Next reloads after about two seconds, so this wait covers it. The home button pressed in
        // between would have changed the scene or paid a second time.
        rig.Run(2.1);
        Assert.Equal("Game", rig.Scene);
        Assert.Equal(1, Keys.WaveNow.Get());
        Assert.Equal(rig.Controller.coinWave, Keys.Coin.Get());
    }
}
