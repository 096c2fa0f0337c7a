using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Every wave of every main level played headless through the real level scene and answered every way it
/// can be: the right side is read from the wave's answer record, the third answer where the wave offers it.
/// </summary>
public class EveryAnswerTests
{
    /// <summary>The script each main level's template carries (none at the end-game position, 10).</summary>
    static readonly Type[] Scripts =
    {
        typeof(Level5), typeof(Level2), typeof(Level_1), typeof(Level3), typeof(Level4),
        typeof(Level7), typeof(Level8), typeof(Level9), typeof(Level10), typeof(level11),
        null, typeof(Level6), typeof(Level1),
    };

    /// <summary>Levels played in one load: a right answer before the last wave moves on in place, with no panel.</summary>
    internal static bool AdvancesInPlace(int level) => Scripts[level] == typeof(Level1) || Scripts[level] == typeof(Level6);

    /// <summary>Whether the consequence of an answer given on <paramref name="wave"/> has come to its end:
    /// an ending panel, or the next wave of a level that moves on in place.</summary>
    internal static bool Ended(LevelRig rig, int wave) => rig.Hud.Ending != null || rig.Controller.indexSpawnmap != wave;

    /// <summary>
    /// Opens a main level at a wave. A level that moves on in place starts where the wave before left its
    /// actors, so it is played from its first wave, each earlier wave answered right.
    /// </summary>
    internal static void Open(LevelRig rig, int level, int wave, bool replay, Action started = null)
    {
        if (replay) rig.Start((Keys.LevelNow, 1), (Keys.LevelCurrent, 0), (Keys.SpawnmapCurrent, wave));
        else rig.StartAt(level, AdvancesInPlace(level) ? 0 : wave);
        started?.Invoke();
        for (int earlier = rig.Controller.indexSpawnmap; earlier < wave; earlier++)
        {
            rig.UntilQuestion();
            rig.AnswerWave(rig.RightSide, "right");
            Assert.True(rig.RunUntil(() => Ended(rig, earlier), 20), $"wave {earlier + 1} never moved on");
        }
    }

    /// <summary>The coins the wave itself pays for the third answer (the first three levels pay a bonus).</summary>
    static int ThirdAnswerCoins(int level) => level <= 2 ? 50 : 0;

    /// <summary>The opening level honours a wrong answer on wave 1 only on a replay, so that row replays it.</summary>
    internal static bool Replay(int level, int wave, string answer) => level == 0 && wave == 0 && answer == "wrong";

    internal static LevelRig Wave(int level, int wave, bool replay)
    {
        var rig = new LevelRig();
        Open(rig, level, wave, replay);
        Assert.Contains(EngineObject.FindObjectsOfType<Component>(), c => c.GetType() == Scripts[level]);
        rig.UntilQuestion();
        return rig;
    }

    // Each row: main level, wave, answer, and the seconds of game time within which its ending comes.
    public static TheoryData<int, int, string, double> Answers => new()
    {
        { 0, 0, "right", 12 }, { 0, 0, "wrong", 10 },
        { 0, 1, "right", 12 }, { 0, 1, "wrong", 10 },
        { 0, 2, "right", 15 }, { 0, 2, "wrong", 8 }, { 0, 2, "third", 10 },
        { 0, 3, "right", 10 }, { 0, 3, "wrong", 8 },

        { 1, 0, "right", 10 }, { 1, 0, "wrong", 9 },
        { 1, 1, "right", 11 }, { 1, 1, "wrong", 8 }, { 1, 1, "third", 11 },
        { 1, 2, "right", 10 }, { 1, 2, "wrong", 7 },
        { 1, 3, "right", 9 }, { 1, 3, "wrong", 9 },

        { 2, 0, "right", 10 }, { 2, 0, "wrong", 8 },
        { 2, 1, "right", 8 }, { 2, 1, "wrong", 6 },
        { 2, 2, "right", 15 }, { 2, 2, "wrong", 8 }, { 2, 2, "third", 15 },
        { 2, 3, "right", 10 }, { 2, 3, "wrong", 8 },

        { 3, 0, "right", 10 }, { 3, 0, "wrong", 8 },
        { 3, 1, "right", 10 }, { 3, 1, "wrong", 8 }, { 3, 1, "third", 12 },
        { 3, 2, "right", 10 }, { 3, 2, "wrong", 8 },
        { 3, 3, "right", 10 }, { 3, 3, "wrong", 8 },

        { 4, 0, "right", 6 }, { 4, 0, "wrong", 9 },
        { 4, 1, "right", 12 }, { 4, 1, "wrong", 10 }, { 4, 1, "third", 8 },
        { 4, 2, "right", 14 }, { 4, 2, "wrong", 10 },
        { 4, 3, "right", 8 }, { 4, 3, "wrong", 8 },

        { 5, 0, "right", 10 }, { 5, 0, "wrong", 14 },
        { 5, 1, "right", 14 }, { 5, 1, "wrong", 10 },
        { 5, 2, "right", 8 }, { 5, 2, "wrong", 8 }, { 5, 2, "third", 10 },
        { 5, 3, "right", 10 }, { 5, 3, "wrong", 8 },

        { 6, 0, "right", 8 }, { 6, 0, "wrong", 6 },
        { 6, 1, "right", 9 }, { 6, 1, "wrong", 5 },
        { 6, 2, "right", 10 }, { 6, 2, "wrong", 5 },
        { 6, 3, "right", 8 }, { 6, 3, "wrong", 7 }, { 6, 3, "third", 7 },

        { 7, 0, "right", 12 }, { 7, 0, "wrong", 16 },
        { 7, 1, "right", 12 }, { 7, 1, "wrong", 10 },
        { 7, 2, "right", 8 }, { 7, 2, "wrong", 6 },
        { 7, 3, "right", 6 }, { 7, 3, "wrong", 10 }, { 7, 3, "third", 8 },

        { 8, 0, "right", 8 }, { 8, 0, "wrong", 8 },
        { 8, 1, "right", 10 }, { 8, 1, "wrong", 8 },
        { 8, 2, "right", 10 }, { 8, 2, "wrong", 8 },
        { 8, 3, "right", 8 }, { 8, 3, "wrong", 8 }, { 8, 3, "third", 12 },

        { 9, 0, "right", 6 }, { 9, 0, "wrong", 10 },
        { 9, 1, "right", 7 }, { 9, 1, "wrong", 5 },
        { 9, 2, "right", 14 }, { 9, 2, "wrong", 6 },
        { 9, 3, "right", 10 }, { 9, 3, "wrong", 6 }, { 9, 3, "third", 8 },

        { 11, 0, "right", 18 }, { 11, 0, "wrong", 10 },
        { 11, 1, "right", 8 }, { 11, 1, "wrong", 5 },
        { 11, 2, "right", 16 }, { 11, 2, "wrong", 6 },
        { 11, 3, "right", 10 }, { 11, 3, "wrong", 6 },

        { 12, 0, "right", 4 }, { 12, 0, "wrong", 5 },
        { 12, 1, "right", 5 }, { 12, 1, "wrong", 4 },
        { 12, 2, "right", 8 }, { 12, 2, "wrong", 8 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_answer_reaches_exactly_one_ending_of_its_kind_in_time(int level, int wave, string answer, double bound)
    {
        using var rig = Wave(level, wave, Replay(level, wave, answer));
        int waves = rig.Answer.listanswer.listLevelButtonAnswer[level].listmapAnswer.Count;
        bool inPlace = answer != "wrong" && wave < waves - 1 && AdvancesInPlace(level);
        string ending = answer == "wrong" ? "Lose" : wave == waves - 1 ? "Win" : inPlace ? null : "NextWave";
        int coins = rig.Controller.coin;
        rig.AnswerWave(rig.RightSide, answer);

        Assert.True(rig.RunUntil(() => Ended(rig, wave), bound), $"no ending within {bound} s");
        Assert.Equal(ending, rig.Hud.Ending);
        Assert.Equal(inPlace ? wave + 1 : wave, rig.Controller.indexSpawnmap);
        rig.Run(4);   // the wave's blocks go on running until the scene is left
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("already ended"));
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("Exception"));
        Assert.Empty(rig.Errors);
        Assert.Equal(answer == "third" ? coins + ThirdAnswerCoins(level) : coins, rig.Controller.coin);
        if (inPlace)
        {
            // No panel and no wave coins: the next wave plays on to its own question, with no answer standing.
            Assert.Null(rig.Hud.Ending);
            Assert.False(rig.Answer.checkYes || rig.Answer.checkNo || rig.Answer.checkYesADS);
            rig.UntilQuestion();
            Assert.Null(rig.Hud.Ending);
        }
        else Assert.False(rig.Answer.IsQuestionOpen);
    }

    [Fact]
    public void The_table_plays_every_wave_of_every_main_level_and_the_third_answer_exactly_where_it_is_offered()
    {
        using var rig = new LevelRig().Start();
        var levels = rig.Answer.listanswer.listLevelButtonAnswer;
        Assert.Equal(Scripts.Length, levels.Count);
        Assert.Equal(rig.Controller.listLevel.listSumlevel.Count, levels.Count);
        var expected = new HashSet<(int, int, string)>();
        for (int level = 0; level < levels.Count; level++)
            for (int wave = 0; wave < levels[level].listmapAnswer.Count; wave++)
            {
                expected.Add((level, wave, "right"));
                expected.Add((level, wave, "wrong"));
                if (Panel_SelectAnswer.OffersThirdAnswer(0, level, wave)) expected.Add((level, wave, "third"));
            }
        // The side each question was authored with ("L" left, "R" right, one letter a wave).
        string[] sides = { "RLRL", "RLRL", "LRLR", "LRLR", "RLRL", "LRLR", "LRLR", "RLLR", "LRLR", "LRLR", "", "LRLR", "RLR" };
        Assert.Equal(sides, levels.Select(l => string.Concat(l.listmapAnswer.Select(a => a.answer == "left" ? "L" : a.answer == "right" ? "R" : "?"))));
        var rows = Answers.Select(r => ((int)r[0], (int)r[1], (string)r[2])).ToList();
        Assert.Equal(rows.Count, rows.Distinct().Count());
        Assert.Equal(expected.OrderBy(x => x), rows.OrderBy(x => x));
    }
}
