namespace Engine;

/// <summary>What a track of an <see cref="AnimationClip"/> animates, and what its curves stand for.</summary>
public enum ClipProperty
{
    /// <summary>Curves x, y, z of the position relative to the parent.</summary>
    LocalPosition,
    /// <summary>Curves x, y, z of the scale.</summary>
    LocalScale,
    /// <summary>Curves x, y, z of the Euler angles in degrees.</summary>
    LocalRotation,
    /// <summary>Curves r, g, b, a of the colour of the object's image, label or sprite renderer.</summary>
    Color,
    /// <summary>One curve: the object is active while it reads 0.5 or more (two keys at one time switch it sharply).</summary>
    Active,
}
