using System.Numerics;

namespace Engine;

/// <summary>
/// Draws the skeleton of the <see cref="SkeletonAnimation"/> on the same object inside a UI canvas: the
/// skeleton's origin at the element's pivot, one art pixel to a canvas pixel, scaled and mirrored by the
/// object's transform, tinted by <see cref="Graphic.Color"/>. It lets taps through unless made a raycast target.
/// </summary>
public sealed class SkeletonGraphic : Graphic
{
    static readonly Matrix3x2 ArtPixels = Matrix3x2.CreateScale(RigReader.PixelsPerUnit);

    SkeletonAnimation _animation;

    public SkeletonGraphic() { RaycastTarget = false; }

    /// <summary>The animation on the same object that this draws.</summary>
    public SkeletonAnimation Animation
    {
        get
        {
            if (_animation == null) _animation = GetComponent<SkeletonAnimation>();
            return _animation;
        }
    }

    protected internal override void OnDraw(DrawContext context, in Matrix3x2 localToScreen, Rect rect)
    {
        var skeleton = Animation?.Skeleton;
        if (skeleton == null) return;
        var tint = DrawColor;
        var placement = ArtPixels * localToScreen;
        var slots = skeleton.Slots;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var part = slot.Attachment;
            var color = slot.Color * tint;
            if (part == null || color.A <= 0f) continue;
            ref var c = ref context.List.Add();
            c.Kind = DrawKind.Sprite;
            c.Sprite = part.Sprite;
            c.Color = color;
            c.Mask = context.Mask;
            c.Transform = DrawContext.SpritePixelsToWorld(part.Sprite) * part.LocalMatrix * slot.Bone.SkeletonMatrix * placement;
        }
    }

    /// <summary>Taps land on the shown parts, not on the element's whole rectangle.</summary>
    protected internal override bool HitTest(Vector2 local, Rect rect)
    {
        var skeleton = Animation?.Skeleton;
        return skeleton != null && SkeletonBounds.Of(skeleton, ArtPixels).Contains(local);
    }
}
