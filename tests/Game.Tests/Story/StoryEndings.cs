namespace Game.Tests.Story;

/// <summary>What every story wave's answer must do, whichever story plays it.</summary>
static class StoryEndings
{
    /// <summary>From an open question: the answer reaches exactly one ending of its kind within the bound, pays
    /// nothing, offers no third answer and logs no error, even while the wave's blocks run on.</summary>
    public static void AssertOneEnding(LevelRig rig, string answer, string ending, double bound)
    {
        int coins = rig.Controller.coin;
        Assert.False(rig.Host.Find(LevelRig.Third).ActiveInHierarchy);   // no third answer in story mode
        rig.AnswerWave(rig.RightSide, answer);

        Assert.True(rig.RunUntil(() => rig.Hud.Ending != null, bound), $"no ending within {bound} s");
        Assert.Equal(ending, rig.Hud.Ending);
        rig.Run(4);   // the wave's blocks go on running until the scene is left
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("already ended"));
        Assert.DoesNotContain(rig.LogLines, l => l.Contains("Exception") || l.Contains("has no clip"));
        Assert.Empty(rig.Errors);
        Assert.Equal(coins, rig.Controller.coin);
        Assert.False(rig.Answer.IsQuestionOpen);
    }
}
