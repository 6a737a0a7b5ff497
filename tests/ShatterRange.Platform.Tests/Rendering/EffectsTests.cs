/*
 * Checks short-lived particle effects by stepping an engine fixture a set number of frames and
 * then reading the particles or whether their object is destroyed. Each test makes its own fixture
 * before it spawns anything, since the effects live in the running engine. Frame counts are picked
 * against lifetimes: at 60 frames a second, 40 frames are about 0.67 s, which outlasts a burst of
 * 0.5 s.
 */
using System.Numerics;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

[Collection("Engine")]
public sealed class EffectsTests
{
    [Fact]
    public void Burst_FadesAway_AndRemovesItsObject()
    {
        using var engine = new EngineFixture();
        var burst = Effects.Burst(new Vector3(0f, 1f, 0f), Color.White, count: 20, lifetime: 0.5f);
        engine.Frames(1);
        Assert.True(burst.AliveCount > 0);

        engine.Frames(40);

        Assert.True(burst.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.4f, true)]
    public void Burst_AtASlowerPace_LivesLongerInGameTime_AsInSlowMotion(float pace, bool stillFlying)
    {
        using var engine = new EngineFixture();
        var burst = Effects.Burst(new Vector3(0f, 1f, 0f), Color.White, count: 20, lifetime: 0.5f);
        burst.Pace = pace;

        // At pace 1 the burst has used up its 0.5 s by now. At pace 0.4 it has aged only about
        // 0.27 s, so particles must still be alive.
        engine.Frames(40);

        Assert.Equal(stillFlying, !burst.SceneObject.IsDestroyed && burst.AliveCount > 0);
    }

    [Fact]
    public void Shards_FlyOutward_AndComeToRestOnTheFloor()
    {
        using var engine = new EngineFixture();
        var shards = Effects.Shatter(new Vector3(0f, 1f, 0f), new Color(40, 150, 70, 130), push: new Vector3(0f, 0f, -3f), floorHeight: 0f);

        engine.Frames(60);

        var bits = shards.Particles.ToArray();
        Assert.All(bits, p => Assert.True(p.Position.Y >= 0f));
        // The mean is tested, so a few shards flying against the push along negative Z do not fail
        // it.
        Assert.True(bits.Average(p => p.Position.Z) < -0.5f);
        Assert.Contains(bits, p => p.Position.Y == 0f && p.Velocity == Vector3.Zero);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 15)]
    [InlineData(5, 20)]
    public void Detail_FollowsTheQualityLevel(int level, int expected)
    {
        using var engine = new EngineFixture();
        QualitySettings.Level = level;

        var burst = Effects.Burst(Vector3.Zero, Color.White, count: 20);

        // Counts scale from the 20 asked for: a quarter at level 0, three quarters at level 2, all
        // at level 5.
        Assert.Equal(expected, burst.Particles.Length);
    }

    [Fact]
    public void Effects_LeaveTheGamesRandomNumbersAlone()
    {
        var first = new EngineFixture();
        // This engine runs no effects and only supplies the value to expect. The comparison relies
        // on every fixture starting the generator from the same state.
        float expected = Rng.Value;
        first.Dispose();

        using var second = new EngineFixture();
        Effects.Shatter(Vector3.Zero, Color.White);
        Effects.Burst(Vector3.Zero, Color.White);
        float tumble = Effects.RandomRange(-2f, 3f);

        Assert.Equal(expected, Rng.Value);
        Assert.InRange(tumble, -2f, 3f);
    }
}
