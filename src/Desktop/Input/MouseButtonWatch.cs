using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine;
using NVector2 = System.Numerics.Vector2;

namespace Desktop.Input;

/// <summary>
/// The left button's presses and releases as SDL receives them, kept in order until the next frame takes
/// them. The mouse state MonoGame gives is sampled once a frame, so a click made while a frame is slow (the
/// first frame drawn, a scene load, a busy machine) begins and ends between two samples and is lost; these
/// events are not.
/// </summary>
public sealed unsafe class MouseButtonWatch : IDisposable
{
    const string Sdl = "libSDL2-2.0.so.0"; // the copy MonoGame has already loaded
    const uint ButtonDownEvent = 0x401, ButtonUpEvent = 0x402;
    const byte LeftButton = 1;

    readonly Queue<(NVector2 Point, bool Down)> _changes = new();
    GCHandle _self;

    /// <summary>A watch that SDL does not feed; changes come only through <see cref="Record"/>.</summary>
    internal MouseButtonWatch() { }

    /// <summary>Starts watching SDL's events; null (logged) when they cannot be watched, and the samples alone are used.</summary>
    public static MouseButtonWatch Start()
    {
        var watch = new MouseButtonWatch();
        watch._self = GCHandle.Alloc(watch);
        try
        {
            SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(watch._self));
            return watch;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Mouse: SDL's events cannot be watched ({e.Message}); a click shorter than a frame may be missed.");
            watch._self.Free();
            return null;
        }
    }

    /// <summary>A press (down) or release seen at a point of the window.</summary>
    internal void Record(NVector2 windowPoint, bool down)
    {
        lock (_changes) _changes.Enqueue((windowPoint, down));
    }

    /// <summary>The oldest change not taken yet.</summary>
    public bool TryTake(out (NVector2 Point, bool Down) change)
    {
        lock (_changes) return _changes.TryDequeue(out change);
    }

    // SDL calls this from the thread that pumps its events, which is the game's thread in MonoGame's loop.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static int OnEvent(IntPtr self, byte* sdlEvent)
    {
        uint type = *(uint*)sdlEvent;
        if (type != ButtonDownEvent && type != ButtonUpEvent) return 1;
        // A mouse button event: type, timestamp, window id, mouse id (4 bytes each), button, state, clicks, padding, x, y.
        if (sdlEvent[16] != LeftButton) return 1;
        if (GCHandle.FromIntPtr(self).Target is MouseButtonWatch watch)
            watch.Record(new NVector2(*(int*)(sdlEvent + 20), *(int*)(sdlEvent + 24)), type == ButtonDownEvent);
        return 1;
    }

    public void Dispose()
    {
        if (!_self.IsAllocated) return;
        SDL_DelEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [DllImport(Sdl)]
    static extern void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);

    [DllImport(Sdl)]
    static extern void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);
}
