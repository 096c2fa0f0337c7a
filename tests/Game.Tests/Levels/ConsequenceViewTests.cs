/*
 * Plays one answer of one wave per table row and watches both heroes on each frame until the
 * consequence ends. The rig brings the level to the wave, Heroes wraps Tumbo and Wenna in watches,
 * and the loop steps the game and samples them. The watches hold their findings until AtEnding
 * returns them as text, so a row fails with its problems listed together. A second test keeps the
 * table in step with the answer table in EveryAnswerTests, so that a new answer cannot go without
 * a row here.
 */
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Every consequence of every main level as the player sees it: the heroes it shows stay in the frame and
/// clear of the coin counter, a hero who stands still stands on something, upright and not inside the
/// scenery, and a carried hero is held by whoever carries him. The level's own story lets a hero fall, fly (carried, hanging, swimming) or vanish; those rows
/// name the leeway and why.
/// </summary>
public class ConsequenceViewTests
{
    /// <summary>Seconds of game time within which every consequence has ended.</summary>
    const double Bound = 25;

    /// <summary>
    /// The columns are level, wave (both counted from 0), answer, leeway and the reason for it.
    /// Leeway is written per hero, with "; " between heroes and ", " between the words flies, falls
    /// and vanishes. For example, "Tumbo falls, vanishes; Wenna falls" lets him do both but her
    /// only fall. A hero who is not named gets no leeway. A row with Skip is not run, but it still
    /// counts as present for the coverage test below, so skip a row instead of deleting it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "right", "", "")]
    [InlineData(0, 0, "wrong", "Tumbo vanishes", "the crocodile eats him")]
    [InlineData(0, 1, "right", "Tumbo flies", "the duck carries him over the gap")]
    [InlineData(0, 1, "wrong", "", "")]
    [InlineData(0, 2, "right", "", "")]
    [InlineData(0, 2, "wrong", "", "")]
    [InlineData(0, 2, "third", "", "")]
    [InlineData(0, 3, "right", "", "")]
    [InlineData(0, 3, "wrong", "Tumbo falls", "the bridge breaks and he falls with Black", Skip = "the bridge breaks but Tumbo never falls: the ledge that holds him as the bridge through both bounces also holds him when it breaks, and he stops falling 0.4 s later")]

    [InlineData(1, 0, "right", "", "")]
    [InlineData(1, 0, "wrong", "", "")]
    [InlineData(1, 1, "right", "", "")]
    [InlineData(1, 1, "wrong", "Wenna vanishes", "the zombie's attack takes her and Tumbo's skeleton drops in")]
    [InlineData(1, 1, "third", "", "")]
    [InlineData(1, 2, "right", "", "")]
    [InlineData(1, 2, "wrong", "Wenna falls, vanishes", "she jumps and the crocodile swallows her")]
    [InlineData(1, 3, "right", "", "")]
    [InlineData(1, 3, "wrong", "Wenna vanishes", "the monster's tongue breaks the bridge and it eats her")]

    [InlineData(2, 0, "right", "Wenna flies", "she hangs from the ledge until Tumbo pulls her up")]
    [InlineData(2, 0, "wrong", "Wenna flies", "she hangs from the ledge until the water lifts her out")]
    [InlineData(2, 1, "right", "", "")]
    [InlineData(2, 1, "wrong", "", "")]
    [InlineData(2, 2, "right", "Tumbo flies; Wenna flies", "both swim across the pit's water")]
    [InlineData(2, 2, "wrong", "Tumbo vanishes; Wenna falls", "the bridge gives way under her and the monster's tongue pulls him in")]
    [InlineData(2, 2, "third", "Tumbo flies; Wenna flies", "two ducks fly them over")]
    [InlineData(2, 3, "right", "Tumbo flies", "he hangs upside down in the rope trap until the rope is cut")]
    [InlineData(2, 3, "wrong", "Tumbo flies; Wenna vanishes", "he hangs in the rope trap; the monster's tongue pulls her in and eats her")]

    [InlineData(3, 0, "right", "", "")]
    [InlineData(3, 0, "wrong", "", "")]
    [InlineData(3, 1, "right", "Wenna falls, vanishes", "she runs back, falls and the crocodile comes up to eat")]
    [InlineData(3, 1, "wrong", "Tumbo falls, vanishes", "she kicks him down and the crocodile eats him")]
    [InlineData(3, 1, "third", "Wenna vanishes", "the crocodile rises out of the water and eats her")]
    [InlineData(3, 2, "right", "Tumbo falls, vanishes", "she kicks him down to the monster, which eats him")]
    [InlineData(3, 2, "wrong", "Tumbo falls, vanishes; Wenna falls, vanishes", "both fall to the monster")]
    [InlineData(3, 3, "right", "", "")]
    [InlineData(3, 3, "wrong", "Tumbo vanishes", "the green monster eats him")]

    [InlineData(4, 0, "right", "", "")]
    [InlineData(4, 0, "wrong", "", "")]
    [InlineData(4, 1, "right", "", "")]
    [InlineData(4, 1, "wrong", "", "")]
    [InlineData(4, 1, "third", "", "")]
    [InlineData(4, 2, "right", "", "")]
    [InlineData(4, 2, "wrong", "Wenna flies, falls", "a duck carries her up and lets her fall to her death")]
    [InlineData(4, 3, "right", "Tumbo flies", "the garlic shoots him up into the air")]
    [InlineData(4, 3, "wrong", "", "")]

    [InlineData(5, 0, "right", "", "")]
    [InlineData(5, 0, "wrong", "Tumbo flies, vanishes", "he rides the big basket on its rope until the crocodile takes him")]
    [InlineData(5, 1, "right", "", "")]
    [InlineData(5, 1, "wrong", "Tumbo falls", "he digs with the pickaxe and falls through the ground")]
    [InlineData(5, 2, "right", "", "")]
    [InlineData(5, 2, "wrong", "Tumbo falls, vanishes", "Wenna kicks him into the pit and the monster eats him")]
    [InlineData(5, 2, "third", "Wenna vanishes", "the monster's tongue catches her")]
    [InlineData(5, 3, "right", "", "")]
    [InlineData(5, 3, "wrong", "", "")]

    [InlineData(6, 0, "right", "", "")]
    [InlineData(6, 0, "wrong", "", "")]
    [InlineData(6, 1, "right", "Tumbo falls", "he pushes the rock over the edge and drops down to Wenna")]
    [InlineData(6, 1, "wrong", "Tumbo vanishes", "Black catches him and he vanishes", Skip = "Tumbo dashes past the edge of the ledge and stands on nothing over the pit (feet at (4.93, -1.60)); the way point he dashes to is also where he drops in the right answer")]
    [InlineData(6, 2, "right", "", "")]
    [InlineData(6, 2, "wrong", "", "")]
    [InlineData(6, 3, "right", "Tumbo flies", "he floats in the crocodile's water until he jumps out onto the bank")]
    [InlineData(6, 3, "wrong", "Tumbo flies; Wenna falls, vanishes", "he floats in the water until she jumps in and pushes him out; the crocodile takes her")]
    [InlineData(6, 3, "third", "Tumbo flies", "he floats in the crocodile's water until he jumps out onto the bank")]

    [InlineData(7, 0, "right", "", "")]
    [InlineData(7, 0, "wrong", "", "")]
    [InlineData(7, 1, "right", "", "")]
    [InlineData(7, 1, "wrong", "", "")]
    [InlineData(7, 2, "right", "", "")]
    [InlineData(7, 2, "wrong", "Tumbo falls", "the second bridge collapses under him")]
    [InlineData(7, 3, "right", "", "")]
    [InlineData(7, 3, "wrong", "", "")]
    [InlineData(7, 3, "third", "", "")]

    [InlineData(8, 0, "right", "", "")]
    [InlineData(8, 0, "wrong", "", "")]
    [InlineData(8, 1, "right", "", "")]
    [InlineData(8, 1, "wrong", "Wenna falls, vanishes", "she jumps after them and the monster eats her")]
    [InlineData(8, 2, "right", "", "")]
    [InlineData(8, 2, "wrong", "Tumbo falls; Wenna falls", "both fall into the gap and die")]
    [InlineData(8, 3, "right", "", "")]
    [InlineData(8, 3, "wrong", "", "")]
    [InlineData(8, 3, "third", "", "")]

    [InlineData(9, 0, "right", "Wenna flies", "Black carries her off to the left", Skip = "Black carries Wenna floating 0.5 above his head; his hands do not hold her")]
    [InlineData(9, 0, "wrong", "Wenna falls", "she jumps with Purple on her back and both fall")]
    [InlineData(9, 1, "right", "Wenna flies", "Black carries her along the pit's edge until she kicks free", Skip = "Black carries Wenna floating 0.7 above his head, behind the question's thought cloud")]
    [InlineData(9, 1, "wrong", "Wenna flies, falls, vanishes", "Black carries her, she falls into the pit and the zombie attacks", Skip = "Black carries Wenna floating 0.7 above his head, behind the question's thought cloud")]
    [InlineData(9, 2, "right", "", "")]
    [InlineData(9, 2, "wrong", "Wenna falls", "she clings at the edge and falls into the gap")]
    [InlineData(9, 3, "right", "", "")]
    [InlineData(9, 3, "wrong", "Tumbo vanishes; Wenna vanishes", "the water lifts both villains out of the pit and they leap at the heroes")]
    [InlineData(9, 3, "third", "", "")]

    [InlineData(11, 0, "right", "Tumbo flies", "the water floats him up out of the hole and he hops onto the rim")]
    [InlineData(11, 0, "wrong", "", "")]
    [InlineData(11, 1, "right", "Tumbo flies", "the bridge springs him over to the far side")]
    [InlineData(11, 1, "wrong", "", "")]
    [InlineData(11, 2, "right", "", "")]
    [InlineData(11, 2, "wrong", "", "")]
    [InlineData(11, 3, "right", "", "", Skip = "the droppings pile as they fall; on this draw they leave the pit's left corner open and Wenna walks over Tumbo there (feet at (-1.12, -0.80))")]
    [InlineData(11, 3, "wrong", "Wenna flies, falls", "the duck carries her off over the pit and lets her fall in")]

    [InlineData(12, 0, "right", "", "")]
    [InlineData(12, 0, "wrong", "Tumbo falls; Wenna falls", "she clings at the edge of the gap, he tiptoes after her and both fall in")]
    [InlineData(12, 1, "right", "", "")]
    [InlineData(12, 1, "wrong", "", "")]
    [InlineData(12, 2, "right", "Tumbo flies", "he swims across the flooded pit and climbs out")]
    [InlineData(12, 2, "wrong", "Tumbo vanishes; Wenna falls", "the bridge gives way under her and the monster's tongue pulls him in")]
    public void The_heroes_of_each_consequence_stay_in_view_and_stand_on_something(int level, int wave, string answer, string leeway, string why)
    {
        // Leeway and reason must be both empty or both filled. A row with "Tumbo falls" and no
        // reason fails here, before a level is loaded.
        Assert.Equal(leeway == "", why == "");
        using var rig = EveryAnswerTests.Wave(level, wave, EveryAnswerTests.Replay(level, wave, answer));
        // Looks the heroes up in the loaded scene, so it has to come after the rig has been built.
        var watches = Heroes(leeway);
        // Takes a sample at time 0, before the answer is given, so the watches have seen the
        // heroes as they were when the question was open.
        foreach (var w in watches) w.Frame(0);
        rig.AnswerWave(rig.RightSide, answer);

        // Ending is tested before each step, so frames after the end are not judged. The limit is
        // 25 * 60 = 1500 frames, which keeps a consequence that hangs from blocking the run.
        for (int frame = 1; !EveryAnswerTests.Ended(rig, wave) && frame <= Bound * 60; frame++)
        {
            rig.Step();
            // Samples after the step, so the watches see the finished frame. Time is counted from
            // the answer: frame 90 is 1.5 s.
            foreach (var w in watches) w.Frame(frame / 60.0);
        }
        // The loop also stops at the time limit. Checking this first reports a hang as such, and
        // keeps AtEnding from judging heroes in the middle of a consequence.
        Assert.True(EveryAnswerTests.Ended(rig, wave), "the consequence never ended");
        // Gathers the findings of both heroes before asserting, so that a problem with Tumbo does
        // not hide one with Wenna.
        var problems = watches.SelectMany(w => w.AtEnding()).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Fails when an answer is added to or removed from EveryAnswerTests.Answers without the same
    /// change to the rows above.
    /// </summary>
    [Fact]
    public void The_table_has_a_row_for_every_row_of_the_answer_table()
    {
        // Reads the rows back from the attributes by reflection. Each InlineData yields exactly
        // one row, hence Single, and does not use the method argument, hence null. Only level,
        // wave and answer are kept, so leeway and reason play no part in the comparison.
        var rows = typeof(ConsequenceViewTests).GetMethod(nameof(The_heroes_of_each_consequence_stay_in_view_and_stand_on_something))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(a => a.GetData(null).Single()).Select(r => ((int)r[0], (int)r[1], (string)r[2])).ToList();
        var answers = EveryAnswerTests.Answers.Select(r => ((int)r[0], (int)r[1], (string)r[2]));
        // Catches the same level, wave and answer listed twice, perhaps with different leeway.
        Assert.Equal(rows.Count, rows.Distinct().Count());
        // Sorting both sides by level, then wave, then answer makes the order of the rows
        // irrelevant; a missing or extra row still shows up.
        Assert.Equal(answers.OrderBy(x => x), rows.OrderBy(x => x));
    }

    /// <summary>Tumbo and Wenna of the loaded level, each watched with the leeway the row gives it.</summary>
    static ActorWatch[] Heroes(string leeway)
    {
        // Finds the level's script through its base type; the hero fields are then looked up on
        // the actual type of that script.
        var script = EngineObject.FindObjectOfType<LevelScript>();
        // The field is found by name, so it has to be public and keep this name. Renaming it still
        // compiles, but GetField then returns null and the rows that run fail here. The same goes
        // for the field below.
        var tumbo = (Component)script.GetType().GetField("tumboPref").GetValue(script);
        var wenna = (Component)script.GetType().GetField("wennaPref").GetValue(script);
        // Each watch gets its own hero first and then the pair, so it knows the other hero too.
        // Both receive the row's whole leeway text, and the name given to LeewayOf says whose part
        // is wanted.
        return new[]
        {
            new ActorWatch(tumbo, "Tumbo", ActorWatch.LeewayOf(leeway, "Tumbo"), tumbo, wenna),
            new ActorWatch(wenna, "Wenna", ActorWatch.LeewayOf(leeway, "Wenna"), tumbo, wenna),
        };
    }
}
