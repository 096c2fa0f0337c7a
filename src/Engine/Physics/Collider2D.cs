namespace Engine;

/// <summary>Base of the 2D colliders. The physics layer builds the shapes; this holds the flags the game writes.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }

    public Rigidbody2D AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody2D>();
}
