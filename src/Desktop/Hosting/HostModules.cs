namespace Desktop.Hosting;

/// <summary>The modules the window runs beside the game; a new backend attaches itself here.</summary>
public static class HostModules
{
    public static IEnumerable<IHostModule> Create()
    {
        yield return new Sound.SoundOutput();
    }
}
