using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Desktop.Tests;

/// <summary>
/// A program the tests run on the test display, its output read from the start so that a chatty program never
/// blocks on a full pipe.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    const int SigStop = 19, SigCont = 18;
    readonly Process _process;
    readonly StringBuilder _output = new();

    public ChildProcess(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string> environment = null)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = Display.Current;
        foreach (var (k, v) in environment ?? new Dictionary<string, string>()) info.Environment[k] = v;
        _process = new Process { StartInfo = info };
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;
    public int ExitCode => _process.ExitCode;

    /// <summary>Waits for the program to end (killing it past the limit) and gives all it wrote.</summary>
    public string Finish(TimeSpan limit)
    {
        if (!_process.WaitForExit(limit)) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(); // also waits for the last output lines
        lock (_output) return _output.ToString();
    }

    /// <summary>Stops the program where it stands, as the kernel does to a stalled process; <see cref="Thaw"/> resumes it.</summary>
    public void Freeze() => Signal(SigStop);

    public void Thaw() => Signal(SigCont);

    void Signal(int signal)
    {
        if (kill(_process.Id, signal) != 0) throw new InvalidOperationException($"kill({_process.Id}, {signal}) failed: errno {Marshal.GetLastPInvokeError()}");
    }

    void Keep(string line)
    {
        if (line == null) return;
        lock (_output) _output.AppendLine(line);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
