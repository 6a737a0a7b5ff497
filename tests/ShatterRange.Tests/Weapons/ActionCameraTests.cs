using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;

namespace ShatterRange.Tests.Weapons;

[Collection("Engine")]
public sealed class ActionCameraTests
{
    [Fact]
    public void ActionCamera_HoldsTheFlyingBulletInTheMiddleOfTheView_FrameByFrame()
    {
        using var range = WeaponRange.Start(gun: 0, bullets: 3, bottles: [WeaponRange.AheadAt10 + new Vector3(0f, 0f, -30f)]);
        Assert.True(range.Game.AimAt(range.Bottles[0].Name));
        range.Game.ClickButton(0);
        var bullet = SceneObject.FindWithTag(TargetTags.Victory)!.Transform;
        var camera = range.Rig.ActionCam.GetComponent<Camera>()!;

        var offCentre = new List<float>();
        for (int frame = 0; frame < 20; frame++)
        {
            range.Game.Step(1);
            var seen = camera.WorldToViewportPoint(bullet.DrawnPosition);
            offCentre.Add(Vector2.Distance(new Vector2(seen.X, seen.Y), new Vector2(0.5f)));
        }

        // Drawn between physics steps, the bullet would shake about the middle if the camera chased its 50 Hz poses.
        Assert.All(offCentre, d => Assert.InRange(d, 0f, 1e-3f));
    }
}
