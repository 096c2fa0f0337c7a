using Engine;

namespace Engine.Tests.Core;

public class PreferencesTests : IDisposable
{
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
        store.SetInt("UnlockRoominItems" + 1 + 23, 1);
        Assert.Equal(1, store.GetInt("UnlockRoominItems" + 12 + 3));
        Assert.Equal(0, store.GetInt("unlockroominitems123"));   // keys are case-sensitive
    }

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
        Assert.False(File.Exists(PrefsPath + ".tmp"));
    }

    [Fact]
    public void TheFileIsWrittenAtTheEndOfEveryFrameThatChangedAKeyAndOnQuit()
    {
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
        Prefs.SetInt("Coin", 11);
        Prefs.SetString("Name", "Tumbo");
        Prefs.DeleteKey("Nothing");
        host.Step();
        Assert.Equal(2, store.WriteCount);
        Prefs.SetInt("Coin", 12);
        Prefs.Save();
        Assert.Equal(3, store.WriteCount);
        Prefs.SetInt("Coin", 13);
        host.Dispose();
        Assert.Equal(13, new PreferencesStore(PrefsPath).GetInt("Coin"));
        Assert.Equal("Tumbo", new PreferencesStore(PrefsPath).GetString("Name"));
    }

    public static TheoryData<string, string> CorruptFiles => new()
    {
        { "empty", "" },
        { "cut short", "{\"version\":1,\"entries\":{\"Coin\":{\"int\":4" },
        { "not an object", "[1,2,3]" },
        { "no entries", "{\"version\":1}" },
        { "an unknown kind", "{\"entries\":{\"Coin\":{\"long\":4}}}" },
        { "an integer out of range", "{\"entries\":{\"Coin\":{\"int\":99999999999}}}" },
        { "a text that is a number", "{\"entries\":{\"lasttime\":{\"text\":5}}}" },
        { "a key twice", "{\"entries\":{\"Coin\":{\"int\":4},\"Coin\":{\"int\":5}}}" },
        { "binary garbage", "\u0000\u0001\u00ff\u00fe{{{" },
        { "an entry with two values", "{\"entries\":{\"Coin\":{\"int\":4,\"float\":1}}}" },
    };

    [Theory, MemberData(nameof(CorruptFiles))]
    public void AFileThatDoesNotParseIsMovedAsideAndTheGameStartsFromDefaults(string what, string content)
    {
        File.WriteAllText(PrefsPath, content);
        var warnings = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Warning) warnings.Add(m); }
        Log.Written += OnLog;
        PreferencesStore store;
        try { store = new PreferencesStore(PrefsPath); }
        finally { Log.Written -= OnLog; }

        Assert.Empty(store.Keys);
        Assert.False(File.Exists(PrefsPath), what);
        var aside = Assert.Single(Directory.GetFiles(_folder, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(warnings, m => m.Contains(PrefsPath) && m.Contains(aside) && m.Contains("defaults"));

        store.SetInt("Coin", 1);
        store.Save();
        Assert.Equal(1, new PreferencesStore(PrefsPath).GetInt("Coin"));
    }

    [Fact]
    public void TwoBadFilesInARowAreBothKept()
    {
        File.WriteAllText(PrefsPath, "first");
        _ = new PreferencesStore(PrefsPath);
        File.WriteAllText(PrefsPath, "second");
        _ = new PreferencesStore(PrefsPath);
        var kept = Directory.GetFiles(_folder, "prefs.json.corrupt-*").Select(File.ReadAllText).OrderBy(t => t);
        Assert.Equal(["first", "second"], kept);
    }
}
