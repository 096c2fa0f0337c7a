namespace Engine;

/// <summary>
/// A layer of the engine that takes part in the frame (input, physics, animation, tweens, sound, drawing).
/// A world makes the engine's layers and the game's (<see cref="WorldOptions.Systems"/>) when it is made, in one
/// fixed order (<see cref="World.Systems"/>), and each step of the frame calls them in that order.
/// </summary>
public abstract class EngineSystem
{
    public World World { get; internal set; }

    /// <summary>Step 1: pointer events become UI clicks.</summary>
    protected internal virtual void ProcessInput() { }

    /// <summary>Step 4: physics on the scaled clock (called with the frame's scaled delta; 0 at time scale 0).</summary>
    protected internal virtual void Physics(float scaledDelta) { }

    /// <summary>Step 8: tweens and skeletal animation advance.</summary>
    protected internal virtual void Animate(float scaledDelta, float unscaledDelta) { }

    /// <summary>After the late per-frame steps, before deferred destroys.</summary>
    protected internal virtual void EndOfFrame() { }

    /// <summary>An object left the world (destroyed or unloaded).</summary>
    protected internal virtual void ObjectRemoved(GameObject go) { }

    /// <summary>An object became active or inactive in the hierarchy.</summary>
    protected internal virtual void ActiveChanged(GameObject go, bool active) { }

    /// <summary>The active scene is about to be unloaded.</summary>
    protected internal virtual void SceneUnloading(Scene scene) { }

    /// <summary>A new scene has been loaded and woken.</summary>
    protected internal virtual void SceneLoaded(Scene scene) { }

    /// <summary>Application pause notification from the host.</summary>
    protected internal virtual void ApplicationPause(bool paused) { }

    /// <summary>
    /// True while this layer holds the world still, as a phone stops a game under a full-screen advert: the
    /// frame then runs only the input step and the layers' end-of-frame bookkeeping.
    /// </summary>
    protected internal virtual bool HoldsWorld => false;

    /// <summary>The world has begun (true) or ended (false) a hold.</summary>
    protected internal virtual void HoldChanged(bool held) { }
}
