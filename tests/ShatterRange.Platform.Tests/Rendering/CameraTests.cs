/*
 * Checks how a camera maps between world, screen and viewport, which camera counts as the main
 * one, and how its settings are kept in range. Every test starts an EngineFixture before it makes
 * objects. Cameras of the boot scene are made in the fixture's build action and handed out through
 * a captured variable, which is set once the constructor returns. With yaw and pitch at zero the
 * camera looks along -Z, and screen y grows downwards.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

[Collection("Engine")]
public sealed class CameraTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 800)]
    [InlineData(1920, 1080)]
    public void WorldToScreen_And_ScreenPointToRay_AreInverses_OnAnyScreen(int width, int height)
    {
        Camera? camera = null;
        using var engine = new EngineFixture(() => camera = MakeCamera(new Vector3(2f, 1.7f, 5f), yaw: 30f, pitch: -10f));
        var input = (ScriptedInput)engine.Engine.Input.Source;
        input.ScreenWidth = width;
        input.ScreenHeight = height;
        // The size is changed on the input source first and a frame is run after it, so both
        // conversions below work with the new size.
        engine.Frames(1);

        var target = new Vector3(-3f, 0.8f, -12f);
        var screen = camera!.WorldToScreenPoint(target);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        var towardTarget = Vector3.Normalize(target - camera.Transform.Position);
        // The dot product of two unit vectors is the cosine of the angle between them, so this
        // allows about a quarter of a degree.
        Assert.True(Vector3.Dot(ray.Direction, towardTarget) > 0.99999f);
        // Depth is measured along the camera's forward axis, not along the line to the target,
        // hence the distance times the cosine between the two.
        Assert.Equal(Vector3.Distance(camera.Transform.Position, target) * Vector3.Dot(towardTarget, camera.Transform.Forward), screen.Z, 3);
    }

    [Fact]
    public void Screen_HasOriginTopLeft_RightOfViewIsRight_AboveIsUp_BehindIsNegativeDepth()
    {
        Camera? camera = null;
        using var engine = new EngineFixture(() => camera = MakeCamera(Vector3.Zero, yaw: 0f, pitch: 0f));
        engine.Frames(1);

        var ahead = camera!.WorldToScreenPoint(new Vector3(0f, 0f, -10f));
        var right = camera.WorldToScreenPoint(new Vector3(1f, 0f, -10f));
        var up = camera.WorldToScreenPoint(new Vector3(0f, 1f, -10f));
        var behind = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));

        // No screen size is set here, and the fixture's own is 1280 by 720, so a point straight
        // ahead lands on the centre, with its 10 units of depth in Z.
        Assert.Equal(new Vector3(640f, 360f, 10f), ahead);
        Assert.True(right.X > 640f);
        Assert.True(up.Y < 360f);
        Assert.True(behind.Z < 0f);
        Assert.Equal(-Vector3.UnitZ, camera.ViewportPointToRay(new Vector2(0.5f, 0.5f)).Direction);
    }

    [Fact]
    public void EdgeOfView_IsHalfTheFieldOfViewFromTheCentre()
    {
        Camera? camera = null;
        using var engine = new EngineFixture(() => camera = MakeCamera(Vector3.Zero, yaw: 0f, pitch: 0f));
        camera!.FieldOfView = 60f;

        // This viewport point is the middle of the top edge. Its ray leaves the view axis by half
        // of the 60 degree field of view, which is therefore vertical.
        var top = camera.ViewportPointToRay(new Vector2(0.5f, 0f)).Direction;

        Assert.Equal(30f, GameMath.ToDegrees(MathF.Acos(Vector3.Dot(top, -Vector3.UnitZ))), 3);
        Assert.True(top.Y > 0f);
    }

    [Fact]
    public void Main_IsTheEnabledCameraOnAnActiveObjectTaggedMainCamera()
    {
        Camera? tagged = null;
        using var engine = new EngineFixture(() =>
        {
            // MakeCamera tags every camera as the main one, so the tag is taken off the first.
            // That leaves the second as the only candidate, although it was made later.
            MakeCamera(Vector3.Zero, 0f, 0f).SceneObject.Tag = "Untagged";
            tagged = MakeCamera(Vector3.One, 0f, 0f);
        });

        Assert.Same(tagged, Camera.Main);
        tagged!.Enabled = false;
        Assert.Null(Camera.Main);
        // Enabled again first, so that only the inactive object can account for the null that
        // follows.
        tagged.Enabled = true;
        tagged.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// Values outside the range go to its nearest end, 1 or 179. NaN has no nearest end and gives
    /// 60 instead.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(500f, 179f)]
    [InlineData(float.NaN, 60f)]
    public void FieldOfView_StaysWithinAUsableRange(float set, float expected)
    {
        using var engine = new EngineFixture();
        var camera = new SceneObject("eye").AddComponent<Camera>();

        camera.FieldOfView = set;

        Assert.Equal(expected, camera.FieldOfView);
    }

    [Fact]
    public void ClipPlanes_NeverCross()
    {
        using var engine = new EngineFixture();
        var camera = new SceneObject("eye").AddComponent<Camera>();

        camera.FarClip = 30f;
        // The near plane is pushed past the far one at 30, and the next line pulls the far plane
        // below zero. The test leaves the resulting values open and asks only that 0 < near < far
        // holds.
        camera.NearClip = 50f;
        camera.FarClip = -5f;

        Assert.True(camera.NearClip > 0f);
        Assert.True(camera.FarClip > camera.NearClip);
    }

    internal static Camera MakeCamera(Vector3 position, float yaw, float pitch)
    {
        var eye = new SceneObject("eye") { Tag = Camera.MainCameraTag };
        eye.Transform.Position = position;
        // The vector takes pitch before yaw, the reverse of the parameter order.
        eye.Transform.EulerAngles = new Vector3(pitch, yaw, 0f);
        return eye.AddComponent<Camera>();
    }
}
