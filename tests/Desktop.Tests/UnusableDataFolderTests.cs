using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// The real program, in a real window, started on a machine whose data folder cannot be used: it says so in
/// one plain line naming the path, shows the player the notice that progress will not be saved, plays the hub
/// and ends with exit code 0.
/// </summary>
public sealed class UnusableDataFolderTests : IDisposable
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
    readonly string _folder = Directory.CreateTempSubdirectory("desktop-data-").FullName;

    /// <summary>The notice's orange header band, beside its title.</summary>
    static readonly SKColor NoticeHeader = SKColor.Parse("#FF8A4C");

    public void Dispose() => Directory.Delete(_folder, true);

    [DisplayTheory]
    [InlineData("the data folder is a file", true)]
    [InlineData("XDG_DATA_HOME is a file", true)]
    [InlineData("the log file is a folder", false)]
    public void The_game_plays_on_and_says_once_what_stands_in_the_way(string how, bool notSaved)
    {
        string file = Path.Combine(_folder, "not-a-folder");
        File.WriteAllText(file, "x");
        string shot = Path.Combine(_folder, "shot.png");
        var args = new List<string> { Program, "--scene", "MenuHome", "--frames", "120", "--screenshot", shot };
        var env = new Dictionary<string, string>();
        string unusable;
        switch (how)
        {
            case "the data folder is a file": args.AddRange(["--data", file]); unusable = file; break;
            case "XDG_DATA_HOME is a file": env["XDG_DATA_HOME"] = file; unusable = file; break;
            default:
                string data = Path.Combine(_folder, "data");
                Directory.CreateDirectory(Path.Combine(data, "game.log"));
                args.AddRange(["--data", data]);
                unusable = Path.Combine(data, "game.log");
                break;
        }

        using var run = new ChildProcess("dotnet", args, env);
        string output = run.Finish(TimeSpan.FromSeconds(90));
        Assert.True(run.ExitCode == 0, $"Desktop exited with {run.ExitCode}:\n{output}");
        var lines = output.Split('\n');
        Assert.DoesNotContain(lines, l => l.TrimStart().StartsWith("at ") || l.Contains("Unhandled exception"));
        var said = Assert.Single(lines, l => l.Contains(unusable));
        Assert.Contains(notSaved ? "Progress will not be saved" : "cannot be opened", said);
        Assert.Equal(notSaved ? 1 : 0, lines.Count(l => l.Contains("Progress will not be saved")));

        using var png = new Shot(shot);
        var header = png.At(150, 540);
        Assert.True(Shot.Near(header, NoticeHeader) == notSaved, $"The notice is {(notSaved ? "missing" : "shown")}; saw {header}.\n{output}");
    }
}
