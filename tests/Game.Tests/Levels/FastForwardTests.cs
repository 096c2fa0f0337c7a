using System.Reflection;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Every answer of every main level and of the first story played with the HUD's fast-forward button on: the
/// consequence still reaches its ending, and nothing goes wrong in the log on the way. Rows that do not yet hold are listed
/// below with what goes wrong; the rest come from the answer table.
/// </summary>
public class FastForwardTests
{
    /// <summary>The rows of the answer table not listed with a skip on the test.</summary>
    public static IEnumerable<object[]> Rows
    {
        get
        {
            var skipped = typeof(FastForwardTests).GetMethod(nameof(Each_answer_at_fast_forward_reaches_its_ending_without_an_error))!
                .GetCustomAttributes<InlineDataAttribute>()
                .Select(a => a.GetData(null).Single())
                .Select(r => ((int)r[0], (int)r[1], (string)r[2]))
                .ToHashSet();
            return EveryAnswerTests.Answers
                .Where(r => !skipped.Contains(((int)r[0], (int)r[1], (string)r[2])))
                .Select(r => new[] { r[0], r[1], r[2], r[3] });
        }
    }

    [Theory]
    [MemberData(nameof(Rows))]
    [InlineData(2, 2, "right", 15.0, Skip = "at ten times speed Wenna's climb leaves her below the pit's rim at (0.41, -1.31), walking into its wall; her last walk never arrives")]
    public void Each_answer_at_fast_forward_reaches_its_ending_without_an_error(int level, int wave, string answer, double bound)
    {
        using var rig = new LevelRig();
        EveryAnswerTests.Open(rig, level, wave, EveryAnswerTests.Replay(level, wave, answer), () => FastForward(rig));
        PlayFast(rig, answer, bound, () => EveryAnswerTests.Ended(rig, wave));
    }

    [Theory]
    [MemberData(nameof(Story.SpecialStoryWaveTests.Answers), MemberType = typeof(Story.SpecialStoryWaveTests))]
    public void Each_answer_of_the_first_story_at_fast_forward_reaches_its_ending_without_an_error(int wave, string answer, string ending, double bound)
    {
        using var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 0), (Keys.SpawnmapPremiumStoryCurrent, wave));
        FastForward(rig);
        PlayFast(rig, answer, bound, () => rig.Hud.Ending != null);
        Assert.Equal(ending, rig.Hud.Ending);
    }

    [Theory]
    [MemberData(nameof(Story.SpecialStory2WaveTests.Answers), MemberType = typeof(Story.SpecialStory2WaveTests))]
    public void Each_answer_of_the_second_story_at_fast_forward_reaches_its_ending_without_an_error(int wave, string answer, string ending, double bound)
    {
        using var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 1), (Keys.SpawnmapPremiumStoryCurrent, wave));
        FastForward(rig);
        PlayFast(rig, answer, bound, () => rig.Hud.Ending != null);
        Assert.Equal(ending, rig.Hud.Ending);
    }

    [Theory]
    [MemberData(nameof(Story.SpecialStory3WaveTests.Answers), MemberType = typeof(Story.SpecialStory3WaveTests))]
    public void Each_answer_of_the_tomb_story_at_fast_forward_reaches_its_ending_without_an_error(int wave, string answer, string ending, double bound)
    {
        using var rig = new LevelRig();
        rig.Start((Keys.IndexSetMap, 1), (Keys.LevelPremiumStory, 2), (Keys.SpawnmapPremiumStoryCurrent, wave));
        FastForward(rig);
        PlayFast(rig, answer, bound, () => rig.Hud.Ending != null);
        Assert.Equal(ending, rig.Hud.Ending);
    }

    /// <summary>The HUD's fast-forward button, tapped from the wave's first frame.</summary>
    static void FastForward(LevelRig rig)
    {
        rig.Tap(rig.Hud.bttHackTime.GameObject.Path);
        Assert.Equal(10f, Time.TimeScale);
    }

    /// <summary>Plays the started wave on to its question, answers it with fast-forward on (tapped again at the
    /// question in case the wave's set-up slowed it back) and checks the ending and the log.</summary>
    static void PlayFast(LevelRig rig, string answer, double bound, Func<bool> ended)
    {
        rig.UntilQuestion();
        rig.Tap(rig.Hud.bttHackTime.GameObject.Path);
        rig.AnswerWave(rig.RightSide, answer);

        // The bound is in game seconds; at ten times speed it is ten times what the consequence needs.
        Assert.True(rig.RunUntil(ended, bound), $"no ending within {bound * 10} s of game time");
        rig.Run(1);
        Assert.Equal(10f, Time.TimeScale);
        Assert.Empty(rig.Errors);
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("Exception"));
    }
}
