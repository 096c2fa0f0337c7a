using System.Numerics;

namespace Engine;

/// <summary>A 2D body. The physics system mirrors it into the simulation.</summary>
public class Rigidbody2D : Component
{
    public Vector2 Velocity { get; set; }
}
