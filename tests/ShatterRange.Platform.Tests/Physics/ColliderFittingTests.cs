/*
 * Fits colliders of several kinds around a prop whose mesh hangs on a child, then measures them
 * from outside with rays instead of reading their sizes. Prop builds the object, AddFittedCollider
 * sizes a collider on its root, and a ray from the side and one from above find the surfaces. The
 * queries are static and take no scene, so a PhysicsScene has to be alive before the colliders are
 * made and while the rays are cast.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Physics;

[Collection("Engine")]
public sealed class ColliderFittingTests
{
    /// <summary>A bottle-like prop: a 0.2 × 0.6 × 0.2 body on a child part, standing on y = 0 at x = 2.</summary>
    private static SceneObject Prop(float scale = 1f)
    {
        var root = new SceneObject("prop");
        root.Transform.Position = new Vector3(2f, 0f, 0f);
        // The scale sits on the root, so it stretches the child's offset as well as its mesh: at 2
        // the top moves from 0.6 to 1.2.
        root.Transform.LocalScale = new Vector3(scale);
        var body = new SceneObject("body", root);
        body.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshBuilder.Box(0.2f, 0.6f, 0.2f);
        renderer.Material = new Material("glass", Color.White);
        return root;
    }

    /// <summary>
    /// The box, cylinder and capsule have their side at 2 - 0.1 = 1.9. The sphere takes its radius
    /// from the longest side, 0.6 / 2 = 0.3, so its side is at 1.7 while its top stays at 0.6.
    /// </summary>
    [Theory]
    [InlineData(ColliderKind.Box, typeof(BoxCollider), 1.9f, 0.6f)]
    [InlineData(ColliderKind.Cylinder, typeof(CylinderCollider), 1.9f, 0.6f)]
    [InlineData(ColliderKind.Capsule, typeof(CapsuleCollider), 1.9f, 0.6f)]
    [InlineData(ColliderKind.Sphere, typeof(SphereCollider), 1.7f, 0.6f)]
    public void FittedCollider_WrapsTheMeshesBelowTheObject(ColliderKind kind, Type expected, float sideHitX, float topHitY)
    {
        using var scene = new PhysicsScene();
        var prop = Prop();

        var collider = prop.AddFittedCollider(kind);

        Assert.IsType(expected, collider);
        Assert.True(PhysicsQueries.Raycast(new Vector3(-5f, 0.3f, 0f), Vector3.UnitX, out var side));
        Assert.Equal(sideHitX, side.Point.X, 2);
        Assert.True(PhysicsQueries.Raycast(new Vector3(2f, 5f, 0f), -Vector3.UnitY, out var top));
        Assert.Equal(topHitY, top.Point.Y, 2);
        // The hit names the root, where the collider was added, and not the child that holds the
        // mesh.
        Assert.Same(prop, top.SceneObject);
    }

    [Fact]
    public void FittedCollider_FollowsTheObjectsScale()
    {
        using var scene = new PhysicsScene();
        Prop(scale: 2f).AddFittedCollider(ColliderKind.Cylinder);

        Assert.True(PhysicsQueries.Raycast(new Vector3(2f, 5f, 0f), -Vector3.UnitY, out var top));
        Assert.Equal(1.2f, top.Point.Y, 2);
    }

    [Fact]
    public void FittedCollider_OnAnObjectWithoutMeshes_SaysSo()
    {
        using var scene = new PhysicsScene();
        var empty = new SceneObject("marker");

        var error = Assert.Throws<InvalidOperationException>(() => empty.AddFittedCollider());

        Assert.Contains("'marker'", error.Message);
        // A failed fit must not leave a collider without a shape on the object.
        Assert.Empty(empty.Components);
    }
}
