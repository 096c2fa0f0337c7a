/*
 * Parse walks the arguments once from left to right and fills a new instance, which outside code
 * cannot reassign afterwards because the setters are private. Options that take a value pull it
 * through a local function that moves the loop index on. Preference and click values are parsed by
 * their own types. Checks that involve several options wait until the loop ends, since options may
 * come in any order.
 */
using System.Globalization;

namespace Desktop.Hosting;

/// <summary>What the desktop program was asked to do, read from its command line.</summary>
public sealed class HostArguments
{
    public const string Usage =
        "Usage: Desktop [--scene NAME] [--frames N] [--screenshot OUT.png] [--pref KEY=INT|KEY=f:FLOAT|KEY=s:TEXT ...]\n" +
        "               [--data DIR] [--content DIR] [--click X,Y@FRAME ...]\n" +
        "       Desktop --art-timing [--content DIR] [--data DIR]\n" +
        "  --scene       start in this scene instead of the first of the build list\n" +
        "  --frames      quit after N frames (with --screenshot: save frame N as a PNG, default 1)\n" +
        "  --pref        set a preference key before the first scene loads (repeatable)\n" +
        "  --data        the folder for preferences, logs and caches (default: $XDG_DATA_HOME/tumbo-wenna)\n" +
        "  --content     the content folder (default: the game's own)\n" +
        "  --click       press and release the pointer at a reference point (1080 x 1920) before frame FRAME\n" +
        "  --art-timing  rasterise every SVG of the content from a cold cache, then load it from the warm one, and print the times";

    public string Scene { get; private set; }
    /// <summary>
    /// Null means not given, which lets LastFrame fall back to 1 for a lone screenshot and to no
    /// limit otherwise.
    /// </summary>
    public int? Frames { get; private set; }
    public string ScreenshotPath { get; private set; }
    /// <summary>
    /// Null when not given; GameLaunch.DataFolderFor then picks the default folder.
    /// </summary>
    public string DataFolder { get; private set; }
    public string ContentFolder { get; private set; }
    public bool ArtTiming { get; private set; }
    public bool Help { get; private set; }
    public List<PreferencePreset> Prefs { get; } = new();
    public List<ScriptedClick> Clicks { get; } = new();

    /// <summary>The frame after which the program quits, if any.</summary>
    public int? LastFrame => Frames ?? (ScreenshotPath != null ? 1 : null);

    /// <exception cref="FormatException">The arguments do not parse; the message says which one and why.</exception>
    public static HostArguments Parse(IReadOnlyList<string> args)
    {
        var a = new HostArguments();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            // Advances the outer loop's index, so the value is not read again as an option. A
            // following "--" argument counts as a missing value: "--scene --frames 5" fails on
            // --scene. A single dash passes, so "--frames -3" reaches the range check.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new FormatException($"{name} needs a value.");
                return args[++i];
            }
            switch (name)
            {
                case "--scene": a.Scene = Value(); break;
                case "--frames":
                    string n = Value();
                    if (!int.TryParse(n, NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                        throw new FormatException($"--frames '{n}': expected a whole number of frames, 1 or more.");
                    a.Frames = frames;
                    break;
                // Paths are made absolute here, so a later change of the working directory does
                // not move them. A repeated single-value option keeps its last value, while --pref
                // and --click add up.
                case "--screenshot": a.ScreenshotPath = Path.GetFullPath(Value()); break;
                case "--pref": a.Prefs.Add(PreferencePreset.Parse(Value())); break;
                case "--data": a.DataFolder = Path.GetFullPath(Value()); break;
                case "--content": a.ContentFolder = Path.GetFullPath(Value()); break;
                case "--click": a.Clicks.Add(ScriptedClick.Parse(Value())); break;
                case "--art-timing": a.ArtTiming = true; break;
                case "--help" or "-h": a.Help = true; break;
                default: throw new FormatException($"Unknown argument '{name}'.");
            }
        }
        // Runs after the loop because --frames may follow --click. A click on the last frame
        // itself is accepted, and without a last frame no click is refused.
        foreach (var c in a.Clicks)
            if (a.LastFrame is int last && c.Frame > last)
                throw new FormatException($"--click at frame {c.Frame} comes after the last frame ({last}).");
        return a;
    }
}
