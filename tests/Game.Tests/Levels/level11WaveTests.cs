/*
 * Plays the level at index 9 through LevelRig, one wave per test, and checks what the scene shows
 * and how it ends. Wave stores the level and wave numbers, starts the scene and runs to the
 * question; a test then taps or answers and steps frames while reading the level11 component and
 * the HUD's ending. Wave numbers in code start at 0, those in the test names at 1.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>Each wave of the purple friend's level (main level 9) played headless through the real level scene, answered every way.</summary>
public class level11WaveTests
{
    const int LevelIndex = 9;

    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Left, LevelRig.Right, LevelRig.Left, LevelRig.Right };

    static string Wrong(int wave) => LevelRig.OtherSide(RightSide[wave]);

    /// <summary>
    /// Returns a running rig stopped at the open question. The caller owns it and must dispose it.
    /// </summary>
    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, LevelIndex), (Keys.LevelCurrent, LevelIndex), (Keys.WaveNow, wave));
        rig.UntilQuestion();
        return rig;
    }

    /// <summary>
    /// Searches the running scene, so it has to be read after Wave has started the rig.
    /// </summary>
    static level11 Level => EngineObject.FindObjectOfType<level11>();

    static void Answer(LevelRig rig, int wave, string answer) => rig.AnswerWave(RightSide[wave], answer);

    [Fact]
    public void Only_wave_4_offers_the_third_answer()
    {
        for (int wave = 0; wave < 4; wave++)
            Assert.Equal(wave == 3, Panel_SelectAnswer.OffersThirdAnswer(0, LevelIndex, wave));
    }

    [Fact]
    public void Wave_1_drops_thirty_droppings_from_half_a_second_after_the_squat_and_loses_five_seconds_after_it()
    {
        using var rig = Wave(0);
        var level = Level;
        rig.Tap(Wrong(0));
        Assert.True(rig.RunUntil(() => level.isMoveBlack1, 3));
        Assert.True(rig.RunUntil(() => !level.isMoveBlack1, 4), "the villain never reached the edge");
        // The frame on which the walking flag drops is the zero point for both timings below.
        int squat = rig.Host.Frame;
        var droppings = new List<GameObject>();
        var turns = new List<float>();
        int first = -1;
        // Stops after 360 frames at the latest, so a wave that does not end fails on the ending
        // check instead of looping on.
        while (rig.Hud.Ending == null && rig.Host.Frame - squat < 6 * 60)
        {
            rig.Step();
            // Droppings are remembered by object as they appear, so one that later vanishes still
            // counts, and its turn is read on the frame it is first seen.
            foreach (var r in EngineObject.FindObjectsOfType<SpriteRenderer>())
                if (r.Sprite?.Name == "levels/level11/dropping" && !droppings.Contains(r.GameObject))
                {
                    if (first < 0) first = rig.Host.Frame;
                    droppings.Add(r.GameObject);
                    float z = r.Transform.EulerAngles.Z;
                    // Angles above 180 become negative: 340 turns into -20, while 15 stays 15.
                    turns.Add(z > 180f ? z - 360f : z);
                }
        }
        Assert.Equal("Lose", rig.Hud.Ending);
        Assert.Equal(30, droppings.Count);
        Assert.Equal(0, level.numbershit);
        // At 60 frames a second this allows 29 to 31 frames, and the loss below 299 to 301.
        Assert.InRange((first - squat) / 60.0, 0.48, 0.53);
        Assert.InRange((rig.Host.Frame - squat) / 60.0, 4.97, 5.03);
        Assert.All(turns, z =>
        {
            Assert.InRange(z, -30.001f, 29.001f);
            Assert.Equal(MathF.Round(z), z, 2);   // whole degrees
        });
    }

    [Fact]
    public void In_wave_2_wenna_is_still_carried_by_the_villain_when_her_body_turns_dynamic()
    {
        using var rig = Wave(1);
        var level = Level;
        Assert.Same(level.blackPref.Transform, level.wennaPref.Transform.Parent);
        rig.Tap(Wrong(1));
        Assert.True(rig.RunUntil(() => level.isMoveWenna1, 0.1));
        Assert.Equal(RigidbodyType2D.Dynamic, level.wennaPref.GetComponent<Rigidbody2D>().BodyType);
        // Checked again after the body type has changed, because the change must not detach her
        // from the villain.
        Assert.Same(level.blackPref.Transform, level.wennaPref.Transform.Parent);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 5));
        Assert.False(level.wennaPref.GameObject.ActiveSelf);
    }

    [Fact]
    public void In_wave_4_the_meteorite_blinks_exactly_six_times_before_it_goes_off()
    {
        using var rig = Wave(3);
        var level = Level;
        Answer(rig, 3, "third");
        Assert.True(level.meteorite.ActiveSelf);
        var glow = level.meteorite.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>();
        int blinks = 0, last = glow.SortingOrder;
        Assert.Equal(0, last);
        // The glow already stands at order 0, which counts as the first blink; the loop adds the
        // five returns to 0.
        blinks = 1;
        Assert.True(rig.RunUntil(() =>
        {
            // Counts a change back to 0, not the frames spent there: orders 0, 1, 1, 0, 0 make two
            // blinks.
            if (glow.SortingOrder != last && glow.SortingOrder == 0) blinks++;
            last = glow.SortingOrder;
            return !level.meteorite.ActiveSelf;
        }, 3), "the meteorite never went off");
        Assert.Equal(6, blinks);
        Assert.Equal(2.4f, level.timeCounter, 3);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
        Assert.Equal("Win", rig.Hud.Ending);
    }
}
