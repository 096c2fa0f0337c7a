using System.Numerics;
using Desktop.Hosting;
using Desktop.Input;
using Engine;

namespace Desktop.Tests;

public sealed class PointerBridgeTests
{
    // Each step: a sample (window point, button, inside the window or not) or a press or release SDL reported
    // since the last sample ("press x,y" / "release x,y"); then the events the next frame sees.
    [Theory]
    [InlineData("100,100,up,in", "Move 100,100")]
    [InlineData("100,100,up,in|100,100,down,in|110,100,down,in|110,100,up,in", "Move 100,100|Down 100,100|Move 110,100|Up 110,100")]
    [InlineData("100,100,down,in|2000,100,up,out", "Move 100,100|Down 100,100|Move 2000,100|Up 2000,100")]  // released off the window
    [InlineData("-5,100,down,out|100,100,down,in|100,100,up,in", "Move -5,100|Move 100,100")]            // pressed on another program
    [InlineData("100,100,up,in|100,100,up,in", "Move 100,100")]                                               // nothing changed
    // A click begun and ended between two samples, as during a slow frame, still lands where it was made.
    [InlineData("100,100,up,in|press 300,400|release 300,400|320,400,up,in", "Move 100,100|Move 300,400|Down 300,400|Up 300,400|Move 320,400")]
    [InlineData("press 10,10|release 10,10|press 10,10|release 10,10|10,10,up,in", "Move 10,10|Down 10,10|Up 10,10|Down 10,10|Up 10,10")]
    // A press the sample saw before SDL reported it is not pressed twice.
    [InlineData("100,100,down,in|press 100,100|100,100,down,in|release 100,100|100,100,up,in", "Move 100,100|Down 100,100|Up 100,100")]
    [InlineData("press 100,100|100,100,up,in|release 100,100|100,100,up,in", "Move 100,100|Down 100,100|Up 100,100")]
    public void Turns_mouse_states_into_pointer_events(string steps, string expected)
    {
        var box = Letterbox.Fit(1080, 1920); // one window pixel per reference pixel
        using var buttons = new MouseButtonWatch(); // fed by hand instead of by SDL
        var bridge = new PointerBridge(buttons);
        var world = new World(new WorldOptions());
        foreach (var step in steps.Split('|'))
        {
            var words = step.Split(' ');
            if (words.Length == 2)
            {
                var at = words[1].Split(',');
                buttons.Record(new Vector2(float.Parse(at[0]), float.Parse(at[1])), words[0] == "press");
                continue;
            }
            var p = step.Split(',');
            bridge.Replay(box, 1080, 1920, world.Input);
            bridge.Push(box, new Vector2(float.Parse(p[0]), float.Parse(p[1])), p[2] == "down", p[3] == "in", world.Input);
        }
        world.Step();
        Assert.Equal(expected, string.Join("|", world.Input.FrameEvents.Select(e => $"{e.Kind} {e.Position.X},{e.Position.Y}")));
    }
}
