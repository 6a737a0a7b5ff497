using ShatterRange.Platform.Core;

namespace ShatterRange.Scenes;

/// <summary>Switches another object on each time its own object is switched on: a side panel that comes with a screen.</summary>
public sealed class ShowAlong : Component
{
    public SceneObject? other;

    protected override void OnEnable() => other?.SetActive(true);
}
