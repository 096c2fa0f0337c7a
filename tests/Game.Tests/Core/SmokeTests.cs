/*
 * Shows that a world without any scene content counts its frames: three steps, frame 3.
 */
using Engine;

namespace Game.Tests.Core;

public class SmokeTests
{
    [Fact]
    public void An_empty_world_steps()
    {
        using var host = new HeadlessHost(new WorldOptions());
        host.Step(3);
        Assert.Equal(3, host.Frame);
    }
}
