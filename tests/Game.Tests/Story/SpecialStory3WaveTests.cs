/*
 * Runs the four tomb waves of a premium story headless and compares the scene with the outcome of
 * either answer. Wave starts a rig with stored keys and Question carries it to the open question.
 * A test then taps rig.RightSide or the side opposite, runs until Hud.Ending is set and checks
 * positions, clips and active props. The story script, hero and zombie are reached through
 * statics, so a test that needs both answers finishes one rig before it starts the next. The last
 * test changes the story index to see that nothing starts.
 */
using Engine;

namespace Game.Tests.Story;

/// <summary>Premium story 2, the zombie's tomb, played headless through the real level scene, every wave answered both ways.</summary>
public class SpecialStory3WaveTests
{
    /// <summary>
    /// Story index 2 matches the entry [2] that the record test reads from listPremiumStory, so key
    /// and record list have to stay in step.
    /// </summary>
    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 2), (Keys.SpawnmapPremiumStoryCurrent, wave));
        return rig;
    }

    static LevelRig Question(int wave)
    {
        var rig = Wave(wave);
        Assert.NotNull(Story);
        rig.UntilQuestion(15);
        return rig;
    }

    static SpecialStory3 Story => LevelRig.Script<SpecialStory3>();
    /// <summary>
    /// Hero and Zombie are both of type Tumbo, while Tumbo.Position in the tests means the property
    /// below, the hero's transform.
    /// </summary>
    static Tumbo Hero => GameController.ins.tumboPref;
    static Tumbo Zombie => GameController.ins.blackPref;
    static Transform Tumbo => Hero.Transform;
    static Transform Villain => Zombie.Transform;

    /// <summary>
    /// An empty track 0, or a skeleton without a skin in the next helper, gives null, so a
    /// comparison fails instead of throwing.
    /// </summary>
    static string Clip(Component actor) => actor.GetComponent<SkeletonAnimation>().AnimationState.GetCurrent(0)?.Name;
    static string Skin(Component actor) => actor.GetComponent<SkeletonAnimation>().Skeleton.Skin?.Name;
    static float X(GameObject o) => o.Transform.Position.X;
    static float Y(GameObject o) => o.Transform.Position.Y;

    // Each row: wave, the side tapped ("right" is the side of the wave's answer record, which sets the first
    // flag), the ending it reaches, and the seconds of game time within which it comes.
    public static TheoryData<int, string, string, double> Answers => new()
    {
        { 0, "right", "NextWave", 9 }, { 0, "wrong", "Lose", 6 },
        { 1, "right", "NextWave", 10 }, { 1, "wrong", "Lose", 6 },
        { 2, "right", "NextWave", 7 }, { 2, "wrong", "Lose", 6 },
        { 3, "right", "Win", 6 }, { 3, "wrong", "Lose", 5 },
    };

    [Theory, MemberData(nameof(Answers))]
    public void Each_answer_reaches_exactly_one_ending_of_its_kind_in_time(int wave, string answer, string ending, double bound)
    {
        using var rig = Question(wave);
        StoryEndings.AssertOneEnding(rig, answer, ending, bound);
    }

    [Fact]
    public void The_answer_records_name_the_sides_of_the_four_waves()
    {
        using var rig = Wave(0);
        var waves = rig.Answer.listPremiumStory.listLevelButtonAnswer[2].listmapAnswer;
        // In the test names and rows "right" means the correct side, which lies on the left in
        // waves 0 and 2; that is why taps go through rig.RightSide.
        Assert.Equal(new[] { "left", "right", "left", "right" }, waves.Select(w => w.answer));
        Assert.EndsWith("w1_knife", waves[0].imageSpriteleft.Name);
        Assert.EndsWith("w2_talisman", waves[1].imageSpriteright.Name);
        Assert.EndsWith("w3_diamond", waves[2].imageSpriteleft.Name);
        Assert.EndsWith("w4_rock", waves[3].imageSpriteright.Name);
        Assert.All(waves, w => Assert.False(string.IsNullOrEmpty(w.textStage)));
    }

    [Fact]
    public void The_gap_knife_drops_the_axe_across_the_gap_and_tumbo_walks_over_it()
    {
        using var rig = Question(0);
        var story = Story;
        Assert.Equal(X(story.listpointTumbo[0]), Tumbo.Position.X, 1);
        Assert.True(Hero.Transform.GetChild(0).GameObject.ActiveSelf);   // thinking
        rig.Tap(rig.RightSide);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 9));
        Assert.False(Hero.Transform.GetChild(0).GameObject.ActiveSelf);
        // The axe is frozen where it landed, so it holds still as a bridge while he crosses.
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, story.axe.GetComponent<Rigidbody2D>().Constraints);
        Assert.InRange(Y(story.axe), -0.8f, -0.66f);                    // lying across the gap, its handle at the rim
        Assert.InRange(Tumbo.Position.X, X(story.listpointTumbo[2]), X(story.listpointTumbo[2]) + 0.05f);
        Assert.Equal(-0.65f, Tumbo.Position.Y, 2);
    }

    [Fact]
    public void The_gap_bridge_breaks_at_x_minus_half_and_tumbo_falls_into_the_pit()
    {
        using var rig = Question(0);
        var story = Story;
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        // The whole plank has to be seen before the broken one, and the two waits fix that order.
        // X is read as soon as the break shows, before the fall goes on; the window from -0.5 to
        // -0.45 allows for a step past the breaking point.
        Assert.True(rig.RunUntil(() => story.wood.ActiveSelf, 1));
        Assert.True(rig.RunUntil(() => story.wood_Broken.ActiveSelf, 3));
        Assert.False(story.wood.ActiveSelf);
        Assert.InRange(Tumbo.Position.X, -0.5f, -0.45f);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 3));
        Assert.Equal("Lose", rig.Hud.Ending);
        // The two limits bracket the fall: below -1.5 he has left the rim, above -4.6 he has not
        // dropped out of the pit.
        Assert.True(Tumbo.Position.Y < -1.5f, $"Tumbo did not fall: {Tumbo.Position}");
        Assert.True(Tumbo.Position.Y > -4.6f, $"Tumbo fell out of view: {Tumbo.Position}");
        Assert.Equal("die1", Clip(Hero));
    }

    [Fact]
    public void The_coffin_talisman_holds_the_zombie_while_the_coffin_slides_to_1_85_and_tumbo_runs_through()
    {
        using var rig = Question(1);
        var story = Story;
        Assert.Equal("Zombie", Skin(Zombie));
        Assert.Equal(-0.45f, Villain.LocalScale.X, 3);
        rig.Tap(rig.RightSide);
        Assert.True(rig.RunUntil(() => story.talisman_glow.ActiveSelf, 2));
        Assert.False(story.talisman.ActiveSelf);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 10));
        Assert.Equal("NextWave", rig.Hud.Ending);
        Assert.InRange(X(story.door_front), 1.85f, 1.9f);
        Assert.InRange(Tumbo.Position.X, 5f, 5.05f);
        Assert.Equal(-1f, Tumbo.Position.Y, 1);   // up on the platform
        Assert.Equal("idle35", Clip(Zombie));
    }

    [Fact]
    public void The_coffin_push_lets_the_zombie_out_and_tumbo_is_gone_for_good()
    {
        using var rig = Question(1);
        var story = Story;
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        Assert.True(rig.RunUntil(() => Clip(Hero) == "push_egyptiancoffin", 3));
        Assert.InRange(Tumbo.Position.X, X(story.listpointTumbo[3]), X(story.listpointTumbo[3]) + 0.05f);
        // The push clip marks the moment he stands at point 3. His position is kept here because
        // the ending hides him and must leave it exactly equal.
        var pushedAt = Tumbo.Position;
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 4));
        Assert.Equal("Lose", rig.Hud.Ending);
        Assert.False(Tumbo.GameObject.ActiveSelf);
        Assert.Equal(pushedAt, Tumbo.Position);                          // later passes only hide the panel
        Assert.True(Villain.Position.X < 1.9f, $"the zombie never jumped out: {Villain.Position}");
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, Zombie.GetComponent<Rigidbody2D>().Constraints);
    }

    [Fact]
    public void The_treasure_diamond_goes_with_tumbo_and_the_crown_brings_the_blade_down()
    {
        // Each answer gets a rig of its own, and the first is disposed before the second starts,
        // since Story and Hero resolve through statics.
        using (var rig = Question(2))
        {
            var story = Story;
            Assert.False(Hero.Transform.GetChild(0).GameObject.ActiveSelf);   // no thought bubble in this wave
            rig.Tap(rig.RightSide);
            Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 7));
            Assert.False(story.diamond.ActiveSelf);
            Assert.True(story.crown.ActiveSelf);
            Assert.InRange(Tumbo.Position.X, 5f, 5.05f);
            // 1.96 is the blade's height at rest; the crown half of the test measures the drop
            // from the same number.
            Assert.Equal(1.96f, Y(story.knife_wave3), 2);
        }
        using (var rig = Question(2))
        {
            var story = Story;
            rig.Tap(LevelRig.OtherSide(rig.RightSide));
            Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
            Assert.True(story.diamond.ActiveSelf);
            Assert.False(story.crown.ActiveSelf);
            Assert.Equal("die11", Clip(Hero));
            float head = Tumbo.Position.Y + 1.6f;
            // A real drop means more than 0.5 below the rest height, so under 1.46, yet still
            // above the hero's own Y; sideways the blade must be within 0.3 of him.
            Assert.True(Y(story.knife_wave3) < 1.96f - 0.5f, "the blade never dropped");
            Assert.True(Y(story.knife_wave3) > Tumbo.Position.Y, $"the blade fell through: {story.knife_wave3.Transform.Position}");
            Assert.InRange(X(story.knife_wave3), Tumbo.Position.X - 0.3f, Tumbo.Position.X + 0.3f);
            _ = head;
        }
    }

    [Fact]
    public void The_buttons_rock_crushes_the_zombie_and_the_knives_come_down_on_both()
    {
        using (var rig = Question(3))
        {
            var story = Story;
            Assert.Equal("Zombie", Skin(Zombie));
            Assert.Equal(-0.45f, Tumbo.LocalScale.X, 3);   // turned to face the zombie
            // The zombie waits 1.5 to the left of point 5, which is why the hero is mirrored to
            // face him.
            Assert.Equal(X(story.listpointTumbo[5]) - 1.5f, Villain.Position.X, 1);
            rig.Tap(rig.RightSide);
            Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
            Assert.Equal("Win", rig.Hud.Ending);
            Assert.All(story.listKnife, k => Assert.False(k.ActiveSelf));
            // The rock hangs at 2.2 until it is released, as the losing half shows, so a height
            // between -1.4 and 1.5 means it fell and was stopped.
            Assert.True(Y(story.rock) < 1.5f, $"the rock never fell: {story.rock.Transform.Position}");
            Assert.True(Y(story.rock) > -1.4f, $"the rock fell through the floor: {story.rock.Transform.Position}");
            Assert.Equal("cheer", Clip(Hero));
            Assert.Equal(-0.45f, Tumbo.LocalScale.X, 3);
            // The ending may come during the hit or once the death clip has taken over, so either
            // name passes.
            Assert.Contains(Clip(Zombie), new[] { "get_hit5", "die8" });
        }
        using (var rig = Question(3))
        {
            var story = Story;
            rig.Tap(LevelRig.OtherSide(rig.RightSide));
            Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 5));
            Assert.Equal("Lose", rig.Hud.Ending);
            Assert.All(story.listKnife, k => Assert.True(k.ActiveSelf && Y(k) < 1.0f, $"{k.Name} at {k.Transform.Position}"));
            Assert.Equal(2.2f, Y(story.rock), 2);   // the rock stays up
            Assert.Equal("die12", Clip(Hero));
            Assert.Equal("die13", Clip(Zombie));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_wave_routine_ends_at_its_gate_when_another_story_is_played(int wave)
    {
        using var rig = new LevelRig();
        rig.Start("Game", (Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 2), (Keys.SpawnmapPremiumStoryCurrent, wave));
        GameController.ins.indexLevel = 0;   // before the first frame: the wave matches, the story does not
        // Hero and zombie are compared exactly, without rounding: 8 seconds of a wave whose story
        // index does not match may not shift either of them.
        var start = Tumbo.Position;
        var villain = Villain.Position;
        rig.Run(8);
        Assert.Equal(start, Tumbo.Position);
        Assert.Equal(villain, Villain.Position);
        Assert.False(rig.Answer.IsQuestionOpen);
        Assert.Null(rig.Hud.Ending);
    }
}
