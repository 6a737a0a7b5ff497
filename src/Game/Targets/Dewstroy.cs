using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Targets;

/// <summary>An obstacle that stops the action bullet: both disappear, and nothing is scored.</summary>
public sealed class Dewstroy : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(TargetTags.Victory))
        {
            SceneObject.Destroy(SceneObject);
            SceneObject.Destroy(other.SceneObject);
        }
    }
}
