/*
 * Plays the four waves of one premium story through the level scene and checks where heroes,
 * props, clips and the ending land. Wave starts a rig from stored keys, and Question carries it on
 * until an answer can be tapped. A test then taps a side, runs until Hud.Ending is set and reads
 * the scene as it stands at that moment. Story, Tumbo and Wenna are looked up through statics, so
 * a rig must be started before they are read.
 */
using Engine;

namespace Game.Tests.Story;

/// <summary>Premium story 1 played headless through the real level scene, every wave answered both ways.</summary>
public class SpecialStory2WaveTests
{
    /// <summary>
    /// The stored keys choose story index 1 and a wave from 0 to 3 before the game starts. The
    /// caller owns the rig and must dispose it.
    /// </summary>
    static LevelRig Wave(int wave)
    {
        var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 1), (Keys.SpawnmapPremiumStoryCurrent, wave));
        return rig;
    }

    /// <summary>
    /// The script check comes first, so a scene without this story fails at once instead of after
    /// waiting up to 15 seconds for a question.
    /// </summary>
    static LevelRig Question(int wave)
    {
        var rig = Wave(wave);
        Assert.NotNull(Story);
        rig.UntilQuestion(15);
        return rig;
    }

    static SpecialStory2 Story => LevelRig.Script<SpecialStory2>();
    static Transform Tumbo => GameController.ins.tumboPref.Transform;
    static Transform Wenna => GameController.ins.wennaPref.Transform;
    /// <summary>
    /// Targets are read from the scene's own points, so the position checks follow a point that is
    /// moved in the level.
    /// </summary>
    static float PointX(int i) => Story.listpointTumbo[i].Transform.Position.X;
    static float PointY(int i) => Story.listpointTumbo[i].Transform.Position.Y;

    /// <summary>
    /// Gives null when track 0 plays nothing, so a comparison with a clip name fails rather than
    /// throws.
    /// </summary>
    static string Clip(Component actor) => actor.GetComponent<SkeletonAnimation>().AnimationState.GetCurrent(0)?.Name;

    // Each row: wave, the side tapped ("right" is the side of the wave's answer record), the ending it reaches,
    // and the seconds of game time within which it comes.
    public static TheoryData<int, string, string, double> Answers => new()
    {
        { 0, "right", "NextWave", 8 }, { 0, "wrong", "Lose", 9 },
        { 1, "right", "NextWave", 10 }, { 1, "wrong", "Lose", 8 },
        { 2, "right", "NextWave", 5 }, { 2, "wrong", "Lose", 6 },
        { 3, "right", "Win", 5 }, { 3, "wrong", "Lose", 8 },
    };

    [Theory, MemberData(nameof(Answers))]
    public void Each_answer_reaches_exactly_one_ending_of_its_kind_in_time(int wave, string answer, string ending, double bound)
    {
        using var rig = Question(wave);
        StoryEndings.AssertOneEnding(rig, answer, ending, bound);
    }

    [Fact]
    public void The_answer_records_give_each_wave_its_two_pictures_and_a_caption()
    {
        using var rig = Wave(0);
        var waves = rig.Answer.listPremiumStory.listLevelButtonAnswer[1].listmapAnswer;
        // Zip stops at the shorter list, so the count is checked first; without it a missing wave
        // would go unnoticed.
        Assert.Equal(4, waves.Count);
        var right = new[] { "w1_extinguisher", "w2_bomb", "w3_umbrella", "w4_spear" };
        Assert.All(waves.Zip(right), p =>
            Assert.EndsWith(p.Second, (p.First.answer == "left" ? p.First.imageSpriteleft : p.First.imageSpriteright).Name));
        Assert.All(waves, w => Assert.False(string.IsNullOrEmpty(w.textStage)));
    }

    [Fact]
    public void The_flooded_room_water_rises_before_the_question_and_the_extinguisher_lets_tumbo_out_once()
    {
        using var rig = Wave(0);
        var story = Story;
        rig.UntilQuestion(6);
        Assert.InRange(story.water.Transform.Position.Y, -2.4f, -2.38f);   // the first rise stops at -2.4
        Assert.Equal(-0.45f, Tumbo.LocalScale.X, 3);
        rig.Tap(rig.RightSide);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 8));
        Assert.Equal("NextWave", rig.Hud.Ending);
        Assert.False(story.door.ActiveSelf);
        Assert.True(story.doorBroken.ActiveSelf);
        // The range begins at the target: stopping short of 5 fails, while up to 0.05 of overshoot
        // from the last frame's step passes.
        Assert.InRange(Tumbo.Position.X, 5f, 5.05f);
        Assert.Equal(-1.5f, Tumbo.Position.Y, 2);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, story.fire_extinguisher.GetComponent<Rigidbody2D>().Constraints);
        // The answer flag stays set; the scene goes on without a second ending.
        rig.Run(3);
        Assert.True(rig.Answer.checkYes);
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("already ended"));
        // Rounded to one decimal, so a level of -2.38 still counts as -2.4, but a second rise
        // would show.
        Assert.Equal(-2.4f, story.water.Transform.Position.Y, 1);
    }

    [Fact]
    public void The_flooded_room_wrong_answer_raises_the_water_to_0_while_tumbo_swims_to_the_door_and_cries()
    {
        using var rig = Question(0);
        var story = Story;
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        Assert.True(rig.RunUntil(() => Clip(GameController.ins.tumboPref) == "swim1", 1));
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 9));
        Assert.Equal("Lose", rig.Hud.Ending);
        Assert.InRange(story.water.Transform.Position.Y, 0f, 0.02f);
        Assert.InRange(Tumbo.Position.X, PointX(0), PointX(0) + 0.02f);
        Assert.True(Tumbo.Position.Y > -1.5f);   // he swam up
        Assert.True(story.door.ActiveSelf);
        Assert.Equal("cry4", Clip(GameController.ins.tumboPref));
    }

    [Fact]
    public void The_box_wave_bomb_clears_the_box_and_tumbo_climbs_to_the_top_of_the_stairs()
    {
        using var rig = Question(1);
        var story = Story;
        Assert.InRange(Tumbo.Position.X, PointX(1), PointX(1) + 0.05f);
        Assert.True(Tumbo.GetChild(0).GameObject.ActiveSelf);   // the thought bubble
        rig.Tap(rig.RightSide);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 10));
        Assert.Equal("NextWave", rig.Hud.Ending);
        // The field may be cleared or still hold a destroyed object; both count as the box being
        // gone.
        Assert.True(story.box == null || story.box.IsDestroyed);
        Assert.False(Tumbo.GetChild(0).GameObject.ActiveSelf);
        // The top of the stairs is not a single point: X comes from point 2 and Y from point 3.
        Assert.InRange(Tumbo.Position.X, PointX(2), PointX(2) + 0.05f);
        Assert.InRange(Tumbo.Position.Y, PointY(3), PointY(3) + 0.05f);
        Assert.Equal("dance2", Clip(GameController.ins.tumboPref));
    }

    [Fact]
    public void The_box_wave_torch_starts_a_fire_and_tumbo_dies_where_he_stopped()
    {
        using var rig = Question(1);
        var story = Story;
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 8));
        Assert.Equal("Lose", rig.Hud.Ending);
        Assert.True(story.box.ActiveSelf);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, story.torchPref.GetComponent<Rigidbody2D>().Constraints);
        Assert.Equal("die10", Clip(GameController.ins.tumboPref));
        Assert.Equal(-1.4f, Tumbo.Position.Y, 2);
    }

    [Fact]
    public void The_pier_wrong_answer_puts_both_heroes_in_the_sea_hidden_below_its_surface()
    {
        using var rig = Question(2);
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
        Assert.Equal("Lose", rig.Hud.Ending);
        Assert.Equal(-3.3f, Tumbo.Position.Y, 2);
        Assert.Equal(-3.3f, Wenna.Position.Y, 2);
        // VisibleOutside draws a sprite only where no mask covers it, which is how the sea can
        // hide the heroes.
        Assert.Equal(MaskInteraction.VisibleOutside, GameController.ins.tumboPref.GetComponent<Renderer>().MaskInteraction);
        Assert.Equal(MaskInteraction.VisibleOutside, GameController.ins.wennaPref.GetComponent<Renderer>().MaskInteraction);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_rain_loop_of_the_last_wave_plays_only_with_sounds_on_and_is_switched_off_when_the_rain_stops(int isSound)
    {
        // This test builds its rig itself, because the sound key has to be stored together with
        // the others before the start.
        using var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 1), (Keys.SpawnmapPremiumStoryCurrent, 3), (Keys.IsSound, isSound));
        var rain = MusicManager.ins.listSoundGame[Sfx.Fire50];
        // Switched off by hand first, so that a loop found running half a second later was turned
        // on by the game. IsSound 0 means sounds on: the row with 0 expects true, the row with 1
        // false.
        rain.Enabled = false;
        rig.Run(0.5);
        Assert.Equal(isSound == 0, rain.Enabled);
        Assert.True(Story.vfx_rain.ActiveSelf);
        Assert.True(rig.RunUntil(() => !Story.vfx_rain.ActiveSelf, 2));
        // Holds in both rows: with sounds on the loop has to stop along with the rain, with sounds
        // off it must still be off.
        Assert.False(rain.Enabled);
        Assert.False(rain.IsPlaying);
        rig.UntilQuestion(3);
        rig.Tap(rig.RightSide);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 5));
        Assert.Equal("Win", rig.Hud.Ending);
        Assert.True(Story.fish.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_wave_routine_ends_at_its_gate_when_another_story_is_played(int wave)
    {
        using var rig = new LevelRig();
        rig.Start("Game", (Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 1), (Keys.SpawnmapPremiumStoryCurrent, wave));
        GameController.ins.indexLevel = 0;   // before the first frame: the wave matches, the story does not
        // Hero and water are noted before time passes, so exact equality after 8 seconds shows
        // that the wave routine left both where they were.
        var start = Tumbo.Position;
        var water = Story.water.Transform.Position;
        rig.Run(8);
        Assert.Equal(start, Tumbo.Position);
        Assert.Equal(water, Story.water.Transform.Position);
        Assert.False(rig.Answer.IsQuestionOpen);
        Assert.Null(rig.Hud.Ending);
    }
}
