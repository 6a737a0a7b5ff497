using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

// The component keeps the name every scene and level refers to it by; the file is named for what it does.
/// <summary>Heavier break debris that stays on the ground a while before it clears away.</summary>
public sealed class Part0Destroy : Component
{
    /// <summary>Seconds of game time the debris lies.</summary>
    public const float Lifetime = 20f;

    protected override void OnStart() => SceneObject.Destroy(SceneObject, Lifetime);
}
