using System.Numerics;

namespace Engine;

/// <summary>
/// A vector part shown in a slot: a sprite placed relative to its slot's bone (the sprite's pivot sits at
/// <see cref="Position"/>, turned by <see cref="Rotation"/> degrees and scaled).
/// </summary>
public sealed class Attachment
{
    internal Attachment(string name, Sprite sprite, Vector2 position, float rotation, Vector2 scale)
    {
        Name = name; Sprite = sprite; Position = position; Rotation = rotation; Scale = scale;
        LocalMatrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotation * Mathx.Deg2Rad) * Matrix3x2.CreateTranslation(position);
    }

    public string Name { get; }
    public Sprite Sprite { get; }
    public Vector2 Position { get; }
    public float Rotation { get; }
    public Vector2 Scale { get; }

    /// <summary>From the sprite's own world units (pivot at the origin) to its bone's space.</summary>
    public Matrix3x2 LocalMatrix { get; }

    public override string ToString() => $"Attachment({Name}: {Sprite?.Name})";
}
