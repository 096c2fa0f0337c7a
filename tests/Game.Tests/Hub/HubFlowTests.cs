/*
 * Follows a new player from the splash scene through the hub into the first level, wins one wave
 * and returns to the hub. Each stage waits for a visible condition before the next tap, and the
 * end compares stored progress with the labels on the hub.
 */
using Engine;

namespace Game.Tests.Hub;

public class HubFlowTests
{
    const string Right = "Canvas/PanelSelectAnswer/ButtonRight";
    const string WaveHome = "Canvas/PanelWinWave/Box/ButtonBackWaveHome";

    [Fact]
    public void A_new_player_starts_wins_the_first_wave_and_comes_back_to_a_hub_that_shows_it()
    {
        using var rig = GameRig.Hub("Splash");
        Assert.True(rig.Host.RunUntil(() => rig.Scene == "MenuHome", 6 * 60));
        rig.Run(1.5);
        rig.Tap("Play");
        Assert.True(rig.Host.RunUntil(() => rig.Scene == "Game", 5));
        // The button must also accept input, since a tap on a visible but disabled button would be
        // lost.
        Assert.True(rig.Host.RunUntil(() => rig.Host.Find(Right).ActiveInHierarchy && rig.Host.Find(Right).GetComponent<Button>().IsInteractable, 40 * 60), "no question");
        rig.Run(1.2);
        rig.Host.TapAt(rig.Host.ScreenCentreOf(rig.Host.Find(Right)));
        Assert.True(rig.Host.RunUntil(() => rig.Host.Find(WaveHome).ActiveInHierarchy, 30 * 60), "the wave was not won");
        rig.Run(1.2);
        rig.Host.TapAt(rig.Host.ScreenCentreOf(rig.Host.Find(WaveHome)));
        Assert.True(rig.Host.RunUntil(() => rig.Scene == "MenuHome", 5 * 60), "did not come home");
        rig.Run(0.5);

        Assert.Equal((0, 1), (Keys.LevelNow.Get(), Keys.WaveNow.Get()));
        Assert.Equal(Keys.Coin.Get().ToString(), UIHome.ins.textcoin.Text);
        Assert.True(Keys.Coin.Get() > 0);
        // Level 0 with four waves to a level, wave 1, counted from one: 2.
        Assert.Equal(0 * 4 + 1 + 1, Config.currLevel);
        Assert.Equal("Level 1", UIHome.ins.textlevelnow.Text);
    }
}
