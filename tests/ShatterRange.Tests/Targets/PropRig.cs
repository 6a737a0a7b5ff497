using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Tests.Targets;

/// <summary>Small builders for the moving-prop tests: a cart body, a marker, and how far something has turned.</summary>
internal static class PropRig
{
    /// <summary>A 1 m box on a kinematic body, as a moving prop stands in the levels.</summary>
    public static T Mover<T>(string name, Vector3 position)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>().Size = Vector3.One;
        obj.AddComponent<RigidBody>().IsKinematic = true;
        return obj.AddComponent<T>();
    }

    /// <summary>A tall static trigger with the given tag.</summary>
    public static SceneObject Marker(string tag, Vector3 position)
    {
        var marker = new SceneObject("Marker-" + tag) { Tag = tag };
        marker.Transform.Position = position;
        var box = marker.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.2f, 3f, 3f);
        box.IsTrigger = true;
        return marker;
    }

    /// <summary>Signed degrees that <paramref name="rotation"/> turns about <paramref name="axis"/> (a unit axis it turns about alone).</summary>
    public static float DegreesAbout(Quaternion rotation, Vector3 axis)
    {
        float along = Vector3.Dot(new Vector3(rotation.X, rotation.Y, rotation.Z), axis);
        return float.RadiansToDegrees(2f * MathF.Atan2(along, rotation.W));
    }
}
