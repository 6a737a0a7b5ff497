using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.State;

namespace ShatterRange.Weapons;

/// <summary>Gives a crosshair the player's size, and the plain one their colour (the one over a bottle keeps its own, which says "on target").</summary>
public sealed class CrosshairLook : Component
{
    public Image crosshair = null!;

    /// <summary>Whether the player's colour tints it.</summary>
    public bool tinted;

    protected override void OnEnable() => Apply();

    // The settings can change over the pause panel while it shows.
    protected override void OnFrame() => Apply();

    private void Apply()
    {
        if (tinted)
        {
            crosshair.Color = ControlSettings.CrosshairColours[ControlSettings.CrosshairColour].Colour;
        }

        crosshair.Transform.LocalScale = new Vector3(ControlSettings.CrosshairSizes[ControlSettings.CrosshairSize].Scale);
    }
}
