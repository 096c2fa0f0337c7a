using System.Numerics;
using Engine;

namespace Game.Tests.PrizeWheel;

/// <summary>The prize wheel scene from content on the game rig, opened once the first level is won.</summary>
static class WheelRig
{
    public const string SpinButton = "Canvas/SpinButton";
    public const string AdSpinButton = "Canvas/AdSpinButton";
    public const string Close = "Canvas/Close";
    public const string PopupOk = "Canvas/WaitPopup/Window/Ok";

    public static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0);

    /// <summary>
    /// The wheel with its first frame played. A "lasttime" given is stored as text, with "SpinLimit" 0 as every
    /// spin leaves it.
    /// </summary>
    public static GameRig Open(string lastTime = null, params (string Key, int Value)[] keys)
    {
        var prefs = new Dictionary<string, int> { ["LevelNow"] = 1, ["CheckTutSpin"] = 1 };
        if (!string.IsNullOrEmpty(lastTime)) prefs["SpinLimit"] = 0;
        foreach (var (k, v) in keys) prefs[k] = v;
        var rig = new GameRig(seed: 3, clock: Noon, prefs: prefs);
        if (lastTime != null) Keys.LastTime.Set(lastTime);
        rig.Start("UIScene");
        rig.Step();
        return rig;
    }

    public static SpinningWheel Wheel => SpinningWheel.ins;

    public static bool Still => Wheel.mTimer < 0f && Wheel.mBtnClose.GameObject.ActiveSelf;

    /// <summary>Plays a started spin through its stop, the prize's growth and its flight, to the payout.</summary>
    public static void UntilPrizeLanded(this GameRig rig)
    {
        Assert.False(Still, "no spin is running");
        rig.RunUntil(() => Still, Wheel.TOTAL_TIME + 8, "the prize to land");
    }

    /// <summary>Draws the spin's slot again (on the still wheel of this frame) until it is one the test wants.</summary>
    public static void RedrawUntil(Func<int, bool> wanted)
    {
        for (int i = 0; i < 500 && !wanted(Wheel.rewardChoice); i++) Wheel.Spin(true);
        Assert.True(wanted(Wheel.rewardChoice), "the slot never came up");
    }

    /// <summary>An angle as the engine reports it, 0° to 360°.</summary>
    public static float Reported(float degrees) => Mathx.Repeat360(degrees);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}
