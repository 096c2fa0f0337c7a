using System.Diagnostics;

namespace TestSupport;

/// <summary>
/// Permission failures for tests. Root reads and writes everything, so when the tests run as root the program
/// under test runs as the unprivileged user "nobody" (through setpriv), and the files a case locks out belong to
/// root; run by anyone else, the program runs as that user and the locked-out files lose their permission bits.
/// </summary>
static class OtherUser
{
    const string Id = "65534";

    public static bool IsRoot => Environment.UserName == "root";

    /// <summary>A start of the program as the other user (or as ourselves, when we are not root).</summary>
    public static ProcessStartInfo Start(string program, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo(IsRoot ? "setpriv" : program)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        if (IsRoot)
        {
            foreach (var a in new[] { "--reuid=" + Id, "--regid=" + Id, "--clear-groups", "--", program }) info.ArgumentList.Add(a);
            info.Environment["HOME"] = Path.GetTempPath();
        }
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }

    /// <summary>Gives the tree to the other user, so the program may use it as its own.</summary>
    public static void Own(string path)
    {
        if (IsRoot) Run("chown", "-R", Id + ":" + Id, path);
    }

    /// <summary>Takes every right on the file or folder from the other user (the program).</summary>
    public static void LockOut(string path, bool keepReading = false)
    {
        if (IsRoot) Run("chown", "root:root", path);
        var mode = keepReading
            ? (Directory.Exists(path) ? "755" : "644")
            : (Directory.Exists(path) ? "700" : "600");
        Run("chmod", IsRoot ? mode : (keepReading ? (Directory.Exists(path) ? "555" : "444") : "000"), path);
    }

    /// <summary>Gives the rights back so the test can clean up.</summary>
    public static void Restore(string path)
    {
        if (Directory.Exists(path) || File.Exists(path)) Run("chmod", "-R", "u+rwX", path);
    }

    static void Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        string err = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)}: {err}");
    }
}
