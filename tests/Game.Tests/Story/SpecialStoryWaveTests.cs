/*
 * Plays single waves of story 0 in the level scene and checks what stands on stage when the wave
 * ends. Wave stores the keys that select the story and the wave and starts the scene; Question
 * goes on from there until the wave asks its question. A test then taps a side, runs until the Hud
 * holds an ending and inspects the actors at that moment. Story, Tumbo and Villain read through
 * static singletons, so they need a started rig, and each test disposes its rig before the next
 * one replaces those singletons.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Story;

/// <summary>Premium story 0 played headless through the real level scene, every wave answered both ways.</summary>
public class SpecialStoryWaveTests
{
    const double Frame = 1.0 / 60;

    /// <summary>
    /// The keys go in together with the start, because the scene picks its map, story and wave from
    /// them. IndexSetMap 1 is the value a tap on a story wave in the hub leaves behind.
    /// </summary>
    static LevelRig Wave(int wave, int story = 0)
    {
        var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, story), (Keys.SpawnmapPremiumStoryCurrent, wave));
        return rig;
    }

    /// <summary>
    /// Looks for the story script before waiting, so a level that did not load fails here and not
    /// as a question that never opens. The wave gets 15 s of game time to ask.
    /// </summary>
    static LevelRig Question(int wave)
    {
        var rig = Wave(wave);
        Assert.NotNull(Story);
        rig.UntilQuestion(15);
        return rig;
    }

    /// <summary>
    /// Looked up anew on each read, so tests that need it more than once keep it in a local.
    /// </summary>
    static SpecialStory Story => LevelRig.Script<SpecialStory>();
    static Transform Tumbo => GameController.ins.tumboPref.Transform;
    static Transform Villain => GameController.ins.blackPref.Transform;

    /// <summary>The clip playing on track 0 of an actor.</summary>
    static string Clip(Component actor) => actor.GetComponent<SkeletonAnimation>().AnimationState.GetCurrent(0)?.Name;

    // Each row: wave, the side tapped ("right" is the side of the wave's answer record, which sets the first
    // flag), the ending it reaches, and the seconds of game time within which it comes. In the plane wave the
    // first flag loses: the record names the parachute's picture.
    public static TheoryData<int, string, string, double> Answers => new()
    {
        { 0, "right", "NextWave", 9 }, { 0, "wrong", "Lose", 6 },
        { 1, "right", "NextWave", 5 }, { 1, "wrong", "Lose", 8 },
        { 2, "right", "Lose", 8 }, { 2, "wrong", "NextWave", 8 },
        { 3, "right", "Win", 9 }, { 3, "wrong", "Lose", 6 },
    };

    /// <summary>
    /// For the row 0, right, NextWave, 9 the record's side is tapped at the open question, NextWave
    /// must come within 9 s, and AssertOneEnding then runs on for 4 s to catch a second ending.
    /// </summary>
    [Theory, MemberData(nameof(Answers))]
    public void Each_answer_reaches_exactly_one_ending_of_its_kind_in_time(int wave, string answer, string ending, double bound)
    {
        using var rig = Question(wave);
        StoryEndings.AssertOneEnding(rig, answer, ending, bound);
    }

    /// <summary>
    /// The records of the four waves lie in one list, so starting wave 0 is enough and no question
    /// has to open.
    /// </summary>
    [Fact]
    public void The_answer_records_name_the_sides_of_the_four_waves_and_the_losing_plan_of_the_plane_wave()
    {
        using var rig = Wave(0);
        var waves = rig.Answer.listPremiumStory.listLevelButtonAnswer[0].listmapAnswer;
        // The sides alternate, so the answer called "right" in the rows is the left button in
        // waves 0 and 2 and the right button in waves 1 and 3.
        Assert.Equal(new[] { "left", "right", "left", "right" }, waves.Select(w => w.answer));
        // The plane wave's first flag loses, so the record's side is the parachute's picture.
        Assert.EndsWith("w3_parachute", waves[2].imageSpriteleft.Name);
        Assert.All(waves, w => Assert.False(string.IsNullOrEmpty(w.textStage)));
    }

    [Fact]
    public void The_door_wave_saw_takes_the_door_down_and_tumbo_walks_out_through_the_doorway()
    {
        using var rig = Question(0);
        var story = Story;
        Assert.True(story.door.ActiveSelf);
        Assert.InRange(story.door.Transform.Position.X, 2.1f, 2.3f);          // closed behind the villain
        // The villain must have come through to his first point by the time the question opens, or
        // the door would have closed on his way.
        Assert.True(Villain.Position.X >= story.listpointBlack[0].Transform.Position.X);
        rig.Tap(rig.RightSide);
        // The run stops once an ending is set, so the positions below are those of the ending
        // itself.
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 9));
        Assert.False(story.door.ActiveSelf);
        // The narrow range shows that he walked past the doorway at about x 2.2 and on to a fixed
        // stop, not merely that he moved.
        Assert.InRange(Tumbo.Position.X, 4.5f, 4.6f);
        Assert.Equal(-2.2f, Tumbo.Position.Y, 2);
    }

    [Fact]
    public void The_door_wave_bomb_opens_a_crack_that_swallows_tumbo_shrinking_but_never_below_nothing()
    {
        using var rig = Question(0);
        var story = Story;
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 6));
        Assert.True(story.vetnut.ActiveSelf);
        Assert.False(story.door.ActiveSelf);
        Assert.False(Tumbo.GameObject.ActiveSelf);
        // He has to reach the crack before he vanishes; vanishing on the way would leave his x
        // below the crack's.
        Assert.True(Tumbo.Position.X >= story.vetnut.Transform.Position.X);
        // The lower limit leaves room for a last shrinking step that ends a hair below zero, but
        // not for a scale that goes on into the negative and would draw him mirrored and growing.
        Assert.InRange(story.scalsePlayer, -0.0015f, 0.45f);
        // InRange accepts its end values, so this line is what rules out a scale still at its full
        // 0.45.
        Assert.True(story.scalsePlayer < 0.45f);
        // More than one full turn, so he visibly spins while he shrinks.
        Assert.True(story.rotationPlayer > 360f);
    }

    [Fact]
    public void The_warning_light_over_the_open_door_blinks_in_a_single_cycle()
    {
        // Starts at the wave and not at its question: once the question is open the door is back
        // near x 2.2, and the light belongs to the time the door stands open at x 4 or more.
        using var rig = Wave(0);
        var light = Story.warningDoor;
        Assert.True(rig.RunUntil(() => Story.door.Transform.Position.X >= 4f, 5), "the door never opened");
        var changes = new List<int>();
        bool shown = light.ActiveSelf;
        for (int i = 0; i < 150; i++)
        {
            rig.Step();
            // Frames without a change are skipped, so the list holds the frame numbers at which
            // the light went on or off.
            if (light.ActiveSelf == shown) continue;
            shown = light.ActiveSelf;
            changes.Add(rig.Host.Frame);
        }
        // At about 18 frames a change, 150 frames have room for eight; asking for six leaves a
        // margin for where in the cycle the watch begins.
        Assert.True(changes.Count >= 6, $"the light changed {changes.Count} times");
        // Pairs each change with the next one. A gap of 18 frames is 0.3 s; two blinking routines
        // running at once would mix their changes and give shorter, uneven gaps.
        Assert.All(changes.Zip(changes.Skip(1)), p => Assert.InRange(p.Second - p.First, 17, 19));
    }

    [Fact]
    public void The_hostage_wave_ricochet_lays_the_villain_low_and_marks_the_wall()
    {
        using var rig = Question(1);
        var story = Story;
        Assert.Equal(-0.45f, Villain.LocalScale.X, 3);   // he turned to face Tumbo
        rig.Tap(rig.RightSide);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 5));
        Assert.True(story.vetnut_wave2.ActiveSelf);
        Assert.Equal("die9", Clip(GameController.ins.blackPref));
        // Searches by sprite name, since the bullet has no field on the story: once it has hit, no
        // renderer may still show it.
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<SpriteRenderer>(), r => r.Sprite?.Name == "levels/story0/w2_bullet");
        // He stops at his second point and may overshoot it by one small step, at most 0.05.
        Assert.InRange(Tumbo.Position.X, story.listpointTumbo[1].Transform.Position.X, story.listpointTumbo[1].Transform.Position.X + 0.05f);
    }

    [Fact]
    public void The_hostage_wave_knife_fight_leaves_tumbo_beaten_at_the_villains_feet()
    {
        using var rig = Question(1);
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 8));
        Assert.True(Tumbo.GameObject.ActiveSelf && Villain.GameObject.ActiveSelf);
        Assert.Equal("die9", Clip(GameController.ins.tumboPref));
        Assert.Equal("laugh1", Clip(GameController.ins.blackPref));
        // He lies half a unit to the left of the villain, give or take 0.05, so the distance is
        // measured from the villain and not from a fixed place.
        Assert.InRange(Tumbo.Position.X, Villain.Position.X - 0.55f, Villain.Position.X - 0.45f);
        Assert.Equal(-2f, Tumbo.Position.Y, 2);
    }

    [Fact]
    public void The_plane_wave_parachute_loses_two_seconds_after_the_plane_blows_up()
    {
        using var rig = Question(2);
        var story = Story;
        // The left side is the record's side in this wave and carries the parachute's picture, so
        // it can be named outright.
        rig.Tap(LevelRig.Left);
        // The change from the first map to the second has to come within a second of the tap; the
        // checks on the second map start from there.
        Assert.True(rig.RunUntil(() => !story.map1_wave3.ActiveSelf, 1));
        Assert.True(story.map2_wave3.ActiveSelf);
        Assert.False(Villain.GameObject.ActiveSelf || GameController.ins.wennaPref.GameObject.ActiveSelf);
        // The plane reaching the x of Tumbo's fourth point marks the blast, and the frame count is
        // taken from that moment.
        Assert.True(rig.RunUntil(() => story.plane.Transform.Position.X >= story.listpointTumbo[3].Transform.Position.X, 6));
        int blast = rig.Host.Frame;
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 3));
        Assert.Equal("Lose", rig.Hud.Ending);
        // Two seconds are 120 frames; the range allows one frame less and two more for where in a
        // frame each event is seen.
        Assert.InRange(rig.Host.Frame - blast, 119, 122);
        // Together with the next check this puts him between the landing point and 0.05 below it:
        // higher means he still hangs in the air, lower means he sank into the ground.
        Assert.True(Tumbo.Position.Y <= story.listpointTumbo[2].Transform.Position.Y, $"Tumbo hangs at {Tumbo.Position}");
        Assert.True(Tumbo.Position.Y > story.listpointTumbo[2].Transform.Position.Y - 0.05f, $"Tumbo sank to {Tumbo.Position}");   // down on the ground
        Assert.InRange(Tumbo.Position.X, -2f, 2.8f);
        Assert.Equal("idle_parachute2", Clip(GameController.ins.tumboPref));
    }

    [Fact]
    public void The_plane_wave_hiding_on_board_wins_once_the_plane_climbs_past_x_5()
    {
        using var rig = Question(2);
        var story = Story;
        rig.Tap(LevelRig.Right);
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 8));
        Assert.Equal("NextWave", rig.Hud.Ending);
        // The ending comes as the plane crosses x 5, so what it is past the line is no more than
        // about one step of flight.
        Assert.InRange(story.plane.Transform.Position.X, 5f, 5.05f);
        Assert.True(story.plane.Transform.Position.Y > 3.5f);
        // The nose is up by 20 degrees, compared to one decimal.
        Assert.Equal(20f, story.plane.Transform.EulerAngles.Z, 1);
        Assert.False(Tumbo.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_quicksand_spring_wins_5_7_s_after_the_squat_with_tumbo_dancing_on_the_sand()
    {
        using var rig = Question(3);
        var story = Story;
        var tumbo = GameController.ins.tumboPref;
        Assert.InRange(Tumbo.Position.Y, -2.35f, -2.25f);   // sunk to the chest
        // This mask setting hides what lies inside the mask, which is how the sunk part of him
        // disappears in the sand.
        Assert.Equal(MaskInteraction.VisibleOutside, tumbo.GetComponent<Renderer>().MaskInteraction);
        rig.Tap(rig.RightSide);
        // The squat is the first step of the escape, so the time is counted from the frame its
        // clip appears and not from the tap.
        Assert.True(rig.RunUntil(() => Clip(tumbo) == "squat4", 1));
        int squat = rig.Host.Frame;
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 7));
        Assert.Equal("Win", rig.Hud.Ending);
        // The parts add up to 5.7 s, which is 342 frames; 340 to 345 allows for the rounding of
        // five separate waits.
        Assert.InRange(rig.Host.Frame - squat, 340, 345);   // 1 + 0.5 + 1 + 0.7 + 2.5 s
        // With the mask still on, part of him would stay hidden although he stands above the sand.
        Assert.False(story.spriteMask.ActiveSelf);
        // The surface is found as a neighbour of the mask under the same parent, so the check
        // follows the scenery if it is moved.
        float sand = story.spriteMask.Transform.Parent.Find("SandSurface").Position.Y;
        Assert.InRange(Tumbo.Position.Y, sand - 0.05f, sand + 0.1f);   // standing on the sand, in view
        Assert.InRange(Tumbo.Position.X, -0.05f, 0.05f);
        // Frozen on both axes and in rotation, so gravity cannot pull him off his place while he
        // dances.
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, tumbo.GetComponent<Rigidbody2D>().Constraints);
    }

    [Fact]
    public void The_quicksand_climb_loses_three_and_a_half_seconds_later()
    {
        using var rig = Question(3);
        rig.Tap(LevelRig.OtherSide(rig.RightSide));
        Assert.True(rig.RunUntil(() => Clip(GameController.ins.tumboPref) == "climb6", 1));
        int climb = rig.Host.Frame;
        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 5));
        Assert.Equal("Lose", rig.Hud.Ending);
        // Three and a half seconds are 210 frames, counted from the frame in which the climbing
        // clip is first seen.
        Assert.InRange(rig.Host.Frame - climb, 209, 212);
    }

    /// <summary>
    /// Covers the four waves, because each routine has a gate of its own and one that checks the
    /// wave alone would start here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_wave_routine_ends_at_its_gate_when_another_story_is_played(int wave)
    {
        using var rig = new LevelRig();
        rig.Start("Game", (Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 0), (Keys.SpawnmapPremiumStoryCurrent, wave));
        GameController.ins.indexLevel = 1;   // before the first frame: the wave matches, the story does not
        var tumbo = Tumbo;
        // Taken before any frame runs and later compared without a tolerance, so even one step by
        // a routine that passed its gate shows.
        var start = tumbo.Position;
        rig.Run(8);
        Assert.Equal(start, tumbo.Position);
        Assert.False(rig.Answer.IsQuestionOpen);
        Assert.Null(rig.Hud.Ending);
    }
}
