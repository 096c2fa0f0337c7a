/*
 * Checks the world's clocks, random numbers and log, all used through static classes. Tests create
 * a world or host, step it a set number of frames and compare the statics with values worked out
 * by hand or drawn from a separate random stream. Starting or stepping a host makes its state the
 * one the statics show, which the two-host test relies on. The log test checks both the event and
 * the file kept while a host is open.
 */
using Engine;

namespace Engine.Tests.Core;

public class ClockAndRandomTests
{
    /// <summary>
    /// One frame is 1/60 second before scaling. With scale 10, 30 frames give 0.5 seconds unscaled
    /// and 5 seconds scaled; with scale 0 the scaled clock stands still while frames are still
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0f, 60)]
    [InlineData(10f, 30)]
    [InlineData(0.5f, 1)]
    public void TheClocksAdvanceByAFixedStepTimesTheScale(float scale, int frames)
    {
        using var w = new TestWorld();
        Time.TimeScale = scale;
        w.Step(frames);
        Assert.Equal(frames, Time.FrameCount);
        Assert.Equal(frames / 60.0, Time.UnscaledTimePrecise, 5);
        Assert.Equal(frames / 60.0 * scale, Time.TimeSinceStartPrecise, 5);
        Assert.Equal(scale / 60f, Time.DeltaTime, 6);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime, 6);
        Assert.Equal(scale, Time.TimeScale);
    }

    [Fact]
    public void EachWorldStartsItsClocksAfreshWithTheClockItIsGiven()
    {
        // The inner block disposes the first world before the next host is made, so the checks
        // after it show that scale, rate and frame count do not carry over.
        using (var w = new TestWorld())
        {
            Time.TimeScale = 0f;
            Time.TargetFrameRate = 30;
            w.Step(5);
            // Five steps leave the date unchanged, because a manual clock moves only when it is
            // advanced.
            Assert.Equal(TestWorld.Epoch, Time.Now);
            w.Clock.Advance(TimeSpan.FromHours(25));
            Assert.Equal(TestWorld.Epoch.AddHours(25), Time.Now);
        }
        using var fresh = new HeadlessHost(new WorldOptions());
        Assert.Equal(0, Time.FrameCount);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.Same(SystemClock.Instance, Time.Clock);
        // Two readings of the system clock are never quite the same moment, so a gap of up to five
        // seconds is allowed.
        Assert.True(Math.Abs((Time.Now - DateTime.Now).TotalSeconds) < 5);
    }

    [Fact]
    public void TwoHostsInOneProcessKeepTheirOwnClocksFrameCountsAndRandomNumbers()
    {
        // Gives the expected numbers from a stream of its own, so computing them does not use up
        // draws from either host. Skipping 3 and taking 2 returns the fourth and fifth values for
        // that seed.
        static List<float> Draws(int seed, int skip, int take)
        {
            var stream = new RandomStream(seed);
            for (int i = 0; i < skip; i++) _ = stream.Value;
            return Enumerable.Range(0, take).Select(_ => stream.Value).ToList();
        }

        var firstClock = new ManualClock(TestWorld.Epoch);
        using var first = new HeadlessHost(new WorldOptions { Seed = 7, Clock = firstClock }).Start();
        Time.TimeScale = 0.5f;
        first.Step(5);
        var firstDraws = Enumerable.Range(0, 3).Select(_ => Rand.Value).ToList();

        // A second host starts from frame 0 with its own clock, scale and stream, and leaves the first one's alone.
        var secondClock = new ManualClock(TestWorld.Epoch.AddDays(3));
        using var second = new HeadlessHost(new WorldOptions { Seed = 7, Clock = secondClock }).Start();
        Assert.Equal(0, Time.FrameCount);
        Assert.Equal(1f, Time.TimeScale);
        // The first host has already drawn three numbers from the same seed, so starting again at
        // the first value proves that the second host has its own stream.
        Assert.Equal(Draws(7, 0, 4), Enumerable.Range(0, 4).Select(_ => Rand.Value));
        second.Step(8);
        Time.TimeScale = 2f;
        second.Step(2);

        Assert.Equal(5, first.Frame);
        Assert.Equal(10, second.Frame);
        Assert.Equal(Draws(7, 0, 3), firstDraws);
        // Stepping the first host brings its state back into the statics, so the lines below read
        // its frame 6, scale 0.5 and next random numbers.
        first.Step();
        Assert.Equal(6, Time.FrameCount);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(6 / 60.0 * 0.5, Time.TimeSinceStartPrecise, 6);
        Assert.Equal(TestWorld.Epoch, Time.Now);
        // The first host continues at its fourth number, although the second drew four in between.
        Assert.Equal(Draws(7, 3, 2), Enumerable.Range(0, 2).Select(_ => Rand.Value));
        // The second host is no longer the current one, so its time is read through its world.
        // Eight frames at scale 1 and two at scale 2 give 12 / 60, or 0.2 seconds.
        Assert.Equal((8 + 2 * 2) / 60.0, second.World.Time.TimeSinceStartPrecise, 6);
        Assert.Equal(TestWorld.Epoch.AddDays(3), second.World.Time.Clock.Now);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(2.5f, -1f)]
    [InlineData(-4f, 4f)]
    [InlineData(3f, 3f)]
    public void FloatRangesIncludeBothEndsInEitherOrder(float a, float b)
    {
        Rand.Seed(11);
        float lo = MathF.Min(a, b), hi = MathF.Max(a, b);
        var values = Enumerable.Range(0, 5000).Select(_ => Rand.Range(a, b)).ToList();
        Assert.All(values, v => Assert.InRange(v, lo, hi));
        // The spread shows that values reach close to both ends instead of clustering. Equal ends
        // are left out because their spread is 0, which is not greater than 0.
        if (lo < hi) Assert.True(values.Max() - values.Min() > (hi - lo) * 0.99f);
    }

    /// <summary>
    /// When the upper end is not above the lower one, the result is the lower one: both (5, 5) and
    /// (5, 2) give only 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(-2, 1, new[] { -2, -1, 0 })]
    [InlineData(3, 4, new[] { 3 })]
    [InlineData(5, 5, new[] { 5 })]
    [InlineData(5, 2, new[] { 5 })]
    public void IntegerRangesExcludeTheUpperEndAndNeverThrow(int min, int max, int[] seen)
    {
        Rand.Seed(12);
        // Enough draws are made for each value of these tiny ranges to turn up, and sorting the
        // distinct ones makes the comparison independent of draw order.
        var values = Enumerable.Range(0, 2000).Select(_ => Rand.Range(min, max)).Distinct().Order();
        Assert.Equal(seen, values);
    }

    [Fact]
    public void ASeedGivesTheSameNumbersAgain()
    {
        // Alternating between the two kinds of draw checks that both take their numbers from the
        // seeded stream.
        static List<float> Draw() => Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? Rand.Value : Rand.Range(0, 100)).ToList();
        // Creating the host is enough to seed the generator, and its stream can still be drawn
        // from after the host is disposed.
        using (new HeadlessHost(new WorldOptions { Seed = 99 })) { }
        var first = Draw();
        Rand.Seed(99);
        Assert.Equal(first, Draw());
        Rand.Seed(100);
        Assert.NotEqual(first, Draw());
    }

    [Fact]
    public void TheLogGoesToTheConsoleAndToAFileInTheDataFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tw-log", Guid.NewGuid().ToString("N"));
        var heard = new List<(LogLevel, string)>();
        void OnLog(LogLevel l, string m) => heard.Add((l, m));
        // The event is static, so the handler has to be removed in the finally block or it would
        // go on collecting messages from other tests.
        Log.Written += OnLog;
        try
        {
            using (new HeadlessHost(new WorldOptions { DataFolder = folder }))
            {
                Log.Info("consent shown");
                Log.Warning("no sound device");
                Log.Error("advert failed: code 509");
            }
            // Written after the host is disposed, this message must not reach the file; the check
            // for exactly three lines would fail if it did.
            Log.Info("after the host closed");
            var lines = File.ReadAllLines(Path.Combine(folder, HeadlessHost.LogFileName));
            Assert.Collection(lines,
                l => Assert.EndsWith("[Info] consent shown", l),
                l => Assert.EndsWith("[Warning] no sound device", l),
                l => Assert.EndsWith("[Error] advert failed: code 509", l));
            // Only the first three are compared because the handler is still attached when the
            // later message is written.
            Assert.Equal([(LogLevel.Info, "consent shown"), (LogLevel.Warning, "no sound device"), (LogLevel.Error, "advert failed: code 509")],
                heard.Take(3));
        }
        finally
        {
            Log.Written -= OnLog;
            Directory.Delete(folder, recursive: true);
        }
    }
}
