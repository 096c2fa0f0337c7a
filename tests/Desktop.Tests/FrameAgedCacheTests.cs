/*
 * Steps a cache by hand through eleven frames, looking up one entry in each and leaving the other
 * alone, to pin down the age at which an unused entry is released.
 */
using Desktop.Art;

namespace Desktop.Tests;

public sealed class FrameAgedCacheTests
{
    [Fact]
    public void Lets_go_only_of_what_no_recent_frame_used()
    {
        var cache = new FrameAgedCache<string, int>();
        var released = new List<int>();
        cache.Add("scene art", 1);
        cache.Add("window art", 2);
        for (int frame = 0; frame < 10; frame++)
        {
            cache.NextFrame();
            Assert.True(cache.TryGet("window art", out _)); // drawn every frame
        }
        cache.RemoveOlderThan(10, released.Add);
        Assert.Empty(released);                          // exactly at the limit: kept

        // This makes "scene art" eleven frames old, one past the limit, while the lookup below
        // keeps "window art" fresh.
        cache.NextFrame();
        cache.TryGet("window art", out _);
        cache.RemoveOlderThan(10, released.Add);
        Assert.Equal(new[] { 1 }, released);
        Assert.False(cache.ContainsKey("scene art"));
        Assert.True(cache.TryGet("window art", out int kept) && kept == 2);
    }
}
