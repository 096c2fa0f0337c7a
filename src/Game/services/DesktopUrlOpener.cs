using System.Diagnostics;
using Engine;

namespace Game;

/// <summary>
/// Opens an address with the desktop's opener (xdg-open), passed as one argument and never through a shell,
/// so nothing in the address can become a command.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    public string Program { get; init; } = "xdg-open";

    public void Open(string url)
    {
        var start = new ProcessStartInfo(Program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error($"Could not open '{url}' with {Program}: {e.Message}");
        }
    }
}
