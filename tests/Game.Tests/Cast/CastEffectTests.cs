/*
 * Runs the effect scripts in a stepped world and checks what they do to other objects and to
 * themselves. Helpers build the props: a knife above a frozen target, a fireworks show with silent
 * rockets, a firefly with known speeds. Each test then steps the host for a set number of frames
 * or seconds and reads flags, positions or destruction. The fireworks test also depends on the
 * shared random generator, which it reseeds just before each pick it wants to control.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Cast;

/// <summary>The knife's cuts and knocks, the fireworks' pick and the firefly's box.</summary>
public class CastEffectTests
{
    /// <summary>A knife falling onto a box of the given tag; the box keeps its constraints unless the knife frees it.</summary>
    static (Knife Knife, GameObject Target) KnifeOnto(GameRig w, string tag, bool trigger = false)
    {
        // With sizes as full extents, the target's top lies at -0.75 and the knife's lower edge at
        // 0.1, which leaves 0.85 units to fall before they touch.
        var target = w.Box("Target", new Vector3(0, -1, 0), new Vector2(3, 0.5f), RigidbodyType2D.Dynamic, tag, trigger);
        var body = target.GetComponent<Rigidbody2D>();
        body.GravityScale = 0;
        // Frozen from the start, so constraints of None afterwards can be put down to the knife.
        // Gravity is off as well, so a freed target does not drop away by its own weight.
        body.Constraints = RigidbodyConstraints2D.FreezeAll;
        var knife = w.Box("Knife", new Vector3(0, 0.5f, 0), new Vector2(0.3f, 0.8f), RigidbodyType2D.Dynamic);
        return (knife.AddComponent<Knife>(), target);
    }

    /// <summary>
    /// The columns are tag, trigger, destroyed and freed. Day is cut whether solid or trigger,
    /// Stone is freed only when solid, and Rock shows that a different tag gets no reaction.
    /// </summary>
    [Theory]
    [InlineData("Day", false, true, false)]
    [InlineData("Day", true, true, false)]
    [InlineData("Stone", false, false, true)]
    [InlineData("Stone", true, false, false)]
    [InlineData("Untagged", false, false, false)]
    [InlineData("Rock", false, false, false)]
    public void A_knife_cuts_what_is_tagged_day_and_knocks_a_stone_loose(string tag, bool trigger, bool destroyed, bool freed)
    {
        using var w = GameRig.Stage();
        var (knife, target) = KnifeOnto(w, tag, trigger);
        w.Host.StepSeconds(1f);

        Assert.Equal(destroyed, target.IsDestroyed);
        Assert.Equal(freed, knife.check);
        // A destroyed target is skipped, as its body is no longer there to be read.
        if (!destroyed)
            Assert.Equal(freed ? RigidbodyConstraints2D.None : RigidbodyConstraints2D.FreezeAll, target.GetComponent<Rigidbody2D>().Constraints);
    }

    static FireWorkWin Fireworks(GameRig w, int rockets)
    {
        var root = GameObject.Create("Fireworks");
        var list = new List<ParticleEmitter>();
        for (int i = 0; i < rockets; i++)
        {
            var r = GameObject.Create("Rocket" + i);
            r.Transform.SetParent(root.Transform, false);
            var rocket = r.AddComponent<ParticleEmitter>();
            rocket.Rate = 0; // no particles, so the show's picks are the only draws of random numbers
            list.Add(rocket);
        }
        var fw = root.AddComponent<FireWorkWin>();
        // Assigned after the component is added but before the first step, so the show must not
        // need its list until it starts running.
        fw.listfirework = list;
        return fw;
    }

    static bool[] Shown(FireWorkWin fw) => fw.listfirework.Select(e => e.GameObject.ActiveSelf).ToArray();

    /// <summary>The seed under which the next pick out of <paramref name="count"/> entries is one that the predicate likes.</summary>
    static int SeedPicking(int count, Func<int, bool> wanted, out int pick)
    {
        // The search has no end of its own: the predicate must accept at least one number from 0
        // to count - 1, or it never returns. It also relies on Rand, once seeded, giving the same
        // first draw as System.Random, and on nothing else drawing before the pick.
        for (int seed = 1; ; seed++)
        {
            pick = new System.Random(seed).Next(0, count);
            if (wanted(pick)) return seed;
        }
    }

    /// <summary>
    /// There is no row with five rockets and `beyond`, because no index from 0 to 4 is above 4 and
    /// the seed search would not finish.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(7, false)]
    [InlineData(7, true)]
    public void Every_five_seconds_the_fireworks_show_one_of_the_first_five_or_pick_beyond_and_change_nothing(int rockets, bool beyond)
    {
        using var w = GameRig.Stage();
        var fw = Fireworks(w, rockets);
        // All rockets start lit, so the first pick has to put the others away as well as show its
        // own, including those at index 5 and 6 when there are seven.
        foreach (var e in fw.listfirework) e.GameObject.SetActive(true);

        Rand.Seed(SeedPicking(rockets, r => r == 2, out _));
        w.Host.Step();
        var first = Shown(fw);
        Assert.Equal(Enumerable.Range(0, rockets).Select(i => i == 2).ToArray(), first);

        // Index 2 is excluded because it is already showing, and picking it again would look like
        // no change. With `beyond` and seven rockets the pick is 5 or 6.
        Rand.Seed(SeedPicking(rockets, r => beyond ? r > 4 : r <= 4 && r != 2, out int pick));
        // Stops about 0.1 seconds short of the next pick, where the picture must not have changed;
        // the 0.2 seconds that follow carry the clock past it.
        w.Host.StepSeconds(FireWorkWin.Interval - 0.1f);
        Assert.Equal(first, Shown(fw));
        w.Host.StepSeconds(0.2f);
        var expected = beyond ? first : Enumerable.Range(0, rockets).Select(i => i == pick).ToArray();
        Assert.Equal(expected, Shown(fw));
    }

    [Fact]
    public void Fireworks_with_fewer_than_five_rockets_put_away_only_those_there_are()
    {
        using var w = GameRig.Stage();
        var fw = Fireworks(w, 3);
        w.Host.StepSeconds(20f);
        // The picks here are not seeded by the test, so it asks only that no two rockets show
        // together. The empty error log covers the hiding of five entries in a list of three.
        Assert.True(Shown(fw).Count(s => s) <= 1);
        Assert.Empty(w.Errors);
    }

    static Firefly Firefly(GameRig w)
    {
        var go = GameObject.Create("Firefly");
        var f = go.AddComponent<Firefly>();
        f.speed = 2f;
        f.rotationSpeed = 90f;
        return f;
    }

    /// <summary>
    /// The last row is far out along both axes and still expects movement along x alone, so the
    /// sideways return takes precedence over the vertical one.
    /// </summary>
    [Theory]
    [InlineData(8f, 0f, -1f, 0f)]
    [InlineData(-8f, 0f, 1f, 0f)]
    [InlineData(0f, 11f, 0f, -1f)]
    [InlineData(0f, -11f, 0f, 1f)]
    [InlineData(7f, 10f, -1f, 0f)]
    public void A_firefly_pushed_out_of_its_box_flies_straight_back_without_turning(float x, float y, float dx, float dy)
    {
        using var w = GameRig.Stage();
        var f = Firefly(w);
        w.Host.StepSeconds(0.5f);
        f.Transform.Position = new Vector3(x, y, 0);
        // Noted after half a second of free flight, when the firefly may already have turned; the
        // test compares against this angle and not against zero.
        var turned = f.Transform.EulerAngles.Z;

        w.Host.Step(30);
        var moved = f.Transform.Position - new Vector3(x, y, 0);
        // At speed 2, thirty frames of a sixtieth of a second cover 1 unit, so 0.9 along the
        // expected direction leaves little room for a detour.
        Assert.True(Vector2.Dot(new Vector2(moved.X, moved.Y), new Vector2(dx, dy)) > 0.9f, $"moved {moved}");
        Assert.Equal(0f, dx == 0 ? moved.X : moved.Y, 4);
        Assert.Equal(turned, f.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void Inside_its_box_a_firefly_turns_toward_where_it_flies_no_faster_than_its_turn_rate()
    {
        using var w = GameRig.Stage();
        var f = Firefly(w);
        float last = 0f;
        for (int i = 0; i < 120; i++)
        {
            w.Host.Step();
            float z = f.Transform.EulerAngles.Z;
            // Gives the shorter way round between two angles. From 358 to 2 degrees the difference
            // is -356; adding 180 gives -176, which wraps to 184, and taking 180 off leaves a turn
            // of 4.
            float turn = MathF.Abs(Mathx.Repeat360(z - last + 180f) - 180f);
            // The limit is 90 / 60 = 1.5 degrees a frame, plus a small allowance for rounding.
            Assert.True(turn <= f.rotationSpeed / 60f + 1e-3f, $"turned {turn} degrees in one frame");
            last = z;
        }
        var p = f.Transform.Position;
        // The type is written with its namespace because the helper method named Firefly hides it
        // inside this class.
        Assert.True(MathF.Abs(p.X) < Game.Firefly.HalfWidth && MathF.Abs(p.Y) < Game.Firefly.HalfHeight);
        // A firefly that never moved would pass the checks above, so it must also have left the
        // origin.
        Assert.NotEqual(Vector3.Zero, p);
    }

    [Theory]
    [InlineData("effects/Smoke", true)]
    [InlineData("effects/Bomb", true)]
    [InlineData("effects/Sparkles", true)]
    [InlineData("effects/Lightning", true)]
    [InlineData("effects/Fire", false)]
    [InlineData("effects/Rain", false)]
    [InlineData("effects/FightCloud", false)]
    [InlineData("effects/Fireworks", false)]
    public void One_shot_effects_clear_themselves_away_and_lasting_ones_stay(string template, bool oneShot)
    {
        using var w = GameRig.Stage();
        var effect = w.Clone(template);
        w.Host.StepSeconds(3f);
        Assert.Equal(oneShot, effect.IsDestroyed);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_magnet_draws_every_active_tagged_object_to_its_target_and_puts_away_those_that_arrive()
    {
        using var w = GameRig.Stage();
        var target = GameObject.Create("Counter");
        // The target sits at depth 5 and the coins at 0, so the check on Z below shows that the
        // pull leaves a coin's depth alone.
        target.Transform.Position = new Vector3(0, 4, 5);
        var coins = Enumerable.Range(0, 3).Select(i =>
        {
            var c = GameObject.Create("Coin" + i);
            c.Tag = "Coin";
            c.Transform.Position = new Vector3(i - 1, -4, 0);
            return c;
        }).ToList();
        var idle = GameObject.Create("Idle coin");
        idle.Tag = "Coin";
        // Carries the same tag but is inactive, so it must stay at the origin where it was
        // created.
        idle.SetActive(false);
        var magnet = GameObject.Create("Magnet").AddComponent<SuckScore>();
        magnet.gameObj_ = target;
        magnet.nameObj = "Coin";
        // Equal bounds leave no spread in speed, so the timing below does not hang on a random
        // draw.
        magnet.minspeed = magnet.maxspeed = 0.25f;

        w.Host.Step(10);
        Assert.All(coins, c => Assert.True(c.Transform.Position.Y > -4f && c.Transform.Position.Z == 0f));
        w.Host.StepSeconds(2f);
        Assert.All(coins, c => Assert.False(c.ActiveSelf));
        Assert.Equal(Vector3.Zero, idle.Transform.Position);
    }
}
