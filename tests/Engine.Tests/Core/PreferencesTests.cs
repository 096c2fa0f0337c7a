/*
 * Checks the preferences store at three levels: values held in memory, the round trip through
 * prefs.json, and a running game that writes by itself at frame ends and on dispose. The later
 * tests plant a damaged, unreadable or misplaced file before a store is constructed, because
 * loading, setting a bad file aside and logging happen in the constructor. Whatever should be on
 * disk is read through a second store on the same path, since the first would answer from memory.
 * The test cases share no files: the constructor makes a fresh folder and Dispose removes it with
 * whatever the store left there.
 */
using Engine;

namespace Engine.Tests.Core;

public class PreferencesTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance per test case, so the GUID gives every case its own folder. The
    /// tests that count "prefs.json.corrupt-*" files depend on this, as leftovers of another case
    /// would change the count.
    /// </summary>
    readonly string _folder = Path.Combine(Path.GetTempPath(), "tw-prefs", Guid.NewGuid().ToString("N"));
    string PrefsPath => Path.Combine(_folder, "prefs.json");

    public PreferencesTests() => Directory.CreateDirectory(_folder);
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesComeBackByKindWithDefaultsForAbsentOrOtherKinds()
    {
        var store = new PreferencesStore(null);
        Assert.Equal(0, store.GetInt("Coin"));
        Assert.Equal(-1, store.GetInt("day_check_active", -1));
        Assert.Equal(2.5f, store.GetFloat("Happy", 2.5f));
        Assert.Equal("", store.GetString("lasttime"));
        // Reading back with a different default (5 here, "x" for the text) tells a stored value
        // from a returned default.
        store.SetInt("Coin", int.MinValue);
        store.SetFloat("Happy", 17.25f);
        store.SetString("lasttime", "3/14/2026 9:30:00 AM");
        Assert.Equal(int.MinValue, store.GetInt("Coin", 5));
        Assert.Equal(17.25f, store.GetFloat("Happy"));
        Assert.Equal("3/14/2026 9:30:00 AM", store.GetString("lasttime", "x"));
        Assert.Equal(9, store.GetInt("Happy", 9));          // a float is not read as an integer
        Assert.True(store.HasKey("Coin"));
        store.DeleteKey("Coin");
        Assert.False(store.HasKey("Coin"));
        Assert.Equal(3, store.GetInt("Coin", 3));
        // Concatenation runs left to right, so + 1 + 23 and + 12 + 3 both give
        // "UnlockRoominItems123". The two calls therefore share one key, and the last assertion
        // differs from it in case alone.
        store.SetInt("UnlockRoominItems" + 1 + 23, 1);
        Assert.Equal(1, store.GetInt("UnlockRoominItems" + 12 + 3));
        Assert.Equal(0, store.GetInt("unlockroominitems123"));   // keys are case-sensitive
    }

    /// <summary>
    /// The floats are compared exactly, so the file must hold enough digits to restore the same
    /// bits; 3.4028235e38 is the largest finite float. The quotes in the key and the quotes,
    /// backslash and line break in the text must be escaped to keep the JSON valid.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 3.4028235e38f, "plain")]
    [InlineData(-7, -0.1f, "quotes \" and \\ and\nnew lines")]
    [InlineData(0, 1e-30f, "ünïcödé ✓ 日本")]
    public void EveryValueSurvivesTheFile(int i, float f, string text)
    {
        var store = new PreferencesStore(PrefsPath);
        store.SetInt("i \"key\"", i);
        store.SetFloat("f", f);
        store.SetString("t", text);
        store.Save();
        var again = new PreferencesStore(PrefsPath);
        Assert.Equal(i, again.GetInt("i \"key\""));
        Assert.Equal(f, again.GetFloat("f"));
        Assert.Equal(text, again.GetString("t"));
        // Save must not leave a prefs.json.tmp beside the finished file.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void TheFileIsWrittenAtTheEndOfEveryFrameThatChangedAKeyAndOnQuit()
    {
        // The scene is empty, so no game code touches a key and WriteCount moves only through the
        // calls below.
        var host = new HeadlessHost(new WorldOptions { DataFolder = _folder, BuildList = new BuildList().Add("S", _ => { }) }).Start();
        var store = host.World.Prefs;
        host.Step();
        Assert.Equal(0, store.WriteCount);
        Prefs.SetInt("Coin", 10);
        Assert.False(File.Exists(PrefsPath));           // not before the frame ends
        host.Step();
        Assert.Equal(1, store.WriteCount);
        Assert.Equal(10, new PreferencesStore(PrefsPath).GetInt("Coin"));
        Prefs.SetInt("Coin", 10);                       // the same value changes nothing
        host.Step(3);
        Assert.Equal(1, store.WriteCount);
        // Two changed keys and the deletion of an absent one within a frame cost a single write,
        // taking the count from 1 to 2.
        Prefs.SetInt("Coin", 11);
        Prefs.SetString("Name", "Tumbo");
        Prefs.DeleteKey("Nothing");
        host.Step();
        Assert.Equal(2, store.WriteCount);
        // An explicit Save writes at once: the count reaches 3 without another Step.
        Prefs.SetInt("Coin", 12);
        Prefs.Save();
        Assert.Equal(3, store.WriteCount);
        // No Step or Save follows this change, so the 13 found on disk can only have been written
        // by Dispose.
        Prefs.SetInt("Coin", 13);
        host.Dispose();
        Assert.Equal(13, new PreferencesStore(PrefsPath).GetInt("Coin"));
        Assert.Equal("Tumbo", new PreferencesStore(PrefsPath).GetString("Name"));
    }

    /// <summary>
    /// Contents that cost the whole file, unlike BadEntries, where one entry is lost. The nesting
    /// cases go past 64 levels, the default depth limit of System.Text.Json. The last case is
    /// well-formed JSON of more than 17 million characters (17 &lt;&lt; 20 = 17,825,792), so it has
    /// to be refused for its size.
    /// </summary>
    public static TheoryData<string, string> CorruptFiles => new()
    {
        { "empty", "" },
        { "cut short", "{\"version\":1,\"entries\":{\"Coin\":{\"int\":4" },
        { "not an object", "[1,2,3]" },
        { "no entries", "{\"version\":1}" },
        { "entries that are a list", "{\"entries\":[{\"Coin\":{\"int\":4}}]}" },
        { "binary garbage", "\u0000\u0001\u00ff\u00fe{{{" },
        { "deep nesting", new string('[', 5000) + new string(']', 5000) },
        { "deep nesting inside an entry", "{\"entries\":{\"Coin\":" + new string('[', 100) + new string(']', 100) + "}}" },
        { "far larger than any save", "{\"entries\":{\"pad\":{\"text\":\"" + new string('x', 17 << 20) + "\"}}}" },
    };

    [Theory, MemberData(nameof(CorruptFiles))]
    public void AFileThatDoesNotParseIsMovedAsideAndTheGameStartsFromDefaults(string what, string content)
    {
        File.WriteAllText(PrefsPath, content);
        var warnings = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Warning) warnings.Add(m); }
        // The handler must be attached before the store is constructed, as that is when the
        // warning is logged. Log.Written is static, so the finally keeps this handler from hearing
        // later tests.
        Log.Written += OnLog;
        PreferencesStore store;
        try { store = new PreferencesStore(PrefsPath); }
        finally { Log.Written -= OnLog; }

        Assert.Empty(store.Keys);
        Assert.False(File.Exists(PrefsPath), what);
        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        Assert.True(content == File.ReadAllText(aside), what);
        Assert.Contains(warnings, m => m.Contains(PrefsPath) && m.Contains(aside) && m.Contains("defaults"));

        // After the bad file has been moved away, the same store must still be able to save to the
        // original path.
        store.SetInt("Coin", 1);
        store.Save();
        Assert.Equal(1, new PreferencesStore(PrefsPath).GetInt("Coin"));
    }

    /// <summary>
    /// Four whole entries covering the three kinds. They come before the bad entry in the file,
    /// which matters for the duplicate case: LevelNow is 3 here and 7 in the later copy, and 3 must
    /// win.
    /// </summary>
    const string GoodEntries = "\"LevelNow\":{\"int\":3},\"showGDPR\":{\"int\":1},\"Happy\":{\"float\":2.5},\"lasttime\":{\"text\":\"x\"}";

    /// <summary>
    /// Each row is valid JSON syntax, so the damage stays within an entry. 99999999999 exceeds
    /// int.MaxValue (2147483647), and 1e300 exceeds the float maximum of about 3.4e38.
    /// </summary>
    public static TheoryData<string, string> BadEntries => new()
    {
        { "an integer above the 32-bit range", "\"Coin\":{\"int\":99999999999}" },
        { "a fraction for an integer", "\"Coin\":{\"int\":777.5}" },
        { "NaN written as text", "\"Coin\":{\"float\":\"NaN\"}" },
        { "a float beyond the float range", "\"Coin\":{\"float\":1e300}" },
        { "a text that is a number", "\"Coin\":{\"text\":5}" },
        { "an unknown kind", "\"Coin\":{\"long\":4}" },
        { "two values", "\"Coin\":{\"int\":4,\"float\":1}" },
        { "no kind at all", "\"Coin\":4" },
        { "a key twice", "\"LevelNow\":{\"int\":7},\"Coin\":{\"int\":-1},\"Coin\":{\"int\":5}" },
    };

    [Theory, MemberData(nameof(BadEntries))]
    public void OneBadEntryCostsOnlyItselfAndTheOriginalIsKeptAside(string what, string bad)
    {
        string content = "{\"version\":1,\"entries\":{" + GoodEntries + "," + bad + "}}";
        File.WriteAllText(PrefsPath, content);
        var warnings = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Warning) warnings.Add(m); }
        Log.Written += OnLog;
        PreferencesStore store;
        try { store = new PreferencesStore(PrefsPath); }
        finally { Log.Written -= OnLog; }

        // A duplicate keeps its first copy; every whole entry beside the bad one survives.
        Assert.Equal(what == "a key twice" ? -1 : 0, store.GetInt("Coin"));
        Assert.Equal(3, store.GetInt("LevelNow"));
        Assert.Equal(1, store.GetInt("showGDPR"));
        Assert.Equal(2.5f, store.GetFloat("Happy"));
        Assert.Equal("x", store.GetString("lasttime"));
        Assert.Contains(warnings, m => m.Contains("'Coin'"));
        // The original text is kept in full even though the good entries were loaded, so the
        // dropped value can still be recovered by hand.
        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // A repaired load does not block saving, unlike the file that cannot be read or the folder
        // in its place.
        Assert.Null(store.SavingProblem);

        store.Save();    // the repaired file replaces the damaged one
        var again = new PreferencesStore(PrefsPath);
        // Sorted on both sides, so the order of keys is not part of the check. The count of one
        // below shows that loading the rewritten file set nothing further aside.
        Assert.Equal(store.Keys.OrderBy(k => k), again.Keys.OrderBy(k => k));
        Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
    }

    [Fact]
    public void ASaveThePlayerMayNotReadIsLeftUntouchedAndNeverWrittenOver()
    {
        // A real game of another user: its save is intact but not readable by it.
        const string content = "{\"version\":1,\"entries\":{\"counter\":{\"int\":41},\"Coin\":{\"int\":900}}}";
        File.WriteAllText(PrefsPath, content);
        // The content is written before ownership and access change. Restore sits in the finally
        // so that the assertions below can read the files and Dispose can delete the folder, even
        // when the child fails.
        OtherUser.Own(_folder);
        OtherUser.LockOut(PrefsPath);
        try
        {
            var child = Path.Combine(AppContext.BaseDirectory, "PrefsCrashChild.dll");
            using var p = System.Diagnostics.Process.Start(OtherUser.Start("dotnet", [child, _folder]))!;
            string first = p.StandardOutput.ReadLine();
            // Reads up to 30 frame lines, or stops early if the child closes its output.
            for (int frame = 0; frame < 30 && p.StandardOutput.ReadLine() != null; frame++) { }   // it plays on
            p.Kill();
            p.WaitForExit();
            // The child prints the counter it loaded. The file holds 41, so "start 0" shows that
            // it fell back to the default.
            Assert.Equal("start 0", first);
        }
        finally { OtherUser.Restore(_folder); }

        Assert.Equal(content, File.ReadAllText(PrefsPath));
        // The exact list rules out a set-aside copy and a leftover .tmp file as well.
        Assert.Equal(["game.log", "prefs.json"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
        string log = File.ReadAllText(Path.Combine(_folder, "game.log"));
        Assert.Contains($"'{PrefsPath}' cannot be read (permission denied)", log);
        Assert.Contains("Progress will not be saved", log);
    }

    [Fact]
    public void AFolderWhereTheFileShouldBeIsLeftAloneAndPlayGoesOnFromMemory()
    {
        Directory.CreateDirectory(PrefsPath);
        var store = new PreferencesStore(PrefsPath);
        // The problem is known from construction on. Save must then return without throwing or
        // replacing the folder, and the value stays readable from memory.
        Assert.Contains("is a folder", store.SavingProblem);
        store.SetInt("Coin", 5);
        store.Save();
        Assert.True(Directory.Exists(PrefsPath));
        Assert.Equal(5, store.GetInt("Coin"));
    }

    [Fact]
    public void TwoBadFilesInARowAreBothKept()
    {
        File.WriteAllText(PrefsPath, "first");
        // Constructing the store is the whole action: it moves the bad file aside. The second one
        // follows almost at once and must still get a name of its own, or "first" would be lost.
        _ = new PreferencesStore(PrefsPath);
        File.WriteAllText(PrefsPath, "second");
        _ = new PreferencesStore(PrefsPath);
        var kept = Directory.GetFiles(_folder, "prefs.json.corrupt-*").Select(File.ReadAllText).OrderBy(t => t);
        Assert.Equal(["first", "second"], kept);
    }
}
