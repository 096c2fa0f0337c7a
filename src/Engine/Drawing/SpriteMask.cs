namespace Engine;

/// <summary>
/// Cuts renderers by a sprite's shape: while it is active, renderers of the same camera whose
/// <see cref="Renderer.MaskInteraction"/> is VisibleInside show only inside it, VisibleOutside only outside.
/// A hidden mask cuts nothing.
/// </summary>
public sealed class SpriteMask : Component, IWorldAware
{
    [Authored] public Sprite Sprite { get; set; }

    void IWorldAware.EnteredWorld(World world) => world.GetSystem<RenderSystem>().Add(this);
}
