namespace Engine;

/// <summary>How a body takes part in the simulation.</summary>
public enum RigidbodyType2D
{
    /// <summary>Gravity, contacts, forces and impulses move it.</summary>
    Dynamic,

    /// <summary>Moves only by the velocity it is given; pushes dynamic bodies but is never pushed.</summary>
    Kinematic,

    /// <summary>Never moves on its own.</summary>
    Static,
}
