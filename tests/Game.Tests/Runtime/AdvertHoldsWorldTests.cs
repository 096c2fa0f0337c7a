using System.Numerics;
using Engine;

namespace Game.Tests.Runtime;

/// <summary>
/// A full-screen advert stops the game as a phone does: while it covers the screen no frame, clock, routine,
/// body, animation or sound of the level moves, and play goes on from the same frame once it is closed.
/// </summary>
public class AdvertHoldsWorldTests
{
    /// <summary>What the player could see move: the frame, the clocks, the routines, every object of the level and the music.</summary>
    static string Snapshot(LevelRig rig)
    {
        var parts = new List<string>
        {
            $"frame {Time.FrameCount}", $"time {Time.TimeSinceStartPrecise:F4}", $"routines {rig.Host.World.Routines.WaitingCount}",
            $"scene {rig.Scene} #{rig.Loads}",
        };
        var level = GameController.ins.LevelInstance;
        if (level != null) Walk(level.Transform, parts);
        var music = MusicManager.ins?.musicGameBG;
        if (music != null) parts.Add($"music {music.Time:F3}");
        return string.Join("\n", parts);
    }

    static void Walk(Transform t, List<string> parts)
    {
        parts.Add($"{t.GameObject.Path} {Round(t.Position)} {Round(t.LocalScale)} {t.GameObject.ActiveSelf}");
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), parts);
    }

    static string Round(Vector3 v) => FormattableString.Invariant($"({v.X:F4}, {v.Y:F4}, {v.Z:F4})");

    [Fact]
    public void A_rewarded_third_answer_holds_the_wave_until_the_video_closes_and_its_consequence_plays_after()
    {
        using var rig = new LevelRig();
        rig.StartAt(0, 2);
        rig.AdvertsReady();
        rig.UntilQuestion();
        var tumbo = LevelRig.Script<Level5>().tumboPref.Transform;
        int coins = GameController.ins.coin;

        rig.Tap(LevelRig.Third);
        Assert.True(rig.Presenter.IsShowing);
        string before = Snapshot(rig);
        Assert.True(before.Split('\n').Length > 100, "the snapshot sees the level's objects");
        rig.Run(5);
        Assert.Equal(before, Snapshot(rig));
        Assert.True(rig.Host.World.IsHeld);
        Assert.True(rig.Host.World.GetSystem<SoundSystem>().Mixer.Suspended);

        rig.Presenter.WatchToEnd();   // the reward, then the close
        Assert.True(rig.Answer.checkYesADS);
        Assert.Equal(before, Snapshot(rig));   // paid, but nothing has played yet
        float x = tumbo.Position.X;
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 20), "no ending after the video");
        Assert.Equal("NextWave", rig.Hud.Ending);
        Assert.Equal(coins + 50, GameController.ins.coin);
        Assert.True(tumbo.Position.X > x + 1f, "Tumbo never went on after the video");
        Assert.False(rig.Host.World.IsHeld);
    }

    [Fact]
    public void An_interstitial_before_the_next_wave_holds_the_world_and_the_wave_goes_on_from_the_same_frame()
    {
        using var rig = new LevelRig();
        rig.StartAt(0, 1);
        rig.Settled();
        rig.UntilQuestion();
        rig.Tap(rig.RightSide);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 20));
        rig.TapWhenShown("Canvas/PanelWinWave/Box/ButtonNextWave");
        Assert.Equal("next_level", rig.Presenter.LastPlacement);
        Assert.True(rig.Presenter.IsShowing);

        string before = Snapshot(rig);
        int loads = rig.Loads;
        rig.Run(6);   // longer than the wait before the reload
        Assert.Equal(before, Snapshot(rig));
        Assert.Equal(loads, rig.Loads);
        Assert.Equal(1, GameController.ins.indexSpawnmap);

        rig.Presenter.CloseNow();
        int frame = Time.FrameCount;
        rig.Step();
        Assert.Equal(frame + 1, Time.FrameCount);
        Assert.True(rig.RunUntil(() => rig.Loads > loads, 5), "the next wave never loaded after the interstitial");
        Assert.Equal(2, GameController.ins.indexSpawnmap);
        rig.UntilQuestion();
    }
}
