using Engine;

namespace Game.Tests;

partial class GameRig
{
    public const string WheelSpinButton = "Canvas/SpinButton";
    public const string WheelAdSpinButton = "Canvas/AdSpinButton";
    public const string WheelClose = "Canvas/Close";
    public const string WheelPopupOk = "Canvas/WaitPopup/Window/Ok";

    public static readonly DateTime WheelNoon = new(2026, 6, 1, 12, 0, 0);

    /// <summary>
    /// The prize wheel "UIScene" from content, as opened once the first level is won, with its first frame
    /// played at noon. A "lasttime" given is stored as text, with "SpinLimit" 0 as every spin leaves it.
    /// </summary>
    public static GameRig PrizeWheel(string lastTime = null, params (string Key, int Value)[] keys)
    {
        var prefs = new Dictionary<string, int> { ["LevelNow"] = 1, ["CheckTutSpin"] = 1 };
        if (!string.IsNullOrEmpty(lastTime)) prefs["SpinLimit"] = 0;
        foreach (var (k, v) in keys) prefs[k] = v;
        var rig = new GameRig(seed: 3, clock: WheelNoon, prefs: prefs);
        if (lastTime != null) Keys.LastTime.Set(lastTime);
        rig.Start("UIScene");
        rig.Step();
        return rig;
    }

    public SpinningWheel Wheel => SpinningWheel.ins;

    /// <summary>The wheel stands still with its buttons back: no spin and no prize under way.</summary>
    public bool WheelStill => Wheel.mTimer < 0f && Wheel.mBtnClose.GameObject.ActiveSelf;

    /// <summary>Plays a started spin through its stop, the prize's growth and its flight, to the payout.</summary>
    public void UntilPrizeLanded()
    {
        Assert.False(WheelStill, "no spin is running");
        RunUntil(() => WheelStill, Wheel.TOTAL_TIME + 8, "the prize to land");
    }

    /// <summary>Draws the spin's slot again (on the still wheel of this frame) until it is one the test wants.</summary>
    public void RedrawSlotUntil(Func<int, bool> wanted)
    {
        for (int i = 0; i < 500 && !wanted(Wheel.rewardChoice); i++) Wheel.Spin(true);
        Assert.True(wanted(Wheel.rewardChoice), "the slot never came up");
    }
}
