/*
 * Checks how frame time becomes fixed steps, waits, scheduled calls and delayed destruction. Tests
 * drive an EngineFixture frame by frame, at its default of 1/60 s or at a given frame time,
 * against fixed steps of 0.02 s. StepCounter components built inside a scene report to a counter
 * that the test holds outside it, while Waiter counts what its sequences and scheduled calls have
 * done. Time.Scale is game-wide, which is why the class belongs to the engine collection.
 */
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class TimeTests
{
    [Fact]
    public void OneSecondAtSixtyFrames_RunsFiftyFixedSteps()
    {
        var steps = new StepCounter();
        using var fixture = new EngineFixture(() => new SceneObject("c").AddComponent<StepCounter>().Share(steps));

        fixture.Frames(60);

        // One second holds 50 steps of 0.02 s, but 60 float frame times may add up to just under
        // it, which leaves the last step for the next frame.
        Assert.InRange(steps.FixedSteps, 49, 50);
        Assert.Equal(1f, Time.GameTime, 3);
    }

    [Fact]
    public void TimeScaleZero_FreezesFixedStepsScaledWaitsAndDelayedDestruction()
    {
        var steps = new StepCounter();
        SceneObject? doomed = null;
        using var fixture = new EngineFixture(() =>
        {
            new SceneObject("c").AddComponent<StepCounter>().Share(steps);
            doomed = new SceneObject("doomed");
        });
        // Waiter has had no Start hook yet, so both its sequences begin during the frozen frames
        // below.
        var waiter = new SceneObject("waiter").AddComponent<Waiter>();
        SceneObject.Destroy(doomed, 0.5f);
        Time.Scale = 0f;

        fixture.Frames(120);

        Assert.Equal(0, steps.FixedSteps);
        Assert.Equal(0, waiter.SecondsDone);
        Assert.True(waiter.FramesDone > 100, "frame waits still resume at time scale 0");
        Assert.False(doomed!.IsDestroyed);

        Time.Scale = 1f;
        // 40 frames are about 0.67 s, enough for both the 0.25 s wait and the 0.5 s destruction,
        // which only now begin to count down.
        fixture.Frames(40);
        Assert.True(steps.FixedSteps > 0);
        Assert.Equal(1, waiter.SecondsDone);
        Assert.True(doomed.IsDestroyed);
    }

    [Fact]
    public void ANewScene_StartsOnAWholeFixedStep_HoweverTheLastOneLeftOff()
    {
        var steps = new StepCounter();
        using var fixture = new EngineFixture();
        fixture.Engine.Scenes.Register("Next", () => new SceneObject("c").AddComponent<StepCounter>().Share(steps));
        fixture.Frames(1, 0.019f);

        // Index 1 is "Next", registered after the boot scene. The load happens at once, between
        // two frames.
        fixture.Engine.Scenes.LoadNow(1);
        fixture.Frames(1, 0.002f);

        // 0.019 s owed from the last scene and 0.002 s now would make a step; the new scene owes only its own.
        Assert.Equal(0, steps.FixedSteps);
        // 0.002 s and 0.018 s, both spent in the new scene, make its first whole step.
        fixture.Frames(1, 0.018f);
        Assert.Equal(1, steps.FixedSteps);
    }

    [Fact]
    public void TimeScaleSetToZeroByAStartHook_RunsNoFixedStepInThatFrame()
    {
        var steps = new StepCounter();
        using var fixture = new EngineFixture(() =>
        {
            var obj = new SceneObject("c");
            obj.AddComponent<StepCounter>().Share(steps);
            // The scale must be read again after the Start hooks. If the frame used the value it
            // began with, three frames (0.05 s) would run two steps.
            obj.AddComponent<FreezeOnStart>();
        });

        fixture.Frames(3);

        Assert.Equal(0, steps.FixedSteps);
    }

    [Fact]
    public void LongFrame_RunsAtMostTheCappedNumberOfFixedSteps()
    {
        var steps = new StepCounter();
        using var fixture = new EngineFixture(() => new SceneObject("c").AddComponent<StepCounter>().Share(steps));

        fixture.Frames(1, frameTime: 3f);
        int afterLongFrame = steps.FixedSteps;
        fixture.Frames(1, frameTime: 0.02f);

        // 3 s would be 150 steps, but one frame runs at most 5 and the rest are dropped. The next
        // 0.02 s therefore adds one step, not another five.
        Assert.Equal(5, afterLongFrame);
        Assert.Equal(6, steps.FixedSteps);
    }

    [Fact]
    public void FrameTime_ReadInsideFixedStep_IsTheFixedStepTime()
    {
        var steps = new StepCounter();
        using var fixture = new EngineFixture(() => new SceneObject("c").AddComponent<StepCounter>().Share(steps));

        fixture.Frames(10);

        Assert.All(steps.FrameTimesSeenInFixedStep, t => Assert.Equal(0.02f, t));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void WaitOfZeroOrLess_EndsAtTheNextFrame(float seconds)
    {
        using var fixture = new EngineFixture();
        var waiter = new SceneObject("w").AddComponent<Waiter>();
        // Set before the first frame, since the Start hook's own timed sequence reads Seconds too.
        waiter.Seconds = seconds;
        fixture.Frames(1);
        var seq = waiter.StartSequence(waiter.WaitOnce());
        Assert.False(seq.IsFinished);

        fixture.Frames(1);

        Assert.True(seq.IsFinished);
    }

    [Fact]
    public void ScheduledCall_RunsAfterItsDelayAndNotAfterCancelOrDeactivation()
    {
        using var fixture = new EngineFixture();
        var first = new SceneObject("a").AddComponent<Waiter>();
        var cancelled = new SceneObject("b").AddComponent<Waiter>();
        var deactivated = new SceneObject("c").AddComponent<Waiter>();
        foreach (var waiter in new[] { first, cancelled, deactivated })
        {
            waiter.ScheduleCall(nameof(Waiter.Ring), 0.5f);
        }

        cancelled.CancelScheduledCall(nameof(Waiter.Ring));
        // Deactivating drops the scheduled call rather than pausing it: the object is active again
        // for the last 60 frames and still doesn't ring.
        deactivated.SceneObject.SetActive(false);
        // 29 frames are about 0.483 s, just short of the 0.5 s delay; two more bring it to about
        // 0.517 s.
        fixture.Frames(29);
        Assert.Equal(0, first.Rings);

        fixture.Frames(2);
        deactivated.SceneObject.SetActive(true);
        fixture.Frames(60);

        Assert.Equal(1, first.Rings);
        Assert.Equal(0, cancelled.Rings);
        Assert.Equal(0, deactivated.Rings);
    }

    private sealed class StepCounter : Component
    {
        /// <summary>
        /// Where the counts go when set. The test's own counter is made before the engine and is on
        /// no scene object, so it gets no hooks itself and only collects.
        /// </summary>
        private StepCounter? shared;

        public int FixedSteps { get; private set; }

        public List<float> FrameTimesSeenInFixedStep { get; } = [];

        /// <summary>
        /// Returns the component itself, so that it can end the one-expression scene builders.
        /// </summary>
        public StepCounter Share(StepCounter counter)
        {
            shared = counter;
            return this;
        }

        protected override void OnFixedStep()
        {
            var target = shared ?? this;
            target.FixedSteps++;
            target.FrameTimesSeenInFixedStep.Add(Time.FrameTime);
        }
    }

    private sealed class FreezeOnStart : Component
    {
        protected override void OnStart() => Time.Scale = 0f;
    }

    private sealed class Waiter : Component
    {
        public float Seconds { get; set; } = 0.25f;

        public int SecondsDone { get; private set; }

        public int FramesDone { get; private set; }

        public int Rings { get; private set; }

        public void Ring() => Rings++;

        public IEnumerator<Wait> WaitOnce()
        {
            yield return Wait.Seconds(Seconds);
        }

        protected override void OnStart()
        {
            StartSequence(Frames());
            StartSequence(Timed());
        }

        /// <summary>
        /// Counts after the yield, so FramesDone is the number of times the wait resumed, not the
        /// number of waits begun.
        /// </summary>
        private IEnumerator<Wait> Frames()
        {
            while (true)
            {
                yield return Wait.Frame;
                FramesDone++;
            }
        }

        /// <summary>
        /// Seconds is read when the sequence reaches the wait; a later change doesn't alter a wait
        /// already begun.
        /// </summary>
        private IEnumerator<Wait> Timed()
        {
            yield return Wait.Seconds(Seconds);
            SecondsDone++;
        }
    }
}
