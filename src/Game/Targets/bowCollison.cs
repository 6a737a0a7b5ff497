using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Targets;

/// <summary>A short-lived arrow: gone after 2 s, or at once when it touches a "Cube".</summary>
public sealed class bowCollison : Component
{
    /// <summary>Seconds an arrow lasts when it touches nothing.</summary>
    public const float LifeSeconds = 2f;

    protected override void OnStart() => SceneObject.Destroy(SceneObject, LifeSeconds);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(TargetTags.Cube))
        {
            Log.Debug("let see is it triggered :");
            SceneObject.Destroy(SceneObject);
        }
    }
}
