/*
 * Checks how command-line words become host settings: a complete command, the defaults for the
 * last frame, and the message for each kind of bad input. The last test carries presets one step
 * further, from their text form into a preferences store. Parsing reports bad input by throwing
 * FormatException, and the tests match only a fragment of its message, so the rest of the wording
 * is free to change.
 */
using System.Numerics;
using Desktop.Hosting;
using Engine;

namespace Desktop.Tests;

public sealed class HostArgumentsTests
{
    [Fact]
    public void Reads_a_full_screenshot_command()
    {
        var a = HostArguments.Parse(new[]
        {
            "--scene", "Home", "--frames", "90", "--screenshot", "out/home.png", "--data", "/tmp/d", "--content", "/tmp/c",
            "--pref", "coins=25", "--pref", "volume=f:0.5", "--pref", "name=s:Wenna=Tumbo", "--click", "540,960@30", "--click", "10.5,20@90",
        });
        Assert.Equal("Home", a.Scene);
        Assert.Equal(90, a.LastFrame);
        Assert.Equal(Path.GetFullPath("out/home.png"), a.ScreenshotPath);
        Assert.Equal(("/tmp/d", "/tmp/c"), (a.DataFolder, a.ContentFolder));
        // The prefix picks the type: none gives an int, "f:" a float and "s:" a string. Only the
        // first "=" separates key from value, so the name keeps its own.
        Assert.Equal(new object[] { 25, 0.5f, "Wenna=Tumbo" }, a.Prefs.Select(p => p.Value));
        Assert.Equal(new[] { new ScriptedClick(new Vector2(540, 960), 30), new ScriptedClick(new Vector2(10.5f, 20), 90) }, a.Clicks);
    }

    [Fact]
    public void A_screenshot_without_a_frame_count_takes_the_first_frame_and_a_plain_run_never_ends()
    {
        // A screenshot alone implies a last frame of 1; with no arguments the last frame is null,
        // meaning no end.
        Assert.Equal(1, HostArguments.Parse(new[] { "--screenshot", "a.png" }).LastFrame);
        Assert.Null(HostArguments.Parse(Array.Empty<string>()).LastFrame);
    }

    [Theory]
    [InlineData("--frames 0", "--frames '0'")]
    [InlineData("--frames many", "--frames 'many'")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene --frames 3", "--scene needs a value")]
    [InlineData("--pref coins", "KEY=INT")]
    [InlineData("--pref coins=2.5", "not an integer")]
    [InlineData("--pref volume=f:loud", "not a number")]
    [InlineData("--pref volume=f:NaN", "not a number")]
    [InlineData("--click 10,20", "X,Y@FRAME")]
    [InlineData("--click 10,20@0", "X,Y@FRAME")]
    [InlineData("--frames 10 --click 1,1@11", "after the last frame")]
    [InlineData("--fullscreen", "Unknown argument '--fullscreen'")]
    public void Refuses_bad_arguments_saying_which_and_why(string line, string message)
    {
        // Splitting on spaces stands in for the shell, so "--scene --frames 3" arrives as three
        // words and shows that an option is not accepted as another option's value.
        var e = Assert.Throws<FormatException>(() => HostArguments.Parse(line.Split(' ')));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Presets_land_in_the_store_with_their_kinds()
    {
        var store = new PreferencesStore(null);
        foreach (var p in new[] { "level=3", "speed=f:1.5", "hero=s:Tumbo" }) PreferencePreset.Parse(p).ApplyTo(store);
        // Each value is read back through the getter of its own kind.
        Assert.Equal((3, 1.5f, "Tumbo"), (store.GetInt("level"), store.GetFloat("speed"), store.GetString("hero")));
    }
}
