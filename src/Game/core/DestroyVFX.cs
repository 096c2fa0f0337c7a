using Engine;

namespace Game;

/// <summary>A one-shot effect that removes itself once it has played.</summary>
public class DestroyVFX : Component
{
    /// <summary>Seconds the effect lives.</summary>
    public float destroyVFX;

    protected override void Start() => Destroy(GameObject, destroyVFX);
}
