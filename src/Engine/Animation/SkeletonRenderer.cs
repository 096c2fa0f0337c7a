using System.Numerics;

namespace Engine;

/// <summary>
/// Draws the skeleton of the <see cref="SkeletonAnimation"/> on the same object in the world: one sprite command
/// per shown part, in the rig's draw order, all at the renderer's one sorting layer and order. The object's
/// transform places it, so a negative x scale mirrors the whole character.
/// </summary>
public sealed class SkeletonRenderer : Renderer
{
    SkeletonAnimation _animation;

    /// <summary>The animation on the same object that this draws (looked up again if that one was removed).</summary>
    public SkeletonAnimation Animation
    {
        get
        {
            if (_animation == null) _animation = GetComponent<SkeletonAnimation>();
            return _animation;
        }
    }

    public override Bounds2 Bounds
    {
        get
        {
            var skeleton = Animation?.Skeleton;
            var world = Transform.WorldMatrix;
            return skeleton == null ? new Bounds2(world.Translation, world.Translation) : SkeletonBounds.Of(skeleton, world);
        }
    }

    public override void Draw(DrawContext context)
    {
        var skeleton = Animation?.Skeleton;
        if (skeleton == null) return;
        var world = Transform.WorldMatrix;
        var slots = skeleton.Slots;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var part = slot.Attachment;
            if (part == null || slot.Color.A <= 0f) continue;
            context.DrawSprite(part.Sprite, part.LocalMatrix * slot.Bone.SkeletonMatrix * world, slot.Color, MaskInteraction);
        }
    }
}
