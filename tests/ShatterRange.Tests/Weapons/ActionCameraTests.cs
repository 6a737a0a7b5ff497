using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Physics;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Tests.Targets;
using ShatterRange.Weapons;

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
            // The drawn bullet as the drawn camera sees it: the camera is drawn shifted with the bullet.
            var seen = camera.WorldToViewportPoint(camera.Transform.Position + (bullet.DrawnPosition - camera.Transform.DrawnPosition));
            offCentre.Add(Vector2.Distance(new Vector2(seen.X, seen.Y), new Vector2(0.5f)));
        }

        // Drawn between physics steps, the bullet would shake about the middle if the camera chased its 50 Hz poses.
        Assert.All(offCentre, d => Assert.InRange(d, 0f, 1e-3f));
    }

    [Fact]
    public void FollowCamera_SitsExactlyBehindAndAboveTheFlyingBullet_AndStopsForGoodNearTheBottle()
    {
        using var range = TargetRange.Open();
        var bottle = TargetRange.Target<Health>(new Vector3(0f, 0f, -12f), name: "Bottle");
        bottle.SceneObject.Tag = TargetTags.Finish;
        var bullet = new SceneObject("Bullet") { Tag = TargetTags.Victory };
        bullet.Transform.Position = new Vector3(0f, 0.8f, 4f);
        bullet.AddComponent<SphereCollider>().Radius = 0.02f;
        var body = bullet.AddComponent<RigidBody>();
        body.UseGravity = false;
        var follow = new SceneObject("ActionCam").AddComponent<camfollow>();
        follow.useFixedLookDirection = true;
        follow.fixedLookDirection = new Vector3(0f, 0f, -1f);
        // Low enough to pass the bottle within reach as the bullet flies over it.
        follow.followHeight = 0.5f;
        range.Game.Step(2);
        body.Velocity = new Vector3(0f, 0f, -10f);

        var seen = new List<Vector3>();
        while (follow.Enabled && seen.Count < 200)
        {
            range.Game.Step();
            seen.Add(follow.Transform.Position - bullet.Transform.Position);
        }

        // Behind along the fixed direction and above, as far as the follow distances say, in every frame, up to the frame it stopped.
        Assert.All(seen, offset => Assert.True(Vector3.Distance(offset, new Vector3(0f, follow.followHeight, follow.followDistance)) < 1e-4f, $"{offset}"));
        Assert.InRange(follow.dist, 0f, camfollow.StopDistance);
        var stoppedAt = follow.Transform.Position;
        range.Game.Step(10);
        Assert.Equal(stoppedAt, follow.Transform.Position);
        Assert.False(follow.Enabled);
        // Stopped, it is also drawn still, not shaken with the bullet flying on.
        Assert.Equal(stoppedAt, follow.Transform.DrawnPosition);
    }

    [Fact]
    public void ReducedMotion_SoftensTheSwingFromBehindTheShooterOntoTheBullet_AndLeavesTheShooterOut()
    {
        var (usual, figureUsual) = Swing(reduced: false);
        var (reduced, figureReduced) = Swing(reduced: true);

        Assert.InRange(usual, 0.3f, 3f);
        Assert.InRange(reduced, 0f, usual * 0.5f);
        Assert.Equal((true, false), (figureUsual, figureReduced));
    }

    /// <summary>How far the action camera moves across the bullet's flight, over the first half second of the shot (the swing, without the ride along), and whether the shooter's figure is shown.</summary>
    private static (float Metres, bool Figure) Swing(bool reduced)
    {
        using var range = WeaponRange.Start(gun: 0, bullets: 3, bottles: [WeaponRange.AheadAt10 + new Vector3(0f, 0f, -30f)]);
        ControlSettings.ReducedMotion = reduced;
        Assert.True(range.Game.AimAt(range.Bottles[0].Name));
        range.Game.ClickButton(0);
        var camera = range.Rig.ActionCam.Transform;
        var flight = Vector3.Normalize(SceneObject.FindWithTag(TargetTags.Victory)!.GetComponent<RigidBody>()!.Velocity);
        var before = camera.Position;
        float across = 0f;
        for (int frame = 0; frame < 30; frame++)
        {
            range.Game.Step(1);
            var moved = camera.Position - before;
            across += (moved - (Vector3.Dot(moved, flight) * flight)).Length();
            before = camera.Position;
        }

        return (across, range.Rig.TPSPlayer.ActiveSelf);
    }
}
