using System.Numerics;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// What a player sees of an actor in a level: whether the level camera shows its body, and whether a body
/// that stands still has solid ground under its feet (not nothing, not the other hero, not the inside of a
/// rock) and stands upright. The checks of one moment give null when they hold, else a sentence saying what
/// reads wrong; <see cref="ActorWatch"/> applies them frame by frame through a consequence.
/// </summary>
static class ViewChecks
{
    /// <summary>How far below the feet the ground may be and still carry the actor.</summary>
    public const float GroundReach = 0.15f;

    /// <summary>How far a body may poke out of the view before it reads as out of the frame.</summary>
    public const float ViewMargin = 0.05f;

    /// <summary>Ground this far up the body (or more) means the actor stands inside it.</summary>
    public const float SunkDepth = 0.25f;

    /// <summary>A body turned further than this from upright has tipped over.</summary>
    public const float TippedDegrees = 60f;

    /// <summary>The top of the frame the coin counter and the wave progress bar cover, in world units.</summary>
    public const float HudBand = 1.5f;

    /// <summary>The camera the player sees the level through: the one drawn last, over the others (a level
    /// with a camera of its own draws it over the scene's).</summary>
    public static Camera LevelCamera
        => World.Current.GetSystem<RenderSystem>().Cameras
            .Where(c => c.IsActiveAndEnabled)
            .Aggregate(GameController.ins.cam, (top, c) => c.Depth >= top.Depth ? c : top);

    static PhysicsSystem2D Physics => World.Current.GetSystem<PhysicsSystem2D>();

    /// <summary>Shown: the actor's object is active and something of it draws.</summary>
    public static bool Shown(Component actor)
        => actor && actor.GameObject.ActiveInHierarchy
           && actor.GameObject.GetComponentsInChildren<Renderer>().Any(r => r.Enabled);

    /// <summary>The world box of the actor's own solid colliders (not its children's props); null when none takes part in the simulation.</summary>
    public static Bounds2? Body(Component actor) => Body(actor.GameObject);

    public static Bounds2? Body(GameObject obj)
    {
        Bounds2? all = null;
        foreach (var c in obj.GetComponents<Collider2D>())
            if (PhysicsSystem2D.TryGetBounds(c, out var b))
                all = all is { } a ? new Bounds2(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)) : b;
        return all;
    }

    /// <summary>The actor's body box, or its position when no collider of it is in play.</summary>
    public static Bounds2 BodyOrPoint(Component actor)
    {
        var p = actor.Transform.Position;
        return Body(actor) ?? new Bounds2(new Vector2(p.X, p.Y), new Vector2(p.X, p.Y));
    }

    public static bool InView(Component actor)
    {
        var view = LevelCamera.ViewBounds;
        var inner = new Bounds2(view.Min - new Vector2(ViewMargin), view.Max + new Vector2(ViewMargin));
        var body = BodyOrPoint(actor);
        return inner.Contains(body.Min) && inner.Contains(body.Max);
    }

    public static bool PartlyInView(Component actor) => LevelCamera.ViewBounds.Intersects(BodyOrPoint(actor));

    /// <summary>
    /// The actor's body lies inside the camera's view. A body beyond a side edge at the height of the view
    /// has walked out of the scene, which reads as leaving; above the top or below the bottom it has not.
    /// </summary>
    public static string OutOfFrame(Component actor, string name)
    {
        if (InView(actor)) return null;
        var view = LevelCamera.ViewBounds;
        var body = BodyOrPoint(actor);
        if (body.Min.Y >= view.Min.Y - ViewMargin && body.Max.Y <= view.Max.Y + ViewMargin) return null;
        string where = body.Max.Y > view.Max.Y ? "above the top of the frame" : "below the bottom of the frame";
        return $"{name} is {where}: body {Show(body)}, view {Show(view)}";
    }

    /// <summary>A body that stands within the top band of the frame, behind the coin counter and the progress bar.</summary>
    public static string BehindHud(Component actor, string name)
    {
        var view = LevelCamera.ViewBounds;
        var body = BodyOrPoint(actor);
        if (!view.Intersects(body) || body.Max.Y <= view.Max.Y - HudBand) return null;
        return $"{name} stands behind the coin counter and progress bar: body {Show(body)}, view {Show(view)}";
    }

    /// <summary>The solid colliders that a thin strip of the given height band of the body overlaps, leaving
    /// out the actor's own and those of <paramref name="notGround"/>.</summary>
    static List<Collider2D> Touching(Component actor, Bounds2 body, float from, float to, float inset, IEnumerable<Component> notGround)
    {
        var found = new List<Collider2D>();
        float cut = body.Size.X * inset;
        Physics.OverlapBox(new Bounds2(new Vector2(body.Min.X + cut, body.Min.Y + from), new Vector2(body.Max.X - cut, body.Min.Y + to)), found);
        var skip = notGround.Append(actor).Where(a => a).Select(a => a.Transform).ToList();
        found.RemoveAll(c => skip.Any(s => c.Transform == s || c.Transform.IsChildOf(s)));
        return found;
    }

    /// <summary>The solid colliders just under the actor's feet (a hero does not stand on the actors in <paramref name="notGround"/>).</summary>
    public static List<Collider2D> GroundUnder(Component actor, IEnumerable<Component> notGround)
        => Body(actor) is { } body ? Touching(actor, body, -GroundReach, 0.02f, 0.1f, notGround) : new List<Collider2D>();

    /// <summary>Fixed scenery (no moving body) that fills the middle of the body from <see cref="SunkDepth"/> above the feet.</summary>
    public static List<Collider2D> SunkInto(Component actor, IEnumerable<Component> notGround)
    {
        if (Body(actor) is not { } body || body.Size.Y < 2 * SunkDepth) return new List<Collider2D>();
        var found = Touching(actor, body, SunkDepth, MathF.Min(0.6f, body.Size.Y * 0.5f), 0.3f, notGround);
        found.RemoveAll(c => c.AttachedRigidbody is { } rb && rb.BodyType != RigidbodyType2D.Static);
        return found;
    }

    /// <summary>The checks of an actor standing still: not sunk into the scenery and, unless it is off the ground
    /// on purpose (<paramref name="offGround"/>), ground under the feet and upright.</summary>
    public static string StandingWrong(Component actor, string name, IEnumerable<Component> notGround, bool offGround = false)
    {
        if (Body(actor) is not { } body) return null;
        if (SunkInto(actor, notGround) is { Count: > 0 } sunk)
            return $"{name} stands inside {sunk[0].GameObject.Name}: feet at ({body.Center.X:0.00}, {body.Min.Y:0.00})";
        if (offGround) return null;
        if (GroundUnder(actor, notGround).Count == 0)
            return $"{name} stands on nothing: feet at ({body.Center.X:0.00}, {body.Min.Y:0.00})";
        float angle = Mathx.Repeat360(actor.Transform.EulerAngles.Z + 180f) - 180f;
        if (MathF.Abs(angle) > TippedDegrees) return $"{name} stands tipped over by {angle:0} degrees";
        return null;
    }

    /// <summary>How far apart a carried actor and its carrier may be and still read as held.</summary>
    public const float CarryReach = 0.35f;

    /// <summary>
    /// An actor that rides along under another body's object (a duck, a villain) is held by it: their
    /// bodies touch or nearly. A dynamic body is the simulation's, whatever its parent, and is left out.
    /// </summary>
    public static string CarriedApart(Component actor, string name)
    {
        var parent = actor.Transform.Parent;
        if (parent == null || parent.GameObject.GetComponent<Rigidbody2D>() == null) return null;
        if (actor.GameObject.GetComponent<Rigidbody2D>() is { BodyType: RigidbodyType2D.Dynamic }) return null;
        if (Body(actor) is not { } held || Body(parent.GameObject) is not { } carrier) return null;
        float dx = MathF.Max(0f, MathF.Max(held.Min.X - carrier.Max.X, carrier.Min.X - held.Max.X));
        float dy = MathF.Max(0f, MathF.Max(held.Min.Y - carrier.Max.Y, carrier.Min.Y - held.Max.Y));
        float gap = MathF.Max(dx, dy);
        return gap > CarryReach ? $"{name} is carried {gap:0.00} away from {parent.GameObject.Name}: body {Show(held)}, carrier {Show(carrier)}" : null;
    }

    static string Show(Bounds2 b) => $"({b.Min.X:0.00}, {b.Min.Y:0.00})..({b.Max.X:0.00}, {b.Max.Y:0.00})";
}

/// <summary>What a level's own story lets a hero do in a consequence, where the plain checks would object.</summary>
[Flags]
enum Leeway
{
    None = 0,
    /// <summary>Falls: off the ground on the way down, and may end below the frame; it must end lower than it stood, or out of sight, or on what it fell onto.</summary>
    Falls = 1,
    /// <summary>Off the ground on purpose (flown, carried, hanging, swimming), and may leave the frame.</summary>
    Flies = 2,
    /// <summary>Hidden by the ending (eaten, taken, struck down).</summary>
    Vanishes = 4,
}

/// <summary>
/// Watches one actor frame by frame through a consequence: whether it came on screen, and the first moment
/// it stood still on screen in a way that reads wrong (<see cref="ViewChecks.StandingWrong"/>). Standing
/// still means its height changed by less than <see cref="StillRise"/> over the last <see cref="StillFrames"/>
/// frames, so the top of a jump is not a stand. A carried actor must be held (<see cref="ViewChecks.CarriedApart"/>). <see cref="AtEnding"/> adds what reads wrong when the
/// consequence ends.
/// </summary>
sealed class ActorWatch
{
    public const int StillFrames = 20;
    public const float StillRise = 0.05f;

    /// <summary>How much lower than it stood a falling actor ends, at the least.</summary>
    public const float FallDepth = 1f;

    public readonly Component Actor;
    public readonly string Name;
    public readonly Leeway Leeway;
    readonly Component[] _notGround;
    readonly Queue<float> _heights = new();

    public bool Seen { get; private set; }
    public float StartY { get; private set; } = float.NaN;
    public string FirstProblem { get; private set; }

    public ActorWatch(Component actor, string name, Leeway leeway, params Component[] notGround)
    {
        Actor = actor;
        Name = name;
        Leeway = leeway;
        _notGround = notGround;
    }

    /// <summary>A hero's leeway from a table row: "Tumbo falls, vanishes; Wenna flies" gives Tumbo falls and vanishes.</summary>
    public static Leeway LeewayOf(string leeway, string hero)
    {
        var result = Leeway.None;
        foreach (var part in leeway.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!part.StartsWith(hero + " ")) continue;
            foreach (var word in part[(hero.Length + 1)..].Split(',', StringSplitOptions.TrimEntries))
                result |= word switch
                {
                    "falls" => Leeway.Falls,
                    "flies" => Leeway.Flies,
                    "vanishes" => Leeway.Vanishes,
                    _ => throw new ArgumentException($"unknown leeway '{word}' in '{leeway}'"),
                };
        }
        return result;
    }

    bool OffGround => (Leeway & (Leeway.Falls | Leeway.Flies)) != 0;

    public bool Still => _heights.Count >= StillFrames && _heights.Max() - _heights.Min() < StillRise;

    /// <summary>Takes in one frame; <paramref name="time"/> only labels the problem.</summary>
    public void Frame(double time)
    {
        if (!ViewChecks.Shown(Actor)) { _heights.Clear(); return; }
        float y = ViewChecks.BodyOrPoint(Actor).Min.Y;
        if (float.IsNaN(StartY)) StartY = y;
        _heights.Enqueue(y);
        while (_heights.Count > StillFrames) _heights.Dequeue();
        if (!ViewChecks.PartlyInView(Actor)) return;
        Seen = true;
        if (FirstProblem == null && Still && ViewChecks.StandingWrong(Actor, Name, _notGround, OffGround) is { } wrong)
            FirstProblem = $"{wrong} ({time:0.00} s after the answer)";
        if (FirstProblem == null && ViewChecks.CarriedApart(Actor, Name) is { } apart)
            FirstProblem = $"{apart} ({time:0.00} s after the answer)";
    }

    /// <summary>Everything that reads wrong of the actor through the consequence and at its ending.</summary>
    public IEnumerable<string> AtEnding()
    {
        if (FirstProblem != null) yield return FirstProblem;
        if (!Seen) yield break;
        if (!ViewChecks.Shown(Actor))
        {
            if ((Leeway & Leeway.Vanishes) == 0) yield return $"{Name} has vanished";
            yield break;
        }
        var body = ViewChecks.BodyOrPoint(Actor);
        bool onScreen = ViewChecks.PartlyInView(Actor);
        if ((Leeway & Leeway.Falls) != 0 && onScreen)
        {
            if (body.Min.Y > StartY - FallDepth) yield return $"{Name} never falls: feet at y {body.Min.Y:0.00}, stood at {StartY:0.00}";
            else if (Still && ViewChecks.StandingWrong(Actor, Name, _notGround) is { } wrong) yield return $"{Name} stops in mid-fall: {wrong}";
        }
        if (Still && onScreen && ViewChecks.BehindHud(Actor, Name) is { } hidden) yield return hidden;
        if (OffGround) yield break;
        if (ViewChecks.OutOfFrame(Actor, Name) is { } outOfFrame) yield return outOfFrame;
    }
}
