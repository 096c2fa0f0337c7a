using Engine;

namespace Game.Tests;

/// <summary>The diamond-basket level (main level 5) played headless through the real level scene, every wave answered every way.</summary>
public class Level7WaveTests
{
    const int LevelIndex = 5;

    // The right side of each wave in the answer table.
    static readonly string[] RightSide = { Level5Rig.Left, Level5Rig.Right, Level5Rig.Left, Level5Rig.Right };

    static string Wrong(int wave) => RightSide[wave] == Level5Rig.Left ? Level5Rig.Right : Level5Rig.Left;

    static Level5Rig Wave(int wave)
    {
        var rig = new Level5Rig();
        rig.Start((Keys.LevelNow, LevelIndex), (Keys.LevelCurrent, LevelIndex), (Keys.WaveNow, wave));
        Assert.NotNull(Level);
        rig.UntilQuestion();
        return rig;
    }

    static Level7 Level => EngineObject.FindObjectOfType<Level7>();

    static void Answer(Level5Rig rig, string answer, int wave)
    {
        if (answer == "third")
        {
            rig.AdvertsReady();
            rig.Tap(Level5Rig.Third);
            rig.Presenter.WatchToEnd();
            rig.Step();
        }
        else rig.Tap(answer == "right" ? RightSide[wave] : Wrong(wave));
    }

    /// <summary>Every ending call the wave makes, the refused repeats included.</summary>
    static int EndingCalls(Level5Rig rig) => rig.LogLines.Count(l => l.Contains("already ended")) + (rig.Hud.Ending != null ? 1 : 0);

    [Theory]
    [InlineData(0, "right", "NextWave", 10)]
    [InlineData(0, "wrong", "Lose", 14)]
    [InlineData(1, "right", "NextWave", 14)]
    [InlineData(1, "wrong", "Lose", 10)]
    [InlineData(2, "right", "NextWave", 8)]
    [InlineData(2, "wrong", "Lose", 8)]
    [InlineData(2, "third", "NextWave", 10)]
    [InlineData(3, "right", "Win", 10)]
    [InlineData(3, "wrong", "Lose", 8)]
    public void Each_answer_reaches_exactly_one_ending_of_its_kind_in_time(int wave, string answer, string ending, double bound)
    {
        using var rig = Wave(wave);
        int coins = GameController.ins.coin;
        Answer(rig, answer, wave);

        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, bound), $"no ending within {bound} s");
        Assert.Equal(ending, rig.Hud.Ending);
        rig.Run(4);   // the wave's blocks go on running until the scene is left
        Assert.Equal(1, EndingCalls(rig));
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("Exception"));
        Assert.Equal(coins, GameController.ins.coin);   // the third answer of this level pays no bonus
        Assert.False(rig.Answer.IsQuestionOpen);
    }

    [Fact]
    public void The_third_answer_is_offered_on_the_pit_wave_only()
    {
        for (int wave = 0; wave < 4; wave++)
        {
            using var rig = Wave(wave);
            Assert.Equal(wave == 2, rig.Host.Find(Level5Rig.Third).ActiveInHierarchy);
        }
    }
}
