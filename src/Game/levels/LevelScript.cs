using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// What every level script shares. A level script starts a fresh routine for each of its waves on every frame;
/// each routine first passes its wave gate (at once, or after a zero-second wait for a deferred gate) and then
/// runs one wave pass: the wave's blocks in order, each guarded by its one-shot flags. A block that meets its
/// trigger sets its flags and either waits out a timed step (the routine then resumes after that frame's
/// per-frame steps and usually falls through into the blocks after it, which so run twice in that frame) or
/// calls an ending. Waits run on the scaled clock, so the pause panel freezes timed steps and bodies while the
/// fresh passes go on.
/// <para>
/// The helpers below are the actions the waves are written in: sound slots played only while sound is on,
/// animation on track 0, bodies, facing, placing, showing, cloning, the clock spawner, bee homing and the
/// water rise. They look their components up on the object they are given, so an actor and a prop are
/// driven alike.
/// </para>
/// </summary>
public abstract class LevelScript : Component
{
    // ---- Wave gate -------------------------------------------------------------------------------------------

    /// <summary>The wave the level scene plays (0 for wave 1).</summary>
    protected virtual int CurrentWave => GameController.ins.indexSpawnmap;

    /// <summary>The gate test: the fresh routine of any other wave ends here and never touches the scene.</summary>
    protected bool IsWave(int index) => CurrentWave == index;

    /// <summary>What a deferred gate yields before its test: a zero-second wait, resumed on the next frame.</summary>
    protected static Wait DeferredGate => Wait.NextFrame;

    /// <summary>Starts one routine of the wave; its pass (under an immediate gate) runs inside this call.</summary>
    protected Routine StartWave(IEnumerator wave) => StartRoutine(wave);

    // ---- Sound slots -----------------------------------------------------------------------------------------

    /// <summary>Sound effects are on while "isSound" reads 0.</summary>
    protected static bool IsSoundOn => Keys.IsSound.Get() == 0;

    protected static AudioSource SoundSlot(int slot) => MusicManager.ins.listSoundGame[slot];

    protected static void PlaySound(int slot)
    {
        if (IsSoundOn) SoundSlot(slot).Play();
    }

    /// <summary>A slot switched off stays silent, across scene loads, until a wave switches it on again.</summary>
    protected static void SwitchSoundOn(int slot) => SoundSlot(slot).Enabled = true;

    protected static void SwitchSoundOff(int slot) => SoundSlot(slot).Enabled = false;

    protected static void StopSound(int slot) => SoundSlot(slot).Stop();

    /// <summary>Lets the current play of a looping slot end with its clip.</summary>
    protected static void EndSoundLoop(int slot) => SoundSlot(slot).Loop = false;

    // ---- Animation (track 0) ---------------------------------------------------------------------------------

    protected static void SetAnimation(Component actor, string clip, bool loop)
        => Skeletal(actor).AnimationState.SetAnimation(0, clip, loop);

    protected static void QueueAnimation(Component actor, string clip, bool loop, float delay)
        => Skeletal(actor).AnimationState.AddAnimation(0, clip, loop, delay);

    protected static void ClearTracks(Component actor) => Skeletal(actor).AnimationState.ClearTracks();

    protected static void SetSkin(Component actor, string skin) => Skeletal(actor).Skeleton.SetSkin(skin);

    static SkeletonAnimation Skeletal(Component actor)
        => actor.GetComponent<SkeletonAnimation>()
           ?? throw new InvalidOperationException($"{actor.GameObject.Path} has no skeletal animation.");

    // ---- Bodies ----------------------------------------------------------------------------------------------

    protected static Rigidbody2D Body(GameObject obj)
        => obj.GetComponent<Rigidbody2D>()
           ?? throw new InvalidOperationException($"{obj.Path} has no 2D body.");

    protected static void SetVelocity(GameObject obj, float x, float y) => Body(obj).Velocity = new Vector2(x, y);
    protected static void SetVelocity(Component c, float x, float y) => SetVelocity(c.GameObject, x, y);

    /// <summary>
    /// Camera pans move the level scene's camera through a 2D body; a camera authored without one gets a
    /// kinematic, weightless body on its first pan.
    /// </summary>
    protected static void SetVelocity(Camera cam, float x, float y)
    {
        var body = cam.GetComponent<Rigidbody2D>();
        if (body == null)
        {
            body = cam.GameObject.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            body.GravityScale = 0f;
        }
        body.Velocity = new Vector2(x, y);
    }

    protected static void AddImpulse(GameObject obj, float x, float y) => Body(obj).AddImpulse(new Vector2(x, y));
    protected static void AddImpulse(Component c, float x, float y) => AddImpulse(c.GameObject, x, y);

    protected static void SetDynamic(GameObject obj) => Body(obj).BodyType = RigidbodyType2D.Dynamic;
    protected static void SetDynamic(Component c) => SetDynamic(c.GameObject);

    protected static void SetKinematic(GameObject obj) => Body(obj).BodyType = RigidbodyType2D.Kinematic;
    protected static void SetKinematic(Component c) => SetKinematic(c.GameObject);

    protected static void SetConstraints(Component c, RigidbodyConstraints2D constraints)
        => Body(c.GameObject).Constraints = constraints;

    protected static void SetTrigger(Component c, bool trigger)
    {
        var collider = c.GetComponent<Collider2D>()
                       ?? throw new InvalidOperationException($"{c.GameObject.Path} has no 2D collider.");
        collider.IsTrigger = trigger;
    }

    // ---- Placing, facing, showing ----------------------------------------------------------------------------

    protected static float X(GameObject obj) => obj.Transform.Position.X;
    protected static float X(Component c) => c.Transform.Position.X;
    protected static float Y(GameObject obj) => obj.Transform.Position.Y;
    protected static float Y(Component c) => c.Transform.Position.Y;

    protected static void SetPosition(GameObject obj, float x, float y, float z) => obj.Transform.Position = new Vector3(x, y, z);
    protected static void SetPosition(Component c, float x, float y, float z) => SetPosition(c.GameObject, x, y, z);

    /// <summary>Local scale; facing is the sign of x.</summary>
    protected static void SetScale(GameObject obj, float x, float y, float z) => obj.Transform.LocalScale = new Vector3(x, y, z);
    protected static void SetScale(Component c, float x, float y, float z) => SetScale(c.GameObject, x, y, z);

    protected static void Show(GameObject obj) => obj.SetActive(true);
    protected static void Show(Component c) => c.GameObject.SetActive(true);
    protected static void Hide(GameObject obj) => obj.SetActive(false);
    protected static void Hide(Component c) => c.GameObject.SetActive(false);

    protected static GameObject Child(GameObject obj, int index) => obj.Transform.GetChild(index).GameObject;
    protected static GameObject Child(Component c, int index) => Child(c.GameObject, index);

    protected static void SetSortingOrder(Component c, int order)
        => (c.GetComponent<Renderer>()
            ?? throw new InvalidOperationException($"{c.GameObject.Path} has no renderer.")).SortingOrder = order;

    /// <summary>Attaches an object to another so that it rides along, keeping where it stands.</summary>
    protected static void ParentTo(Component c, GameObject parent) => c.Transform.SetParent(parent.Transform, true);
    protected static void ParentTo(Component c, Component parent) => ParentTo(c, parent.GameObject);

    protected static void Unparent(Component c) => c.Transform.SetParent(null, true);

    /// <summary>Shows entry i of a list of scenery roots only for i = the given wave.</summary>
    protected static void ShowOnly(List<GameObject> roots, int index)
    {
        for (int i = 0; i < roots.Count; i++) roots[i].SetActive(i == index);
    }

    // ---- Walk block ------------------------------------------------------------------------------------------

    /// <summary>
    /// One pass of a walk: short of the target the body gets the walking velocity and the walk goes on (false);
    /// at the target the body stops and the walk has arrived (true).
    /// </summary>
    protected static bool Walk(GameObject obj, bool shortOfTarget, float vx, float vy)
    {
        if (shortOfTarget)
        {
            SetVelocity(obj, vx, vy);
            return false;
        }
        SetVelocity(obj, 0f, 0f);
        return true;
    }

    protected static bool Walk(Component c, bool shortOfTarget, float vx, float vy) => Walk(c.GameObject, shortOfTarget, vx, vy);

    // ---- Timed spawner (clock form) --------------------------------------------------------------------------

    /// <summary>
    /// True once the scaled clock has passed <paramref name="startTime"/>, which then moves one interval ahead.
    /// With <paramref name="startTime"/> at 0 the first clone comes on the phase's first pass.
    /// </summary>
    protected static bool SpawnDue(ref float startTime, float interval)
    {
        if (!(Time.TimeSinceStart > startTime)) return false;
        startTime = Time.TimeSinceStart + interval;
        return true;
    }

    /// <summary>A clone of a template at a position with identity rotation.</summary>
    protected static GameObject CloneAt(GameObject template, float x, float y, float z)
        => Instantiate(template, new Vector3(x, y, z), Vector3.Zero);

    // ---- Bee homing ------------------------------------------------------------------------------------------

    /// <summary>
    /// Steers every bee toward the target by at most <paramref name="stepPerFrame"/> (a step per frame, not per
    /// second), turned to face it with <paramref name="turn"/> degrees added, on the plane z = 0; a bee that
    /// comes within 0.05 of the target is hidden. A scale, where given, is put on every bee first.
    /// </summary>
    protected static void HomeBees(List<GameObject> bees, Transform target, float stepPerFrame, float turn, float? scale)
    {
        var goal = new Vector2(target.Position.X, target.Position.Y);
        foreach (var bee in bees)
        {
            if (!bee) continue;
            var t = bee.Transform;
            if (scale is float s) t.LocalScale = new Vector3(s, s, s);
            var p = new Vector2(t.Position.X, t.Position.Y);
            float angle = MathF.Atan2(goal.Y - p.Y, goal.X - p.X) * 57.29578f;
            t.EulerAngles = new Vector3(0f, 0f, angle + turn);
            p = MoveTowards(p, goal, stepPerFrame);
            t.Position = new Vector3(p.X, p.Y, 0f);
            if (Vector2.Distance(p, goal) < 0.05f) bee.SetActive(false);
        }
    }

    static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxStep || length == 0f ? to : from + d / length * maxStep;
    }

    // ---- Water fill ------------------------------------------------------------------------------------------

    /// <summary>
    /// The rise of a water fill: while short of the threshold the rising child gets the upward velocity and the
    /// rise goes on (false); at the threshold it stops (true) and the wave moves to its next phase.
    /// </summary>
    protected static bool RiseWater(GameObject rising, float speed, float thresholdY)
        => Walk(rising, Y(rising) < thresholdY, 0f, speed);
}
