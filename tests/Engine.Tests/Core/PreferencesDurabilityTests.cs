using System.Diagnostics;
using System.Text.Json;
using Engine;

namespace Engine.Tests.Core;

/// <summary>
/// The store is killed for real: a child game raises a counter every frame and prints it once the frame has
/// ended; it is killed with SIGKILL at random moments, and after each kill the file must parse and hold at least
/// the last printed value.
/// </summary>
public class PreferencesDurabilityTests : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "tw-crash", Guid.NewGuid().ToString("N"));
    string PrefsPath => Path.Combine(_folder, "prefs.json");

    public PreferencesDurabilityTests() => Directory.CreateDirectory(_folder);
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AKilledGameLosesNoCompletedFrameAndNeverLeavesATornFile()
    {
        var random = new Random(20261226);
        int stored = 0, kills = 0, advanced = 0;
        for (int run = 0; run < 20; run++)
        {
            // Every other run is killed only once a frame has ended, so the kills land in running games
            // however slowly a loaded machine lets the child start.
            var (startedFrom, lastPrinted) = RunAndKill(TimeSpan.FromMilliseconds(random.Next(0, 120)), afterAFrame: run % 2 == 1);
            kills++;
            Assert.Equal(stored, startedFrom);          // the next run starts where the file says

            if (!File.Exists(PrefsPath))
            {
                Assert.Equal(0, lastPrinted);             // killed before its first frame ended: nothing to keep yet
                continue;
            }
            using (var doc = JsonDocument.Parse(File.ReadAllText(PrefsPath)))    // never torn
                Assert.Equal(JsonValueKind.Object, doc.RootElement.GetProperty("entries").ValueKind);
            var store = new PreferencesStore(PrefsPath);
            Assert.Empty(Directory.GetFiles(_folder, "*.corrupt-*"));
            int now = store.GetInt("counter");
            Assert.True(now >= lastPrinted, $"run {run}: the file holds {now}, but frame {lastPrinted} had completed");
            Assert.True(now >= stored, $"run {run}: the counter went back from {stored} to {now}");
            Assert.Equal(new string('x', 4096) + now, store.GetString("padding", new string('x', 4096) + "0"));
            if (now > stored) advanced++;
            stored = now;
        }
        Assert.Equal(20, kills);
        Assert.True(advanced >= 10, $"only {advanced} of 20 runs got past a frame before they were killed");
    }

    /// <summary>Starts the child, lets it run a little past its start, kills it; returns where it started and the last frame it printed.</summary>
    (int StartedFrom, int LastPrinted) RunAndKill(TimeSpan after, bool afterAFrame)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "PrefsCrashChild.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(child);
        info.ArgumentList.Add(_folder);
        using var p = Process.Start(info)!;
        string first = p.StandardOutput.ReadLine();
        if (first == null || !first.StartsWith("start "))
        {
            p.Kill();
            Assert.Fail($"the child did not start: {first} {p.StandardError.ReadToEnd()}");
        }
        int startedFrom = int.Parse(first[6..]);
        int firstFrame = startedFrom;
        if (afterAFrame && p.StandardOutput.ReadLine() is { } line) firstFrame = int.Parse(line);
        Thread.Sleep(after);
        p.Kill();                                     // SIGKILL on Linux: no handler, no flush, nothing runs
        p.WaitForExit();
        // Only whole lines count: a number cut off by the kill was never fully printed.
        var lines = p.StandardOutput.ReadToEnd().Split('\n');
        int lastPrinted = lines.SkipLast(1).Select(int.Parse).DefaultIfEmpty(startedFrom).Append(firstFrame).Max();
        return (startedFrom, lastPrinted);
    }
}
