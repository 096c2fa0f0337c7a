/*
 * Opens questions in the real scenes and checks the thought cloud and the caption pill by their
 * measured boxes. The cloud tests differ only in how they reach a question; both hand the rig to
 * AssertOneCloudUntilAnswered, which finds clouds by walking the active and persistent scenes,
 * then answers and expects none. The caption test stays on the first question and feeds every
 * caption through its label, comparing canvas rectangles from CanvasRect.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// How every question of every main level reads: one thought cloud, the thinker's own, over its head and in
/// the picture; a caption whose pill fits its text and never meets the opening question's tip.
/// </summary>
public class QuestionCloudAndCaptionTests
{
    /// <summary>
    /// Yields 47 cases: 40 from the ten levels of four waves, four from level index 11 and three
    /// from index 12.
    /// </summary>
    public static IEnumerable<object[]> Waves()
    {
        for (int level = 0; level < 10; level++)
            for (int wave = 0; wave < 4; wave++)
                yield return new object[] { level, wave };
        for (int wave = 0; wave < 4; wave++) yield return new object[] { 11, wave };
        for (int wave = 0; wave < 3; wave++) yield return new object[] { 12, wave };   // moves on in place
    }

    public static TheoryData<int> StoryWaves => new() { 0, 1, 2, 3 };

    /// <summary>
    /// Walks depth first and returns the object itself before its children, inactive ones included,
    /// so callers have to filter by ActiveInHierarchy.
    /// </summary>
    static IEnumerable<GameObject> Tree(Transform t)
    {
        yield return t.GameObject;
        for (int i = 0; i < t.ChildCount; i++)
            foreach (var g in Tree(t.GetChild(i))) yield return g;
    }

    // The whole scene: a story's heroes stand outside the level it loads.
    static List<GameObject> ShownBubbles() => new[] { World.Current.ActiveScene, World.Current.PersistentScene }
        .SelectMany(s => s.RootObjects).SelectMany(r => Tree(r.Transform))
        .Where(g => g.Name == Panel_SelectAnswer.ThoughtBubbleName && g.ActiveInHierarchy)
        .ToList();

    [Theory, MemberData(nameof(Waves))]
    public void Each_question_shows_one_cloud_over_its_thinkers_head_until_it_is_answered(int level, int wave)
    {
        using var rig = new LevelRig();
        EveryAnswerTests.Open(rig, level, wave, replay: false);
        AssertOneCloudUntilAnswered(rig);
    }

    [Theory, MemberData(nameof(StoryWaves))]
    public void Each_question_of_the_first_story_shows_one_cloud_over_its_thinkers_head(int wave)
    {
        using var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 0), (Keys.SpawnmapPremiumStoryCurrent, wave));
        AssertOneCloudUntilAnswered(rig);
    }

    /// <summary>
    /// Expects a started rig whose question may still be on its way. The cloud is checked before
    /// the tap, since the right answer must remove it within three frames.
    /// </summary>
    static void AssertOneCloudUntilAnswered(LevelRig rig)
    {
        rig.UntilQuestion();
        string thinker = rig.Answer.ShownRecord().thinker;
        Assert.False(string.IsNullOrEmpty(thinker), "the answer record names no thinker");
        Assert.False(rig.Shown("Canvas/StoryPicture"));   // the HUD's cloud stays away

        var bubbles = ShownBubbles();
        Assert.True(bubbles.Count == 1, $"{bubbles.Count} clouds: {string.Join(", ", bubbles.Select(b => b.Path))}");
        var bubble = bubbles[0];
        // The cloud has to be a direct child of the object named in the answer record; a cloud
        // over another hero fails here even if it is the only one.
        Assert.Equal(thinker, bubble.Transform.Parent.GameObject.Name);
        var cloud = bubble.GetComponent<SpriteRenderer>().Bounds;
        var view = ViewChecks.LevelCamera.ViewBounds;   // a level that scrolls draws through its own camera
        Assert.True(cloud.Min.X >= view.Min.X && cloud.Max.X <= view.Max.X && cloud.Min.Y >= view.Min.Y && cloud.Max.Y <= view.Max.Y,
            $"the cloud {cloud} leaves the picture {view}");
        Assert.True(cloud.Min.Y > bubble.Transform.Parent.Position.Y, "the cloud is not above the thinker");
        // Single throws unless exactly one sprite renderer besides the cloud's own hangs below it,
        // which is taken as the question mark.
        var mark = bubble.GetComponentsInChildren<SpriteRenderer>(true).Single(r => r.GameObject != bubble);
        // World scale includes the thinker's, so a hero mirrored by a negative X scale would
        // mirror the mark too unless it is turned back.
        Assert.True(mark.Transform.LossyScale.X > 0f, "the question mark reads backwards");

        rig.Tap(rig.RightSide);
        rig.Step(3);
        Assert.Empty(ShownBubbles());
    }

    /// <summary>
    /// Packs the edges as X left, Y bottom, Z right, W top. A 200 by 80 box at (0, -100) gives
    /// (-100, -140, 100, -60). This treats the anchored position as the centre, and two results
    /// compare only if their anchors share an origin.
    /// </summary>
    static Vector4 CanvasRect(GameObject go)
    {
        var rt = go.GetComponent<RectTransform>();
        var half = rt.SizeDelta / 2f;
        return new Vector4(rt.AnchoredPosition.X - half.X, rt.AnchoredPosition.Y - half.Y, rt.AnchoredPosition.X + half.X, rt.AnchoredPosition.Y + half.Y);
    }

    [Fact]
    public void Every_caption_fits_its_pill_and_the_first_questions_tip_stays_clear_of_it()
    {
        using var rig = new LevelRig();
        rig.StartAt(0, 0);
        rig.Step();
        var label = rig.Answer.textStage;
        var tip = CanvasRect(rig.Find("Canvas/PanelTutLv1/Hint"));
        var buttons = CanvasRect(rig.Find(LevelRig.Left));
        var captions = rig.Answer.listanswer.listLevelButtonAnswer.SelectMany(l => l.listmapAnswer).Select(r => r.textStage).ToList();
        Assert.True(captions.Count >= 40, $"{captions.Count} captions");
        const string Unbroken = "A caption far longer than any of the game's own, with no line break written into it";
        foreach (var text in captions.Append(Unbroken))
        {
            label.Text = text;
            // The record gets the same text as the label, so the two agree during the step that
            // lets the pill take its new size.
            rig.Answer.ShownRecord().textStage = text;
            rig.Step();
            var pill = CanvasRect(label.GameObject);
            float width = pill.Z - pill.X, height = pill.W - pill.Y;
            Assert.True(width <= 1000f, $"'{text}': a pill {width} wide");
            float room = text == Unbroken ? 0f : 2 * 40f;   // wrapped by the pill itself: inside it, at least
            foreach (var line in label.Lines)
                Assert.True(line.Width + room <= width, $"'{text}': a line {line.Width} wide in a pill {width} wide");
            // Leaves 16 units above and below the text: two lines of 40 need a pill at least 112
            // high.
            Assert.True(label.Lines.Count * label.LineHeight + 2 * 16f <= height, $"'{text}': {label.Lines.Count} lines in a pill {height} high");
            Assert.True(pill.Y > tip.W, $"'{text}': the pill reaches down to {pill.Y}, the tip up to {tip.W}");
        }
        // Together with the check in the loop this fixes the order from top to bottom: pill, tip,
        // answer pictures.
        Assert.True(tip.Y > buttons.W, $"the tip reaches down to {tip.Y}, the pictures up to {buttons.W}");
    }
}
