/*
 * Checks the transform tree and the angle and smoothing helpers of GameMath. No engine is started:
 * root objects come from SceneObject.CreateTemplate and children are built under them, so the
 * class needs no engine collection. Poses are compared through Close where rounding is expected,
 * and exactly where a cached or untouched value must be the same. Tree and Change serve the world
 * pose test, which applies one named change to a tree already read and to a fresh one.
 */
using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

public sealed class TransformTests
{
    /// <summary>
    /// Allows for the rounding of quaternion and matrix arithmetic in vector comparisons.
    /// </summary>
    private static readonly VectorComparer Close = new(1e-4f);

    [Fact]
    public void ChildPose_FollowsParentRotationAndScale()
    {
        var parent = SceneObject.CreateTemplate("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.Rotation = GameMath.FromEuler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child", parent);

        // Scale comes first, then rotation, then position: (1, 0, 0) becomes (2, 0, 0), then (0,
        // 0, -2), then (5, 0, -2).
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // +90° about Y turns +X into -Z.
        Assert.Equal(new Vector3(5, 0, -2), child.Transform.Position, Close);
        Assert.Equal(new Vector3(0, 0, -1), child.Transform.Right, Close);
        Assert.Equal(new Vector3(-1, 0, 0), child.Transform.Forward, Close);

        // Setting a world position goes the other way: less the parent's (5, 0, 0) it is (0, 4,
        // 0), the turn about Y leaves that alone, and half of it is (0, 2, 0).
        child.Transform.Position = new Vector3(5, 4, 0);
        Assert.Equal(new Vector3(0, 2, 0), child.Transform.LocalPosition, Close);
        Assert.Equal(new Vector3(5, 4, 0), Vector3.Transform(Vector3.Zero, child.Transform.LocalToWorld), Close);
    }

    /// <summary>
    /// Each name must have a case in Change, and each change must move the child's world position,
    /// or the last assertion of the test fails.
    /// </summary>
    public static TheoryData<string> Changes => ["grandparent moved", "grandparent turned", "parent scaled", "child moved", "parent to the root", "child to another parent"];

    /// <summary>
    /// A world pose read once is kept until something above or at the object changes: after any change
    /// the pose read is exactly the one of the same tree built with that change from the start.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void WorldPose_ReadBeforeAChange_IsTheChangedTreesExactly(string change)
    {
        var readBefore = Tree();
        // The values are discarded, but the read matters: it fills the kept world pose, which the
        // change must then make invalid.
        _ = (readBefore.Transform.Position, readBefore.Transform.Rotation, readBefore.Transform.LossyScale);
        Change(readBefore, change);
        var builtChanged = Tree();
        Change(builtChanged, change);

        // Compared without tolerance: both trees go through the same arithmetic, so even a
        // last-digit difference means the pose came by another path.
        Assert.Equal(
            (builtChanged.Transform.Position, builtChanged.Transform.Rotation, builtChanged.Transform.LossyScale),
            (readBefore.Transform.Position, readBefore.Transform.Rotation, readBefore.Transform.LossyScale));
        // Guards against a change that does nothing, for which the comparison above would pass
        // whatever was kept.
        Assert.NotEqual(Tree().Transform.Position, readBefore.Transform.Position);
    }

    [Fact]
    public void SetParent_KeepsTheWorldPoseByDefault()
    {
        var parent = SceneObject.CreateTemplate("parent");
        parent.Transform.Position = new Vector3(0, 3, 0);
        parent.Transform.Rotation = GameMath.FromEuler(30, 0, 0);
        var child = SceneObject.CreateTemplate("child");
        child.Transform.Position = new Vector3(1, 1, 1);

        child.Transform.SetParent(parent.Transform);

        Assert.Equal(new Vector3(1, 1, 1), child.Transform.Position, Close);
        Assert.Same(child.Transform, parent.Transform.GetChild(0));
        // The parent can't go under its own child, as that would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Fact]
    public void LookAt_PointsForwardAtTheTarget()
    {
        var eye = SceneObject.CreateTemplate("eye");
        eye.Transform.Position = new Vector3(1, 2, 3);

        eye.Transform.LookAt(new Vector3(4, 6, 3));

        // The offset to the target is (3, 4, 0), of length 5, so the direction is (0.6, 0.8, 0).
        // Forward is the object's local -Z, as the next line confirms.
        Assert.Equal(new Vector3(0.6f, 0.8f, 0), eye.Transform.Forward, Close);
        Assert.Equal(new Vector3(0.6f, 0.8f, 0), eye.Transform.TransformDirection(-Vector3.UnitZ), Close);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 180f, 5f)]
    [InlineData(0f, 270f, 0f)]
    public void EulerAngles_RoundTrip(float x, float y, float z)
    {
        var q = GameMath.FromEuler(x, y, z);
        var back = GameMath.FromEuler(GameMath.ToEuler(q));

        // A quaternion and its negative are the same rotation, so the dot product may be near 1 or
        // -1. Comparing rotations also lets the angles come back in another form, such as -10 for
        // 350.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.99999f);
    }

    [Theory]
    [InlineData(350f, 10f, 0.5f, 0f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(90f, 180f, 0.5f, 135f)]
    public void LerpAngle_TakesTheShorterArc(float a, float b, float t, float expected)
    {
        // From 350 to 10 the short way is +20, so halfway is 360, which Repeat folds to 0. From 10
        // to 350 it is -20, which gives 0 directly.
        Assert.Equal(expected, GameMath.Repeat(GameMath.LerpAngle(a, b, t), 360f), 3);
    }

    [Fact]
    public void SmoothDamp_ReachesTheTargetWithoutOvershoot()
    {
        float value = 0f, velocity = 0f;
        float max = 0f;
        for (int i = 0; i < 200; i++)
        {
            // The velocity must be carried from call to call. 200 steps of 0.02 s are 4 s, many
            // times the smoothing time of 0.3 s.
            value = GameMath.SmoothDamp(value, 10f, ref velocity, 0.3f, 0.02f);
            max = MathF.Max(max, value);
        }

        Assert.Equal(10f, value, 2);
        Assert.True(max <= 10f + 1e-4f);
    }

    [Fact]
    public void TurnOrMoveByZero_LeavesTheTransformUntouched()
    {
        var prop = SceneObject.CreateTemplate("prop");
        prop.Transform.Rotation = GameMath.FromEuler(10, 20, 30);
        var rotation = prop.Transform.Rotation;
        int version = prop.Transform.Version;

        for (int i = 0; i < 100; i++)
        {
            prop.Transform.Rotate(Vector3.Zero);
            prop.Transform.Translate(Vector3.Zero);
        }

        Assert.Equal(rotation, prop.Transform.Rotation);
        // Version must not rise either: a zero turn or move is no change, so nothing that depends
        // on the pose has to be worked out again.
        Assert.Equal(version, prop.Transform.Version);
    }

    // A child two levels down a turned, scaled, moved tree.
    private static SceneObject Tree()
    {
        var grandparent = SceneObject.CreateTemplate("grandparent");
        grandparent.Transform.Position = new Vector3(1f, 2f, 3f);
        grandparent.Transform.Rotation = GameMath.FromEuler(10f, 20f, 30f);
        var parent = new SceneObject("parent", grandparent);
        parent.Transform.LocalPosition = new Vector3(0.5f, -1f, 2f);
        parent.Transform.LocalRotation = GameMath.FromEuler(-15f, 40f, 5f);
        parent.Transform.LocalScale = new Vector3(1.5f, 0.5f, 2f);
        var child = new SceneObject("child", parent);
        child.Transform.LocalPosition = new Vector3(0.3f, 0.7f, -0.2f);
        child.Transform.LocalRotation = GameMath.FromEuler(5f, -25f, 12f);
        return child;
    }

    /// <summary>
    /// Takes the child and reaches the two levels above it through Parent. Both reparenting cases
    /// pass keepWorldPose: false, so the local pose stays and the world pose changes; the default
    /// would keep the world pose and leave nothing to detect.
    /// </summary>
    private static void Change(SceneObject child, string change)
    {
        var parent = child.Transform.Parent!;
        var grandparent = parent.Parent!;
        switch (change)
        {
            case "grandparent moved": grandparent.Position += new Vector3(0f, 1f, 0f); break;
            case "grandparent turned": grandparent.Rotation *= GameMath.FromEuler(0f, 15f, 0f); break;
            case "parent scaled": parent.LocalScale = new Vector3(3f); break;
            case "child moved": child.Transform.LocalPosition += new Vector3(0.1f, 0f, 0f); break;
            case "parent to the root": parent.SetParent(null, keepWorldPose: false); break;
            case "child to another parent": child.Transform.SetParent(SceneObject.CreateTemplate("other").Transform, keepWorldPose: false); break;
            default: throw new ArgumentException(change, nameof(change));
        }
    }
}
