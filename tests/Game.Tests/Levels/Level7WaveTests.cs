/*
 * Plays main level 5 wave by wave and checks which answers are offered, how the diamonds are
 * carried, how droppings are spaced and where the characters end up. Wave starts a rig at a stored
 * wave and runs to the question, and Answer turns a word into a tap, including the advert that the
 * third answer needs. Several tests use the condition passed to RunUntil as a sampler: it records
 * something on each check and returns whether the wave has ended.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>The diamond-basket level (main level 5) played headless through the real level scene, every wave answered every way.</summary>
public class Level7WaveTests
{
    const int LevelIndex = 5;

    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { LevelRig.Left, LevelRig.Right, LevelRig.Left, LevelRig.Right };

    static string Wrong(int wave) => RightSide[wave] == LevelRig.Left ? LevelRig.Right : LevelRig.Left;

    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.LevelNow, LevelIndex), (Keys.LevelCurrent, LevelIndex), (Keys.WaveNow, wave));
        // Checked before playing on, so a wrong level index fails here and not as a question that
        // never comes.
        Assert.NotNull(Level);
        rig.UntilQuestion();
        return rig;
    }

    static Level7 Level => EngineObject.FindObjectOfType<Level7>();

    static void Answer(LevelRig rig, string answer, int wave)
    {
        // The third answer is earned through an advert: one has to be ready before the tap and
        // watched to the end, and a further frame lets the result take effect. Any word other than
        // "third" or "right" counts as the wrong answer.
        if (answer == "third")
        {
            rig.AdvertsReady();
            rig.Tap(LevelRig.Third);
            rig.Presenter.WatchToEnd();
            rig.Step();
        }
        else rig.Tap(answer == "right" ? RightSide[wave] : Wrong(wave));
    }

    [Fact]
    public void The_third_answer_is_offered_on_the_pit_wave_only()
    {
        for (int wave = 0; wave < 4; wave++)
        {
            using var rig = Wave(wave);
            Assert.Equal(wave == 2, rig.Host.Find(LevelRig.Third).ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_first_diamond_already_left_of_tumbo_is_never_carried_and_the_question_still_comes()
    {
        using var rig = new LevelRig();
        // Started by hand because Wave would play on to the question, and the diamond has to be
        // moved before the first pass.
        rig.Start((Keys.LevelNow, LevelIndex), (Keys.LevelCurrent, LevelIndex), (Keys.WaveNow, 0));
        var diamond = Level.diamond1;
        var scenery = diamond.Transform.Parent;
        diamond.Transform.Position = new System.Numerics.Vector3(-2f, -2.3f, 0f);   // before the wave's first pass
        rig.UntilQuestion(12);
        Assert.True(diamond.ActiveSelf);
        // An unchanged parent shows that the first diamond was never picked up, while the second
        // one hanging from the right rope shows that the wave carried on without it.
        Assert.Equal(scenery, diamond.Transform.Parent);
        Assert.Equal(-2f, diamond.Transform.Position.X, 3);
        Assert.Equal(Level.rope_right.Transform, Level.diamond2.Transform.Parent);
    }

    [Fact]
    public void The_ledge_wave_wrong_answer_flings_five_droppings_at_least_0_4_s_apart_and_loses_2_s_after_the_last()
    {
        using var rig = Wave(1);
        rig.Tap(Wrong(1));
        var seen = new Dictionary<GameObject, int>();
        Assert.True(rig.RunUntil(() =>
        {
            // TryAdd keeps the frame in which each dropping was first seen and ignores later
            // sightings.
            foreach (var d in EngineObject.FindObjectsOfType<DestroyVFX>())
                if (d.GameObject.Name.StartsWith("Dropping")) seen.TryAdd(d.GameObject, rig.Host.Frame);
            return rig.Hud.Ending != null;
        }, 10), "no ending");
        Assert.Equal("Lose", rig.Hud.Ending);
        var frames = seen.Values.Order().ToArray();
        Assert.Equal(5, frames.Length);
        // Pairs each dropping with the next one; 0.4 s at 60 frames a second makes 24 frames the
        // smallest gap.
        Assert.All(frames.Zip(frames.Skip(1)), p => Assert.True(p.Second - p.First >= 24, $"droppings {p.Second - p.First} frames apart"));
        // Two seconds are 120 frames, with up to eight more allowed between the last dropping and
        // the loss.
        Assert.InRange(rig.Host.Frame - frames[^1], 120, 128);
    }

    [Theory]
    [InlineData("right")]
    [InlineData("third")]
    public void In_the_pit_wave_only_the_third_answer_walks_tumbo_off(string answer)
    {
        using var rig = Wave(2);
        var tumbo = Level.tumboPref.Transform;
        Answer(rig, answer, 2);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 10));
        // Two more seconds after the ending give the walk time to finish, and would expose a walk
        // under the right answer, where Tumbo must stay near -1.5.
        rig.Run(2);
        if (answer == "third") Assert.InRange(tumbo.Position.X, 4f, 4.1f);
        else Assert.InRange(tumbo.Position.X, -1.6f, -1.4f);
    }

    [Fact]
    public void The_duck_family_walks_off_under_every_wave_marker_and_is_gone_when_the_level_is_won()
    {
        using var rig = Wave(3);
        var level = Level;
        rig.Tap(RightSide[3]);
        bool markersBeforeWin = false;
        Assert.True(rig.RunUntil(() =>
        {
            // Updated only while there is no ending, so it holds the state of the last frame
            // before the win, and markers lit by the win itself do not count.
            if (rig.Hud.Ending == null) markersBeforeWin = rig.Hud.listLevel.All(i => i.GameObject.ActiveSelf);
            return rig.Hud.Ending != null;
        }, 10));
        Assert.Equal("Win", rig.Hud.Ending);
        Assert.True(markersBeforeWin);
        Assert.All(new[] { level.duckPref, level.duckBaby1, level.duckBaby2 }, d => Assert.False(d.GameObject.ActiveSelf));
        Assert.True(level.duckBaby1.Transform.Position.X >= level.listPointDuck[3].Transform.Position.X);
    }
}
