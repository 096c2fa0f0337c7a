/*
 * Drives one long run from an empty store through consent, four right answers and the panels
 * between them until the home scene is loaded. Each turn of the loop answers a wave, waits for its
 * win panel, taps the button and waits for the scene load that brings the next wave or the hub.
 * Progress is checked through the stored keys and the spawned wave index, so the run depends on
 * each reload picking up what the previous wave saved.
 */
using System.Diagnostics;
using Engine;
using Xunit.Abstractions;

namespace Game.Tests.Levels;

/// <summary>The opening level played from a fresh store to the home hub through the real panels and wave reloads.</summary>
public class Level5PlayTests(ITestOutputHelper output)
{
    const string NextWave = "Canvas/PanelWinWave/Box/ButtonNextWave";
    const string LevelHome = "Canvas/PanelWin/Box/ButtonBackLevelHome";
    const string NoThanks = "Canvas/PanelStoryUnlockMode/Box/ButtonNothanks";
    static readonly string[] RightSide = { LevelRig.Right, LevelRig.Left, LevelRig.Right, LevelRig.Left };

    [Fact]
    public void Right_answers_carry_a_fresh_player_through_all_four_waves_to_the_home_hub()
    {
        using var rig = new LevelRig(freshStore: true);
        var watch = Stopwatch.StartNew();
        int frame0 = rig.Host.Frame;
        rig.Start();
        Assert.True(rig.RunUntil(() => rig.Host.Find(LevelRig.ConsentAgree).ActiveInHierarchy, 5), "no consent question");
        rig.Run(1.1);
        rig.Tap(LevelRig.ConsentAgree);
        var waves = new List<int>();
        for (int wave = 0; wave < 4; wave++)
        {
            // After a reload this index can only match if the wave saved by the previous win was
            // read back.
            Assert.Equal(wave, GameController.ins.indexSpawnmap);
            rig.UntilQuestion();
            rig.Tap(RightSide[wave]);
            // The first three waves end on the next-wave panel; the fourth wins the level and
            // shows a different one.
            string panel = wave < 3 ? NextWave : LevelHome;
            Assert.True(rig.RunUntil(() => rig.Host.Find(panel).ActiveInHierarchy, 20), $"wave {wave + 1} was not won");
            rig.Run(1.1);   // the panel pops in
            if (wave == 3)
            {
                // A first win of the opening level offers a story first; the player declines it.
                Assert.True(rig.Host.Find(NoThanks).ActiveInHierarchy);
                rig.Tap(NoThanks);
                rig.Run(0.2);
            }
            // Taken before the tap, so that any scene load the button causes is seen as a higher
            // count.
            int loads = rig.Loads;
            rig.Tap(panel);
            Assert.True(rig.RunUntil(() =>
            {
                // Whatever the presenter shows after the tap is closed inside the polling
                // condition, since it may open on any frame before the load.
                if (rig.Presenter.IsShowing) rig.Presenter.CloseNow();
                return rig.Loads > loads;
            }, 10), $"wave {wave + 1}: the panel button did not leave the scene (ending {rig.Hud.Ending}, leaving {rig.Hud.Leaving}, showing {rig.Presenter.IsShowing}): {string.Join(" | ", rig.LogLines.TakeLast(4))}");
            rig.Step();
            // The last wave leads home instead of to another wave, so just 1, 2 and 3 are
            // collected.
            if (wave < 3) waves.Add(Keys.WaveNow.Get());
        }
        watch.Stop();

        Assert.Equal(new[] { 1, 2, 3 }, waves);
        Assert.Equal(1, Keys.LevelNow.Get());
        Assert.Equal(UI_Game.HomeScene, rig.Scene);
        Assert.Empty(rig.Errors);
        // Frames are turned into seconds at 60 a second: 3600 frames are 60 s of play, and if they
        // took 2 s the line reports 30x. Nothing is asserted on the speed.
        double played = (rig.Host.Frame - frame0) / 60.0;
        output.WriteLine($"{played:F1} s of play in {watch.Elapsed.TotalSeconds:F2} s: {played / watch.Elapsed.TotalSeconds:F0}x real time");
    }
}
