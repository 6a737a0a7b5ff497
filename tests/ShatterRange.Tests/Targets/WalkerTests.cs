/*
 * Tests things that move by themselves over the range's ground: a figure patrolling two waypoints,
 * the component that freezes it, and a bot held up by thrusters. Walker and HoverBot build the
 * subjects, and the tests step the game at 0.02 s a frame and compare positions, speeds and flags.
 * Near decides whether a waypoint has been reached, by the patrol's own arrival distance.
 * JsController's switch is static, so the class runs in the "Engine" collection.
 */
using System.Numerics;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class WalkerTests
{
    // The capsule's centre when it stands on the range's ground.
    private const float Standing = 0.9f;

    [Theory]
    [InlineData(0f, 0f, 0.1f)]
    [InlineData(2f, 2f, 2.2f)]
    public void Walker_WaitsPauseDurationAtAPoint_ThenWalksOn(float pause, float atLeast, float atMost)
    {
        using var range = TargetRange.Open();
        var walker = Walker(loop: true, pause);

        // The first point is 3 m off at 3 m/s, four metres above the walker: reached in the plane.
        Assert.True(range.Game.StepUntil(() => Near(walker, 0), maxFrames: 100));
        int waited = 0;
        // Counts the frames from arrival until the patrol picks its next point; at 0.02 s each, a
        // 2 s pause must take 100 to 110 of them.
        while (walker.CurrentWaypoint == 0)
        {
            range.Game.Step(1);
            waited++;
        }

        Assert.InRange(waited * 0.02f, atLeast, atMost);
        range.Game.StepSeconds(0.5f);
        Assert.False(Near(walker, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walker_AfterTheLastPoint_StopsForGood_OrWalksBackToTheFirst(bool loop)
    {
        using var range = TargetRange.Open();
        var walker = Walker(loop, pause: 0f);
        Assert.True(range.Game.StepUntil(() => Near(walker, 1), maxFrames: 300));
        // Near turns true at the edge of the arrival distance, so the walker gets half a second to
        // come to rest, or to set off again, before its position is recorded.
        range.Game.StepSeconds(0.5f);
        var last = walker.Transform.Position;
        // The way back is 3 m, about 50 frames at 3 m/s, so 150 frames are ample for a looping
        // walker. One that has stopped uses them all and must not drift.
        bool backAtFirst = range.Game.StepUntil(() => Near(walker, 0), maxFrames: 150);

        Assert.Equal(loop, backAtFirst);
        Assert.Equal(!loop, Vector3.Distance(last, walker.Transform.Position) < 0.01f);
        // The waypoints lie at heights 5 and 0.2, yet the walker must stay at standing height: it
        // follows them in the plane only.
        Assert.Equal(Standing, walker.Transform.Position.Y, 1);
    }

    [Fact]
    public void Walker_FacesWhereItWalks()
    {
        using var range = TargetRange.Open();
        var walker = Walker(loop: true, pause: 0f);
        // At 3 m/s the walker has covered at most 1.8 m of the 3 m to the first point, so it is
        // still heading along plus x.
        range.Game.StepSeconds(0.6f);

        // Walking to plus x, turned there from facing minus z.
        Assert.True(Vector3.Dot(walker.Transform.Forward, Vector3.UnitX) > 0.95f);
    }

    [Fact]
    public void FreezeController_StopsAnimationAndPatrolDuringTheActionShot_AndReleasesBothButNotTheSpin()
    {
        using var range = TargetRange.Open();
        var walker = Walker(loop: true, pause: 0f);
        var anim = walker.AddComponent<Animator>();
        var freeze = walker.AddComponent<ok>();
        (freeze.anim, freeze.y) = (anim, 3f);
        range.Game.Step(10);

        JsController.isPlayerOFF = false;
        // The freeze gets two frames to take hold before the held position is read; otherwise the
        // last bit of walking would count as drift.
        range.Game.Step(2);
        var held = walker.Transform.Position;
        range.Game.Step(20);
        Assert.Equal((false, 0f, false), (anim.Enabled, anim.Speed, walker.Enabled));
        Assert.True(Vector3.Distance(held, walker.Transform.Position) < 0.01f);

        JsController.isPlayerOFF = true;
        // The same 20 frames that moved the frozen walker less than 1 cm are worth about 1.2 m at
        // walking speed, well over the 0.5 m asked for.
        range.Game.Step(20);
        Assert.Equal((true, 1f, true), (anim.Enabled, anim.Speed, walker.Enabled));
        Assert.True(Vector3.Distance(held, walker.Transform.Position) > 0.5f);
        // The spin was set to 3 on y at the start, and must still be zero after the release.
        Assert.Equal((0f, 0f, 0f), (freeze.x, freeze.y, freeze.z));
    }

    /// <summary>
    /// The share is 1 − height / reach. With a reach of 2 m, a height of 1 m leaves 0.5, so the
    /// lift is 100 × 0.5 × 0.02 × (1.5 + 0.5) = 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0f)]
    public void ThrusterLift_FallsLinearlyFromFullAtTheGroundToNoneAtTheProbesReach(float height, float share)
    {
        using var range = TargetRange.Open();
        var bot = new SceneObject("Bot").AddComponent<Bot>();
        (bot.thrusterStrength, bot.thrusterDistance, bot.additionalMass) = (100f, 2f, 0.5f);

        // strength × share × step time × (mass + additional mass)
        Assert.Equal(100f * share * 0.02f * 2f, bot.Lift(height, mass: 1.5f), 4);
    }

    /// <summary>
    /// HoverBot gives the body a drag of 3. The low bot keeps it, while the high one must have it
    /// set to 0 within the first step.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(60f, 0f)]
    public void Bot_FallsWithoutDrag_UntilBelowParachuteHeight(float height, float dragAfterFirstStep)
    {
        using var range = TargetRange.Open();
        var bot = HoverBot(height);
        range.Game.Step(1);

        Assert.Equal(dragAfterFirstStep, bot.GetComponent<RigidBody>()!.Drag);
    }

    [Fact]
    public void Bot_HoversOverTheGround_AndFallsFreelyWhereItsProbesReachNothing()
    {
        using var range = TargetRange.Open();
        var hovering = HoverBot(1.5f);
        var falling = HoverBot(80f);
        range.Game.StepSeconds(1f);
        // After one second of free fall the bot is still about 75 m up, above the 60 m at which
        // the other test finds no drag, so its speed is close to gravity × 1 s.
        Assert.InRange(falling.GetComponent<RigidBody>()!.Velocity.Y, -10.2f, -9.4f);

        range.Game.StepSeconds(4f);
        Assert.InRange(hovering.Transform.Position.Y, 0.8f, 2.5f);
        Assert.True(hovering.Transform.Up.Y > 0.95f);
    }

    private static EnemyAiNew Walker(bool loop, float pause)
    {
        var figure = new SceneObject("Walker");
        figure.Transform.Position = new Vector3(0f, Standing + 0.05f, -8f);
        figure.AddComponent<CharacterMover>();
        var patrol = figure.AddComponent<EnemyAiNew>();
        (patrol.loop, patrol.pauseDuration) = (loop, pause);
        // The two legs meet at a right angle, 3 m along x and then 3 m along minus z, so being
        // near one point cannot pass for being near the other.
        patrol.waypoint = [Point(new Vector3(3f, 5f, -8f)), Point(new Vector3(3f, 0.2f, -11f))];
        return patrol;
    }

    private static SceneObject Point(Vector3 position)
    {
        var point = new SceneObject("Waypoint");
        point.Transform.Position = position;
        return point;
    }

    private static bool Near(WaypointPatrol walker, int index)
    {
        var offset = walker.waypoint[index].Transform.Position - walker.Transform.Position;
        return new Vector2(offset.X, offset.Z).Length() < WaypointPatrol.ArrivalDistance;
    }

    /// <summary>A 1 kg box with four thrusters just below its corners, strong enough to float it 1 m up.</summary>
    private static Bot HoverBot(float height)
    {
        var obj = new SceneObject("Bot");
        obj.Transform.Position = new Vector3(0f, height, -6f);
        obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.3f, 0.8f);
        var body = obj.AddComponent<RigidBody>();
        (body.Mass, body.Drag, body.AngularDrag) = (1f, 3f, 2f);
        // Each thruster gives at most 245 × 0.02 × 1 kg = 4.9, the four together 19.6. Half of
        // that balances a weight of about 9.8, which happens at half the 2 m reach.
        var bot = obj.AddComponent<Bot>();
        (bot.thrusterStrength, bot.thrusterDistance) = (245f, 2f);
        foreach (var (x, z) in new[] { (-0.35f, -0.35f), (0.35f, -0.35f), (-0.35f, 0.35f), (0.35f, 0.35f) })
        {
            var thruster = new SceneObject("Thruster", obj);
            // At 0.2 m below the centre the thrusters sit just outside the box, whose underside is
            // at 0.15 m.
            thruster.Transform.LocalPosition = new Vector3(x, -0.2f, z);
            bot.thrusters.Add(thruster);
        }

        return bot;
    }
}
