using Engine;
using Game;

namespace TestSupport;

/// <summary>What became of one start of the real game from a data folder.</summary>
sealed record ProbeResult(bool ReachedHub, bool NoticeShown, string LevelText, string SavingProblem, int Reminders, IReadOnlyList<string> Logs);

/// <summary>
/// Starts the real game headless from a data folder, as the window would: the start scene, its loading bar,
/// the hub; then plays on a second, puts away the notice that progress will not be saved where it shows
/// (NoticeShown tells it showed and went away on OK), and quits (which writes the save, where it may be).
/// </summary>
static class HubProbe
{
    public const string NoticePath = "Services/NoticeCanvas/Popup";

    public static ProbeResult Run(string dataFolder)
    {
        var logs = new List<string>();
        void OnLog(LogLevel level, string message) { lock (logs) logs.Add($"{level}: {message}"); }
        Log.Written += OnLog;
        var clock = new ManualClock(new DateTime(2026, 6, 1, 9, 0, 0));
        try
        {
            var options = GameApp.CreateOptions(dataFolder);
            LocalServices.Presenter = new AutoAdPresenter();   // adverts close by themselves
            options.Clock = clock;
            options.Seed = 5;
            bool atHub = false, notice = false;
            string level = null, problem = null;
            int reminders = 0;
            using (var host = new HeadlessHost(options))
            {
                Time.Clock = clock;
                host.Start();
                bool Step() { clock.Advance(TimeSpan.FromSeconds(1.0 / 60)); host.Step(); return true; }
                for (int i = 0; i < 900 && !(Scenes.ActiveName == "MenuHome" && UIHome.ins != null); i++) Step();
                for (int i = 0; i < 60; i++) Step();
                atHub = Scenes.ActiveName == "MenuHome" && UIHome.ins != null;
                notice = host.Find(NoticePath)?.ActiveInHierarchy == true;
                if (notice)
                {
                    // OK puts it away.
                    host.Tap(NoticePath + "/Panel/Ok");
                    host.Step();
                    notice = !host.Find(NoticePath).ActiveInHierarchy;
                }
                level = UIHome.ins?.textlevelnow?.Text;
                problem = Prefs.SavingProblem;
                reminders = LocalNotificationService.Instance.Scheduled.Count;
            }
            return new ProbeResult(atHub, notice, level, problem, reminders, logs.ToArray());
        }
        finally
        {
            Log.Written -= OnLog;
            Time.Clock = SystemClock.Instance;
        }
    }

    /// <summary>The result as lines a child process prints, and back.</summary>
    public static IEnumerable<string> ToLines(ProbeResult r)
    {
        yield return "hub " + r.ReachedHub;
        yield return "notice " + r.NoticeShown;
        yield return "level " + r.LevelText;
        yield return "problem " + r.SavingProblem;
        yield return "reminders " + r.Reminders;
        foreach (var l in r.Logs) yield return "log " + l.Replace('\n', ' ');
    }

    public static ProbeResult FromLines(IEnumerable<string> lines)
    {
        bool hub = false, notice = false;
        string level = null, problem = null;
        int reminders = 0;
        var logs = new List<string>();
        foreach (var line in lines)
        {
            if (line.StartsWith("hub ")) hub = line[4..] == "True";
            else if (line.StartsWith("notice ")) notice = line[7..] == "True";
            else if (line.StartsWith("level ")) level = line[6..];
            else if (line.StartsWith("problem ")) problem = line[8..] == "" ? null : line[8..];
            else if (line.StartsWith("reminders ")) reminders = int.Parse(line[10..]);
            else if (line.StartsWith("log ")) logs.Add(line[4..]);
        }
        return new ProbeResult(hub, notice, level, problem, reminders, logs);
    }
}
