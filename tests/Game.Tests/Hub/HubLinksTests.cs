/*
 * Checks the way an address leaves the game, from a tap on a link in a label, through the filter
 * in UrlOpener.Open, to the program the desktop opener starts. Recording openers stand in for the
 * browser in the filter and tap tests, while the desktop test runs a real script and reads back
 * its arguments. UrlOpener.Opener is static, so the filter test puts the previous one back in a
 * finally block.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Hub;

public class HubLinksTests
{
    /// <summary>
    /// The scheme is matched in any letter case, but a host must follow it. A leading blank or a
    /// line break refuses the address, and null gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("/home/player/file", false)]
    [InlineData("--help", false)]
    [InlineData("https://", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com\n--x", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_addresses_reach_the_opener(string url, bool opened)
    {
        var recorder = new RecordingOpener();
        var before = UrlOpener.Opener;
        UrlOpener.Opener = recorder;
        try
        {
            Assert.Equal(opened, UrlOpener.Open(url));
            // An accepted address must arrive unchanged, and a refused one must not reach the
            // opener at all.
            Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), recorder.Opened);
        }
        finally { UrlOpener.Opener = before; }
    }

    [Fact]
    public void The_desktop_opener_passes_the_address_as_one_argument_without_a_shell()
    {
        if (OperatingSystem.IsWindows()) return;                  // the opener stands in for xdg-open
        string dir = Path.Combine(Path.GetTempPath(), "tw-open-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        string script = Path.Combine(dir, "opener.sh"), output = Path.Combine(dir, "args.txt");
        // The script writes each argument on its own line, so an address split into several
        // arguments would show up as several lines.
        File.WriteAllText(script, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{output}'; done\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try
        {
            // A shell would cut this address at & and ; and run the part in $(...), so it only
            // arrives whole if no shell reads it.
            const string url = "https://example.com/a?b=1&c=$(touch pwned);d";
            new DesktopUrlOpener { Program = script }.Open(url);
            // The script runs in its own process. The loop waits up to 100 times 20 ms for its
            // file, and the pause after it leaves time to finish writing.
            for (int i = 0; i < 100 && !File.Exists(output); i++) Thread.Sleep(20);
            Thread.Sleep(50);
            Assert.Equal(new[] { url }, File.ReadAllLines(output));
            Assert.False(File.Exists(Path.Combine(dir, "pwned")));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_tap_on_a_link_opens_its_identifier_and_a_tap_beside_it_does_nothing()
    {
        using var rig = GameRig.Hub();
        var canvas = GameObject.Create("LinkCanvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>().SortOrder = 90;
        var go = GameObject.Create("Terms");
        go.Transform.SetParent(canvas.Transform, false);
        go.AddComponent<RectTransform>().SizeDelta = new Vector2(1000, 100);
        var label = go.AddComponent<RichTextLabel>();
        label.FontSize = 40;
        label.Alignment = TextAlign.Left;
        label.Text = "Read <link=\"https://example.com/terms\">the terms</link> first";
        go.AddComponent<LinkHandlerForTMPText>();
        rig.Run(0.1);

        // The label runs from x 40 across the middle of the screen.
        rig.Host.TapAt(new Vector2(45, 960));                               // on "Read"
        Assert.Empty(rig.Opener.Opened);
        // Searches pixel by pixel for the first point on link 0, so the test doesn't depend on
        // glyph widths. First throws if the link is nowhere on that row.
        var onLink = Enumerable.Range(40, 1000).Select(x => new Vector2(x, 960)).First(p => label.FindLinkAt(p) == 0);
        rig.Host.TapAt(onLink);
        Assert.Equal(new[] { "https://example.com/terms" }, rig.Opener.Opened);
    }
}
