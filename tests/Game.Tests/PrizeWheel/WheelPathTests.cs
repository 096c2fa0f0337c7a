/*
 * Walks one long player path on a fresh install: four waves of the first level, the hub with its
 * daily reward, the wheel, and the hub again. The steps build on each other through the stored
 * keys and the scene changes, so their order matters. Adverts stay open until closed here or by
 * Tap, and the coin total is carried along to compare with the final hub label.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.PrizeWheel;

public class WheelPathTests
{
    const string Left = "Canvas/PanelSelectAnswer/ButtonLeft";
    const string Right = "Canvas/PanelSelectAnswer/ButtonRight";
    const string NextWave = "Canvas/PanelWinWave/Box/ButtonNextWave";
    const string LevelHome = "Canvas/PanelWin/Box/ButtonBackLevelHome";
    const string NoThanks = "Canvas/PanelStoryUnlockMode/Box/ButtonNothanks";
    const string Daily = "DailyReward";

    [Fact]
    public void A_first_level_won_opens_the_wheel_whose_prize_the_hub_shows_on_the_way_back()
    {
        using var rig = new GameRig(seed: 5, autoCloseAdverts: false).Start("Game");
        for (int wave = 0; wave < 4; wave++)
        {
            rig.RunUntil(() => Panel_SelectAnswer.ins.IsQuestionOpen && rig.Host.Find(Left).ActiveInHierarchy, 40, $"the question of wave {wave + 1}");
            rig.Run(0.5);
            // The answer comes from the record on screen, so the test needs no table of right
            // sides.
            rig.Tap(Panel_SelectAnswer.ins.ShownRecord().answer == "left" ? Left : Right);
            string panel = wave < 3 ? NextWave : LevelHome;
            rig.RunUntil(() => rig.Host.Find(panel).ActiveInHierarchy, 20, $"wave {wave + 1} won");
            rig.Run(1.1);
            // The story panel may come up after the last wave, and is dismissed only if it is
            // there.
            if (wave == 3 && rig.Host.Find(NoThanks).ActiveInHierarchy)
            {
                rig.Tap(NoThanks);
                rig.Run(0.2);
            }
            // Taken before the tap, so a scene load during the tap's own frame is counted too.
            int loads = rig.Loads;
            rig.Tap(panel);
            rig.RunUntil(() =>
            {
                // An open advert holds the world still, so it is closed while waiting; otherwise
                // the next scene would not come.
                if (rig.Presenter.IsShowing) rig.Presenter.CloseNow();
                return rig.Loads > loads;
            }, 10, $"the way on from wave {wave + 1}");
            rig.Step();
        }
        Assert.Equal("MenuHome", rig.Scene);
        Assert.Equal(1, Keys.LevelNow.Get());
        rig.Run(1.5);

        // The first home visit after the level offers the daily reward by itself: day 1 is taken.
        Assert.True(rig.Shown(Daily + "/Screen"));
        int beforeDaily = Keys.Coin.Get();
        rig.Tap(Daily + "/Screen/Window/Day1");
        rig.Run(0.2);
        rig.Tap(Daily + "/Screen/Window/Box/Frame/Ok");
        rig.Run(0.5);
        Assert.Equal(1, Keys.UnlockButtonDaily(1).Get());
        Assert.True(Keys.Coin.Get() > beforeDaily);
        rig.Tap(Daily + "/Screen/Window/Close");
        rig.Run(1.2);

        rig.Tap("Spin");
        rig.RunUntil(() => rig.Scene == "UIScene", 2, "the wheel");
        Assert.Equal(5, Scenes.ActiveIndex);
        rig.Run(0.5);
        // Read after the daily reward, so the difference below comes from the wheel alone.
        int before = Keys.Coin.Get();
        rig.Tap(GameRig.WheelSpinButton);
        rig.UntilPrizeLanded();
        int slot = rig.Wheel.rewardChoice;
        // The seed decides the slot, so both outcomes are covered: an odd slot pays its coins, an
        // even one pays none and raises the item count from 0 to 1.
        int won = slot % 2 == 1 ? rig.Wheel.listValue[slot] : 0;
        Assert.Equal(before + won, Keys.Coin.Get());
        Assert.Equal(slot % 2 == 0 ? 1 : 0, Keys.NumberIndexNow.Get(0));

        rig.Tap(GameRig.WheelClose);
        rig.RunUntil(() => rig.Scene == "MenuHome", 2, "the way home");
        rig.Run(0.5);
        Assert.Equal((before + won).ToString(CultureInfo.InvariantCulture), rig.Home.textcoin.Text);
        Assert.False(rig.Shown("Spin/FreeMark"));            // today's free spin is taken
        Assert.Empty(rig.Errors);
    }
}
