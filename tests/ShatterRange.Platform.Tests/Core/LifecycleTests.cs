/*
 * Checks the order in which the engine calls a component's hooks, and when it holds them back or
 * stops them. Recorder components append entries such as "a:Start" to a list the test can share
 * between them, so one list shows the order across objects. EngineFixture loads a boot scene from
 * the callback it is given, and the tests then run frames of a chosen length to decide how many
 * fixed steps fall in them. The test of a throwing hook starts Engine itself, because it needs the
 * exception logged, not rethrown.
 */
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class LifecycleTests
{
    [Fact]
    public void FirstFrame_RunsHooksInFrameOrder()
    {
        var calls = new List<string>();
        // Calls is assigned after AddComponent returns, yet the list holds Create and Enable, so
        // during a scene's build these hooks run later than AddComponent.
        using var fixture = new EngineFixture(() => new SceneObject("a").AddComponent<Recorder>().Calls = calls);
        Assert.Equal(["a:Create", "a:Enable"], calls);

        calls.Clear();
        fixture.Frames(1, frameTime: 0.02f);

        Assert.Equal(["a:Start", "a:FixedStep", "a:Frame", "a:LateFrame", "a:Overlay"], calls);
    }

    [Fact]
    public void LoadedScene_RunsEveryStartHookBeforeItsFirstFixedStep()
    {
        var calls = new List<string>();
        using var fixture = new EngineFixture(() =>
        {
            for (int i = 0; i < 5; i++)
            {
                new SceneObject($"o{i}").AddComponent<Recorder>().Calls = calls;
            }
        });

        // At 0.02 s a step, a frame of 0.05 s holds two fixed steps, so a start hook put off until
        // after the first step would show in the order.
        fixture.Frames(1, frameTime: 0.05f);

        int lastStart = calls.FindLastIndex(c => c.EndsWith(":Start", StringComparison.Ordinal));
        int firstStep = calls.FindIndex(c => c.EndsWith(":FixedStep", StringComparison.Ordinal));
        Assert.Equal(5, calls.Count(c => c.EndsWith(":Start", StringComparison.Ordinal)));
        Assert.True(lastStart < firstStep, string.Join(", ", calls));
    }

    [Fact]
    public void ComponentAddedDuringFixedStep_StartsBeforeItsFirstHook()
    {
        var calls = new List<string>();
        using var fixture = new EngineFixture(() => new SceneObject("spawner").AddComponent<Spawner>().Calls = calls);

        fixture.Frames(1, frameTime: 0.06f);

        var child = calls.Where(c => c.StartsWith("child:", StringComparison.Ordinal)).ToList();
        // Outside a scene's build, Create and Enable run inside AddComponent, before Calls is
        // assigned, so the shared list begins with the child's Start.
        Assert.Equal(["child:Start", "child:FixedStep"], child.Take(2));
    }

    [Fact]
    public void InactiveObject_RunsNoHooksUntilActivated()
    {
        var calls = new List<string>();
        SceneObject? sleeper = null;
        using var fixture = new EngineFixture(() =>
        {
            sleeper = new SceneObject("sleeper");
            sleeper.SetActive(false);
            sleeper.AddComponent<Recorder>().Calls = calls;
        });

        fixture.Frames(3);
        Assert.Empty(calls);

        sleeper!.SetActive(true);
        fixture.Frames(1, frameTime: 0.02f);
        Assert.Equal(["sleeper:Create", "sleeper:Enable", "sleeper:Start", "sleeper:FixedStep", "sleeper:Frame", "sleeper:LateFrame", "sleeper:Overlay"], calls);

        calls.Clear();
        sleeper.SetActive(false);
        fixture.Frames(2);
        Assert.Equal(["sleeper:Disable"], calls);
    }

    [Fact]
    public void ParentDeactivation_DisablesChildrenAndStopsTheirSequences()
    {
        SceneObject? parent = null;
        Counter? counter = null;
        using var fixture = new EngineFixture(() =>
        {
            parent = new SceneObject("parent");
            counter = new SceneObject("child", parent).AddComponent<Counter>();
        });
        fixture.Frames(3);
        int ticks = counter!.Ticks;

        parent!.SetActive(false);
        fixture.Frames(3);
        parent.SetActive(true);
        fixture.Frames(3);

        // Counter starts its sequence in OnStart, which does not run again on reactivation, so an
        // equal count means that the sequence was ended, not paused.
        Assert.Equal(ticks, counter.Ticks);
    }

    [Fact]
    public void ThrowingHook_IsLoggedAndDisablesOnlyThatComponent_WhenNotRethrowing()
    {
        var engine = Engine.Start(new EngineOptions { DataDirectory = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N")), LogToConsole = false });
        try
        {
            Thrower? thrower = null;
            Recorder? healthy = null;
            engine.Scenes.Register(EngineFixture.BootScene, () =>
            {
                thrower = new SceneObject("faulty").AddComponent<Thrower>();
                healthy = new SceneObject("healthy").AddComponent<Recorder>();
            });
            engine.Scenes.LoadNow(0);

            engine.RunFrame(1f / 60f);
            engine.RunFrame(1f / 60f);

            Assert.False(thrower!.Enabled);
            Assert.Contains(engine.Log.Lines, l => l.Contains("Thrower on 'faulty' failed in OnFrame", StringComparison.Ordinal));
            // Two frames, two entries: the throw in the first frame cost the healthy component
            // neither its hook in that frame nor the one in the next.
            Assert.Equal(2, healthy!.Calls.Count(c => c.EndsWith(":Frame", StringComparison.Ordinal)));
        }
        finally
        {
            engine.Dispose();
        }
    }

    private sealed class Spawner : Recorder
    {
        private bool spawned;

        protected override void OnFixedStep()
        {
            base.OnFixedStep();
            if (!spawned)
            {
                // The flag limits the spawner to one child, although the long frame in the test
                // holds several fixed steps.
                spawned = true;
                new SceneObject("child").AddComponent<Recorder>().Calls = Calls;
            }
        }
    }

    private sealed class Counter : Component
    {
        public int Ticks { get; private set; }

        protected override void OnStart() => StartSequence(Tick());

        private IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.Frame;
            }
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
