/*
 * Tests the answer panel of a level on fixture levels, where the right answer of a wave can be set
 * by the test. A rig is started with stored keys, given time for the buttons to grow in, and
 * tapped; the outcome is read from the panel's flags checkYes, checkNo and checkYesADS. A tap
 * needs two frames, one for the click and one for the judgement, which is why tests step twice
 * before reading them. The rule for offering the third button is also called directly, without a
 * scene.
 */
using Engine;

namespace Game.Tests.Runtime;

/// <summary>The question of a wave: which buttons it offers and how a tap is judged.</summary>
public class RuntimeAnswerTests
{
    const string Left = "Canvas/PanelSelectAnswer/ButtonLeft";
    const string Right = "Canvas/PanelSelectAnswer/ButtonRight";
    const string Third = "Canvas/PanelSelectAnswer/ButtonADS";

    static LevelRig Question(string answer = "left", params (IntKey, int)[] keys)
    {
        // The answer is set for level 0, wave 0, which is what opens when no keys are given. Keys
        // are written after the rig exists but before Start, as the scene reads them while
        // loading. The caller disposes the rig.
        var rig = LevelRig.WithFixtureLevels(c => c.MainAnswers[(0, 0)] = answer);
        foreach (var (k, v) in keys) k.Set(v);
        rig.Start();
        rig.Run(0.4);   // the buttons have grown in
        return rig;
    }

    /// <summary>
    /// The record is matched with its exact case: "left" accepts the left button, while "Left"
    /// makes both buttons wrong. Comparing both flags also rules out that a tap sets the two
    /// together.
    /// </summary>
    [Theory]
    [InlineData("left", Left, true, false)]
    [InlineData("left", Right, false, true)]
    [InlineData("right", Right, true, false)]
    [InlineData("Left", Left, false, true)]
    [InlineData("Left", Right, false, true)]
    [InlineData("", Left, false, true)]
    public void A_tap_sets_its_flag_one_frame_later(string answer, string tapped, bool yes, bool no)
    {
        using var rig = Question(answer);
        Assert.Equal("Level 0 wave 0", rig.Answer.textStage.Text);
        rig.Press(tapped);
        rig.Step();   // the click lands; the judgement waits a frame
        Assert.False(rig.Answer.checkYes || rig.Answer.checkNo);
        rig.Step();
        Assert.Equal((yes, no), (rig.Answer.checkYes, rig.Answer.checkNo));
    }

    [Fact]
    public void A_question_takes_only_its_first_tap_and_the_story_table_judges_story_waves()
    {
        // Both orders are tried, each on a fresh rig. After a right first tap the second must not
        // add checkNo, and after a wrong one it must not add checkYes.
        foreach (var (first, second, yes, no) in new[] { (Left, Right, true, false), (Right, Left, false, true) })
        {
            using var rig = Question("left");
            rig.Press(first); rig.Step();
            rig.Press(second); rig.Step(2);
            Assert.Equal((yes, no), (rig.Answer.checkYes, rig.Answer.checkNo));
            Assert.True(rig.Answer.IsAnswered);
        }

        using var story = LevelRig.WithFixtureLevels();
        // IndexSetMap 1 selects story mode, with the story's own level and wave keys, so the
        // answer comes from the story table and Right is correct here.
        story.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 1), (Keys.SpawnmapPremiumStoryCurrent, 2));
        story.Run(0.4);
        Assert.False(story.Shown(Third));
        story.Tap(Right); story.Step(2);
        Assert.True(story.Answer.checkYes);
    }

    public static IEnumerable<object[]> ThirdAnswerPairs()
    {
        for (int level = 0; level < 10; level++)
            for (int wave = 0; wave < 4; wave++)
                yield return new object[] { level, wave };
    }

    /// <summary>
    /// Level and wave pairs, both counted from 0, with one wave for each of the ten levels. The
    /// other 30 of the 40 generated pairs must be refused.
    /// </summary>
    static readonly HashSet<(int, int)> Offered = new() { (0, 2), (1, 1), (2, 2), (3, 1), (4, 1), (5, 2), (6, 3), (7, 3), (8, 3), (9, 3) };

    [Theory, MemberData(nameof(ThirdAnswerPairs))]
    public void The_third_button_is_offered_by_level_and_wave_and_never_in_story_mode(int level, int wave)
    {
        Assert.Equal(Offered.Contains((level, wave)), Panel_SelectAnswer.OffersThirdAnswer(0, level, wave));
        Assert.False(Panel_SelectAnswer.OffersThirdAnswer(1, level, wave));
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 1, false)]
    [InlineData(6, 3, true)]
    public void The_real_panel_shows_the_third_button_where_the_table_says(int level, int wave, bool shown)
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start((Keys.LevelNow, level), (Keys.LevelCurrent, level), (Keys.WaveNow, wave));
        rig.Run(0.4);
        Assert.True(rig.Shown(Left) && rig.Shown(Right));
        Assert.Equal(shown, rig.Shown(Third));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_third_answer_is_granted_only_by_a_video_watched_to_its_end(bool watched, bool granted)
    {
        using var rig = LevelRig.WithFixtureLevels();
        // Wave 2 of level 0 is one of the pairs that offer the third button; without it there
        // would be nothing to press.
        rig.Start((Keys.WaveNow, 2));
        rig.AdvertsReady();
        rig.Press(Third); rig.Step();
        Assert.Equal("Choice3", rig.Presenter.LastPlacement);
        // Closing early gives no reward and leaves the question open for another answer, while
        // watching to the end closes it through checkYesADS alone.
        if (watched) rig.Presenter.WatchToEnd(); else rig.Presenter.CloseNow();
        rig.Step(2);
        Assert.Equal(granted, rig.Answer.checkYesADS);
        Assert.False(rig.Answer.checkYes || rig.Answer.checkNo);
        Assert.Equal(!granted, rig.Answer.IsQuestionOpen);
    }

    [Fact]
    public void Without_a_ready_video_the_third_button_does_nothing()
    {
        using var rig = LevelRig.WithFixtureLevels();
        rig.Start((Keys.WaveNow, 2));
        rig.Run(0.4);
        // Makes sure of the precondition, so that the missing advert below is due to no video
        // being ready.
        Assert.False(LocalServices.AdNetwork.IsRewardedVideoAvailable());
        rig.Press(Third); rig.Step(2);
        Assert.Equal(0, rig.Presenter.Shown);
        Assert.False(rig.Answer.checkYesADS);
        Assert.True(rig.Answer.IsQuestionOpen);
    }

    [Fact]
    public void Hiding_the_question_again_while_it_hides_starts_nothing()
    {
        using var rig = LevelRig.WithFixtureLevels(c => c.MainAnswers[(0, 0)] = "left");
        rig.Start();
        rig.Run(0.4);
        rig.Answer.ActiveButtonFalse();
        // The first call starts three effects. Ten more calls, a frame apart, must not push the
        // number above that; it may fall, since effects can finish in the meantime.
        int tweens = Tweens.Effects.Count;
        for (int i = 0; i < 10; i++) { rig.Answer.ActiveButtonFalse(); rig.Step(); }
        Assert.Equal(3, tweens);
        Assert.True(Tweens.Effects.Count <= tweens);
        rig.Run(0.4);
        Assert.False(rig.Shown(Left) || rig.Shown(Right) || rig.Shown(Third));
        Assert.False(rig.Shown("Canvas/StoryPicture") || rig.Shown("Canvas/PanelSelectAnswer/Caption"));
    }
}
