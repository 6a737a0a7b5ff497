using ShatterRange.Platform.Core;

namespace ShatterRange.Weapons;

/// <summary>A small touch handler of the HUD's bullet display; a press on it only leaves a diagnostic line.</summary>
public sealed class BulletControl : Component
{
    /// <summary>Hidden when the HUD starts.</summary>
    public SceneObject? LevelFailed;

    protected override void OnStart() => LevelFailed?.SetActive(false);

    /// <summary>The pointer went down on the element.</summary>
    public void OnPointerDown() => Engine.Current.Log.Debug("bullet display pressed");
}
