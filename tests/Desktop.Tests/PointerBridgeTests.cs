using System.Numerics;
using Desktop.Hosting;
using Desktop.Input;
using Engine;

namespace Desktop.Tests;

public sealed class PointerBridgeTests
{
    // Each step: window point, button, inside the window or not; then the events the next frame sees.
    [Theory]
    [InlineData("100,100,up,in", "Move 100,100")]
    [InlineData("100,100,up,in|100,100,down,in|110,100,down,in|110,100,up,in", "Move 100,100|Down 100,100|Move 110,100|Up 110,100")]
    [InlineData("100,100,down,in|2000,100,up,out", "Move 100,100|Down 100,100|Move 2000,100|Up 2000,100")]  // released off the window
    [InlineData("-5,100,down,out|100,100,down,in|100,100,up,in", "Move -5,100|Move 100,100")]            // pressed on another program
    [InlineData("100,100,up,in|100,100,up,in", "Move 100,100")]                                               // nothing changed
    public void Turns_mouse_states_into_pointer_events(string steps, string expected)
    {
        var box = Letterbox.Fit(1080, 1920); // one window pixel per reference pixel
        var bridge = new PointerBridge();
        var world = new World(new WorldOptions());
        foreach (var step in steps.Split('|'))
        {
            var p = step.Split(',');
            bridge.Push(box, new Vector2(float.Parse(p[0]), float.Parse(p[1])), p[2] == "down", p[3] == "in", world.Input);
        }
        world.Step();
        Assert.Equal(expected, string.Join("|", world.Input.FrameEvents.Select(e => $"{e.Kind} {e.Position.X},{e.Position.Y}")));
    }
}
