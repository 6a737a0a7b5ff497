using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Targets;

/// <summary>Creates the player object once and keeps the pointer captured: a press takes it back after the player let it go.</summary>
public sealed class PlayerSpawner : Component
{
    /// <summary>The player object, copied at its own position and rotation.</summary>
    public SceneObject? playerTemplate;

    protected override void OnStart()
    {
        if (playerTemplate is not null)
        {
            SceneObject.Instantiate(playerTemplate, playerTemplate.Transform.Position, playerTemplate.Transform.Rotation);
        }

        Input.RequestPointerLock();
    }

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Input.RequestPointerLock();
        }
    }
}
