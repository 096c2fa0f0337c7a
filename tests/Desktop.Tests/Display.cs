/*
 * Decides once per process which X display the window tests use, on the first read of either
 * property. The lookup returns the session's display if there is one. Otherwise it finds Xvfb on
 * PATH, starts it and publishes its display name to both the managed and the native environment.
 * On failure it returns null and leaves the reason in a field, which is why the reason property
 * forces the lookup first.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// An X display for the window tests: the session's own when DISPLAY is set, otherwise a private Xvfb
/// started once for the test run. <see cref="WhyNone"/> says why there is none.
/// </summary>
public static class Display
{
    static readonly Lazy<string> Name = new(Open);
    static Process _server;
    static string _whyNone;

    public static string WhyNone => Name.Value == null ? _whyNone : null;
    public static string Current => Name.Value;

    static string Open()
    {
        string own = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(own)) return own;
        string xvfb = OnPath("Xvfb");
        if (xvfb == null)
        {
            _whyNone = "no X display (DISPLAY is unset) and no Xvfb/xvfb-run to make one: install the xvfb package";
            return null;
        }
        var info = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // With -displayfd 1 the server picks a free display number and writes it to standard
        // output, so no number has to be guessed here.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        _server = Process.Start(info);
        // Reading and dropping the error output keeps a full pipe from blocking the server.
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var line = _server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(line.Result))
        {
            _whyNone = "Xvfb did not start";
            return null;
        }
        // The server prints a bare number, so "99" becomes ":99".
        string name = ":" + line.Result.Trim();
        // SDL reads the native environment, which Environment.SetEnvironmentVariable does not change.
        setenv("DISPLAY", name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", name);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { _server.Kill(); } catch (InvalidOperationException) { } };
        return name;
    }

    public static string OnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            // An empty entry would combine to the bare program name and be looked up in the
            // current directory.
            if (dir.Length == 0) continue;
            string p = Path.Combine(dir, program);
            if (File.Exists(p)) return p;
        }
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int setenv(string name, string value, int overwrite);
}
