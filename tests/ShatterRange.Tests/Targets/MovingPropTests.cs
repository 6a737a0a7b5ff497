/*
 * Checks how the moving props of a level travel, turn, stop and start again. Many of them are
 * steered by static fields shared by all props of a kind: one cart's touch turns every cart, each
 * racer advances the same race clock, and raised gates let carriers, wheels and swings run.
 * PropRig builds the props, and the tests step 0.02 s frames and compare positions or angles with
 * speed times steps. Starting a prop can reset the shared fields, so tests usually take one step
 * before they set them.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class MovingPropTests
{
    /// <summary>
    /// Seconds per frame, used to turn a number of steps into the distance expected.
    /// </summary>
    private const float Step = 0.02f;

    [Fact]
    public void Carts_AllReverse_WhenOneTouchesAMarker()
    {
        using var range = TargetRange.Open();
        var near = PropRig.Mover<MoveCartsBox>("Near", new Vector3(0f, 3f, -5f));
        var far = PropRig.Mover<MoveCartsBox>("Far", new Vector3(0f, 3f, -10f));
        near.speed = far.speed = 2f;
        PropRig.Marker(MarkerTags.Left1, new Vector3(-1.5f, 3f, -5f));

        // Both head for minus x; only the near one reaches the marker, half a metre away.
        Assert.True(range.Game.StepUntil(() => MoveCartsBox.right, maxFrames: 100));
        // The far cart never touches a marker, so its turn can only come from the shared
        // direction. From here 25 steps at 2 m/s take it 1 m back.
        float turnedAt = far.Transform.Position.X;
        range.Game.Step(25);

        Assert.False(MoveCartsBox.left);
        Assert.Equal(turnedAt + (25 * 2f * Step), far.Transform.Position.X, 3);
        Assert.True(near.Transform.Position.X > -1f);
    }

    [Fact]
    public void NewCart_SendsEveryCartBackTowardsMinusX()
    {
        using var range = TargetRange.Open();
        var cart = PropRig.Mover<MoveCartsBox>("Cart", new Vector3(0f, 3f, -5f));
        cart.speed = 1f;
        // Lets the cart start first, since a starting cart sets the direction to minus x and would
        // undo the values set next.
        range.Game.Step(1);
        (MoveCartsBox.left, MoveCartsBox.right) = (false, true);
        range.Game.Step(10);
        Assert.True(cart.Transform.Position.X > 0f);

        // The latecomer does nothing to the first cart directly; by starting, it resets the
        // direction that both of them read.
        PropRig.Mover<MoveCartsBox>("Latecomer", new Vector3(0f, 3f, -8f)).speed = 1f;
        float before = cart.Transform.Position.X;
        range.Game.Step(10);

        Assert.True((MoveCartsBox.left, MoveCartsBox.right) == (true, false));
        Assert.True(cart.Transform.Position.X < before);
    }

    [Fact]
    public void Cart_StandsStillDuringTheActionShot_AndGoesOnAtItsSpeed()
    {
        using var range = TargetRange.Open();
        var cart = PropRig.Mover<MoveCartsBox>("Cart", new Vector3(0f, 3f, -5f));
        cart.speed = 1.5f;
        range.Game.Step(1);

        JsController.isPlayerOFF = false;
        float held = cart.Transform.Position.X;
        range.Game.Step(20);
        Assert.Equal(held, cart.Transform.Position.X);

        JsController.isPlayerOFF = true;
        range.Game.Step(20);
        // 20 steps at 1.5 m/s make 0.6 m, counted from where the cart was held: it neither jumps
        // to catch up nor loses its speed.
        Assert.Equal(held - (20 * 1.5f * Step), cart.Transform.Position.X, 3);
    }

    public static TheoryData<string> StillForGood => ["carrier", "wheel", "swing", "rocker"];

    [Theory]
    [MemberData(nameof(StillForGood))]
    public void Prop_StaysStillForGood_OnceTheActionShotHasStarted(string kind)
    {
        using var range = TargetRange.Open();
        var prop = PropOfKind(kind);
        range.Game.Step(1);
        // The gates go up only after the first step, once the prop has started; the pose taken
        // next is the one to measure movement from.
        RaiseGates();
        var start = Pose(prop);
        range.Game.Step(10);
        var moving = Pose(prop);

        JsController.isPlayerOFF = false;
        // Two steps of action shot are enough. Unlike the carts, these props must not move in the
        // 30 steps after it, although their gates were raised before.
        range.Game.Step(2);
        JsController.isPlayerOFF = true;
        range.Game.Step(30);

        Assert.False(SamePose(start, moving), "The prop did not move before the action shot.");
        Assert.True(SamePose(moving, Pose(prop)), "The prop moved again after the action shot.");
    }

    [Fact]
    public void Swing_WithItsGateLoweredTenSeconds_ResumesTenSecondsOnInItsCycle()
    {
        using var range = TargetRange.Open();
        var swing = PropRig.Mover<WheelParent1>("Swing", new Vector3(0f, 3f, -5f));
        swing.y = 1f;
        // With the gate down the swing does not turn, but its cycle clock still runs.
        range.Game.StepSeconds(10f);
        Assert.Equal(0f, PropRig.DegreesAbout(swing.Transform.Rotation, Vector3.UnitY), 3);

        // Ten seconds in, four are left of the first half: 200 steps one way, then back.
        WheelParent1.isRun = true;
        range.Game.StepSeconds(4f);
        float outward = PropRig.DegreesAbout(swing.Transform.Rotation, Vector3.UnitY);
        range.Game.StepSeconds(2f);

        // 200 steps of one degree give about 200, and the 2 s after the turning point take about
        // 100 back.
        Assert.InRange(outward, 197.5f, 201f);
        Assert.InRange(PropRig.DegreesAbout(swing.Transform.Rotation, Vector3.UnitY), outward - 101f, outward - 98f);
    }

    /// <summary>
    /// The samples fall inside the four turning windows, which alternate in direction, and in the
    /// rest after each of them.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f)]
    [InlineData(8.25f, 0f)]
    [InlineData(10f, -1f)]
    [InlineData(15.25f, 0f)]
    [InlineData(18f, 1f)]
    [InlineData(22.25f, 0f)]
    [InlineData(25f, -1f)]
    [InlineData(29.5f, 0f)]
    public void Rocker_TurnsInFourWindowsOfItsCycle_AndRestsBetween(float seconds, float turn) =>
        Assert.Equal(turn, RotationRotate.TurnAt(seconds));

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void Rocker_TurnsByItsStepForEightSeconds_RestsHalfASecond_ThenTurnsBack(bool clockWise, float sign)
    {
        using var range = TargetRange.Open();
        var rocker = PropRig.Mover<RotationRotate>("Rocker", new Vector3(0f, 3f, -5f));
        (rocker.x, rocker.clockWise) = (0.2f, clockWise);
        range.Game.Step(1);

        // Reads the rocker's present angle at each call, so every reading must be taken before the
        // next steps.
        float Angle() => PropRig.DegreesAbout(rocker.Transform.Rotation, Vector3.UnitX);
        range.Game.StepSeconds(8f);
        float top = Angle();
        // 0.4 s stays inside the rest of half a second, so the angle must not change at all.
        range.Game.StepSeconds(0.4f);
        float rested = Angle();
        range.Game.StepSeconds(1f);

        // 0.2° a step: about 400 steps out, none in the rest, about 46 back by 9.4 s into the cycle.
        Assert.InRange(sign * top, 79.5f, 80.1f);
        Assert.Equal(top, rested, 3);
        Assert.InRange(sign * (rested - Angle()), 8.9f, 9.5f);
    }

    [Fact]
    public void RaceClock_AdvancesOncePerMover_AndPicksThePhase()
    {
        using var range = TargetRange.Open();
        var racers = Enumerable.Range(0, 3).Select(i => PropRig.Mover<Movement>($"Racer{i}", new Vector3(0f, 3f, -5f - (2 * i)))).ToArray();
        foreach (var racer in racers)
        {
            (racer.destroyTimer, racer.x, racer.speed) = (60f, 1f, 2f);
        }

        Movement.isRun = true;
        // Three racers each add 0.02 s a step, so 165 steps bring the clock to 9.9 and not 3.3. It
        // runs three times as fast as game time.
        range.Game.Step(165);
        Assert.InRange(Movement.SpeedRace, 9.85f, 9.95f);
        Assert.All(racers, r => Assert.Equal(0.5f, r.speedMultiplier));
        Assert.Equal(165 * Step * 2f * 0.5f, racers[0].Transform.Position.X, 3);

        // By the second of these steps the racers take the clock to 9.98, 10.00 and 10.02. Only
        // the last one sees it above 10, which is why racers[2] is the one checked.
        range.Game.Step(2);
        Assert.True(Movement.SpeedRace > 10f);
        Assert.Equal(0.45f, racers[2].speedMultiplier);
    }

    /// <summary>
    /// Inside a phase the clock alone decides: 5 gives 0.5, 15 gives 0.45, 25 gives 0.6. At exactly
    /// 0, 10 or 20 the current multiplier is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 0.5f)]
    [InlineData(10f, 0.5f, 0.5f)]
    [InlineData(15f, 0.5f, 0.45f)]
    [InlineData(20f, 0.45f, 0.45f)]
    [InlineData(25f, 0.45f, 0.6f)]
    [InlineData(0f, 1f, 1f)]
    public void RacePhase_ByTheClock_KeepingThePreviousOneAtTheBorders(float clock, float current, float expected) =>
        Assert.Equal(expected, Movement.PhaseMultiplier(clock, current));

    [Fact]
    public void RaceClock_WrapsToZeroAbove30Seconds()
    {
        using var range = TargetRange.Open();
        var racer = PropRig.Mover<Movement>("Racer", new Vector3(0f, 3f, -5f));
        racer.destroyTimer = 60f;
        Movement.isRun = true;
        Movement.SpeedRace = 29.99f;
        range.Game.Step(1);
        // 29.99 + 0.02 passes 30, so the clock goes to 0 and not to the remainder of 0.01. The
        // racer keeps the multiplier of the last phase until the next step takes the clock off the
        // border.
        Assert.Equal((0f, 0.6f), (Movement.SpeedRace, racer.speedMultiplier));

        range.Game.Step(1);
        Assert.Equal(0.5f, racer.speedMultiplier);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    [InlineData(2, -1f)]
    [InlineData(3, 0f)]
    public void Fence_TipsForOneAndAHalfSeconds_OnlyWithAPendulumDirection(int bottleTamp, float sign)
    {
        using var range = TargetRange.Open();
        var fence = PropRig.Mover<FenceDown>("Fence", new Vector3(0f, 3f, -5f));
        (fence.z, fence.speed) = (0.4f, 2f);
        // The fence has to start before its trigger is raised, because starting lowers the
        // trigger.
        range.Game.Step(1);
        Health.BottleTamp = bottleTamp;
        // A direction without the trigger must not tip the fence.
        range.Game.Step(10);
        Assert.Equal(0f, PropRig.DegreesAbout(fence.Transform.Rotation, Vector3.UnitZ));

        FenceDown.isDefence = true;
        // Twice the tipping time, so a fence that failed to stop would turn too far. At 0.4 × 2 =
        // 0.8° a step, 75 steps come to 60°.
        range.Game.StepSeconds(3f);

        // 74 or 75 steps fall inside (0, 1.5) s, by how the step times add up.
        float tipped = PropRig.DegreesAbout(fence.Transform.Rotation, Vector3.UnitZ);
        Assert.InRange(sign * tipped, sign == 0f ? 0f : 74 * 0.8f - 0.01f, sign == 0f ? 0f : 75 * 0.8f + 0.01f);
    }

    [Fact]
    public void FenceTrigger_IsLoweredByEveryFenceThatStarts()
    {
        using var range = TargetRange.Open();
        FenceDown.isDefence = true;
        PropRig.Mover<FenceDown>("Fence", new Vector3(0f, 3f, -5f));
        range.Game.Step(1);

        Assert.False(FenceDown.isDefence);
    }

    /// <summary>
    /// Raises the gates of all the kinds at once, so the test need not know which one its prop
    /// obeys.
    /// </summary>
    private static void RaiseGates() =>
        (WheelParent.timeScale, WheelMOve.wheelMove, WheelParent1.isRun) = (true, true, true);

    private static Component PropOfKind(string kind)
    {
        var at = new Vector3(0f, 3f, -5f);
        switch (kind)
        {
            case "carrier":
                var carrier = PropRig.Mover<WheelParent>("Carrier", at);
                (carrier.speed, carrier.lesserX, carrier.GraterX) = (0.05f, -3f, 3f);
                return carrier;
            case "wheel":
                var parent = PropRig.Mover<WheelParent>("Carrier", at);
                (parent.lesserX, parent.GraterX) = (-3f, 3f);
                // The wheel hangs under a carrier of its own, which is given limits but no speed.
                // The wheel is returned, so its pose is the one compared.
                var wheel = new SceneObject("Wheel", parent.SceneObject).AddComponent<WheelMOve>();
                wheel.z = 3f;
                return wheel;
            case "swing":
                var swing = PropRig.Mover<WheelParent1>("Swing", at);
                swing.y = 2f;
                return swing;
            default:
                var rocker = PropRig.Mover<RotationRotate>("Rocker", at);
                rocker.x = 2f;
                return rocker;
        }
    }

    /// <summary>
    /// Both parts are value types, so the pair is a snapshot that later movement cannot change.
    /// </summary>
    private static (Vector3, Quaternion) Pose(Component prop) => (prop.Transform.Position, prop.Transform.Rotation);

    // The body hands its pose back with float noise; a tenth of a degree or a millimetre is no motion.
    private static bool SamePose((Vector3 Position, Quaternion Rotation) a, (Vector3 Position, Quaternion Rotation) b) =>
        Vector3.Distance(a.Position, b.Position) < 1e-3f && MathF.Abs(Quaternion.Dot(a.Rotation, b.Rotation)) > 1f - 1e-6f;
}
