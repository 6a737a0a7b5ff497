using Jitter2.Dynamics;

namespace ShatterRange.Platform.Physics;

/// <summary>The body of one collider without a rigid body: it stays where its object is.</summary>
internal sealed class StaticBody : PhysicsBody
{
    public StaticBody(PhysicsWorld world, Collider collider, int id)
        : base(world, collider.SceneObject, id)
    {
        Native.MotionType = MotionType.Static;
        Attach(collider);
    }

    public override void BeforeStep(float dt) => SyncForQuery();
}
