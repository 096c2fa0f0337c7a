using Engine;

namespace Game;

/// <summary>
/// A thrown knife: it cuts what is tagged "Day" (ropes, vines) and knocks loose a stone it strikes.
/// </summary>
public class Knife : Component
{
    public static Knife ins;

    /// <summary>Set once the knife has struck a stone.</summary>
    public bool check;

    protected override void Awake() => ins = this;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.CompareTag("Day")) Destroy(other);
        if (other.CompareTag("Stone"))
        {
            var body = other.GetComponent<Rigidbody2D>();
            if (body != null) body.Constraints = RigidbodyConstraints2D.None;
            check = true;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("Day")) Destroy(other.GameObject);
    }
}
