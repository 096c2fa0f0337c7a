using Engine;

namespace Game.Tests.Services;

/// <summary>
/// Play goes on whatever the local services' files do, and whatever a save says: a wave is won and saved
/// with an analytics file that refuses every write, a full purse stays full, a level key below zero plays
/// the first level.
/// </summary>
public sealed class FailingServicesTests
{
    const string Next = "Canvas/PanelWinWave/Box/ButtonNextWave";

    /// <summary>
    /// Points the analytics file at a place nobody may create a file in, root included (the kernel's own
    /// read-only tree), as a file owned by another user would refuse the game.
    /// </summary>
    static void RefuseAnalytics(GameRig rig)
        => File.CreateSymbolicLink(Path.Combine(rig.Dir, "analytics.jsonl"), "/sys/tw-analytics-" + Guid.NewGuid().ToString("N"));

    public static TheoryData<string, (IntKey, int)[], bool, int, int> Cases => new()
    {
        // case, stored keys, analytics refused, coins after the wave, level played
        { "analytics refuse every write", new[] { (Keys.LevelNow, 1), (Keys.LevelCurrent, 1), (Keys.Coin, 5) }, true, -1, 1 },
        { "a purse at the top of the range", new[] { (Keys.LevelNow, 1), (Keys.LevelCurrent, 1), (Keys.Coin, int.MaxValue - 3) }, false, int.MaxValue, 1 },
        { "levels below zero", new[] { (Keys.LevelNow, -4), (Keys.LevelCurrent, -4), (Keys.WaveNow, -2), (Keys.Coin, -70) }, false, -1, 0 },
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_wave_is_won_and_saved(string what, (IntKey, int)[] keys, bool refuseAnalytics, int coinsAfter, int level)
    {
        {
            using var rig = LevelRig.WithFixtureLevels();
            var logs = rig.LogLines;
            if (refuseAnalytics) RefuseAnalytics(rig);
            rig.Start(keys);
            Assert.False(rig.Shown("Canvas/PanelEndGame"), what);
            Assert.Equal(level, rig.Controller.indexLevelCurrent);
            Assert.Equal(0, rig.Controller.indexSpawnmap);
            int start = Math.Max(0, Keys.Coin.Get());
            rig.Run(0.4);
            rig.Press(LevelRig.Left);
            rig.RunUntil(() => rig.Shown("Canvas/PanelWinWave"), 1, "the wave-won panel");
            rig.TapWhenShown(Next);
            int loads = rig.Loads;
            rig.RunUntil(() => rig.Loads > loads, 3, "the wave reload");
            Assert.Equal("Game", rig.Scene);
            Assert.Equal(1, Keys.WaveNow.Get());
            Assert.Equal(1, rig.Controller.indexSpawnmap);
            Assert.Equal(coinsAfter >= 0 ? coinsAfter : start + rig.Controller.coinWave, Keys.Coin.Get());
            Assert.Equal(refuseAnalytics ? 1 : 0, logs.Count(l => l.Contains("Analytics lines cannot be written")));
            Assert.DoesNotContain(logs, l => l.Contains("Exception"));
        }
    }
}
