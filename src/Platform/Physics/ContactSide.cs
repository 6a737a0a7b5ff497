using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Physics;

/// <summary>One side of a contact or trigger entry, captured when it happens: hooks run later, when the collider may have left the world.</summary>
internal readonly record struct ContactSide(Collider Collider, RigidBody? RigidBody, SceneObject BodyObject)
{
    public static ContactSide Of(ColliderShape shape)
    {
        var body = (PhysicsBody)shape.RigidBody.Tag!;
        return new ContactSide(shape.Collider, body.RigidBody, body.Owner);
    }
}
