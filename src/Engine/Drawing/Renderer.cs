using System.Numerics;

namespace Engine;

/// <summary>
/// Base of everything drawn in the world (sprites, skeletons, particles). The render system collects the
/// visible renderers per camera, orders them by sorting layer, then sorting order (negative orders included),
/// then creation order, and asks each to add its commands.
/// </summary>
public abstract class Renderer : Component, IWorldAware
{
    /// <summary>Draw layer by name; layers are drawn in the order of <see cref="SortingLayers.Names"/>.</summary>
    [Authored] public string SortingLayerName { get; set; } = "Default";

    /// <summary>Order inside the layer: higher is drawn in front.</summary>
    [Authored] public int SortingOrder { get; set; }

    /// <summary>How the sprite masks of the camera's view cut this renderer.</summary>
    [Authored] public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Whether the renderer takes part in drawing at all (its enabled flag on an active object).</summary>
    public bool Visible => IsActiveAndEnabled;

    /// <summary>True when some camera drew this renderer in the last built frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The canvas pass that last took this renderer in (see <see cref="UiSystem"/>).</summary>
    internal int _canvasPass = -1;

    /// <summary>World-space bounds (for culling and for the game's own tests).</summary>
    public abstract Bounds2 Bounds { get; }

    /// <summary>Adds this renderer's commands for one camera.</summary>
    public abstract void Draw(DrawContext context);

    void IWorldAware.EnteredWorld(World world) => world.GetSystem<RenderSystem>().Add(this);
}
