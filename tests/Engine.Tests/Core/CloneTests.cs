/*
 * Checks that Instantiate copies a whole object tree, points references inside the tree at the
 * copies, and leaves references to outside objects alone. BuildTemplate makes the tree and a
 * Holder whose fields cover the shapes a reference can sit in: plain fields, lists, arrays, nested
 * arrays, records and a struct. The copy tests compare that Holder with objects looked up again in
 * the copy. The remaining tests cover where a clone is placed, cloning through a component, and
 * the errors for a null or destroyed source. Each test opens its own TestWorld and disposes it at
 * the end.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class CloneTests
{
    [Serializable]
    public sealed class Step
    {
        /// <summary>
        /// Next and Back let steps form a loop, so a copier that follows references must remember
        /// which steps it has already copied.
        /// </summary>
        public GameObject Target;
        public List<Step> Next = new();
        public Step Back;
    }

    [Serializable]
    public struct Slot
    {
        /// <summary>
        /// The reference sits inside a value type, so remapping has to write the changed struct
        /// back into the field that holds it.
        /// </summary>
        public Transform Anchor;
        public int Index;
    }

    /// <summary>A component whose authored data points all over its own tree and outside it.</summary>
    public sealed class Holder : Component
    {
        public GameObject Self, Child, Outside;
        public Transform Hand;
        public Marker Other;
        public List<GameObject> Listed = new();
        public GameObject[] Arrayed;
        public Marker[][] Nested;
        public int[] Numbers;
        public Step Plan;
        public Step SharedA, SharedB;
        public Slot Slot;
        public Vector3 Offset;
        /// <summary>
        /// A private field takes part in the copy because of the Authored attribute; the Hidden
        /// property only gives the tests access to it.
        /// </summary>
        [Authored] GameObject _hidden;
        public GameObject Hidden { get => _hidden; set => _hidden = value; }
        /// <summary>
        /// An auto-property without the attribute is not carried over: it is set to arm on the
        /// template and expected to be null on the copy.
        /// </summary>
        public GameObject NotAuthored { get; set; }
    }

    public sealed class Marker : Component { public int Value; }

    /// <summary>Root/Arm/Hand and Root/Leg, with a holder on the root pointing into the tree and at one outside object.</summary>
    static (GameObject Root, GameObject Outside) BuildTemplate()
    {
        // Objects made with new GameObject are templates, as the IsTemplate check below shows,
        // whereas GameObject.Create is used in these tests for live ones.
        var root = new GameObject("Root");
        var arm = new GameObject("Arm"); arm.Transform.SetParent(root.Transform, false);
        var hand = new GameObject("Hand"); hand.Transform.SetParent(arm.Transform, false);
        var leg = new GameObject("Leg"); leg.Transform.SetParent(root.Transform, false);
        var handMarker = hand.AddComponent<Marker>(); handMarker.Value = 7;
        var legMarker = leg.AddComponent<Marker>(); legMarker.Value = 8;
        var outside = new GameObject("Outside");
        var h = root.AddComponent<Holder>();
        h.Self = root; h.Child = arm; h.Outside = outside; h.Hand = hand.Transform; h.Other = legMarker;
        // Mixes inside, outside and null entries, so the copy must keep both the length and the
        // position of the null.
        h.Listed = [leg, outside, null, hand];
        h.Arrayed = [hand, arm];
        h.Nested = [[handMarker], [legMarker, handMarker]];
        h.Numbers = [1, 2, 3];
        var first = new Step { Target = hand };
        var second = new Step { Target = outside, Back = first };
        // Closes the loop: first leads to second through Next, and second leads back to first
        // through Back.
        first.Next.Add(second);
        h.Plan = first;
        // Both fields hold one and the same Step, which lets the test tell a shared copy from two
        // equal copies.
        h.SharedA = h.SharedB = new Step { Target = leg };
        h.Slot = new Slot { Anchor = leg.Transform, Index = 4 };
        h.Offset = new Vector3(1, 2, 3);
        h.Hidden = arm;
        h.NotAuthored = arm;
        return (root, outside);
    }

    [Fact]
    public void CloningCopiesTheTreeAndRemapsEveryReferenceInsideIt()
    {
        using var w = new TestWorld();
        var (template, outside) = BuildTemplate();
        var copy = EngineObject.Instantiate(template);
        var h = copy.GetComponent<Holder>();
        // The expected objects are looked up in the copy by path, so the Same checks below fail if
        // a reference still points into the template.
        var arm = copy.Transform.Find("Arm").GameObject;
        var hand = copy.Transform.Find("Arm/Hand").GameObject;
        var leg = copy.Transform.Find("Leg").GameObject;

        Assert.Equal("Root(Clone)", copy.Name);
        Assert.NotSame(template, copy);
        Assert.Same(copy, h.Self);
        Assert.Same(arm, h.Child);
        Assert.Same(outside, h.Outside);
        Assert.Same(hand.Transform, h.Hand);
        Assert.Same(leg.GetComponent<Marker>(), h.Other);
        Assert.Equal(8, h.Other.Value);
        // The outside object and the null keep their places, while leg and hand are the copy's own
        // objects.
        Assert.Equal([leg, outside, null, hand], h.Listed);
        Assert.Equal([hand, arm], h.Arrayed);
        Assert.Same(hand.GetComponent<Marker>(), h.Nested[0][0]);
        Assert.Same(leg.GetComponent<Marker>(), h.Nested[1][0]);
        Assert.Equal([1, 2, 3], h.Numbers);
        // Equal contents are not enough here: a shared array would let a change in the copy reach
        // the template.
        Assert.NotSame(template.GetComponent<Holder>().Numbers, h.Numbers);
        Assert.Same(hand, h.Plan.Target);
        Assert.Same(outside, h.Plan.Next[0].Target);
        Assert.Same(h.Plan, h.Plan.Next[0].Back);                  // a record pointing back is copied once
        Assert.NotSame(template.GetComponent<Holder>().Plan, h.Plan);
        Assert.Same(h.SharedA, h.SharedB);                          // shared records stay shared
        Assert.Same(leg, h.SharedA.Target);
        Assert.Same(leg.Transform, h.Slot.Anchor);
        Assert.Equal(4, h.Slot.Index);
        Assert.Equal(new Vector3(1, 2, 3), h.Offset);
        Assert.Same(arm, h.Hidden);
        Assert.Null(h.NotAuthored);
    }

    [Fact]
    public void CloningLeavesTheTemplateAsItWasAndCopiesFlags()
    {
        using var w = new TestWorld();
        var (template, _) = BuildTemplate();
        template.Tag = "Bee";
        // The flags are set on three levels of the tree (tag on the root, active state on a child,
        // Enabled on a grandchild's component), so a copy that handled only the root would fail.
        template.Transform.Find("Leg").GameObject.SetActive(false);
        template.Transform.Find("Arm/Hand").GameObject.GetComponent<Marker>().Enabled = false;
        var copy = EngineObject.Instantiate(template);
        Assert.Equal("Bee", copy.Tag);
        Assert.False(copy.Transform.Find("Leg").GameObject.ActiveSelf);
        Assert.False(copy.Transform.Find("Arm/Hand").GameObject.GetComponent<Marker>().Enabled);
        // Remapping must write to the copy only; the template's Holder still points at the
        // template itself.
        Assert.Same(template, template.GetComponent<Holder>().Self);
        Assert.True(template.IsTemplate);
        Assert.False(copy.IsTemplate);
        // Children keep their order, here the order in which they were parented to the root.
        Assert.Equal(["Arm", "Leg"], copy.Transform.Children.Select(c => c.Name));
    }

    /// <summary>
    /// The parent stands at x = 10 without rotation, so world x is local x plus 10. Keeping the
    /// local placement gives 1 + 10 = 11; keeping the world placement gives local 1 - 10 = -9; an
    /// explicit position of 5 gives local 5 - 10 = -5. A position given without a rotation resets
    /// the template's 30 degrees to 0.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3> Placements => new()
    {
        // how, expected world position, world z rotation, local position
        { "as the template stands", new(1, 2, 0), 30f, new(1, 2, 0) },
        { "at a position, identity rotation", new(5, -1, 0), 0f, new(5, -1, 0) },
        { "at a position with a rotation", new(5, -1, 0), 90f, new(5, -1, 0) },
        { "under a parent, keeping the template's local placement", new(11, 2, 0), 30f, new(1, 2, 0) },
        { "under a parent, keeping its world placement", new(1, 2, 0), 30f, new(-9, 2, 0) },
        { "at a position under a parent", new(5, -1, 0), 90f, new(-5, -1, 0) },
    };

    [Theory, MemberData(nameof(Placements))]
    public void ACloneIsPlaced(string how, Vector3 position, float rotation, Vector3 local)
    {
        using var w = new TestWorld();
        var template = new GameObject("T");
        template.Transform.LocalPosition = new Vector3(1, 2, 0);
        template.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        var parent = GameObject.Create("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        // The case text selects the overload, so a row whose text matches no arm throws instead of
        // passing untested.
        var copy = how switch
        {
            "as the template stands" => EngineObject.Instantiate(template),
            "at a position, identity rotation" => EngineObject.Instantiate(template, new Vector3(5, -1, 0)),
            "at a position with a rotation" => EngineObject.Instantiate(template, new Vector3(5, -1, 0), new Vector3(0, 0, 90)),
            "under a parent, keeping the template's local placement" => EngineObject.Instantiate(template, parent.Transform),
            "under a parent, keeping its world placement" => EngineObject.Instantiate(template, parent.Transform, true),
            "at a position under a parent" => EngineObject.Instantiate(template, new Vector3(5, -1, 0), new Vector3(0, 0, 90), parent.Transform),
            _ => throw new ArgumentException(how),
        };
        AssertNear(position, copy.Transform.Position);
        Assert.Equal(rotation, copy.Transform.EulerAngles.Z, 3);
        AssertNear(local, copy.Transform.LocalPosition);
        // The word "parent" occurs in just the three cases that pass one, so the same check proves
        // that the other clones are not parented to it.
        Assert.Equal(how.Contains("parent"), copy.Transform.Parent == parent.Transform);
    }

    [Fact]
    public void CloningAComponentGivesTheCopysMatchingComponentAndALiveCopyWakes()
    {
        using var w = new TestWorld(("S", b =>
        {
            var go = b.CreateObject("Live");
            go.AddComponent<Marker>().Value = 1;
            go.AddComponent<Probe>();
            go.AddComponent<Marker>().Value = 2;
        }));
        var live = w.Host.Find("Live");
        // Destroying the first Marker and stepping a frame leaves the one with value 2 as the
        // object's first Marker. The copy therefore has to match components among those still
        // present, not by the positions they were added in.
        EngineObject.Destroy(live.GetComponents<Marker>()[0]);
        w.Step();
        var second = live.GetComponent<Marker>();
        var copy = EngineObject.Instantiate(second, new Vector3(3, 0, 0), Vector3.Zero);
        Assert.Equal(2, copy.Value);
        Assert.NotSame(second, copy);
        Assert.Same(copy.GameObject.GetComponent<Marker>(), copy);
        // One frame has been played and the clone is made after it, so its Awake is traced at
        // frame 1, without waiting for another step.
        Assert.Contains("Live(Clone).Awake@1", TestWorld.Trace);
    }

    [Fact]
    public void CloningSomethingMissingFailsClearly()
    {
        using var w = new TestWorld();
        var gone = GameObject.Create("Gone");
        EngineObject.Destroy(gone);
        // The destroy takes effect only when the frame ends, so without this step the object could
        // still be cloned.
        w.Step();
        // The cast settles which overload a bare null would select.
        Assert.Throws<ArgumentNullException>(() => EngineObject.Instantiate((GameObject)null));
        var e = Assert.Throws<ObjectDestroyedException>(() => EngineObject.Instantiate(gone));
        Assert.Contains("Gone", e.Message);
    }

    /// <summary>
    /// Compares by distance, since positions worked out through a parent or a rotation may carry
    /// small float errors.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
