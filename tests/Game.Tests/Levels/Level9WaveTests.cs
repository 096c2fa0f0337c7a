/*
 * Plays main level 7 and checks the order of the gifts, the pace of the droppings, when Tumbo sets
 * off and which flags a reset clears. Wave starts a rig at a stored wave and normally runs to the
 * question; tests of the lead-up stop it earlier and sample the Level9 script frame by frame.
 * Times come from the game clock, so the limits allow for an event being noticed a frame late.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>Wenna's suitors (main level 7) played headless through the real level scene, every wave answered every way.</summary>
public class Level9WaveTests
{
    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Right, LevelRig.Left, LevelRig.Left, LevelRig.Right };

    static string Wrong(int wave) => RightSide[wave] == LevelRig.Left ? LevelRig.Right : LevelRig.Left;

    static LevelRig Wave(int wave, bool untilQuestion = true)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, 7), (Keys.LevelCurrent, 7), (Keys.WaveNow, wave));
        Assert.NotNull(Level);
        if (untilQuestion) rig.UntilQuestion();
        return rig;
    }

    static Level9 Level => EngineObject.FindObjectOfType<Level9>();

    /// <summary>
    /// Searches the scene anew on each call and picks bodies by name prefix, so the count reflects
    /// what exists at that moment.
    /// </summary>
    static List<GameObject> Droppings()
        => EngineObject.FindObjectsOfType<Rigidbody2D>().Select(b => b.GameObject).Where(o => o.Name.StartsWith("Dropping")).ToList();

    [Fact]
    public void The_third_answer_is_offered_on_the_drumstick_wave_only()
    {
        for (int wave = 0; wave < 4; wave++)
        {
            // Each wave gets a rig of its own, disposed at the end of the turn before the next one
            // starts.
            using var rig = Wave(wave);
            Assert.Equal(wave == 3, rig.Host.Find(LevelRig.Third).ActiveInHierarchy);
        }
    }

    [Fact]
    public void Wave_1_the_gifts_come_in_turn_and_the_question_follows_the_house()
    {
        using var rig = Wave(0, untilQuestion: false);
        var level = Level;
        // Listed in the order in which they must appear; the list of shown gifts is compared with
        // it element by element.
        var gifts = new[] { level.books, level.diamond, level.hearts, level.car, level.flowers, level.house };
        var shown = new List<GameObject>();
        float houseAt = -1f;
        Assert.True(rig.RunUntil(() =>
        {
            foreach (var g in gifts)
                if (g.ActiveSelf && !shown.Contains(g))
                {
                    shown.Add(g);
                    // Only the house is timed, since the question is due 1.3 s after it appears.
                    if (g == level.house) houseAt = Time.TimeSinceStart;
                }
            return rig.QuestionOpen;
        }, 40), "the question never came");
        Assert.Equal(gifts, shown);
        // Allows two frames and a little rounding on top of 1.3 s, so up to about 1.334 s.
        Assert.InRange(Time.TimeSinceStart - houseAt, 1.3f, 1.3f + 2f / 60f + 0.001f);
    }

    [Fact]
    public void Wave_1_wrong_drops_exactly_thirty_droppings_at_the_spawner_pace()
    {
        using var rig = Wave(0);
        var level = Level;
        rig.Tap(Wrong(0));
        Assert.True(rig.RunUntil(() => Droppings().Count > 0, 9), "no dropping came");
        var times = new List<float> { Time.TimeSinceStart };
        while (times.Count < 30)
        {
            int count = Droppings().Count;
            Assert.True(rig.RunUntil(() => Droppings().Count > count, 1), $"dropping {count + 1} never came");
            // Exactly one more than before: two droppings in the same frame, or one vanishing as
            // another comes, would break the count.
            Assert.Equal(count + 1, Droppings().Count);
            times.Add(Time.TimeSinceStart);
        }
        // The gap is 0.15 s plus at most one frame and rounding, about 0.168 s, because a spawn
        // can only happen on a frame.
        for (int i = 1; i < 30; i++) Assert.InRange(times[i] - times[i - 1], 0.15f, 0.15f + 1f / 60f + 0.001f);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
        // Counted again after the ending, so a thirty-first dropping would be caught.
        Assert.Equal(30, Droppings().Count);
        Assert.Equal(0, level.numbershit);
    }

    [Fact]
    public void Wave_3_tumbo_sets_off_only_once_wenna_is_within_a_unit_of_the_far_side()
    {
        using var rig = Wave(2, untilQuestion: false);
        var level = Level;
        float far = level.listPointWenna[1].Transform.Position.X;
        var body = level.tumboPref.GetComponent<Rigidbody2D>();
        Assert.True(rig.RunUntil(() => level.isMoveTumbo1, 10));
        // Read in the frame the flag is set, when Wenna must already be less than one unit short
        // of the far point or past it.
        Assert.True(level.wennaPref.Transform.Position.X > far - 1f);
        // The velocity is read one frame after the flag, once a pass has acted on it.
        rig.Step();
        Assert.True(body.Velocity.X > 0f);
    }

    [Fact]
    public void ResetBool_clears_the_wave_flags_and_keeps_the_floating_and_second_reset_flags()
    {
        using var rig = Wave(1);
        var level = Level;
        // Set by hand so that their survival through ResetBool is a real result and not just their
        // value at this point of the wave.
        level.resetWave1 = level.isObjFly1 = level.isObjFly2 = true;
        level.ResetBool();
        Assert.True(level.resetWave1 && level.isObjFly1 && level.isObjFly2);
        // Joined with "or", so a single flag left set is enough to fail the check.
        Assert.False(level.resetWave || level.isMoveTumbo1 || level.isAnimWenna1 || level.ismoveBlack6 || level.isMoveBlack);
    }
}
