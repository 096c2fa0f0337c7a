/*
 * Asks fontconfig's fc-match for a file and walks a fixed list of paths only when that gives
 * nothing usable. Both routes go through IsUsable, which looks at existence and extension, not
 * content; GameFont.Load checks the bytes afterwards. Reasons for failure gather in one list,
 * which reaches the caller only when no font is found.
 */
using System.Diagnostics;

namespace Desktop.Text;

/// <summary>Finds a bold sans-serif TrueType font on this machine: fontconfig first, then well-known paths.</summary>
public static class FontLocator
{
    public const string Pattern = "DejaVu Sans:bold";

    /// <summary>
    /// Order is preference: the first usable path wins, so the regular-weight DejaVuSans.ttf is
    /// reached only after the bold files above it.
    /// </summary>
    public static readonly string[] Fallbacks =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    };

    /// <summary>The font file to use, or null with the reason when there is none.</summary>
    public static string Find(out string whyNone)
    {
        var tried = new List<string>();
        string matched = AskFontconfig(tried);
        if (matched != null) { whyNone = null; return matched; }
        foreach (string path in Fallbacks)
        {
            if (IsUsable(path)) { whyNone = null; return path; }
        }
        tried.Add($"none of {Fallbacks.Length} well-known font paths exists");
        whyNone = string.Join("; ", tried);
        return null;
    }

    /// <summary>
    /// Adds its reason to the list before each null it returns, so Find can go on to the fixed
    /// paths and still explain both failures.
    /// </summary>
    static string AskFontconfig(List<string> tried)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add("-f");
            // Makes fc-match print the bare path, which IsUsable can test as it stands.
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(Pattern);
            using var process = Process.Start(info);
            if (process == null) { tried.Add("fc-match did not start"); return null; }
            string output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000)) { process.Kill(); tried.Add("fc-match did not answer"); return null; }
            // fc-match answers with the closest font it has, so this may be another typeface than
            // Pattern names.
            if (IsUsable(output)) return output;
            tried.Add($"fc-match gave '{output}', not a TrueType font file");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            tried.Add("fc-match is not installed (fontconfig)");
        }
        return null;
    }

    // StbTrueType reads TrueType outlines; fontconfig may answer with a bitmap or Type 1 font.
    static bool IsUsable(string path)
        => !string.IsNullOrEmpty(path) && File.Exists(path)
           && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
