namespace Engine;

// Holding the world still: while a layer says so (a full-screen advert covers the screen, as a phone stops a
// game under one), a frame runs its input step and the layers' bookkeeping only, and play goes on from the same
// frame once the hold ends.
public sealed partial class World
{
    bool _held;

    /// <summary>True while a layer holds the world still (see <see cref="EngineSystem.HoldsWorld"/>).</summary>
    public bool IsHeld => _held;

    bool UpdateHold()
    {
        bool held = false;
        for (int i = 0; i < _systems.Count && !held; i++)
        {
            try { held = _systems[i].HoldsWorld; } catch (Exception e) { ReportSystem(_systems[i], e); }
        }
        if (held != _held)
        {
            _held = held;
            for (int i = 0; i < _systems.Count; i++) { var s = _systems[i]; Guard(s, x => x.HoldChanged(held)); }
        }
        return held;
    }

    // A held frame: the layers' bookkeeping (the UI lays out what is on screen) and the preferences, nothing more.
    void HeldFrame()
    {
        for (int i = 0; i < _systems.Count; i++) Guard(_systems[i], static x => x.EndOfFrame());
        Prefs.FlushIfDirty();
    }
}
