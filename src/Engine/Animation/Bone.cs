using System.Numerics;

namespace Engine;

/// <summary>
/// A bone of one actor's skeleton: its local pose (relative to its parent, world units and degrees), which the
/// animation writes, and the placement in skeleton space computed from it each frame.
/// </summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone parent)
    {
        Data = data; Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public string Name => Data.Name;
    public Bone Parent { get; }

    public float X { get; set; }
    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    /// <summary>From this bone's space to the skeleton's (the actor object's local space), as of the last update.</summary>
    public Matrix3x2 SkeletonMatrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>The bone's origin in the skeleton's space.</summary>
    public Vector2 SkeletonPosition => SkeletonMatrix.Translation;

    public void SetToSetupPose()
    {
        X = Data.Position.X; Y = Data.Position.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.Scale.X; ScaleY = Data.Scale.Y;
    }

    internal void UpdateMatrix()
    {
        var local = Matrix3x2.CreateScale(ScaleX, ScaleY) * Matrix3x2.CreateRotation(Rotation * Mathx.Deg2Rad) * Matrix3x2.CreateTranslation(X, Y);
        SkeletonMatrix = Parent == null ? local : local * Parent.SkeletonMatrix;
    }

    public override string ToString() => $"Bone({Name})";
}
