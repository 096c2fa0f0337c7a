/*
 * Steps a default headless world three times and expects frame three.
 */
using Engine;

namespace Game.Tests;

public class SmokeTests
{
    [Fact]
    public void AnEmptyWorldSteps()
    {
        using var host = new HeadlessHost(new WorldOptions());
        host.Step(3);
        Assert.Equal(3, host.Frame);
    }
}
