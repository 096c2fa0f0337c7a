/*
 * Checks the headless host that drives the engine without a window: stepping frames, tapping,
 * sending pause and resume, and using a data folder. Menu builds a small scene shared by the
 * stepping, tap and pause tests. FakeUi supplies screen positions for taps by path and records the
 * pointer events it sees. The last test checks how the default data folder depends on an
 * environment variable.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class HeadlessHostTests
{
    /// <summary>Stands in for the UI layer: places elements on screen and notes the pointer events of each frame.</summary>
    sealed class FakeUi : EngineSystem, IScreenLocator
    {
        public readonly List<string> Seen = new();
        /// <summary>
        /// Only "Play" has a place on screen; the null for other objects is what makes tapping
        /// "Canvas/Info" fail.
        /// </summary>
        public Vector2? ScreenCentreOf(GameObject go) => go.Name == "Play" ? new Vector2(540, 1500) : null;
        protected internal override void ProcessInput()
        {
            foreach (var e in World.Input.FrameEvents) Seen.Add($"{e.Kind} {e.Position.X},{e.Position.Y} @{Time.FrameCount + 1}");
        }
    }

    static TestWorld Menu() => new(("Menu", b =>
    {
        var canvas = b.CreateObject("Canvas");
        var play = b.CreateObject("Play");
        play.Transform.SetParent(canvas.Transform, false);
        var info = b.CreateObject("Info");
        info.Transform.SetParent(canvas.Transform, false);
        // An inactive object with a Probe, there to show that pause and resume pass it by.
        var off = b.CreateObject("Off");
        off.AddComponent<Probe>();
        off.SetActive(false);
        b.CreateObject("Listener").AddComponent<Probe>();
    }));

    [Fact]
    public void StepsFramesAndRunsUntilAConditionWithinABound()
    {
        using var w = Menu();
        w.Host.Step(3);
        Assert.Equal(3, w.Host.Frame);
        // Goes from frame 3 to 10, within the bound of 20. The condition that stays false uses up
        // its 5 frames and ends at 15, and one second then adds 60 frames to give 75.
        Assert.True(w.Host.RunUntil(() => Time.FrameCount == 10, maxFrames: 20));
        Assert.Equal(10, w.Host.Frame);
        Assert.False(w.Host.RunUntil(() => false, maxFrames: 5));
        Assert.Equal(15, w.Host.Frame);
        w.Host.StepSeconds(1f);
        Assert.Equal(75, w.Host.Frame);
    }

    [Fact]
    public void TapsLandAsPointerEventsOnTheNextFrame()
    {
        using var w = Menu();
        // Asking for the layer brings it into the world, so this must come before a tap by path;
        // the test below leaves it out and gets the error.
        var ui = w.World.GetSystem<FakeUi>();
        w.Host.Step();
        // Each tap plays a frame of its own, with Down and Up both in it. After one step the two
        // taps therefore land on frames 2 and 3 with no further Step call.
        w.Host.Tap("Canvas/Play");
        w.Host.TapAt(new Vector2(10, 20));
        Assert.Equal(["Down 540,1500 @2", "Up 540,1500 @2", "Down 10,20 @3", "Up 10,20 @3"], ui.Seen);
        var notOnScreen = Assert.Throws<InvalidOperationException>(() => w.Host.Tap("Canvas/Info"));
        Assert.Contains("Canvas/Info", notOnScreen.Message);
        var missing = Assert.Throws<InvalidOperationException>(() => w.Host.Tap("Canvas/Nope"));
        Assert.Contains("Canvas/Nope", missing.Message);
    }

    [Fact]
    public void TappingByPathWithoutAUiLayerSaysSo()
    {
        using var w = Menu();
        var e = Assert.Throws<InvalidOperationException>(() => w.Host.Tap("Canvas/Play"));
        Assert.Contains("UI layer", e.Message);
    }

    [Fact]
    public void PauseAndResumeReachEveryActiveComponent()
    {
        using var w = Menu();
        // This object lies outside the loaded scene's own content, yet it must be told as well,
        // after the scene's Listener.
        EngineObject.DontDestroyOnLoad(GameObject.Create("Ads").AddComponent<Probe>());
        w.Host.SendPause(true);
        w.Host.Step();
        w.Host.SendPause(false);
        // Cuts off the frame number, so the test fixes the order of the calls but not their
        // timing.
        Assert.Equal(["Listener.Pause", "Ads.Pause", "Listener.Resume", "Ads.Resume"],
            TestWorld.Trace.Where(t => t.Contains(".Pause@") || t.Contains(".Resume@")).Select(t => t[..t.IndexOf('@')]));
    }

    [Fact]
    public void TheDataFolderHoldsThePreferencesAndTheLog()
    {
        using var w = new TestWorld(withDataFolder: true);
        Prefs.SetInt("Coin", 5);
        w.Step();
        Assert.Equal(w.PrefsPath, w.World.Prefs.FilePath);
        Assert.True(File.Exists(w.PrefsPath));
        Assert.True(File.Exists(Path.Combine(w.DataFolder, HeadlessHost.LogFileName)));
    }

    /// <summary>
    /// Only an absolute path is used as given. For a relative or empty value, expected is null and
    /// the test works out the folder under the user's home instead.
    /// </summary>
    [Theory]
    [InlineData("/srv/xdg", "/srv/xdg/tumbo-wenna")]
    [InlineData("relative/xdg", null)]
    [InlineData("", null)]
    public void TheUsersDataFolderFollowsXdgDataHome(string xdg, string expected)
    {
        // The variable belongs to the whole process, so the old value is kept and put back even if
        // the assertion fails.
        var before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? Path.Combine(home, ".local", "share", "tumbo-wenna"), DataFolder.Default());
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", before); }
    }
}
