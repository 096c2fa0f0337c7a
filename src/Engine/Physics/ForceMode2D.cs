namespace Engine;

public enum ForceMode2D
{
    /// <summary>A push over the next physics step (mass-dependent).</summary>
    Force,

    /// <summary>An instant change of momentum: the velocity changes by impulse / mass.</summary>
    Impulse,
}
