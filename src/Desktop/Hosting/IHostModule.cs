using Engine;

namespace Desktop.Hosting;

/// <summary>
/// A part of the desktop host that lives beside the game for the whole run, such as the sound output.
/// Modules are listed in <see cref="HostModules"/> and called by the window on the game's thread.
/// </summary>
public interface IHostModule : IDisposable
{
    /// <summary>Once, after the world exists and before the first scene loads.</summary>
    void Start(World world);

    /// <summary>After each frame of the game has been stepped.</summary>
    void Update();

    /// <summary>The window lost (true) or regained (false) the player's attention.</summary>
    void Pause(bool paused);
}
