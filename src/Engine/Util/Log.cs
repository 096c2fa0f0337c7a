namespace Engine;

/// <summary>The engine log: console and, once a host opens one, a log file in the data folder.</summary>
public static class Log
{
    static readonly object Gate = new();
    static StreamWriter _file;

    /// <summary>Every line logged, for tests that check what was reported.</summary>
    public static event Action<LogLevel, string> Written;

    public static bool EchoToConsole { get; set; } = true;

    /// <summary>Also writes the log to a file; false (said in one line) when the file cannot be opened, and the log stays on the console.</summary>
    public static bool OpenFile(string path)
    {
        string problem = null;
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            try
            {
                if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                problem = e is UnauthorizedAccessException ? "permission denied" : e.Message;
            }
        }
        if (problem == null) return true;
        Error($"The log file '{path}' cannot be opened ({problem}); the log goes to the console only.");
        return false;
    }

    public static void CloseFile()
    {
        lock (Gate) { _file?.Dispose(); _file = null; }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}";
        lock (Gate)
        {
            if (EchoToConsole)
            {
                if (level == LogLevel.Error) Console.Error.WriteLine(line); else Console.WriteLine(line);
            }
            _file?.WriteLine(line);
        }
        Written?.Invoke(level, message);
    }
}
