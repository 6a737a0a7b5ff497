/*
 * Pins how pointer movement turns the view: the clamping of angles, the averaging of recent
 * samples, and the zoom with its slower turning. The smoothing tests run a lone smoothloook in a
 * bare scene made by LookScene, so that its angles can be worked out by hand. The others use a
 * full WeaponRange and read the player's stand or the main camera.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

[Collection("Engine")]
public sealed class LookTests
{
    /// <summary>
    /// Whole turns come off first and the sign stays: 400 becomes 40, and -400 becomes -40 rather
    /// than 320. 100 has no whole turn to lose and is cut to the limit of 60.
    /// </summary>
    [Theory]
    [InlineData(400f, -360f, 360f, 40f)]
    [InlineData(-400f, -60f, 60f, -40f)]
    [InlineData(100f, -60f, 60f, 60f)]
    [InlineData(-720f, -360f, 360f, 0f)]
    public void ClampAngle_KeepsTheRemainderWithTheAnglesSign_ThenClamps(float angle, float min, float max, float expected)
    {
        Assert.Equal(expected, smoothloook.ClampAngle(angle, min, max), 4);
    }

    [Fact]
    public void SmoothLook_AveragesAtMost19Samples_AndClampsOnlyTheAverage()
    {
        using var game = GameHarness.Start();
        var look = LookScene(game);

        for (int frame = 0; frame < 30; frame++)
        {
            // Ten pixels are one axis unit: 15 degrees a frame upwards.
            game.MovePointer(0f, -10f);
            game.Step();
        }

        // The raw angle passes the limit freely: 30 × 15 = 450. The last 19 samples run from 180
        // to 450 and average 315, which is then cut to 60.
        Assert.Equal(19, look.rotArrayY.Count);
        Assert.Equal(450f, look.rotationY, 2);
        Assert.Equal(60f, look.rotAverageY, 2);
        // Without movement, 19 frames fill the whole window with 450. Less one turn that is 90,
        // still over the limit of 60.
        for (int frame = 0; frame < 19; frame++)
        {
            game.Step();
        }

        Assert.Equal(60f, look.rotAverageY, 2);
        // Back by 20 frames' worth: the raw angle falls to 150, and the view only now comes down from the limit.
        for (int frame = 0; frame < 20; frame++)
        {
            game.MovePointer(0f, 10f);
            game.Step();
        }

        Assert.Equal(150f, look.rotationY, 2);
        Assert.InRange(look.rotAverageY, -60f, 60f);
    }

    [Fact]
    public void SmoothLook_WithAConstantDrag_LagsByAboutNineFrames()
    {
        using var game = GameHarness.Start();
        var look = LookScene(game);
        look.axes = smoothloook.RotationAxes.MouseX;
        // Limits this wide never cut the angle, so the lag shows undisturbed.
        look.minimumX = -100_000f;
        look.maximumX = 100_000f;

        for (int frame = 0; frame < 40; frame++)
        {
            game.MovePointer(10f, 0f);
            game.Step();
        }

        // Raw 40 × 15 = 600 degrees; the average of the last 19 samples, 330..600, is 465 = 600 − 9 × 15.
        Assert.Equal(600f, look.rotationX, 2);
        // The view holds 465 less one whole turn, which is 105 degrees.
        Assert.Equal(465f % 360f, look.rotAverageX, 2);
    }

    [Fact]
    public void Look_TurnsOnlyWhileTheTrackPadIsShown()
    {
        using var range = WeaponRange.Start(gun: 0);
        var stand = range.Rig.Stand.Transform;
        var before = stand.Rotation;
        range.Hud.TrackPad!.SetActive(false);

        range.Game.MovePointer(200f, 50f);
        range.Game.Step();
        Assert.Equal(before, stand.Rotation);

        range.Hud.TrackPad.SetActive(true);
        // Repeats the movement that was ignored while the pad was hidden, which proves that it was
        // large enough to turn the stand.
        range.Game.MovePointer(200f, 50f);
        range.Game.Step();
        Assert.NotEqual(before, stand.Rotation);
    }

    [Theory]
    [InlineData(0, 36f)]  // the pistol does not zoom
    [InlineData(3, 10f)]  // the rifle narrows the view to 10 degrees
    public void SecondaryButton_HeldOnAZoomableGun_NarrowsTheView_AndReleasingRestoresIt(int gun, float heldFieldOfView)
    {
        using var range = WeaponRange.Start(gun: gun);

        range.Game.HoldButton(1);
        range.Game.Step(2);
        Assert.Equal(heldFieldOfView, Camera.Main!.FieldOfView, 3);
        range.Game.ReleaseButton(1);
        range.Game.Step();

        Assert.Equal(36f, Camera.Main!.FieldOfView, 3);
    }

    [Fact]
    public void ZoomedView_TurnsSlowerInStepWithTheFieldOfView()
    {
        using var range = WeaponRange.Start(gun: 3);
        var stand = range.Rig.Stand.Transform;

        // Measures the turn that one fixed drag of 100 pixels gives. DeltaAngle takes the shortest
        // signed difference, so crossing from 0 to 360 does not spoil the result.
        float Turn()
        {
            float before = stand.EulerAngles.Y;
            range.Game.MovePointer(-100f, 0f);
            range.Game.Step();
            return GameMath.DeltaAngle(before, stand.EulerAngles.Y);
        }

        range.Game.Step();
        float atRest = Turn();
        range.Game.HoldButton(1);
        range.Game.Step(2);
        float zoomed = Turn();

        // The same drag turns the view by 10/36 of the resting amount, about 0.28, which is the
        // ratio of the two fields of view.
        Assert.Equal(10f / 36f, zoomed / atRest, 2);
    }

    /// <summary>
    /// Loads a "GamePlay" scene that holds just the look component. The variable is filled when the
    /// registered builder runs, so the scene has to be loaded before it is returned.
    /// </summary>
    private static smoothloook LookScene(GameHarness game)
    {
        smoothloook look = null!;
        game.Engine.Scenes.Register("GamePlay", () => look = new SceneObject("Look").AddComponent<smoothloook>());
        game.LoadScene("GamePlay");
        game.Step();
        return look;
    }
}
