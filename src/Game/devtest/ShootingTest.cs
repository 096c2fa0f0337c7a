using System.Numerics;
using Engine;

namespace DevScenes;

/// <summary>Fires a pooled bullet from the muzzle on every press.</summary>
public sealed class Playerdemo : Component
{
    public Transform bulletPos;

    protected override void Update()
    {
        if (Input.PointerPressedThisFrame) Fire();
    }

    public void Fire()
    {
        var bullet = GameObjPool.ins?.Getpool();
        if (bullet == null) return;
        bullet.Transform.Position = bulletPos.Position;
        bullet.SetActive(true);
    }
}

/// <summary>A fixed pool of bullets, made hidden on the first frame; it never grows.</summary>
public sealed class GameObjPool : Component
{
    public static GameObjPool ins;
    public List<GameObject> listpool = new();
    public int sumpool = 20;
    public GameObject bullet;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        for (int i = 0; i < sumpool; i++)
        {
            var copy = Instantiate(bullet, bullet.Transform.Position, bullet.Transform.EulerAngles);
            copy.SetActive(false);
            listpool.Add(copy);
        }
    }

    public GameObject Getpool() => listpool.FirstOrDefault(b => b != null && !b.ActiveInHierarchy);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(ins, this)) ins = null;
    }
}

/// <summary>A bullet rising at 10 units a second until it hits the wall, which sends it back to the pool.</summary>
public sealed class bulletPool : Component
{
    Rigidbody2D m_rg;

    protected override void Start() => m_rg = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (m_rg != null) m_rg.Velocity = new Vector2(m_rg.Velocity.X, 10f);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.CompareTag("Wall")) GameObject.SetActive(false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Wall")) GameObject.SetActive(false);
    }
}
