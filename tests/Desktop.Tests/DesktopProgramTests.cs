using System.Diagnostics;
using Desktop.Text;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// The real program in a real window: it opens a small scene of a picture, a label and a button, the button is
/// clicked through the X server (xdotool) as a player's mouse would, and the saved screenshot is checked.
/// </summary>
public sealed class DesktopProgramTests : IDisposable
{
    const int Frames = 300; // five seconds at 60 fps: time for the window to appear and be clicked
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "Fixtures", "content");
    readonly string _folder = Directory.CreateTempSubdirectory("desktop-program-").FullName;
    string Data => Path.Combine(_folder, "data");

    static readonly SKColor Backdrop = SKColor.Parse("#2E5E8C"), Ball = SKColor.Parse("#FF8800"),
        ButtonRed = SKColor.Parse("#E04040"), Green = SKColor.Parse("#30D050");

    // How the button is clicked: not at all, held for a moment as a hand would, or pressed and released while
    // the game is frozen (as a long frame on a busy machine freezes it), which a once-a-frame sample misses.
    const string NoClick = "no click", HeldClick = "held click", FrozenClick = "click while the game is frozen";

    [DisplayTheory]
    [InlineData(HeldClick)]
    [InlineData(FrozenClick)]
    [InlineData(NoClick)]
    public void Shows_the_picture_the_text_and_the_reaction_to_a_real_click(string how)
    {
        bool click = how != NoClick;
        string shot = Path.Combine(_folder, "shot.png");
        var args = new List<string> { Program, "--content", Content, "--data", Data, "--scene", "ClickTest",
            "--frames", Frames.ToString(), "--screenshot", shot, "--pref", "coins=25" };
        string xdotool = Display.OnPath("xdotool");
        if (click && xdotool == null) args.AddRange(new[] { "--click", "540,1260@30" }); // no way to send a real X event here

        using var run = new ChildProcess("dotnet", args);
        if (click && xdotool != null) ClickThroughX(xdotool, run, windowX: 270, windowY: 630, frozen: how == FrozenClick);
        string output = run.Finish(TimeSpan.FromSeconds(90));
        Assert.True(run.ExitCode == 0, $"Desktop exited with {run.ExitCode}:\n{output}");

        using var png = new Shot(shot);
        Assert.True(Shot.Near(png.At(540, 460), Ball), $"The ball picture is missing; saw {png.At(540, 460)}.\n{output}");
        Assert.True(Shot.Near(png.At(540, 1300), ButtonRed), $"The button is missing; saw {png.At(540, 1300)}.");
        Assert.True(Shot.Near(png.At(100, 100), Backdrop), $"The backdrop is missing; saw {png.At(100, 100)}.");
        var reaction = png.At(540, 1610);
        Assert.True(Shot.Near(reaction, click ? Green : Backdrop), $"Reaction bar {(click ? "missing after" : "shown without")} a click; saw {reaction}.\n{output}");

        // The label reads "Clicked!" only after the click: its painted width tells which text it is.
        string text = click ? "Clicked!" : "Hello Tumbo";
        float expected = GameFont.Load().Measure(text, 90).X;
        float painted = TextWidth(png, 750, 870, Backdrop);
        Assert.InRange(painted, expected * 0.85f, expected * 1.1f);

        // The preset key was stored and written out when the window closed.
        Assert.Contains("coins", File.ReadAllText(Path.Combine(Data, "prefs.json")));
    }

    [DisplayFact]
    public void A_scene_that_cannot_load_ends_the_run_naming_the_file_and_the_place()
    {
        using var run = new ChildProcess("dotnet", new[] { Program, "--content", Content, "--data", Data, "--scene", "Broken", "--frames", "5" });
        string output = run.Finish(TimeSpan.FromSeconds(60));
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("scenes/Broken.json: objects[0].components[0]: unknown component 'NoSuchComponent'", output);
    }

    static float TextWidth(Shot png, float top, float bottom, SKColor background)
    {
        float left = float.MaxValue, right = float.MinValue;
        for (float y = top; y < bottom; y += 2)
            for (float x = 0; x < 1080; x += 2)
                if (!Shot.Near(png.At(x, y), background, 60)) { left = MathF.Min(left, x); right = MathF.Max(right, x); }
        return right > left ? right - left : 0;
    }

    static void ClickThroughX(string xdotool, ChildProcess game, int windowX, int windowY, bool frozen)
    {
        string window = WaitForWindow(xdotool, game, TimeSpan.FromSeconds(60));
        var hand = new List<string> { "mousemove", "--window", window, windowX.ToString(), windowY.ToString(), "sleep", "0.2", "mousedown", "1" };
        // Held for a fifth of a second, as a hand would; while frozen the game sees none of it until it wakes.
        hand.AddRange(frozen ? new[] { "mouseup", "1" } : new[] { "sleep", "0.2", "mouseup", "1" });
        if (frozen) game.Freeze();
        string said;
        int exit;
        try
        {
            using var press = new ChildProcess(xdotool, hand);
            said = press.Finish(TimeSpan.FromSeconds(30));
            exit = press.ExitCode;
        }
        finally
        {
            if (frozen) game.Thaw();
        }
        Assert.True(exit == 0, $"xdotool failed: {said}");
    }

    // Asked again and again rather than with xdotool's own wait: a window that SDL replaces while the game sets
    // itself up ends a search with an X error. Only the game's own process is searched, so no other window on
    // the display is clicked.
    static string WaitForWindow(string xdotool, ChildProcess game, TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        string said = "";
        do
        {
            using var search = new ChildProcess(xdotool, new[] { "search", "--all", "--onlyvisible", "--pid", game.Id.ToString(), "--name", "^Tumbo & Wenna$" });
            said = search.Finish(TimeSpan.FromSeconds(30));
            string window = said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .FirstOrDefault(l => l.All(char.IsDigit));
            if (window != null) return window;
            Thread.Sleep(50);
        } while (!game.HasExited && waited.Elapsed < limit);
        Assert.Fail($"The game window did not appear within {waited.Elapsed.TotalSeconds:F0} s (last search: {said}).\n{game.Finish(TimeSpan.FromSeconds(30))}");
        return null;
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
