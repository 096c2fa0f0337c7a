using Engine;

namespace PrefsCrashChild;

/// <summary>
/// Plays frames as fast as it can; each frame raises a counter in the preferences store (with a few kilobytes of
/// text beside it, so a kill often lands in the middle of a write) and, once the frame has ended, prints the
/// counter. Usage: PrefsCrashChild DATA_FOLDER
/// With --game, starts the real game from the data folder instead, plays to the hub and prints what became
/// of it (see HubProbe). Usage: PrefsCrashChild --game DATA_FOLDER
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--game")
        {
            Log.EchoToConsole = false;
            foreach (var line in TestSupport.HubProbe.ToLines(TestSupport.HubProbe.Run(args[1]))) Console.WriteLine(line);
            return 0;
        }
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: PrefsCrashChild DATA_FOLDER | PrefsCrashChild --game DATA_FOLDER");
            return 2;
        }
        Log.EchoToConsole = false;
        var list = new BuildList().Add("Counter", b => b.CreateObject("Counter").AddComponent<Counter>());
        var host = new HeadlessHost(new WorldOptions { DataFolder = args[0], BuildList = list }).Start();
        var counter = host.Find("Counter").GetComponent<Counter>();
        Console.WriteLine($"start {counter.Value}");
        while (true)
        {
            host.Step();
            Console.WriteLine(counter.Value);
        }
    }
}

/// <summary>Counts frames on from the value stored by the last run.</summary>
public sealed class Counter : Component
{
    public int Value;
    static readonly string Padding = new('x', 4096);

    protected override void Awake() => Value = Prefs.GetInt("counter");

    protected override void Update()
    {
        Value++;
        Prefs.SetInt("counter", Value);
        Prefs.SetString("padding", Padding + Value);
    }
}
