using ShatterRange.Platform.Core;

namespace ShatterRange.Scenes;

/// <summary>The parts of the level's HUD that the guns and the look use.</summary>
/// <param name="CrossHairs">The normal crosshair and the one shown on a bottle.</param>
/// <param name="BulletIcons">The six bullet icons of the magazine.</param>
/// <param name="FireButton">The fire control: button 0 reaches the guns only while it is shown.</param>
/// <param name="TrackPad">The drag pad: the view turns only while it is shown.</param>
/// <param name="Score">Arcade feedback on a hit.</param>
/// <param name="TimerAnim">Arcade feedback on a hit outside level mode.</param>
public sealed record PlayerRigHud(
    SceneObject[] CrossHairs,
    SceneObject[] BulletIcons,
    SceneObject? FireButton,
    SceneObject? TrackPad,
    SceneObject? Score = null,
    SceneObject? TimerAnim = null);
