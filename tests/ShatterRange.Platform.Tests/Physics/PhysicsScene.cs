using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Physics;

/// <summary>A running engine with an empty scene, and shortcuts for the objects physics tests build in it.</summary>
public sealed class PhysicsScene : IDisposable
{
    private readonly EngineFixture fixture;

    /// <param name="build">Builds the boot scene; objects may also be made once it is loaded.</param>
    public PhysicsScene(Action? build = null) => fixture = new EngineFixture(build);

    public Engine Engine => fixture.Engine;

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public void Steps(int count) => fixture.Frames(count, Clock.FixedStep);

    /// <summary>Runs frames at the window's rate: some hold no fixed step, some one.</summary>
    public void Frames(int count) => fixture.Frames(count);

    /// <summary>A static box whose top face is at y = 0.</summary>
    public SceneObject Floor(string tag = SceneObject.Untagged)
    {
        var floor = Box("floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        floor.Tag = tag;
        return floor;
    }

    public static SceneObject Box(string name, Vector3 position, Vector3? size = null, bool trigger = false)
    {
        var box = new SceneObject(name);
        box.Transform.Position = position;
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = size ?? Vector3.One;
        collider.IsTrigger = trigger;
        return box;
    }

    public static RigidBody DynamicBox(string name, Vector3 position, float size = 0.5f, float mass = 1f)
    {
        var box = Box(name, position, new Vector3(size));
        var body = box.AddComponent<RigidBody>();
        body.Mass = mass;
        return body;
    }

    public void Dispose() => fixture.Dispose();
}
