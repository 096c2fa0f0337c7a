using System.Numerics;

namespace Engine;

/// <summary>A bone of a rig as authored: its parent and its setup pose (world units, degrees).</summary>
public sealed class BoneData
{
    internal BoneData(int index, string name, BoneData parent, Vector2 position, float rotation, Vector2 scale)
    {
        Index = index; Name = name; Parent = parent; Position = position; Rotation = rotation; Scale = scale;
    }

    public int Index { get; }
    public string Name { get; }

    /// <summary>Null for the root bone; a parent always comes before its children.</summary>
    public BoneData Parent { get; }

    public Vector2 Position { get; }
    public float Rotation { get; }
    public Vector2 Scale { get; }

    public override string ToString() => $"Bone({Name})";
}
