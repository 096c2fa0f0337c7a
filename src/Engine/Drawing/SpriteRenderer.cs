using System.Numerics;

namespace Engine;

/// <summary>
/// Draws one sprite at its object's transform. Flips mirror it about its pivot; a negative scale on the
/// object or a parent mirrors it the same way.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored] public Sprite Sprite { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public bool FlipX { get; set; }
    [Authored] public bool FlipY { get; set; }

    Matrix3x2 LocalToWorld
    {
        get
        {
            var m = Transform.WorldMatrix;
            return FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * m : m;
        }
    }

    public override Bounds2 Bounds
    {
        get
        {
            if (Sprite == null) { var p = Transform.Position; return new Bounds2(new Vector2(p.X, p.Y), new Vector2(p.X, p.Y)); }
            var size = Sprite.WorldSize;
            var min = -Sprite.Pivot * size;
            return Bounds2.Transform(min, min + size, LocalToWorld);
        }
    }

    public override void Draw(DrawContext context)
    {
        if (Sprite == null || Color.A <= 0f) return;
        context.DrawSprite(Sprite, LocalToWorld, Color);
    }
}
