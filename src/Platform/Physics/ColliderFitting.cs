using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// Colliders sized from what an object shows. Models made in code carry no collision shapes: use
/// these to give a spawned bottle, prop or target a collider that matches its meshes in one call.
/// </summary>
public static class ColliderFitting
{
    /// <summary>
    /// Adds a collider of <paramref name="kind"/> to <paramref name="obj"/> that wraps the meshes of
    /// every <see cref="MeshRenderer"/> on it and below it (inactive ones included), in the object's
    /// own space, so it scales and turns with the object.
    /// </summary>
    /// <exception cref="InvalidOperationException">Nothing on or below the object has a mesh.</exception>
    public static Collider AddFittedCollider(this SceneObject obj, ColliderKind kind = ColliderKind.Box) =>
        obj.AddFittedCollider(LocalMeshBounds(obj), kind);

    /// <summary>Adds a collider of <paramref name="kind"/> that wraps <paramref name="localBounds"/>, a box in the object's own space (for a spawned model, its <see cref="Model.Bounds"/>).</summary>
    public static Collider AddFittedCollider(this SceneObject obj, BoundingBox localBounds, ColliderKind kind = ColliderKind.Box)
    {
        var size = localBounds.Size;
        Collider collider = kind switch
        {
            ColliderKind.Cylinder => Cylinder(obj, size),
            ColliderKind.Capsule => Capsule(obj, size),
            ColliderKind.Sphere => Sphere(obj, size),
            _ => Box(obj, size),
        };
        collider.Center = localBounds.Center;
        return collider;
    }

    /// <summary>The box around the meshes on and below <paramref name="obj"/>, in its own space (before its scale).</summary>
    /// <exception cref="InvalidOperationException">Nothing on or below the object has a mesh.</exception>
    public static BoundingBox LocalMeshBounds(SceneObject obj)
    {
        Matrix4x4.Invert(obj.Transform.LocalToWorld, out var worldToLocal);
        BoundingBox? bounds = null;
        foreach (var renderer in obj.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is { } mesh)
            {
                var box = mesh.Bounds.Transformed(renderer.Transform.LocalToWorld * worldToLocal);
                bounds = bounds is { } sofar ? sofar.Union(box) : box;
            }
        }

        return bounds ?? throw new InvalidOperationException($"'{obj.Name}' has no mesh on it or below it to fit a collider to.");
    }

    private static BoxCollider Box(SceneObject obj, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    private static CylinderCollider Cylinder(SceneObject obj, Vector3 size)
    {
        var cylinder = obj.AddComponent<CylinderCollider>();
        cylinder.Radius = MathF.Max(size.X, size.Z) / 2f;
        cylinder.Height = size.Y;
        return cylinder;
    }

    private static CapsuleCollider Capsule(SceneObject obj, Vector3 size)
    {
        var capsule = obj.AddComponent<CapsuleCollider>();
        var (axis, length, across) = size.X >= size.Y && size.X >= size.Z
            ? (ColliderAxis.X, size.X, MathF.Max(size.Y, size.Z))
            : size.Z > size.Y ? (ColliderAxis.Z, size.Z, MathF.Max(size.X, size.Y)) : (ColliderAxis.Y, size.Y, MathF.Max(size.X, size.Z));
        capsule.Axis = axis;
        capsule.Radius = across / 2f;
        capsule.Height = length;
        return capsule;
    }

    private static SphereCollider Sphere(SceneObject obj, Vector3 size)
    {
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2f;
        return sphere;
    }
}
