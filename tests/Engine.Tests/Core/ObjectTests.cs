/*
 * Checks the basic object model: active state through parents, lookups by tag, component, path and
 * name, and what destroying an object means for later code. Make builds live objects for the tests
 * with optional parent, label, tag and active state. The lookup tests compare results in order,
 * not just as sets. The destroy tests rely on the removal happening at the end of a frame, so they
 * step the world before checking.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class ObjectTests
{
    sealed class Mark : Component { public string Label; }
    /// <summary>
    /// Lets the lookup test ask for a component by an interface it implements.
    /// </summary>
    interface IFlag { }
    sealed class Flagged : Component, IFlag { }

    static GameObject Make(string name, Transform parent = null, string label = null, bool active = true, string tag = null)
    {
        var go = GameObject.Create(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        if (label != null) go.AddComponent<Mark>().Label = label;
        if (tag != null) go.Tag = tag;
        // Comes last, so the label component and the tag are put on while the object itself is
        // still switched on.
        go.SetActive(active);
        return go;
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void ActiveInHierarchyNeedsEveryParentActive(bool parentActive, bool childActive, bool expected)
    {
        using var w = new TestWorld();
        var grand = Make("G");
        var parent = Make("P", grand.Transform, active: parentActive);
        var child = Make("C", parent.Transform, active: childActive);
        var probe = child.AddComponent<Probe>();
        Assert.Equal(childActive, child.ActiveSelf);
        Assert.Equal(expected, child.ActiveInHierarchy);
        Assert.Equal(expected, probe.IsActiveAndEnabled);
        // Turning an ancestor off and on again must not alter the child's own flag, so the earlier
        // result returns, including false where the parent or child was off itself.
        grand.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        grand.SetActive(true);
        Assert.Equal(expected, child.ActiveInHierarchy);
    }

    [Fact]
    public void FindingByTagGivesEveryActiveObjectWithItInCreationOrder()
    {
        using var w = new TestWorld();
        var hidden = Make("Holder", active: false);
        var a = Make("A", tag: "Day");
        // Tagged and active itself, but under an inactive parent, so the search must leave it out.
        Make("Inside", hidden.Transform, tag: "Day");
        Make("Other", tag: "Stone");
        var b = Make("B", tag: "Day");
        var c = Make("C", a.Transform, tag: "Day");
        var doomed = Make("Doomed", tag: "Day");
        EngineObject.Destroy(doomed);
        w.Step();
        // C is a child of A yet comes after B, because the order is that of creation and not of
        // the tree.
        Assert.Equal([a, b, c], GameObject.FindGameObjectsWithTag("Day"));
        Assert.Same(a, GameObject.FindWithTag("Day"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Nothing"));
        Assert.True(c.CompareTag("Day"));
    }

    [Fact]
    public void ComponentLookupsSearchTheObjectThenItsChildrenInChildOrder()
    {
        using var w = new TestWorld();
        var root = Make("Root");
        var first = Make("First", root.Transform);
        var deep = Make("Deep", first.Transform, label: "deep");
        var off = Make("Off", root.Transform, label: "off", active: false);
        var second = Make("Second", root.Transform, label: "second");
        second.AddComponent<Mark>().Label = "second-2";
        first.AddComponent<Flagged>();

        // GetComponent looks at the object alone; the Marks further down do not count.
        Assert.Null(root.GetComponent<Mark>());
        Assert.Equal("deep", root.GetComponentInChildren<Mark>().Label);
        // Goes down each branch before the next sibling, so "deep" under First comes ahead of
        // "second". With inactive objects included, "off" appears between them, at its place among
        // the children.
        Assert.Equal(["deep", "second", "second-2"], root.GetComponentsInChildren<Mark>().Select(m => m.Label));
        Assert.Equal(["deep", "off", "second", "second-2"], root.GetComponentsInChildren<Mark>(includeInactive: true).Select(m => m.Label));
        // The inactive rule applies to the starting object too, not only to what lies below it.
        Assert.Null(off.GetComponentInChildren<Mark>());
        Assert.Equal("off", off.GetComponentInChildren<Mark>(includeInactive: true).Label);
        Assert.Equal(["second", "second-2"], second.GetComponents<Mark>().Select(m => m.Label));
        Assert.IsType<Flagged>(first.GetComponent<IFlag>());
        Assert.Same(first.GetComponent<Flagged>(), deep.GetComponentInParent<Flagged>());
        Assert.True(second.TryGetComponent<Mark>(out var found) && found.Label == "second");
        Assert.Same(second.GetComponent<Mark>(), second.GetComponent(typeof(Mark)));
        Assert.Same(root.Transform, deep.Transform.Root);
    }

    [Fact]
    public void ObjectsAreFoundByPathOrName()
    {
        using var w = new TestWorld();
        var canvas = Make("Canvas");
        var panel = Make("Panel", canvas.Transform);
        var button = Make("Button", panel.Transform);
        var hiddenPanel = Make("Hidden", canvas.Transform, active: false);
        var inside = Make("Inside", hiddenPanel.Transform);
        Assert.Same(button, GameObject.Find("Canvas/Panel/Button"));
        Assert.Same(button, GameObject.Find("/Canvas/Panel/Button"));
        Assert.Same(button, GameObject.Find("Button"));
        // GameObject.Find passes over anything inactive in the hierarchy, while the host's Find
        // used next also returns hidden objects.
        Assert.Null(GameObject.Find("Canvas/Hidden/Inside"));
        Assert.Same(inside, w.Host.Find("Canvas/Hidden/Inside"));
        Assert.Null(GameObject.Find("Canvas/Nope"));
        Assert.Equal("Canvas/Panel/Button", button.Path);
        button.Name = "Play";
        // Paths follow the current name, so a rename is seen by the next lookup.
        Assert.Same(button, GameObject.Find("Canvas/Panel/Play"));
    }

    [Fact]
    public void ADestroyTakesEffectAtTheEndOfTheFrameAndTheObjectThenTestsAsAbsent()
    {
        bool aliveInLateStep = false;
        // Declared ahead of the world because the hooks in the build capture it. It is filled in
        // after the world exists, and the hooks read it only on frame 2.
        GameObject victim = null;
        using var w = new TestWorld(("S", b =>
        {
            b.CreateObject("Killer").AddComponent<Probe>().OnUpdateStep = p => { if (Time.FrameCount == 2) EngineObject.Destroy(victim); };
            // Looks in the late step of the same frame in which Killer's Update asked for the
            // destroy, to show that the object is still there.
            b.CreateObject("Watcher").AddComponent<Probe>().OnLateStep = p => { if (Time.FrameCount == 2) aliveInLateStep = victim != null; };
        }));
        victim = Make("Victim");
        var child = Make("Child", victim.Transform);
        var mark = child.AddComponent<Mark>();
        w.Step(2);
        Assert.True(aliveInLateStep);
        // The variable still holds a reference. The null comparison, the bool conversion and
        // Equals report a destroyed object as absent, which is why IsDestroyed can still be read
        // from it.
        Assert.True(victim == null);
        Assert.True(child == null);
        Assert.True(mark == null);
        Assert.False(victim);
        Assert.True(victim.IsDestroyed);
        Assert.True(victim.Equals(null));
        Assert.DoesNotContain(victim, w.World.Objects);
        Assert.Null(GameObject.Find("Victim"));
    }

    /// <summary>
    /// The delay is set on frame 1. At 60 frames a second 0.5 s takes 30 frames, giving 31; at
    /// scale 10 it takes 3, giving 4. At scale 0 the object outlasts the loop of 100 frames and
    /// goneAt stays 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 31)]
    [InlineData(10f, 4)]
    [InlineData(0f, 0)]
    public void ADelayedDestroyRunsOnTheScaledClock(float timeScale, int frame)
    {
        using var w = new TestWorld();
        Time.TimeScale = timeScale;
        w.Step();
        var go = Make("Clone");
        EngineObject.Destroy(go, 0.5f);
        int goneAt = 0;
        for (int i = 0; i < 100 && goneAt == 0; i++)
        {
            w.Step();
            if (go == null) goneAt = Time.FrameCount;
        }
        Assert.Equal(frame, goneAt);
    }

    public static TheoryData<string> CallsOnADestroyedObject => new()
    {
        "SetActive", "AddComponent", "set position", "set rotation", "set scale", "SetParent", "parent to it",
        "StartRoutine", "Invoke", "set Enabled", "clone it",
    };

    [Theory, MemberData(nameof(CallsOnADestroyedObject))]
    public void ACallOnADestroyedObjectFailsNamingIt(string call)
    {
        using var w = new TestWorld();
        var parent = Make("Level");
        // The parent gives Bee the path "Level/Bee", which the error must still name after the
        // object is gone.
        var go = Make("Bee", parent.Transform);
        // Fetched while the object is alive, so the component calls below act on a Probe that is
        // destroyed along with it.
        var probe = go.AddComponent<Probe>();
        var other = Make("Other");
        EngineObject.Destroy(go);
        w.Step();
        // Each arm only wraps its call, so nothing runs until Assert.Throws invokes it. "parent to
        // it" acts on a live object with a destroyed target, and the error must name the target.
        // StartRoutine gets null, yet the report of the destroyed object has to come first.
        Action act = call switch
        {
            "SetActive" => () => go.SetActive(false),
            "AddComponent" => () => go.AddComponent<Mark>(),
            "set position" => () => go.Transform.Position = Vector3.One,
            "set rotation" => () => go.Transform.EulerAngles = Vector3.One,
            "set scale" => () => go.Transform.LocalScale = Vector3.One,
            "SetParent" => () => go.Transform.SetParent(other.Transform),
            "parent to it" => () => other.Transform.SetParent(go.Transform),
            "StartRoutine" => () => probe.StartRoutine(null),
            "Invoke" => () => probe.Invoke("Update", 1f),
            "set Enabled" => () => probe.Enabled = false,
            "clone it" => () => EngineObject.Instantiate(go),
            _ => throw new ArgumentException(call),
        };
        var e = Assert.Throws<ObjectDestroyedException>(act);
        Assert.Contains("Level/Bee", e.Message);
        Assert.Contains("destroyed", e.Message);
    }
}
