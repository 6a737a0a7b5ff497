/*
 * Runs a lone spinner in a bare scene, steps past its half second of spinning, then compares its
 * rotation across one more frame to see whether it still turns.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

[Collection("Engine")]
public sealed class RotationBulletTests
{
    [Theory]
    [InlineData(1f, 40, false)] // 0.67 s of game time: spun for half a second, then stopped
    [InlineData(0f, 40, true)]  // frozen game time: the stop never comes
    public void Spinner_TurnsEveryFrame_UntilHalfASecondOfGameTimeHasPassed(float timeScale, int frames, bool stillSpinning)
    {
        using var game = GameHarness.Start();
        RotationBullet spinner = null!;
        game.Engine.Scenes.Register("GamePlay", () =>
        {
            spinner = new SceneObject("Bullet").AddComponent<RotationBullet>();
            spinner.z = 10f;
        });
        game.LoadScene("GamePlay");
        Time.Scale = timeScale;

        game.Step(frames);
        var before = spinner.Transform.Rotation;
        game.Step();

        // The static isRotate reads true once the spinning has stopped, the reverse of what its
        // name suggests.
        Assert.Equal(!stillSpinning, RotationBullet.isRotate);
        // The dot product of equal rotations is 1 or -1, hence Abs; below 0.99999 means a turn of
        // over half a degree.
        Assert.Equal(stillSpinning, MathF.Abs(Quaternion.Dot(before, spinner.Transform.Rotation)) < 0.99999f);
    }
}
