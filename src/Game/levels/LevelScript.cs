using System.Collections;
using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// What every level script shares, and the words its waves are written in. A level script starts a fresh
/// routine for each of its waves on every frame; each routine first passes its wave gate (at once, or after a
/// zero-second wait for a deferred gate) and then runs one wave pass: the wave's blocks in order, each guarded
/// by its one-shot flags. Waits run on the scaled clock, so the pause panel freezes timed steps and bodies
/// while the fresh passes go on.
/// <para>
/// A wave routine reads top to bottom as the scene plays; each block carries a comment that names the beat
/// it plays ("// Tumbo walks up to the pit: the question"). The blocks are written like this:
/// </para>
/// <list type="bullet">
/// <item><b>Walk block.</b> <c>var walk = Walk(tumbo, X(tumbo) &lt; T(2), 1.5f, 0f, tumbo.move_normal, ref isAnimTumbo3);</c>
/// sets the velocity while short of the target, starts the clip once (on the pass that reports
/// <see cref="Stride.Started"/>, where the block also plays its footsteps or faces the actor) and stops the
/// body on <see cref="Stride.Arrived"/>, where the block plays the arrival and sets the next phase's flag.
/// Pass no clip (null) when the walk keeps the clip already playing; <c>Walk(actor, shortOfTarget, vx, vy)</c>
/// (true on arrival) serves a walk with nothing to start. A walk whose start does more than this (a
/// velocity set only once, a wait before it moves) stays written out.</item>
/// <item><b>Timed step.</b> Set the flags that keep the trigger from firing again, then
/// <c>yield return Wait.ForSeconds(t);</c> and go on with the step's actions; the routine resumes after that
/// frame's per-frame steps and falls through into the blocks after it, which so run twice in that frame.</item>
/// <item><b>A beat played more than once</b> (Tumbo dropping each diamond into the basket) is an
/// <c>IEnumerable&lt;Wait&gt;</c> method, played inline with <c>foreach (var wait in Beat()) yield return wait;</c>
/// so its waits fall in the routine's own frames; a nested routine would resume a frame late.</item>
/// <item><b>Question.</b> Stop the thinking actor, <c>ShowThought(actor)</c>, wait, then
/// <c>Answer.ActiveButtonTrue()</c>. Each branch polls its flag (<c>Answer.checkYes</c>, <c>checkNo</c>,
/// <c>checkYesADS</c>) and its first pass calls <c>CloseQuestion(actor)</c>.</item>
/// <item><b>Ending.</b> Exactly one call, made once: <c>NextWave()</c>, <c>UI_Game.ins.Win()</c>, or
/// <see cref="Lose(int)"/>, which plays the lose jingle first.</item>
/// </list>
/// <para>
/// Sound slots go by their names in <see cref="Sfx"/> (<c>PlaySound(Sfx.Footsteps)</c>) and play only while
/// sound is on. The way-point lists live here, one short name per actor and the same in every level:
/// <c>T</c> Tumbo, <c>W</c> Wenna, <c>B</c> Black, <c>G</c> the green monster, <c>P</c> Purple,
/// <c>D</c> the duck, <c>Z</c> the zombie; each gives the x of that entry. Facing is <see cref="Face"/>
/// (the sign of the scale at <see cref="scalePlayer"/>), <see cref="Freeze(Component)"/> pins a body in place (every constraint on),
/// and every action on a body, renderer, collider or parent takes an actor or a prop alike.
/// </para>
/// </summary>
public abstract class LevelScript : Component
{
    // ---- Way points and the heroes' scale (scene data and the script's own number) --------------------------

    public List<GameObject> listPointTumbo = new();
    public List<GameObject> listPointWenna = new();
    public List<GameObject> listPointBlack = new();
    public List<GameObject> listPointGreenMonster = new();
    public List<GameObject> listPointPurple = new();
    public List<GameObject> listPointDuck = new();
    public List<GameObject> listPointZombie = new();

    /// <summary>The heroes' scale; <see cref="Face"/> turns an actor at this size.</summary>
    public float scalePlayer = 0.4f;

    /// <summary>The x of way point i of Tumbo.</summary>
    protected float T(int i) => X(listPointTumbo[i]);
    /// <summary>The x of way point i of Wenna.</summary>
    protected float W(int i) => X(listPointWenna[i]);
    /// <summary>The x of way point i of the black Tumbo.</summary>
    protected float B(int i) => X(listPointBlack[i]);
    /// <summary>The x of way point i of the green monster.</summary>
    protected float G(int i) => X(listPointGreenMonster[i]);
    /// <summary>The x of way point i of Purple.</summary>
    protected float P(int i) => X(listPointPurple[i]);
    /// <summary>The x of way point i of the duck.</summary>
    protected float D(int i) => X(listPointDuck[i]);
    /// <summary>The x of way point i of the zombie.</summary>
    protected float Z(int i) => X(listPointZombie[i]);

    // ---- The level scene's camera and answer panel -----------------------------------------------------------

    protected static Camera Cam => GameController.ins.cam;
    protected static Panel_SelectAnswer Answer => Panel_SelectAnswer.ins;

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

    /// <summary>Sets a slot looping again and plays it from its start, while sound is on.</summary>
    protected static void PlayLooping(int slot)
    {
        if (!IsSoundOn) return;
        SoundSlot(slot).Loop = true;
        SoundSlot(slot).Play();
    }

    // ---- Question and endings --------------------------------------------------------------------------------

    /// <summary>Shows the thinking actor's thought bubble (its child 0, or the child a level's cast puts it at).</summary>
    protected static void ShowThought(Component thinker, int bubble = 0) => Show(Child(thinker, bubble));

    /// <summary>What the first pass that sees an answer does: the bubble goes and the buttons switch off.</summary>
    protected static void CloseQuestion(Component thinker, int bubble = 0)
    {
        Hide(Child(thinker, bubble));
        Answer.ActiveButtonFalse();
    }

    /// <summary>The wrong answer's ending: the lose jingle (<see cref="Sfx.JingleLose"/> unless the wave names
    /// another), then the level-lost panel.</summary>
    protected static void Lose(int jingle = Sfx.JingleLose)
    {
        PlaySound(jingle);
        UI_Game.ins.Lose();
    }

    // ---- Animation (track 0) ---------------------------------------------------------------------------------

    protected static void SetAnimation(Component actor, string clip, bool loop)
        => Skeletal(actor).AnimationState.SetAnimation(0, clip, loop);

    protected static void QueueAnimation(Component actor, string clip, bool loop, float delay)
        => Skeletal(actor).AnimationState.AddAnimation(0, clip, loop, delay);

    /// <summary>A <c>Tumbo</c>-class actor's jump: the take-off and the rise, thrown by the impulse.</summary>
    protected static void Jump(Tumbo actor, float ix, float iy)
    {
        SetAnimation(actor, actor.jump_start, false);
        QueueAnimation(actor, actor.jump_middle, false, 0f);
        SetDynamic(actor);
        AddImpulse(actor, ix, iy);
    }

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

    protected static void SetConstraints(GameObject obj, RigidbodyConstraints2D constraints) => Body(obj).Constraints = constraints;
    protected static void SetConstraints(Component c, RigidbodyConstraints2D constraints) => SetConstraints(c.GameObject, constraints);

    /// <summary>No movement at all.</summary>
    protected static void Freeze(GameObject obj) => SetConstraints(obj, RigidbodyConstraints2D.FreezeAll);
    protected static void Freeze(Component c) => Freeze(c.GameObject);

    protected static void SetTrigger(GameObject obj, bool trigger)
    {
        var collider = obj.GetComponent<Collider2D>()
                       ?? throw new InvalidOperationException($"{obj.Path} has no 2D collider.");
        collider.IsTrigger = trigger;
    }

    protected static void SetTrigger(Component c, bool trigger) => SetTrigger(c.GameObject, trigger);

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

    /// <summary>Scale (sign·s, s, s) with s = <see cref="scalePlayer"/>: +1 or −1, as the scene writes it
    /// (<c>Tumbo</c>-class actors look right at +1, <c>Wenna</c>'s artwork at −1).</summary>
    protected void Face(Component actor, float sign)
    {
        float s = scalePlayer;
        SetScale(actor, sign * s, s, s);
    }

    protected static void Show(GameObject obj) => obj.SetActive(true);
    protected static void Show(Component c) => c.GameObject.SetActive(true);
    protected static void Hide(GameObject obj) => obj.SetActive(false);
    protected static void Hide(Component c) => c.GameObject.SetActive(false);

    protected static GameObject Child(GameObject obj, int index) => obj.Transform.GetChild(index).GameObject;
    protected static GameObject Child(Component c, int index) => Child(c.GameObject, index);

    protected static void SetSortingOrder(GameObject obj, int order)
        => (obj.GetComponent<Renderer>()
            ?? throw new InvalidOperationException($"{obj.Path} has no renderer.")).SortingOrder = order;
    protected static void SetSortingOrder(Component c, int order) => SetSortingOrder(c.GameObject, order);

    /// <summary>Attaches an object to another so that it rides along, keeping where it stands.</summary>
    protected static void ParentTo(GameObject obj, GameObject parent) => obj.Transform.SetParent(parent.Transform, true);
    protected static void ParentTo(GameObject obj, Component parent) => ParentTo(obj, parent.GameObject);
    protected static void ParentTo(Component c, GameObject parent) => ParentTo(c.GameObject, parent);
    protected static void ParentTo(Component c, Component parent) => ParentTo(c.GameObject, parent.GameObject);

    /// <summary>Detaches an object, keeping where it stands.</summary>
    protected static void Unparent(GameObject obj) => obj.Transform.SetParent(null, true);
    protected static void Unparent(Component c) => Unparent(c.GameObject);

    /// <summary>Shows entry i of a list of scenery roots only for i = the given wave.</summary>
    protected static void ShowOnly(List<GameObject> roots, int index)
    {
        for (int i = 0; i < roots.Count; i++) roots[i].SetActive(i == index);
    }

    /// <summary>The same, with a log line for every root ("hien" shown, "k hien" hidden): the scripts' public
    /// <c>ActiveWave</c>, which scene data may bind to.</summary>
    protected static void ShowOnlyLogged(List<GameObject> roots, int index)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            Log.Info(i == index ? "hien" : "k hien");
            roots[i].SetActive(i == index);
        }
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

    /// <summary>Where a walk with a clip stands after one pass.</summary>
    protected enum Stride
    {
        /// <summary>The first pass short of the target: the clip has just started and the body walks.</summary>
        Started,
        /// <summary>A later pass short of the target: the body walks on.</summary>
        Walking,
        /// <summary>At the target: the body has stopped.</summary>
        Arrived,
    }

    /// <summary>
    /// One pass of a walk that plays its walking clip: short of the target the body gets the walking velocity,
    /// and the first such pass (the one that finds <paramref name="clipStarted"/> false) starts the looping clip
    /// and reports <see cref="Stride.Started"/>; at the target the body stops. <paramref name="clip"/> null keeps
    /// what plays. The flag is the walk's own once-guard: a walk that is run again needs it cleared.
    /// </summary>
    protected static Stride Walk(Component actor, bool shortOfTarget, float vx, float vy, string clip, ref bool clipStarted)
    {
        if (!shortOfTarget)
        {
            SetVelocity(actor, 0f, 0f);
            return Stride.Arrived;
        }
        bool starting = !clipStarted;
        if (starting)
        {
            clipStarted = true;
            if (clip != null) SetAnimation(actor, clip, true);
        }
        SetVelocity(actor, vx, vy);
        return starting ? Stride.Started : Stride.Walking;
    }

    /// <summary>
    /// The actors who walk beside a walk's lead: they take its velocity on every pass it walks and stop with it
    /// when it arrives.
    /// </summary>
    protected static void Alongside(Stride lead, float vx, float vy, params Component[] others)
        => Alongside(lead == Stride.Arrived, vx, vy, others);

    /// <summary>The same beside a walk with nothing to start (<paramref name="arrived"/> is its result).</summary>
    protected static void Alongside(bool arrived, float vx, float vy, params Component[] others)
    {
        foreach (var actor in others) SetVelocity(actor, arrived ? 0f : vx, arrived ? 0f : vy);
    }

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
