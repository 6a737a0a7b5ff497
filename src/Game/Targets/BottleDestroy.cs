using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>Break debris that clears away after a few seconds.</summary>
public sealed class BottleDestroy : Component
{
    /// <summary>Seconds of game time the debris lies.</summary>
    public const float Lifetime = 4f;

    protected override void OnStart() => SceneObject.Destroy(SceneObject, Lifetime);
}
