namespace Engine;

/// <summary>What a tween writes on its object; two tweens on the same one fight, so the newer one wins.</summary>
internal enum TweenProperty
{
    None,
    Scale,
    /// <summary>World, local and anchored moves all place the object, so they share one owner.</summary>
    Position,
    Rotation,
}
