using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// Every question of every main level takes one answer: two quick taps on both pictures, in either order,
/// play the consequence of the first tap only and reach exactly one ending.
/// </summary>
public class OneAnswerPerQuestionTests
{
    public static IEnumerable<object[]> Waves()
    {
        for (int level = 0; level < 10; level++)
            for (int wave = 0; wave < 4; wave++)
                yield return new object[] { level, wave };
    }

    static int EndingCalls(LevelRig rig) => rig.LogLines.Count(l => l.Contains("already ended")) + (rig.Hud.Ending != null ? 1 : 0);

    [Theory, MemberData(nameof(Waves))]
    public void Two_quick_taps_on_both_pictures_start_one_consequence_and_reach_one_ending(int level, int wave)
    {
        foreach (bool rightFirst in new[] { true, false })
        {
            using var rig = new LevelRig();
            rig.StartAt(level, wave);
            rig.UntilQuestion();
            string right = rig.RightSide;
            bool lastWave = wave == 3;
            // The opening question of a first play does not honour a wrong tap: the second one decides there.
            bool firstCounts = rightFirst || !rig.Answer.keepOpenOnWrong;
            string expected = firstCounts && !rightFirst ? "Lose" : lastWave ? "Win" : "NextWave";

            rig.Press(rightFirst ? right : LevelRig.OtherSide(right));
            rig.Step(10);   // a sixth of a second later
            rig.Press(rightFirst ? LevelRig.OtherSide(right) : right);
            rig.Step();

            string what = $"level {level + 1} wave {wave + 1}, {(rightFirst ? "right" : "wrong")} tap first";
            Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, 30), $"{what}: no ending");
            rig.Run(3);   // the wave's blocks go on running until the scene is left
            Assert.Equal(expected, rig.Hud.Ending);
            Assert.Equal(1, EndingCalls(rig));
            if (firstCounts) Assert.False(rightFirst ? rig.Answer.checkNo : rig.Answer.checkYes, $"{what}: the second tap was judged");
            Assert.False(rig.Answer.checkYesADS);
            Assert.True(rig.Errors.Count == 0, $"{what}: {string.Join(" | ", rig.Errors.Take(2))}");
        }
    }
}
