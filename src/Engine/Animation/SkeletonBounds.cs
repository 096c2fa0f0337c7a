using System.Numerics;

namespace Engine;

/// <summary>The box around a skeleton's shown parts once placed by a matrix.</summary>
internal static class SkeletonBounds
{
    /// <summary>The bounds of every shown part placed by <paramref name="placement"/>; a point at its origin when nothing shows.</summary>
    public static Bounds2 Of(Skeleton skeleton, Matrix3x2 placement)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        bool any = false;
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var slot in skeleton.Slots)
        {
            var part = slot.Attachment;
            if (part == null || slot.Color.A <= 0f) continue;
            var s = part.Sprite;
            var size = s.WorldSize;
            float left = -s.Pivot.X * size.X, bottom = -s.Pivot.Y * size.Y;
            corners[0] = new Vector2(left, bottom);
            corners[1] = new Vector2(left + size.X, bottom);
            corners[2] = new Vector2(left, bottom + size.Y);
            corners[3] = new Vector2(left + size.X, bottom + size.Y);
            var m = part.LocalMatrix * slot.Bone.SkeletonMatrix * placement;
            foreach (var c in corners)
            {
                var p = Vector2.Transform(c, m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            any = true;
        }
        return any ? new Bounds2(min, max) : new Bounds2(placement.Translation, placement.Translation);
    }
}
