using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>A scene build, how many frames to play, and the steps expected in order (frame included).</summary>
    public sealed record Case(string Name, Action<SceneBuilder> Build, int Frames, string[] Expected)
    {
        /// <summary>
        /// Gives the test runner a short name for the case instead of the record's full contents.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Callers set the Probe's hooks after this returns, and OnAwake still fires, because
    /// components in a scene build wake only after the build has run.
    /// </summary>
    static Probe Add(SceneBuilder b, string name, Transform parent = null)
    {
        var go = b.CreateObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        return go.AddComponent<Probe>();
    }

    /// <summary>
    /// The template itself receives no steps, so only the names of its clones, "T(Clone)", appear
    /// in the traces.
    /// </summary>
    static GameObject Template(string name)
    {
        var t = new GameObject(name);
        t.AddComponent<Probe>();
        return t;
    }

    /// <summary>
    /// Two orders are at work. Start follows the order in which components were enabled, Update and
    /// LateUpdate the order of creation. In the second case T(Clone) is enabled inside A's Awake,
    /// before A's own OnEnable, so it starts first, yet A, created earlier, updates first.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new Case("every creation step of the scene runs before any first-frame step, parents first",
            b => { var a = Add(b, "A"); Add(b, "B", a.Transform); Add(b, "C"); }, 1,
            ["A.Awake@0", "A.OnEnable@0", "B.Awake@0", "B.OnEnable@0", "C.Awake@0", "C.OnEnable@0",
             "A.Start@1", "B.Start@1", "C.Start@1", "A.Update@1", "B.Update@1", "C.Update@1",
             "A.LateUpdate@1", "B.LateUpdate@1", "C.LateUpdate@1"]),

        new Case("an object created inside another's creation step is created at once",
            b => { var t = Template("T"); Add(b, "A").OnAwake = _ => EngineObject.Instantiate(t); }, 1,
            ["A.Awake@0", "T(Clone).Awake@0", "T(Clone).OnEnable@0", "A.OnEnable@0",
             "T(Clone).Start@1", "A.Start@1", "A.Update@1", "T(Clone).Update@1", "A.LateUpdate@1", "T(Clone).LateUpdate@1"]),

        new Case("an object destroyed in its creation step gets no first-frame step",
            b => { Add(b, "Doomed").OnAwake = p => EngineObject.Destroy(p.GameObject); Add(b, "Other"); }, 2,
            ["Doomed.Awake@0", "Doomed.OnEnable@0", "Other.Awake@0", "Other.OnEnable@0",
             "Other.Start@1", "Other.Update@1", "Other.LateUpdate@1", "Doomed.OnDisable@1", "Doomed.OnDestroy@1",
             "Other.Update@2", "Other.LateUpdate@2"]),

        // Per-frame steps keep creation order: "Off" was made before "Switch".
        new Case("components of an inactive object get their steps when it is first activated",
            b =>
            {
                // Turned off while the scene is still being built, so Off has no entries at frame
                // 0.
                var off = Add(b, "Off"); off.GameObject.SetActive(false);
                // Activation runs Awake and OnEnable at once, inside Switch's Update on frame 2.
                // Start and the per-frame steps wait for frame 3, where Off goes ahead of Switch.
                Add(b, "Switch").OnUpdateStep = p => { if (Time.FrameCount == 2) off.GameObject.SetActive(true); };
            }, 3,
            ["Switch.Awake@0", "Switch.OnEnable@0", "Switch.Start@1", "Switch.Update@1", "Switch.LateUpdate@1",
             "Switch.Update@2", "Off.Awake@2", "Off.OnEnable@2", "Switch.LateUpdate@2",
             "Off.Start@3", "Off.Update@3", "Switch.Update@3", "Off.LateUpdate@3", "Switch.LateUpdate@3"]),

        new Case("a child under an inactive parent wakes with the parent",
            b =>
            {
                // K is active itself and is held back only by its parent, so nothing has to be
                // switched on for K separately.
                var parent = Add(b, "P"); Add(b, "K", parent.Transform); parent.GameObject.SetActive(false);
                // Waking in the late step still happens on frame 1, parent before child; the first
                // Start of both comes on frame 2.
                Add(b, "Switch").OnLateStep = p => { if (Time.FrameCount == 1) parent.GameObject.SetActive(true); };
            }, 2,
            ["Switch.Awake@0", "Switch.OnEnable@0", "Switch.Start@1", "Switch.Update@1", "Switch.LateUpdate@1",
             "P.Awake@1", "P.OnEnable@1", "K.Awake@1", "K.OnEnable@1",
             "P.Start@2", "K.Start@2", "P.Update@2", "K.Update@2", "Switch.Update@2", "P.LateUpdate@2", "K.LateUpdate@2", "Switch.LateUpdate@2"]),

        new Case("an object created during the per-frame steps starts on the next frame",
            b => { var t = Template("T"); Add(b, "A").OnUpdateStep = p => { if (Time.FrameCount == 1) EngineObject.Instantiate(t); }; }, 2,
            ["A.Awake@0", "A.OnEnable@0", "A.Start@1", "A.Update@1", "T(Clone).Awake@1", "T(Clone).OnEnable@1", "A.LateUpdate@1",
             "T(Clone).Start@2", "A.Update@2", "T(Clone).Update@2", "A.LateUpdate@2", "T(Clone).LateUpdate@2"]),

        new Case("a disabled component gets its first-frame step once enabled, and OnDisable when turned off",
            b =>
            {
                // The object stays active and only the component is off, so Awake still runs at
                // frame 0 while OnEnable and Start are held back.
                var idle = Add(b, "Idle"); idle.Enabled = false;
                // Idle was created first, so on frame 3 it has already had its Update when Switch
                // turns it off. OnDisable follows at once and its LateUpdate for that frame is
                // dropped.
                Add(b, "Switch").OnUpdateStep = p => { if (Time.FrameCount == 1) idle.Enabled = true; if (Time.FrameCount == 3) idle.Enabled = false; };
            }, 3,
            ["Idle.Awake@0", "Switch.Awake@0", "Switch.OnEnable@0", "Switch.Start@1", "Switch.Update@1", "Idle.OnEnable@1",
             "Switch.LateUpdate@1", "Idle.Start@2", "Idle.Update@2", "Switch.Update@2", "Idle.LateUpdate@2", "Switch.LateUpdate@2",
             "Idle.Update@3", "Switch.Update@3", "Idle.OnDisable@3", "Switch.LateUpdate@3"]),
    };

    [Theory, MemberData(nameof(Cases))]
    public void StepsComeInTheirOrder(Case c)
    {
        using var w = new TestWorld(("S", c.Build));
        // The frame 0 entries are already in the trace here, since creating the world loads the
        // scene.
        w.Step(c.Frames);
        Assert.Equal(c.Expected, TestWorld.Trace);
    }

    /// <summary>A level controller creates its level in its creation step and only then reads the wave.</summary>
    sealed class Controller : Component
    {
        public static Controller Ins;
        [NonSerialized] public GameObject Level;
        public int Wave = -1;
        protected internal override void Awake()
        {
            // Must be set before the level is created, because Script reads it in its own Awake
            // during the Instantiate call below.
            Ins = this;
            EngineObject.Instantiate(Level, System.Numerics.Vector3.Zero, System.Numerics.Vector3.Zero);
            // Assigned after the clone has woken, so Script sees -1 in Awake and 3 in Start.
            Wave = 3;
        }
    }

    sealed class Script : Component
    {
        /// <summary>
        /// Starting at -2, a value Wave never takes, shows up a step that did not run.
        /// </summary>
        public int WaveSeenWhenCreated = -2, WaveSeenOnFirstFrame = -2;
        protected internal override void Awake() => WaveSeenWhenCreated = Controller.Ins.Wave;
        protected internal override void Start() => WaveSeenOnFirstFrame = Controller.Ins.Wave;
    }

    [Fact]
    public void ATemplateCreatedInACreationStepRunsItsCreationStepBeforeTheCallerGoesOn()
    {
        var level = new GameObject("Level");
        level.AddComponent<Script>();
        // Level is assigned during the build, ahead of the Awake that clones it.
        using var w = new TestWorld(("Game", b => b.CreateObject("GameController").AddComponent<Controller>().Level = level));
        var script = GameObject.Find("Level(Clone)").GetComponent<Script>();
        Assert.Equal(-1, script.WaveSeenWhenCreated);
        w.Step();
        Assert.Equal(3, script.WaveSeenOnFirstFrame);
    }

    [Fact]
    public void AFailingStepIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var errors = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) errors.Add(m); }
        Log.Written += OnLog;
        try
        {
            using var w = new TestWorld(("S", b =>
            {
                var root = b.CreateObject("Root");
                var child = b.CreateObject("Faulty");
                child.Transform.SetParent(root.Transform, false);
                // Throws on both frames, so two logged errors show that the component is called
                // again after its first failure.
                child.AddComponent<Probe>().OnUpdateStep = _ => throw new InvalidOperationException("boom");
                b.CreateObject("After").AddComponent<Probe>();
            }));
            w.Step(2);
            Assert.Equal(2, errors.Count(e => e.Contains("Update of Probe on Root/Faulty") && e.Contains("boom")));
            Assert.Equal(2, TestWorld.Steps("Update").Count(n => n == "After.Update"));
            // A failed Update does not cost the component its LateUpdate in the same frame.
            Assert.Equal(2, TestWorld.Steps("LateUpdate").Count(n => n == "Faulty.LateUpdate"));
        }
        finally { Log.Written -= OnLog; }
    }

    sealed class FirstLayer : EngineSystem
    {
        /// <summary>
        /// Asks for a layer that does not exist yet, so the list of layers grows while the frame is
        /// going through it.
        /// </summary>
        protected internal override void ProcessInput() => World.GetSystem<LateLayer>();
    }

    sealed class LateLayer : EngineSystem
    {
        public int Animated;
        protected internal override void Animate(float scaledDelta, float unscaledDelta) => Animated++;
    }

    /// <summary>
    /// Adds components to its own object while that object is being turned off or destroyed, which
    /// changes the component list in the middle of the walk over it.
    /// </summary>
    sealed class Grower : Component
    {
        protected internal override void OnDisable() => GameObject.AddComponent<Probe>();
        protected internal override void OnDestroy() => GameObject.AddComponent<Probe>();
    }

    [Fact]
    public void LayersAndComponentsAddedInTheMiddleOfAStepDoNotBreakTheFrame()
    {
        using var w = new TestWorld(("S", b => b.CreateObject("Grows").AddComponent<Grower>()));
        w.World.GetSystem<FirstLayer>();
        w.Step();
        // The new layer is added during input handling and already takes part in the Animate step
        // of that same frame.
        Assert.Equal(1, w.World.GetSystem<LateLayer>().Animated);
        var grows = w.Host.Find("Grows");
        grows.SetActive(false);
        grows.SetActive(true);
        // Takes effect in the next step, where the object is active again and so goes through both
        // OnDisable and OnDestroy, each adding another component.
        EngineObject.Destroy(grows);
        w.Step();
        Assert.True(grows == null);
        Assert.Equal(2, w.World.GetSystem<LateLayer>().Animated);
    }
}
