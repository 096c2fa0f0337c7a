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

    [DisplayTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shows_the_picture_the_text_and_the_reaction_to_a_real_click(bool click)
    {
        string shot = Path.Combine(_folder, "shot.png");
        var args = new List<string> { Program, "--content", Content, "--data", Data, "--scene", "ClickTest",
            "--frames", Frames.ToString(), "--screenshot", shot, "--pref", "coins=25" };
        string xdotool = Display.OnPath("xdotool");
        if (click && xdotool == null) args.AddRange(new[] { "--click", "540,1260@30" }); // no way to send a real X event here

        using var run = Start("dotnet", args);
        if (click && xdotool != null) ClickThroughX(xdotool, windowX: 270, windowY: 630);
        string output = Finish(run, TimeSpan.FromSeconds(90));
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
        using var run = Start("dotnet", new[] { Program, "--content", Content, "--data", Data, "--scene", "Broken", "--frames", "5" });
        string output = Finish(run, TimeSpan.FromSeconds(60));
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

    static void ClickThroughX(string xdotool, int windowX, int windowY)
    {
        using var search = Start(xdotool, new[] { "search", "--sync", "--onlyvisible", "--name", "^Tumbo & Wenna$" });
        string found = Finish(search, TimeSpan.FromSeconds(30));
        string window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault(l => l.All(char.IsDigit));
        Assert.True(window != null, $"The game window did not appear: {found}");
        // Held for a fifth of a second, as a hand would, so the press spans several frames. The window shows
        // before its first frame has run (a loaded machine takes a while to load the scene), and a press that
        // comes and goes before then is never seen: the player presses again, and so does this, a second apart.
        var clicks = new List<string> { "mousemove", "--window", window, windowX.ToString(), windowY.ToString() };
        for (int i = 0; i < 3; i++) clicks.AddRange(new[] { "sleep", "1", "mousedown", "1", "sleep", "0.2", "mouseup", "1" });
        using var press = Start(xdotool, clicks);
        string said = Finish(press, TimeSpan.FromSeconds(15));
        Assert.True(press.ExitCode == 0, $"xdotool failed: {said}");
    }

    static Process Start(string program, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = Display.Current;
        return Process.Start(info);
    }

    static string Finish(Process p, TimeSpan limit)
    {
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }
        return stdout.Result + stderr.Result;
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
