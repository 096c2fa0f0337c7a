/*
 * Plays 3000 random turns on the default scene for each seed, each turn either running a few
 * frames or making one entry of Moves. The moves reach the game through TapIfShown, OnActor and
 * direct calls, and do nothing when their target is absent. Errors are checked after every turn
 * and the object tree, through Broken, after every turn that ran frames. At the end the game is
 * set back to normal speed, moved to a quiet scene and left to settle before the search for
 * destroyed objects still held.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Engine.Tests;

/// <summary>
/// Seeded random play across every layer at once: taps, clones, destroys, hiding, parenting, time scales,
/// application pauses, scene loads, tweens and clips, in any order. Nothing may be logged as an error, the
/// world's tree must stay whole, and once play stops no layer may hold anything destroyed.
/// </summary>
public class IntegrationRandomPlayTests
{
    /// <summary>
    /// Not every loaded scene has all of these paths, so the toggle move looks each one up and
    /// skips it when nothing is found.
    /// </summary>
    static readonly string[] Toggled = { "Carrier", "Hero", "Crate", "Canvas", "Sun", "Floor", "Keeper/Hud", "Hero/Hud" };
    static readonly string[] Loaded = { "Stage", "Yard", "Show", "Pit" };
    /// <summary>
    /// A chosen scale stays until this move is drawn again, so long stretches may be played at 0,
    /// with scaled waits standing still.
    /// </summary>
    static readonly float[] TimeScales = { 0f, 0.5f, 1f, 2f };

    /// <summary>One move of the random player: its name in the failure report, then what it does.</summary>
    static readonly (string Name, Action<IntegrationFixture, Random> Act)[] Moves =
    {
        ("tap spawn", (f, r) => TapIfShown(f, "Canvas/Spawn")),
        ("tap keeper", (f, r) => TapIfShown(f, "Keeper/Hud/Count")),
        ("tap again", (f, r) => { if (r.Next(8) == 0) TapIfShown(f, "Canvas/Again"); }),
        ("load", (f, r) => { if (r.Next(6) == 0) Scenes.Load(Loaded[r.Next(Loaded.Length)]); }),
        ("poke", (f, r) => OnActor(f, r, a => TapIfShown(f, a.Transform.Find("Hud/Poke")?.GameObject.Path))),
        ("toggle", (f, r) => { if (f.Host.Find(Toggled[r.Next(Toggled.Length)]) is { } g && g) g.SetActive(!g.ActiveSelf); }),
        ("time scale", (f, r) => Time.TimeScale = TimeScales[r.Next(TimeScales.Length)]),
        ("application pause", (f, r) => f.Host.SendPause(r.Next(2) == 0)),
        ("draw", (f, r) => f.Draw()),
        ("destroy later", (f, r) => OnActor(f, r, a => EngineObject.Destroy(a, r.Next(3) * 0.2f))),
        ("destroy a component", (f, r) => OnActor(f, r, a =>
        {
            // ActorProbe is spared because OnActor recognises an actor by it, and the blinking
            // routine is started on it without a null check.
            var parts = a.Components.Where(c => c is not ActorProbe).ToList();
            if (parts.Count > 0) EngineObject.Destroy(parts[r.Next(parts.Count)]);
        })),
        ("switch a component", (f, r) => OnActor(f, r, a => { var c = a.Components[r.Next(a.Components.Count)]; if (c) c.Enabled = !c.Enabled; })),
        ("clone", (f, r) => OnActor(f, r, a => EngineObject.Instantiate(a, new Vector3(r.Next(-3, 3), r.Next(-3, 3), 0), Vector3.Zero))),
        ("reparent", (f, r) => OnActor(f, r, a =>
        {
            // One draw in three asks for no parent, and the rest split evenly between the crate
            // and the carrier. If the chosen one is not in the scene, the parent is null as well.
            var parent = r.Next(3) == 0 ? null : f.Host.Find(r.Next(2) == 0 ? "Crate" : "Carrier")?.Transform;
            a.Transform.SetParent(parent, r.Next(2) == 0);
        })),
        ("keep across loads", (f, r) => { if (r.Next(4) == 0) OnActor(f, r, EngineObject.DontDestroyOnLoad); }),
        ("destroy the keeper", (f, r) => { if (r.Next(10) == 0 && f.Host.Find("Keeper") is { } k) EngineObject.Destroy(k); }),
        ("impulse", (f, r) => OnActor(f, r, a => a.GetComponent<Rigidbody2D>()?.AddImpulse(new Vector2(r.Next(-3, 3), r.Next(-3, 3))))),
        ("body type", (f, r) => OnActor(f, r, a => { if (a.GetComponent<Rigidbody2D>() is { } rb) rb.BodyType = (RigidbodyType2D)r.Next(3); })),
        ("trigger", (f, r) => OnActor(f, r, a => { if (a.GetComponent<Collider2D>() is { } c) { c.IsTrigger = !c.IsTrigger; c.Enabled = r.Next(3) > 0; } })),
        ("scale tween", (f, r) => OnActor(f, r, a => Tweens.Effects.Scale(a, (float)r.NextDouble() * 2, 0.5f).SetLoops(r.Next(3) - 1))),
        ("move tween that may destroy", (f, r) => OnActor(f, r, a => Tweens.Motion.MoveLocal(a, new Vector3(r.Next(-3, 3), r.Next(-3, 3), 0), 0.3f)
            .OnComplete(() => { if (a && r.Next(2) == 0) EngineObject.Destroy(a); }))),
        ("cancel tweens", (f, r) => (r.Next(2) == 0 ? Tweens.Effects : Tweens.Motion).CancelAll()),
        ("queue a clip", (f, r) => OnActor(f, r, a => a.GetComponent<SkeletonAnimation>()?.AnimationState.AddAnimation(0, "swing", false, 0f))),
        ("blinking routine", (f, r) => OnActor(f, r, a => a.GetComponent<ActorProbe>().StartRoutine(Blink(a)))),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Random_play_across_every_layer_logs_no_error_and_leaves_nothing_behind(int seed)
    {
        using var f = new IntegrationFixture();
        // This generator makes the player's choices only; the world has its own fixed seed in the
        // fixture. The same test seed therefore draws from the same number sequence on each run.
        var random = new Random(seed);
        var played = new List<string>();
        for (int i = 0; i < 3000; i++)
        {
            string name = "step";
            // The upper bound is exclusive, so a step turn runs 1 to 9 frames. With two turns in
            // three being moves, several often land between the same two frames, which is where
            // layers can get in each other's way.
            if (random.Next(3) == 0) f.Step(random.Next(1, 10));
            else
            {
                var move = Moves[random.Next(Moves.Length)];
                name = move.Name;
                move.Act(f, random);
            }
            played.Add(name);
            // The && binds before the ||, so errors are checked on every turn but the tree only
            // after a step. The message calls Broken again because the pattern variable is not
            // definitely assigned when the error count alone made the condition true.
            if (f.Errors.Count > 0 || name == "step" && Broken(f) is { } broken)
                Assert.Fail($"{f.Errors.FirstOrDefault() ?? Broken(f)}\nafter: {string.Join(", ", played.TakeLast(12))}");
        }

        // Play may have ended at time scale 0 or with the application paused. Both are undone
        // first, so that the 120 frames really advance the scaled clock, by two seconds, and
        // pending waits and delayed destroys can run out.
        Time.TimeScale = 1f;
        f.Host.SendPause(false);
        Scenes.Load("Yard");   // a quiet scene, where nothing is destroyed in the last frame
        f.Step(120);
        Assert.Empty(f.Errors);
        Assert.Empty(IntegrationFixture.HeldAfterDestroy(f.World));
    }

    /// <summary>What is wrong with the world's tree, if anything: objects gone or cut loose, roots out of place.</summary>
    static string Broken(IntegrationFixture f)
    {
        // A set keeps the membership tests below quick, as this runs after each step turn over all
        // objects.
        var live = new HashSet<GameObject>(f.World.Objects);
        foreach (var o in f.World.Objects)
        {
            if (o.IsDestroyed) return $"{o.Path} is destroyed but still in the world";
            if (o.Transform.Parent is { } p && !live.Contains(p.GameObject)) return $"{o.Path} hangs under an object that left the world";
            // A child must be in the same scene as its topmost parent, so reparenting or keeping
            // an object across loads has to carry its whole subtree along.
            if (o.Scene != o.Transform.Root.GameObject.Scene) return $"{o.Path} is in {o.Scene?.Name}, its root in {o.Transform.Root.GameObject.Scene?.Name}";
        }
        foreach (var scene in new[] { f.World.ActiveScene, f.World.PersistentScene })
            foreach (var root in scene.RootObjects)
                if (!live.Contains(root) || root.Transform.Parent != null) return $"{root.Path} is listed as a root of {scene.Name}";
        // Null means the tree is whole; the caller's pattern match relies on it.
        return null;
    }

    static void TapIfShown(IntegrationFixture f, string path)
    {
        // A null path is allowed, since the poke move passes one when the actor has no button.
        // With step set to false the tap runs no frame of its own, leaving time to the step turns.
        if (path != null && f.Host.Find(path) is { } go && UiSystem.IsShown(go)) f.Host.Tap(path, step: false);
    }

    static void OnActor(IntegrationFixture f, Random r, Action<GameObject> act)
    {
        // The list is a copy taken before the act, so the act may clone or destroy actors freely.
        // With no actors the move does nothing and draws no number for the choice.
        var actors = f.World.Objects.Where(o => o.GetComponent<ActorProbe>() != null).ToList();
        if (actors.Count > 0) act(actors[r.Next(actors.Count)]);
    }

    static IEnumerator Blink(GameObject go)
    {
        // Five switches are an odd number: an object shown at the start ends hidden if all of them
        // run and nothing else switches it.
        for (int i = 0; i < 5; i++)
        {
            yield return Wait.ForSeconds(0.1f);
            go.SetActive(!go.ActiveSelf);
            yield return null;
        }
    }
}
