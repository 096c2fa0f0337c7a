/*
 * Answers the waves of stories 0, 1 and 2 both ways and watches the heroes frame by frame until
 * the ending. The three theories supply the rows and hand them to Watch, which plays the wave to
 * its question, sets up an ActorWatch for each hero on stage, taps the answer and feeds the
 * watches after each step. Problems are gathered along the way and reported together at the end. A
 * row's leeway text loosens the checks for the hero it names.
 */
using Engine;
using Game.Tests.Levels;

namespace Game.Tests.Story;

/// <summary>
/// Every consequence of story 0 as the player sees it, with the checks of the main levels: the heroes stay in
/// the frame and clear of the coin counter, and a hero who stands still stands on something, upright and not
/// inside the scenery. The rows name where the story lets a hero fly or vanish.
/// </summary>
public class StoryConsequenceViewTests
{
    /// <summary>
    /// Seconds of game time an answer may take to reach its ending; at 60 frames a second that is
    /// 900 steps.
    /// </summary>
    const double Bound = 15;

    /// <summary>
    /// Semicolons separate the heroes and commas the liberties of one hero: "Tumbo flies, vanishes"
    /// gives Tumbo two, and an empty text holds both heroes to the full checks.
    /// </summary>
    [Theory]
    [InlineData(0, "right", "", "")]
    [InlineData(0, "wrong", "Tumbo flies, vanishes", "the crack sucks him in")]
    [InlineData(1, "right", "", "")]
    [InlineData(1, "wrong", "", "")]
    [InlineData(2, "right", "Tumbo flies; Wenna vanishes", "he parachutes down; she is on the plane")]
    [InlineData(2, "wrong", "Tumbo vanishes; Wenna vanishes", "both hide on board the plane")]
    [InlineData(3, "right", "Tumbo flies", "he springs out of the sand")]
    [InlineData(3, "wrong", "", "")]
    public void The_heroes_of_each_consequence_stay_in_view_and_stand_on_something(int wave, string answer, string leeway, string why)
        => Watch(0, wave, answer, leeway, why);

    [Theory]
    [InlineData(0, "right", "", "")]
    [InlineData(0, "wrong", "Tumbo flies", "he swims up in the rising water")]
    [InlineData(1, "right", "", "")]
    [InlineData(1, "wrong", "", "")]
    [InlineData(2, "right", "", "")]
    [InlineData(2, "wrong", "Tumbo falls; Wenna falls", "both jump into the sea")]
    [InlineData(3, "right", "", "")]
    [InlineData(3, "wrong", "", "")]
    public void The_heroes_of_each_consequence_of_story_1_stay_in_view_and_stand_on_something(int wave, string answer, string leeway, string why)
        => Watch(1, wave, answer, leeway, why);

    [Theory]
    [InlineData(0, "right", "", "")]
    [InlineData(0, "wrong", "Tumbo flies", "the bridge breaks and he falls into the pit")]
    [InlineData(1, "right", "Tumbo flies", "he runs up the steps and out past the right edge")]
    [InlineData(1, "wrong", "Tumbo flies, vanishes", "he runs up the steps; the zombie gets him")]
    [InlineData(2, "right", "", "")]
    [InlineData(2, "wrong", "", "")]
    [InlineData(3, "right", "", "")]
    [InlineData(3, "wrong", "", "")]
    public void The_heroes_of_each_consequence_of_the_tomb_story_stay_in_view_and_stand_on_something(int wave, string answer, string leeway, string why)
        => Watch(2, wave, answer, leeway, why);

    /// <summary>
    /// The answer is "right" for the side of the wave's record and "wrong" for the other, so
    /// "right" may still be the losing plan.
    /// </summary>
    static void Watch(int story, int wave, string answer, string leeway, string why)
    {
        // The reason takes no part in the checks, but a leeway without one, or a reason without a
        // leeway, fails the row, so no exception goes unexplained.
        Assert.Equal(leeway == "", why == "");
        using var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, story), (Keys.SpawnmapPremiumStoryCurrent, wave));
        rig.UntilQuestion(15);
        var tumbo = GameController.ins.tumboPref;
        var wenna = GameController.ins.wennaPref;
        // Each watch is given both heroes besides its own subject, and its leeway is picked out of
        // the row by name.
        var watches = new List<ActorWatch> { new(tumbo, "Tumbo", ActorWatch.LeewayOf(leeway, "Tumbo"), tumbo, wenna) };
        // Wenna is watched only if she is active and at least partly in the frame when the
        // question opens; in a wave played without her the checks would fail for nothing.
        if (wenna.GameObject.ActiveInHierarchy && ViewChecks.PartlyInView(wenna))
            watches.Add(new ActorWatch(wenna, "Wenna", ActorWatch.LeewayOf(leeway, "Wenna"), tumbo, wenna));
        // Frame 0 is recorded before the answer, so each watch has the pose at the question to
        // compare with.
        foreach (var w in watches) w.Frame(0);
        rig.AnswerWave(rig.RightSide, answer);

        // Steps by hand instead of running to the ending in one go, because a hero who leaves the
        // frame and comes back would be missed by a look at the end alone.
        for (int frame = 1; rig.Hud.Ending == null && frame <= Bound * 60; frame++)
        {
            rig.Step();
            // The watches get the time since the answer in seconds: frame 90 is 1.5.
            foreach (var w in watches) w.Frame(frame / 60.0);
        }
        // The loop also ends when the bound is used up, and then there is no ending and the
        // watches have nothing valid to conclude.
        Assert.NotNull(rig.Hud.Ending);
        var problems = watches.SelectMany(w => w.AtEnding()).ToList();
        // Joins the problems of both heroes into one message, so a single run shows the whole
        // picture.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
