/*
 * Starts the whole game once for each named way of damaging its data folder and checks that the
 * hub still appears. A Case lays out the folder and returns the path to start from; the test runs
 * HubProbe there, or a child process under another user when permissions matter, and gets the same
 * kind of result from both. It then compares level, notice, log lines and the save with what the
 * case expects. The temporary root belongs to one test instance and is shared by the layout, the
 * run and the final check.
 */
using System.Diagnostics;
using System.Text.Json;
using Engine;

namespace Game.Tests.Services;

/// <summary>
/// The real game started headless from data folders and files as a careful user's machine leaves them:
/// damaged saves, files where folders belong and the other way round, files of another user. Every start
/// reaches the hub; what was logged and what became of the save is checked case by case.
/// </summary>
public sealed class BadDataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets a folder of its own and no case sees
    /// what another left behind.
    /// </summary>
    readonly string _root = Path.Combine(Path.GetTempPath(), "tw-bad-" + Guid.NewGuid().ToString("N"));

    public BadDataFolderTests() => Directory.CreateDirectory(_root);

    /// <summary>
    /// Access is restored first, because a locked folder might not be deletable. A deletion that
    /// still fails with one of these two exceptions is ignored: leftovers in the temp folder should
    /// not turn a passed case into a failed one.
    /// </summary>
    public void Dispose()
    {
        OtherUser.Restore(_root);
        try { Directory.Delete(_root, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>A save of a player three levels in, past the consent question, with a few coins.</summary>
    const string Progress = "{\"version\":1,\"entries\":{\"LevelNow\":{\"int\":3},\"LevelCurrent\":{\"int\":3},\"showGDPR\":{\"int\":1},\"Coin\":{\"int\":250}}}";

    /// <summary>
    /// Cases that start somewhere else, under share, expect no saving; the check of the saved file
    /// and Aside look only here.
    /// </summary>
    static string Data(string root) => Path.Combine(root, "tumbo-wenna");

    static string Prefs(string root) => Path.Combine(Data(root), "prefs.json");

    /// <summary>
    /// The text goes to disk as given, and callers pass damaged JSON on purpose. The folder's path
    /// is returned, not the file's, since the game is started from the folder.
    /// </summary>
    static string WithSave(string root, string save)
    {
        Directory.CreateDirectory(Data(root));
        File.WriteAllText(Prefs(root), save);
        return Data(root);
    }

    static string WithFile(string root, string name, string text)
    {
        Directory.CreateDirectory(Data(root));
        File.WriteAllText(Path.Combine(Data(root), name), text);
        return Data(root);
    }

    /// <summary>
    /// One case: how the folder is laid out (returns the data folder to start from), whether the files are
    /// another user's (the game then runs as a child of that user), whether progress is saved, the level the
    /// hub shows, a line the log must hold, and what the save must look like afterwards.
    /// </summary>
    sealed record Case(Func<string, string> Arrange, bool OfAnotherUser, bool Saves, string Level, string Logged, Action<string> After = null);

    /// <summary>
    /// The hub counts from 1 while LevelNow counts from 0, so Progress with 3 shows Level 4. Level
    /// 1 means that the save was missing, unusable or held a negative level. A save damaged as a
    /// whole is moved aside and the game starts anew; a single bad entry such as Coin leaves the
    /// level in place. LockOut comes after the files are written, and an After step that reads
    /// locked files calls Restore first.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["a fresh install"] = new(r => Data(r), false, true, "Level 1", null, AnalyticsAreJsonLines),
        ["a whole save"] = new(r => WithSave(r, Progress), false, true, "Level 4", null, r => Assert.Empty(Aside(r))),
        ["random bytes"] = new(r => WithSave(r, "\u0007\u00ff\u0000garbage{{"), false, true, "Level 1", "moved to", r => Assert.Single(Aside(r))),
        ["a save cut short"] = new(r => WithSave(r, Progress[..40]), false, true, "Level 1", "moved to", r => Assert.Equal(Progress[..40], File.ReadAllText(Assert.Single(Aside(r))))),
        ["the wrong shape"] = new(r => WithSave(r, "[1,2,3]"), false, true, "Level 1", "moved to", r => Assert.Single(Aside(r))),
        ["a huge file"] = new(r => WithSave(r, "{\"entries\":{\"x\":{\"text\":\"" + new string('x', 20 << 20) + "\"}}}"), false, true, "Level 1", "larger than any save", r => Assert.Single(Aside(r))),
        ["deep nesting"] = new(r => WithSave(r, new string('[', 100_000) + new string(']', 100_000)), false, true, "Level 1", "moved to", r => Assert.Single(Aside(r))),
        ["one integer above 2^31"] = new(r => WithSave(r, Progress.Replace("250", "99999999999")), false, true, "Level 4", "'Coin'", KeptAsideAndRepaired),
        ["a fraction for an integer"] = new(r => WithSave(r, Progress.Replace("250", "777.5")), false, true, "Level 4", "'Coin'", KeptAsideAndRepaired),
        ["NaN for a number"] = new(r => WithSave(r, Progress.Replace("{\"int\":250}", "{\"float\":\"NaN\"}")), false, true, "Level 4", "'Coin'", KeptAsideAndRepaired),
        ["a key twice"] = new(r => WithSave(r, Progress.Replace("\"Coin\"", "\"LevelNow\"")), false, true, "Level 4", "'LevelNow' appears more than once", KeptAsideAndRepaired),
        ["a negative level"] = new(r => WithSave(r, Progress.Replace("\"int\":3}", "\"int\":-5}")), false, true, "Level 1", null),
        ["a folder in place of the save"] = new(r => { Directory.CreateDirectory(Prefs(r)); return Data(r); }, false, false, "Level 1", "is a folder, not a file",
            r => Assert.True(Directory.Exists(Prefs(r)))),
        ["the data folder is a file"] = new(r => { File.WriteAllText(Path.Combine(r, "tumbo-wenna"), "x"); return Data(r); }, false, false, "Level 1", "is a file, not a folder",
            r => Assert.Equal("x", File.ReadAllText(Data(r)))),
        ["the folder above it is a file"] = new(r => { File.WriteAllText(Path.Combine(r, "share"), "x"); return Path.Combine(r, "share", "tumbo-wenna"); }, false, false, "Level 1",
            "is a file, so the data folder", null),
        ["a folder in place of the save's temporary file"] = new(r => { Directory.CreateDirectory(Prefs(r) + ".tmp"); return WithSave(r, Progress); }, false, false, "Level 4",
            "could not write preferences", r => Assert.Equal(Progress, File.ReadAllText(Prefs(r)))),
        ["the log is a folder"] = new(r => { Directory.CreateDirectory(Path.Combine(Data(r), "game.log")); return WithSave(r, Progress); }, false, true, "Level 4",
            "the log goes to the console only", null),
        ["the analytics file is a folder"] = new(r => { Directory.CreateDirectory(Path.Combine(Data(r), "analytics.jsonl")); return WithSave(r, Progress); }, false, true, "Level 4",
            "Analytics lines cannot be written", null),
        ["a damaged reminder schedule"] = new(r => WithFile(r, "notifications.json", "{\"Channels\":[{"), false, true, "Level 1", "Notification schedule", null),
        ["advert settings with a key twice"] = new(r => WithFile(r, "ad_network.json", "{\"seed\":1,\"seed\":2}"), false, true, "Level 1", "ad_network.json", null),
        ["advert settings of the wrong shape"] = new(r => WithFile(r, "ad_network.json", "{\"banner\":[1],\"seed\":\"x\"}"), false, true, "Level 1", "ad_network.json", null),

        // Permission failures: the game runs as a user who may not do what the case takes away.
        ["a save the player may not read"] = new(r => { var d = WithSave(r, Progress); OtherUser.Own(r); OtherUser.LockOut(Prefs(r)); return d; }, true, false, "Level 1",
            "cannot be read (permission denied)", r => { OtherUser.Restore(r); Assert.Equal(Progress, File.ReadAllText(Prefs(r))); Assert.Empty(Aside(r)); }),
        ["a data folder without write permission"] = new(r => { var d = WithSave(r, Progress); OtherUser.LockOut(Prefs(r), keepReading: true); OtherUser.LockOut(d, keepReading: true); return d; }, true, false, "Level 4",
            "cannot be written to (permission denied)", r => { OtherUser.Restore(r); Assert.Equal(Progress, File.ReadAllText(Prefs(r))); }),
        ["a folder without write permission holding a save the player may not read"] = new(r => { var d = WithSave(r, Progress); OtherUser.LockOut(Prefs(r)); OtherUser.LockOut(d, keepReading: true); return d; }, true, false, "Level 1",
            "cannot be read (permission denied)", r => { OtherUser.Restore(r); Assert.Equal(Progress, File.ReadAllText(Prefs(r))); }),
        ["a read-only folder above it"] = new(r => { var share = Path.Combine(r, "share"); Directory.CreateDirectory(share); OtherUser.LockOut(share, keepReading: true); return Path.Combine(share, "tumbo-wenna"); }, true, false, "Level 1",
            "cannot be made (permission denied)", null),
        ["an analytics file of another user"] = new(r => { var d = WithFile(r, "analytics.jsonl", ""); OtherUser.Own(r); OtherUser.LockOut(Path.Combine(d, "analytics.jsonl")); return d; }, true, true, "Level 1",
            "Analytics lines cannot be written", null),
        ["a damaged schedule in a read-only folder"] = new(r => { var d = WithFile(r, "notifications.json", "{{"); OtherUser.LockOut(d, keepReading: true); return d; }, true, false, "Level 1",
            null, r => { OtherUser.Restore(r); Assert.Equal("{{", File.ReadAllText(Path.Combine(Data(r), "notifications.json"))); }),
    };

    /// <summary>
    /// Only the names travel as theory data, since a Case holds delegates that the test runner
    /// cannot serialise; the test looks the case up again. A new entry in Cases becomes a new test
    /// by itself.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    /// <summary>
    /// GetFiles throws when the folder is missing or is a file, so those layouts give an empty
    /// list.
    /// </summary>
    static string[] Aside(string root) => Directory.Exists(Data(root)) ? Directory.GetFiles(Data(root), "prefs.json.corrupt-*") : [];

    /// <summary>The analytics file starts with its first object, no byte-order mark, and holds one JSON object a line.</summary>
    static void AnalyticsAreJsonLines(string root)
    {
        // Read as bytes because ReadAllText would silently drop a byte-order mark, the very thing
        // the next check looks for.
        var bytes = File.ReadAllBytes(Path.Combine(Data(root), "analytics.jsonl"));
        Assert.Equal((byte)'{', bytes[0]);
        var lines = System.Text.Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            // Parse throws on anything after the first value, so two objects run together on one
            // line fail here too.
            using var doc = JsonDocument.Parse(line);
            Assert.Equal(JsonValueKind.Object, doc.RootElement.ValueKind);
        }
    }

    /// <summary>
    /// One bad entry gives both a copy set aside and a save that is valid again. For the key that
    /// appears twice, LevelNow is 3 first and 250 later, and the 3 asserted here shows that the
    /// first one is kept.
    /// </summary>
    static void KeptAsideAndRepaired(string root)
    {
        Assert.Single(Aside(root));
        using var doc = JsonDocument.Parse(File.ReadAllText(Prefs(root)));
        Assert.Equal(3, doc.RootElement.GetProperty("entries").GetProperty("LevelNow").GetProperty("int").GetInt32());
    }

    [Theory, MemberData(nameof(CaseNames))]
    public void The_game_reaches_the_hub_whatever_the_data_folder_holds(string name)
    {
        var c = Cases[name];
        string data = c.Arrange(_root);
        var result = c.OfAnotherUser ? RunAsOtherUser(data) : HubProbe.Run(data);

        Assert.True(result.ReachedHub, $"{name}: the hub was not reached\n{string.Join('\n', result.Logs)}");
        Assert.Equal(c.Level, result.LevelText);
        Assert.Equal(9, result.Reminders);                 // the reminders start whatever their file holds
        Assert.Equal(!c.Saves, result.NoticeShown);
        Assert.Equal(c.Saves, result.SavingProblem == null);
        if (c.Logged != null) Assert.Contains(result.Logs, l => l.Contains(c.Logged));
        // Said in one line, and only one, when progress will not be saved.
        Assert.Equal(c.Saves ? 0 : 1, result.Logs.Count(l => l.Contains("Progress will not be saved")));
        // A line with both words looks like a printed stack trace; failures are to be logged as
        // plain messages.
        Assert.DoesNotContain(result.Logs, l => l.Contains(" at ") && l.Contains("Exception"));
        if (c.Saves)
        {
            // No case writes IndexSetMap into its save, so finding it proves that this run wrote
            // the file.
            using var doc = JsonDocument.Parse(File.ReadAllText(Prefs(_root)));   // the game went on saving
            Assert.True(doc.RootElement.GetProperty("entries").TryGetProperty("IndexSetMap", out _));
        }
        // It gets the root, not the data folder, and comes after the run and the other checks, so
        // it sees the files as the game left them and may change their permissions freely.
        c.After?.Invoke(_root);
    }

    static ProbeResult RunAsOtherUser(string data)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "PrefsCrashChild.dll");
        var info = OtherUser.Start("dotnet", [child, "--game", data]);
        info.Environment[ContentRoot.EnvironmentVariable] = ContentRoot.Find();
        using var p = Process.Start(info)!;
        // Standard error is drained in the background while the loop reads standard output. Read
        // one after the other, a child that filled the error pipe would block, and the loop would
        // wait for it without end.
        var err = p.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (p.StandardOutput.ReadLine() is { } line) lines.Add(line);
        // ExitCode can be read only after the process has ended. The message below is built even
        // on success, so err.Result waits for the error stream to close.
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"the game ended with {p.ExitCode}: {err.Result}");
        return HubProbe.FromLines(lines);
    }
}
