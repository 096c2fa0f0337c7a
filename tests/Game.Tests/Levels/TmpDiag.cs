/*
 * Steps each listed level and wave until its question opens and appends the level, wave, frame
 * count and right side to a text file.
 */
using Engine;
namespace Game.Tests.Levels;
public class TmpDiag
{
    [Theory]
    [InlineData(0,0)] [InlineData(0,2)] [InlineData(0,3)] [InlineData(1,0)] [InlineData(1,2)] [InlineData(1,3)] [InlineData(2,0)] [InlineData(2,2)]
    [InlineData(4,2)] [InlineData(4,3)] [InlineData(5,0)] [InlineData(6,0)] [InlineData(6,1)] [InlineData(6,2)] [InlineData(6,3)] [InlineData(7,0)]
    [InlineData(7,3)] [InlineData(8,1)] [InlineData(8,2)] [InlineData(9,3)]
    public void D(int level, int wave)
    {
        using var rig = new LevelRig();
        rig.StartAt(level, wave);
        int f = 0;
        // Stops at 2400 frames, so that count can also mean the question had not opened.
        while (!rig.QuestionOpen && f < 2400) { rig.Step(); f++; }
        File.AppendAllText("/tmp/vc/qframes.txt", $"{level} {wave} {f} {rig.RightSide}\n");
    }
}
