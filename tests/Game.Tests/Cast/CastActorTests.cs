/*
 * Checks what the actor scripts have set up by the end of their first frame. Each test opens a
 * stage, clones templates or builds an actor by hand, and reads the component's fields and the
 * children's active flags. Most step the host once in between, and some first set a state that
 * differs from the expected one, so that a pass shows the first frame changed it. The test of the
 * `ins` fields takes no step, because it reads what creation alone has set.
 */
using Engine;

namespace Game.Tests.Cast;

/// <summary>The actors' first frame: the handles the scripts use, the bubbles hidden, the skins and clips they start in.</summary>
public class CastActorTests
{
    [Theory]
    [InlineData("actors/Tumbo", typeof(Tumbo))]
    [InlineData("actors/Wenna", typeof(Wenna))]
    [InlineData("actors/Green_Monster", typeof(Green_Monster))]
    [InlineData("actors/Black", typeof(Black))]
    [InlineData("actors/Crocodile", typeof(Crocodile))]
    [InlineData("actors/Duck", typeof(Duck))]
    public void On_its_first_frame_an_actor_holds_the_handles_of_its_own_animation(string template, Type actor)
    {
        using var w = GameRig.Stage();
        var go = w.Clone(template);
        w.Host.Step();

        var component = go.GetComponent(actor);
        var animation = go.GetComponent<SkeletonAnimation>();
        Assert.Same(animation, Handle(component, "skeletonAnimation"));
        Assert.Same(animation.AnimationState, Handle(component, "spineAnimationState"));
        Assert.Same(animation.Skeleton, Handle(component, "skeleton"));
        // the body and collider the scripts push and switch come with the template
        if (AuthoredMembers.Find(actor, "rigibody2d") != null) Assert.Same(go.GetComponent<Rigidbody2D>(), Handle(component, "rigibody2d"));
        // Both lookups are conditional because Find gives null for a field the actor type does not
        // declare, and such actors are simply not checked for it.
        if (AuthoredMembers.Find(actor, "collider2d") != null) Assert.Same(go.GetComponent<Collider2D>(), Handle(component, "collider2d"));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_tumbo_whose_bubble_was_shown_starts_with_it_hidden()
    {
        using var w = GameRig.Stage();
        var tumbo = w.Clone("actors/Tumbo").GetComponent<Tumbo>();
        // Shown before the step, so that a bubble already hidden in the template cannot make the
        // test pass.
        tumbo.think.SetActive(true);
        w.Host.Step();
        Assert.False(tumbo.think.ActiveSelf);
        Assert.Same(tumbo.Transform.GetChild(0).GameObject, tumbo.think);
    }

    [Fact]
    public void Wenna_hides_her_first_two_children()
    {
        using var w = GameRig.Stage();
        var wenna = w.Clone("actors/Wenna");
        // The third child is switched on as a control: it must still be on after the step, which
        // shows that the hiding stops at index 1.
        for (int i = 0; i < 3; i++) wenna.Transform.GetChild(i).GameObject.SetActive(true);
        w.Host.Step();
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(i => wenna.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void A_wenna_with_too_few_children_is_named_in_the_log_and_still_gets_her_handles()
    {
        using var w = GameRig.Stage();
        var go = GameObject.Create("Odd Wenna");
        // The only child, so index 0 exists and index 1 does not. The test expects child 0 hidden,
        // the handles filled in and the gap logged under the object's name.
        var child = GameObject.Create("Bubble");
        child.Transform.SetParent(go.Transform, false);
        go.AddComponent<SkeletonAnimation>().Rig = w.Content.GetAsset<Rig>("wenna");
        var wenna = go.AddComponent<Wenna>();
        w.Host.Step();

        Assert.False(child.ActiveSelf);
        Assert.NotNull(wenna.spineAnimationState);
        Assert.Contains(w.Errors, e => e.Contains("Odd Wenna") && e.Contains("child 1"));
    }

    [Fact]
    public void The_black_villain_wears_the_black_skin_and_the_duck_flies_from_their_first_frame()
    {
        using var w = GameRig.Stage();
        var black = w.Clone("actors/Black").GetComponent<Black>();
        var duck = w.Clone("actors/Duck").GetComponent<Duck>();
        // Puts another clip on track 0 first, so finding `fly` there after the step means the
        // duck's own first frame started it.
        duck.GetComponent<SkeletonAnimation>().AnimationState.SetAnimation(0, "idle1", true);
        w.Host.Step();

        Assert.Equal("Black", black.skeleton.Skin.Name);
        var flying = duck.spineAnimationState.GetCurrent(0);
        Assert.Equal(duck.fly, flying.Name);
        Assert.True(flying.Loop);
    }

    [Fact]
    public void The_last_actor_created_is_the_one_on_record()
    {
        using var w = GameRig.Stage();
        w.Clone("actors/Tumbo");
        var second = w.Clone("actors/Villain_Zombie").GetComponent<Tumbo>();
        var wenna = w.Clone("actors/Wenna").GetComponent<Wenna>();
        var monster = w.Clone("actors/Green_Monster").GetComponent<Green_Monster>();
        // Villain_Zombie carries a Tumbo component too, so it takes the record over from the plain
        // Tumbo cloned before it.
        Assert.Same(second, Tumbo.ins);
        Assert.Same(wenna, Wenna.ins);
        Assert.Same(monster, Green_Monster.ins);
    }

    /// <summary>
    /// Reads a field by name, since the theory knows the actor only as a Type. The field must
    /// exist, or the null from Find is dereferenced.
    /// </summary>
    static object Handle(Component actor, string field) => AuthoredMembers.Find(actor.GetType(), field).Get(actor);
}
