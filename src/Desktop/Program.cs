using Desktop.Art;
using Desktop.Hosting;
using System.Runtime.InteropServices;
using Engine;

namespace Desktop;

public static class Program
{
    public static int Main(string[] argv)
    {
        HostArguments args;
        try { args = HostArguments.Parse(argv); }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(HostArguments.Usage);
            return 2;
        }
        if (args.Help) { Console.WriteLine(HostArguments.Usage); return 0; }

        string data = GameLaunch.DataFolderFor(args);
        if (args.ArtTiming) return ArtTiming.Run(args, data);

        // A data folder the game cannot use is said in one line; the game then plays from memory.
        bool usable = DataFolder.Report(DataFolder.Check(data)) == null;
        if (usable) Log.OpenFile(Path.Combine(data, HeadlessHost.LogFileName)); // the same log file every host keeps
        try
        {
            World world;
            try { world = GameLaunch.CreateWorld(args, data); }
            catch (Exception e) when (e is ContentException or ArgumentException)
            {
                Log.Error(e.Message);
                return 2;
            }
            using var host = new WindowHost(args, world, GameLaunch.FrameOf, usable ? data : null);
            // Ctrl+C or a kill closes the window as its close button does, on the game's own thread; a second
            // one, for a game that does not respond, ends the process at once.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, ctx => ctx.Cancel = host.RequestClose());
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ctx => ctx.Cancel = host.RequestClose());
            host.Run();
            return host.ExitCode;
        }
        catch (Exception e) when (IsNoDisplay(e))
        {
            Log.Error($"No window can be opened ({e.Message}). Run it on a desktop, or under a virtual display: xvfb-run -a ./run.sh");
            return 3;
        }
        finally { Log.CloseFile(); }
    }

    static bool IsNoDisplay(Exception e)
        => e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException
           || e.Message.Contains("video", StringComparison.OrdinalIgnoreCase)
           || e.Message.Contains("display", StringComparison.OrdinalIgnoreCase);
}
