using Desktop.Art;
using Desktop.Hosting;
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

        Log.OpenFile(Path.Combine(data, "log.txt"));
        try
        {
            World world;
            try { world = GameLaunch.CreateWorld(args, data); }
            catch (Exception e) when (e is ContentException or ArgumentException)
            {
                Log.Error(e.Message);
                return 2;
            }
            // A kill or Ctrl+C still writes the preferences.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => world.Quit();
            using var host = new WindowHost(args, world, GameLaunch.FrameOf, data);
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
