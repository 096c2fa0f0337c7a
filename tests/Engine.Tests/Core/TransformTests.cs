/*
 * Checks the transform hierarchy: angle wrapping, composing world values through parents, keeping
 * or dropping the world pose on SetParent, zero scales and sibling order. Make builds objects from
 * local values, a test then changes or reparents them, and the Near overloads compare results
 * within a small tolerance. A TestWorld is created first in each test, because GameObject.Create
 * needs a world to put the objects in. Tables of cases hold expected values worked out by hand.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Parents first with worldPositionStays off and then writes the local values, so position,
    /// rotation and scale are always relative to the parent. A null scale means one, since
    /// Vector3.One cannot be a default argument.
    /// </summary>
    static GameObject Make(string name, Vector3 position, float rotationZ = 0f, Vector3? scale = null, Transform parent = null)
    {
        var go = GameObject.Create(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = new Vector3(0, 0, rotationZ);
        go.Transform.LocalScale = scale ?? Vector3.One;
        return go;
    }

    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares the six entries one by one, which catches a mirror or skew that position and angle
    /// could hide. The matrix holds no z, so depth has to be checked through Position.
    /// </summary>
    static void Near(Matrix3x2 expected, Matrix3x2 actual)
    {
        float[] e = [expected.M11, expected.M12, expected.M21, expected.M22, expected.M31, expected.M32];
        float[] a = [actual.M11, actual.M12, actual.M21, actual.M22, actual.M31, actual.M32];
        for (int i = 0; i < 6; i++) Assert.True(MathF.Abs(e[i] - a[i]) < 1e-4f, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Angles wrap into 0 up to but not including 360: 450 - 360 = 90, and -720.5 + 3 * 360 =
    /// 359.5. The tiny negative is the hard case, because -0.00001 + 360 rounds to exactly 360 in a
    /// float and must still read as 0.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(450f, 90f)]
    [InlineData(360f, 0f)]
    [InlineData(-720.5f, 359.5f)]
    [InlineData(-0.00001f, 0f)]
    [InlineData(180f, 180f)]
    public void RotationsReadBackInZeroTo360(float written, float read)
    {
        using var w = new TestWorld();
        // The parent is left unrotated so that the local and the world angle must read back the
        // same.
        var parent = Make("P", Vector3.Zero, 0f);
        var child = Make("C", Vector3.Zero, 0f, parent: parent.Transform);
        child.Transform.LocalEulerAngles = new Vector3(0, 0, written);
        Assert.Equal(read, child.Transform.LocalEulerAngles.Z, 3);
        child.Transform.EulerAngles = new Vector3(0, 0, written);
        Assert.Equal(read, child.Transform.EulerAngles.Z, 3);
        // The upper limit rejects a 360 that rounding let through.
        Assert.InRange(child.Transform.EulerAngles.Z, 0f, 359.9999f);
    }

    /// <summary>
    /// For the quarter turn, (1,0) becomes (0,1), plus (10,0) gives (10,1), and the angles add to
    /// 100. A negative x scale reverses the turn, so 30 reads as 330. With a zero z scale the
    /// child's depth is still 5 + 1 = 6: its z offset is added, not flattened.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3, Vector3, float, Vector3, float, Vector3> Compositions => new()
    {
        // parent position, rotation, scale; child local position, rotation; expected world position, rotation, lossy scale
        { "translated", new(10, 0, 1), 0f, Vector3.One, new(1, 2, 3), 15f, new(11, 2, 4), 15f, Vector3.One },
        { "turned a quarter", new(10, 0, 0), 90f, Vector3.One, new(1, 0, 0), 10f, new(10, 1, 0), 100f, Vector3.One },
        { "scaled", Vector3.Zero, 0f, new(2, 3, 1), new(1, 1, 0), 0f, new(2, 3, 0), 0f, new(2, 3, 1) },
        { "mirrored by a negative x scale", Vector3.Zero, 0f, new(-1, 1, 1), new(1, 0, 0), 30f, new(-1, 0, 0), 330f, new(-1, 1, 1) },
        { "a zero z scale", new(0, 0, 5), 0f, new(0.4f, 0.4f, 0), new(1, 1, 1), 0f, new(0.4f, 0.4f, 6), 0f, new(0.4f, 0.4f, 0) },
    };

    [Theory, MemberData(nameof(Compositions))]
    public void WorldValuesComposeThroughTheParent(string name, Vector3 pPos, float pRot, Vector3 pScale, Vector3 cPos, float cRot,
        Vector3 worldPos, float worldRot, Vector3 lossy)
    {
        using var w = new TestWorld();
        var parent = Make("P " + name, pPos, pRot, pScale);
        var child = Make("C", cPos, cRot, parent: parent.Transform);
        Near(worldPos, child.Transform.Position);
        Assert.Equal(worldRot, child.Transform.EulerAngles.Z, 3);
        Near(lossy, child.Transform.LossyScale);
        Near(worldPos, parent.Transform.TransformPoint(cPos));
        // The inverse must recover z as well, even in the row whose parent has a z scale of 0,
        // where dividing by the scale would not give a finite number.
        Near(cPos, parent.Transform.InverseTransformPoint(worldPos));
        // Writing the world values back gives the same local values.
        child.Transform.Position = worldPos;
        child.Transform.EulerAngles = new Vector3(0, 0, worldRot);
        Near(cPos, child.Transform.LocalPosition);
        Assert.Equal(Mathx.Repeat360(cRot), child.Transform.LocalEulerAngles.Z, 3);
    }

    /// <summary>
    /// The x and y scales have equal size in each row. An uneven scale above a turned child would
    /// need a skew, which position, rotation and scale cannot express, and the world pose could
    /// then not be kept.
    /// </summary>
    public static TheoryData<string, Vector3, float, Vector3, float> Parents => new()
    {
        // parent placement (position, z rotation, scale) and its x/y rotation (180 mirrors it head-on)
        { "at the origin", Vector3.Zero, 0f, Vector3.One, 0f },
        { "moved and turned", new(3, -2, 1), 75f, Vector3.One, 0f },
        { "uniformly scaled", new(1, 1, 0), 30f, new(2, 2, 2), 0f },
        { "mirrored by scale", new(-4, 0, 0), 20f, new(-0.4f, 0.4f, 0.4f), 0f },
        { "mirrored by a half turn about y", new(2, 5, 0), 40f, Vector3.One, 180f },
        { "with a zero z scale", new(1, 2, 3), 10f, new(1, 1, 0), 0f },
    };

    [Theory, MemberData(nameof(Parents))]
    public void ParentingAndUnparentingKeepTheWorldPose(string name, Vector3 pPos, float pRot, Vector3 pScale, float pTurnY)
    {
        using var w = new TestWorld();
        var grand = Make("G", new Vector3(1, 0, 0), 15f);
        var parent = Make("P " + name, pPos, pRot, pScale, grand.Transform);
        // Make sets z rotation alone, so the half turn about y is written here together with the
        // same z angle.
        parent.Transform.LocalEulerAngles = new Vector3(0, pTurnY, pRot);
        var rider = Make("Rider", new Vector3(-1, 3, 0.5f), 200f, new Vector3(0.4f, 0.4f, 0.4f));
        var before = rider.Transform.WorldMatrix;
        var beforePos = rider.Transform.Position;

        // SetParent without a second argument keeps the world pose by working out new local
        // values; the matrix, depth and angle must all come out unchanged.
        rider.Transform.SetParent(parent.Transform);
        Near(before, rider.Transform.WorldMatrix);
        Near(beforePos, rider.Transform.Position);
        Assert.Equal(200f, rider.Transform.EulerAngles.Z, 2);

        parent.Transform.Position += new Vector3(1, 1, 0);     // the rider moves with its parent
        Near(beforePos + new Vector3(1, 1, 0), rider.Transform.Position);

        // Taken again after the parent has moved, because unparenting must keep the current pose
        // and not the one from before parenting.
        var moved = rider.Transform.WorldMatrix;
        rider.Transform.SetParent(null);
        Near(moved, rider.Transform.WorldMatrix);
        Assert.Null(rider.Transform.Parent);
        // Under the parent with a zero z scale, a plain division would leave infinity or NaN in
        // the rider's scale.
        Assert.All(new[] { rider.Transform.LocalScale.X, rider.Transform.LocalScale.Y, rider.Transform.LocalScale.Z }, v => Assert.True(float.IsFinite(v)));
    }

    [Fact]
    public void ParentingWithoutKeepingTheWorldPoseKeepsTheLocalValues()
    {
        using var w = new TestWorld();
        var parent = Make("P", new Vector3(5, 5, 0), 90f, new Vector3(2, 2, 2));
        var child = Make("C", new Vector3(1, 0, 0), 10f, new Vector3(0.5f, 0.5f, 0.5f));
        child.Transform.SetParent(parent.Transform, false);
        Near(new Vector3(1, 0, 0), child.Transform.LocalPosition);
        // The parent doubles (1,0) to (2,0), turns it a quarter to (0,2) and adds (5,5), which
        // gives (5,7).
        Near(new Vector3(5, 7, 0), child.Transform.Position);
        Assert.Equal(100f, child.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void AnObjectScaledToZeroKeepsEveryValueFinite()
    {
        using var w = new TestWorld();
        var panel = Make("Panel", new Vector3(2, 3, 0), 0f, Vector3.Zero);
        var child = Make("Child", new Vector3(1, 1, 0), 0f, parent: panel.Transform);
        // A parent scaled to zero puts every child at its own position, so this target cannot be
        // reached. The test asks for finite values and does not expect (4,4).
        child.Transform.Position = new Vector3(4, 4, 0);
        var local = panel.Transform.InverseTransformPoint(new Vector3(5, 5, 0));
        foreach (var v in new[] { child.Transform.LocalPosition, child.Transform.Position, local, panel.Transform.Right, panel.Transform.Up })
            Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z), $"{v}");
        // The axis keeps unit length and direction at zero scale, so it cannot come from
        // normalising a scaled vector.
        Near(new Vector3(1, 0, 0), panel.Transform.Right);
        panel.Transform.LocalScale = Vector3.One;
        child.Transform.SetParent(null);
        Assert.True(float.IsFinite(child.Transform.LocalScale.X));
    }

    [Fact]
    public void ChildrenAreOrderedByIndexAndLaterSiblingsRenumberAfterAnUnparent()
    {
        using var w = new TestWorld();
        var root = Make("Root", Vector3.Zero);
        // Creation order sets sibling order. ToArray runs the lazy Select once, so the four
        // objects are made a single time.
        var kids = Enumerable.Range(0, 4).Select(i => Make($"K{i}", new Vector3(i, 0, 0), parent: root.Transform)).ToArray();
        Assert.Equal(4, root.Transform.ChildCount);
        Assert.Equal(["K0", "K1", "K2", "K3"], Enumerable.Range(0, 4).Select(i => root.Transform.GetChild(i).Name));

        // Taking K1 out closes the gap: K2 moves from index 2 to 1 and K3 from 3 to 2.
        kids[1].Transform.SetParent(null);
        Assert.Equal(["K0", "K2", "K3"], Enumerable.Range(0, 3).Select(i => root.Transform.GetChild(i).Name));
        Assert.Equal(1, kids[2].Transform.SiblingIndex);
        Assert.Equal(2, kids[3].Transform.SiblingIndex);

        kids[3].Transform.SetAsFirstSibling();
        Assert.Equal(["K3", "K0", "K2"], root.Transform.Children.Select(c => c.Name));
        // Three children are left, so 3 is the first index out of range. The message has to name
        // the parent.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => root.Transform.GetChild(3));
        Assert.Contains("Root", e.Message);
        // K0 is a child of Root, so this would close a loop in the hierarchy and must be refused.
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(kids[0].Transform));
    }
}
