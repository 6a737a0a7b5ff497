/*
 * Checks the difference between Transform.Position, the true pose, and Transform.DrawnPosition,
 * the smoothed pose shown in a frame. PhysicsScene runs 60 frames against 50 fixed steps a second,
 * so about one frame in six has no step, and the drawn pose covers that gap by trailing the true
 * one by up to a step. Slider gives steady motion without physics and can run a single action
 * inside a hook; Watch collects both poses frame by frame. Jumps, new parents and new objects must
 * not be smoothed. Time.Scale and the step count are static, so the classes run one at a time.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Tests.Physics;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class MotionSmoothingTests
{
    /// <summary>Moves its object along x in fixed steps; can do one thing once, in a fixed step or in a frame.</summary>
    private sealed class Slider : Component
    {
        public float StepX { get; set; } = 0.05f;

        public Action? InNextFixedStep { get; set; }

        public Action? InNextFrame { get; set; }

        protected override void OnFixedStep()
        {
            Transform.LocalPosition += new Vector3(StepX, 0f, 0f);
            // The field is emptied before the call, so the action runs once and may set another
            // for the next step without losing it. It comes after the slide, so a jump starts from
            // the pose this step has reached.
            var once = InNextFixedStep;
            InNextFixedStep = null;
            once?.Invoke();
        }

        protected override void OnFrame()
        {
            var once = InNextFrame;
            InNextFrame = null;
            once?.Invoke();
        }
    }

    /// <summary>The true and the drawn value of one coordinate of <paramref name="obj"/>, once per frame at the window's rate.</summary>
    private static List<(float True, float Drawn)> Watch(PhysicsScene scene, SceneObject obj, int frames, Func<Vector3, float> axis)
    {
        var seen = new List<(float, float)>();
        for (int i = 0; i < frames; i++)
        {
            scene.Frames(1);
            seen.Add((axis(obj.Transform.Position), axis(obj.Transform.DrawnPosition)));
        }

        return seen;
    }

    [Fact]
    public void FallingBody_IsDrawnLowerEveryFrame_WhileItsTruePoseMovesOnlyInSteps()
    {
        using var scene = new PhysicsScene();
        var body = PhysicsScene.DynamicBox("bottle", new Vector3(0f, 20f, 0f));
        scene.Frames(12);

        var seen = Watch(scene, body.SceneObject, 30, p => p.Y);

        // Exact equality is meant: in a frame without a fixed step the true pose is not touched at
        // all.
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.First.True == pair.Second.True);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second.Drawn < pair.First.Drawn, "drawn lower each frame"));
        // One step late at most (it falls under 0.2 m a step here), never ahead of the simulation.
        Assert.All(seen, s => Assert.InRange(s.Drawn - s.True, 0f, 0.2f));
    }

    [Fact]
    public void Pause_HoldsWhatIsDrawnWhereItWas_AndPlayGoesOnFromThere()
    {
        using var scene = new PhysicsScene();
        var body = PhysicsScene.DynamicBox("bottle", new Vector3(0f, 20f, 0f));
        scene.Frames(13);
        // Thirteen frames hold 13 * 50 / 60, or about 10.8 steps, so the pause falls between two
        // steps, where snapping to either end would change the drawn height.
        float drawn = body.Transform.DrawnPosition.Y;

        Time.Scale = 0f;
        scene.Frames(10);
        Assert.Equal(drawn, body.Transform.DrawnPosition.Y);

        Time.Scale = 1f;
        scene.Frames(1);
        Assert.True(body.Transform.DrawnPosition.Y < drawn);
    }

    [Fact]
    public void ObjectMovedByAFixedStepHook_AdvancesEvenly_FromFrameToFrame()
    {
        using var scene = new PhysicsScene();
        var mover = new SceneObject("mover").AddComponent<Slider>();
        scene.Frames(6);

        var seen = Watch(scene, mover.SceneObject, 24, p => p.X);

        var drawnSteps = seen.Zip(seen.Skip(1), (a, b) => b.Drawn - a.Drawn).ToList();
        var trueSteps = seen.Zip(seen.Skip(1), (a, b) => b.True - a.True).ToList();
        // The mover goes 0.05 a step at 50 steps a second, which is about 0.0417 a frame at 60.
        // The true pose instead goes 0.05 or nothing, as the zero in trueSteps shows.
        Assert.All(drawnSteps, d => Assert.Equal(0.05f * 50f / 60f, d, 4));
        Assert.Contains(0f, trueSteps);
    }

    [Fact]
    public void FollowerDrawnWithAMover_IsDrawnOffItsTruePoseAsFarAsTheMover()
    {
        using var scene = new PhysicsScene();
        var mover = new SceneObject("mover").AddComponent<Slider>();
        var follower = new SceneObject("camera");
        follower.Transform.DrawnWith = mover.Transform;
        scene.Frames(6);

        var shifts = new List<(Vector3 Mover, Vector3 Follower)>();
        for (int i = 0; i < 12; i++)
        {
            scene.Frames(1);
            follower.Transform.Position = mover.Transform.Position + new Vector3(0f, 1f, 3f);
            shifts.Add((mover.Transform.DrawnPosition - mover.Transform.Position, follower.Transform.DrawnPosition - follower.Transform.Position));
        }

        // Makes sure the mover was drawn behind its true pose at least once; if both shifts stayed
        // zero, the comparison below would hold without proving anything.
        Assert.Contains(shifts, s => s.Mover.X < -0.01f);
        Assert.All(shifts, s => Assert.True(Vector3.Distance(s.Mover, s.Follower) < 1e-5f, $"{s.Mover} vs {s.Follower}"));
    }

    [Fact]
    public void BodyRidingACartMovedEveryFrame_IsDrawnStillOnIt()
    {
        using var scene = new PhysicsScene();
        var cart = PhysicsScene.Box("cart", new Vector3(0f, 0.25f, 0f), new Vector3(3f, 0.5f, 2f));
        cart.AddComponent<RigidBody>().IsKinematic = true;
        // The cart's top is at 0.25 + 0.25 = 0.5 and the box's underside at 0.75 - 0.25 = 0.5, so
        // the box starts out resting on the cart.
        var box = PhysicsScene.DynamicBox("box", new Vector3(0f, 0.75f, 0f), size: 0.5f);
        scene.Steps(50);

        var drawnGaps = new List<float>();
        var trueGaps = new List<float>();
        var bodyGaps = new List<float>();
        for (int i = 0; i < 90; i++)
        {
            // This is two metres a second, applied per frame and not per step. The first 30
            // frames, half a second, are left out of the gaps while the box gets up to the cart's
            // speed. A step's travel is 2 / 50 = 0.04 m, far above the 0.003 allowed at the end.
            cart.Transform.Translate(new Vector3(2f / 60f, 0f, 0f));
            scene.Frames(1);
            if (i >= 30)
            {
                drawnGaps.Add(box.Transform.DrawnPosition.X - cart.Transform.DrawnPosition.X);
                trueGaps.Add(box.Transform.Position.X - cart.Transform.Position.X);
                // The box against the cart's body as the last step left them.
                bodyGaps.Add(box.Transform.Position.X - cart.GetComponent<BoxCollider>()!.Body!.Native.Position.X);
            }
        }

        Assert.InRange(drawnGaps.Max() - drawnGaps.Min(), 0f, 0.002f);
        Assert.True(trueGaps.Max() - trueGaps.Min() > 0.01f, "the true poses alone would shake against each other");
        // Drawn where it rides on the cart's body, not a step's travel behind it.
        Assert.Equal(bodyGaps.Average(), drawnGaps.Average(), 0.003);
    }

    public enum Jump
    {
        Teleport,
        FarMove,
        NewParent,
        FrameHookMove,
    }

    [Theory]
    [InlineData(Jump.Teleport)]
    [InlineData(Jump.FarMove)]
    [InlineData(Jump.NewParent)]
    [InlineData(Jump.FrameHookMove)]
    public void Jump_IsDrawnWhereItLands_NotAsASlide(Jump jump)
    {
        using var scene = new PhysicsScene();
        var mover = new SceneObject("mover").AddComponent<Slider>();
        var rack = new SceneObject("rack");
        rack.Transform.Position = new Vector3(0f, 3f, 0f);
        scene.Frames(10);
        // The drawn pose has to differ from the true one before the jump, or the equality at the
        // end would say little.
        Assert.NotEqual(mover.Transform.Position, mover.Transform.DrawnPosition);

        Action act = jump switch
        {
            Jump.Teleport => () => mover.Transform.Teleport(mover.Transform.Position + new Vector3(0f, 0.3f, 0f)),
            Jump.FarMove => () => mover.Transform.Position += new Vector3(0f, 20f, 0f),
            Jump.NewParent => () => mover.Transform.SetParent(rack.Transform, keepWorldPose: false),
            _ => () => mover.Transform.Position += new Vector3(0f, 0.3f, 0f),
        };
        // OnFrame runs after the frame's fixed steps, so this case covers a jump made outside
        // them; the others happen within a step.
        if (jump == Jump.FrameHookMove)
        {
            mover.InNextFrame = act;
        }
        else
        {
            mover.InNextFixedStep = act;
        }

        // Until the frame with the next fixed step has run, and the one after it.
        int steps = Time.FixedStepCount;
        while (Time.FixedStepCount == steps || mover.InNextFrame is not null)
        {
            scene.Frames(1);
        }

        Assert.Equal(mover.Transform.Position, mover.Transform.DrawnPosition, new VectorComparer(1e-4f));
    }

    [Fact]
    public void ObjectMadeDuringAFixedStep_IsDrawnWhereItWasPut()
    {
        using var scene = new PhysicsScene();
        SceneObject? made = null;
        var maker = new SceneObject("maker").AddComponent<Slider>();
        scene.Frames(5);
        maker.InNextFixedStep = () =>
        {
            made = new SceneObject("bullet");
            // The object already exists before it is moved here, so smoothing from its first
            // position would draw it short of x = 4.
            made.Transform.Position = new Vector3(4f, 1f, 0f);
        };

        int steps = Time.FixedStepCount;
        while (Time.FixedStepCount == steps)
        {
            scene.Frames(1);
        }

        Assert.Equal(new Vector3(4f, 1f, 0f), made!.Transform.DrawnPosition, new VectorComparer(1e-4f));
    }
}
