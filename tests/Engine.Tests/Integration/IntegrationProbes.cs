using System.Collections;
using System.Numerics;
using Engine;

namespace Engine.Tests;

// The scripts of the integration fixture's scenes (Fixtures/integration), written the way the game's own are.

/// <summary>A stage's controller: a ticking routine, a repeating call, a turning sun, and the buttons' methods.</summary>
internal sealed class StageLogic : Component
{
    public GameObject Actor;
    public Transform Carrier;
    public Transform Sun;
    public int Ticks, Beats, Spawned;

    protected internal override void Start()
    {
        StartRoutine(Tick());
        InvokeRepeating(nameof(Beat), 0.5f, 0.5f);
        Tweens.Effects.RotateAround(Sun.GameObject, Vector3.UnitZ, 360f, 2f).SetLoops(Tween.Endless);
    }

    IEnumerator Tick()
    {
        while (true)
        {
            yield return Wait.ForSeconds(0.25f);
            Ticks++;
        }
    }

    void Beat() => Beats++;

    public void Spawn()
    {
        Spawned++;
        Instantiate(Actor, new Vector3(Spawned, 3, 0), Vector3.Zero, Carrier);
    }

    public void Reload() => Scenes.Load(Scenes.ActiveName);
}

/// <summary>Moves its object right at one unit a second on the scaled clock.</summary>
internal sealed class CarrierMotion : Component
{
    protected internal override void Update() => Transform.Position += new Vector3(Time.DeltaTime, 0, 0);
}

/// <summary>The script of an actor: counts pokes (its own button) and says so with its voice.</summary>
internal sealed class ActorProbe : Component
{
    public int Pokes;

    // Handles taken on the first frame, as the game's actors take theirs.
    public AnimationState State;
    public Routine Idling;

    protected internal override void Start()
    {
        State = GetComponent<SkeletonAnimation>()?.AnimationState;
        Idling = StartRoutine(Idle());
    }

    static IEnumerator Idle()
    {
        while (true) yield return Wait.ForSeconds(1f);
    }

    public void Poke()
    {
        Pokes++;
        if (GetComponent<AudioSource>() is { } voice) voice.PlayOneShot(voice.Clip);
    }
}

/// <summary>
/// One per game, across scene loads: the first keeps itself, a later copy (the scene loaded again) removes itself.
/// Its button counts taps.
/// </summary>
internal sealed class Keeper : Component
{
    public static Keeper Instance;
    public int Taps;

    protected internal override void Awake()
    {
        if (Instance && Instance.GameObject.World == GameObject.World && !ReferenceEquals(Instance, this))
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    public void Count() => Taps++;
}

/// <summary>Swallows what falls into its trigger and drops a fresh crate from above.</summary>
internal sealed class PitProbe : Component
{
    public GameObject Crate;
    public int Swallowed;
    public readonly List<string> Exits = new();

    protected internal override void Start() => Drop();

    void Drop() => Instantiate(Crate, new Vector3(0, 2, 0), Vector3.Zero);

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Swallowed++;
        Destroy(other.GameObject);
        Drop();
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => Exits.Add(other.GameObject.Name);
}

/// <summary>Leaves a puff of dust where its object was, whenever that goes (scene loads included).</summary>
internal sealed class LeavesDebris : Component
{
    public GameObject Debris;

    protected internal override void OnDestroy() => Instantiate(Debris, Transform.Position, Vector3.Zero);
}

/// <summary>Rises again whenever it is destroyed: a script bug that a scene unload must still get past.</summary>
internal sealed class Phoenix : Component
{
    protected internal override void OnDestroy() => GameObject.Create("Phoenix").AddComponent<Phoenix>();
}
