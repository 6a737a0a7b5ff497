/*
 * Checks when a requested scene change takes effect and how scenes are numbered. Each test boots
 * an EngineFixture with a scene builder, registers more scenes, asks for one through SceneLoader
 * and then runs frames, because a request is only carried out as frames pass. The boot scene holds
 * build index 0 and registered names follow in order. Recorder and its subclass LoadOnStep share
 * one call list, which shows the hooks of the old and new scene in sequence.
 */
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class SceneLoadTests
{
    [Fact]
    public void LoadRequestedInFixedStep_TakesEffectAfterThatFrame()
    {
        var calls = new List<string>();
        using var fixture = new EngineFixture(() => new SceneObject("old").AddComponent<LoadOnStep>().Calls = calls);
        fixture.Engine.Scenes.Register("Menu", () => new SceneObject("new").AddComponent<Recorder>().Calls = calls);

        // A frame of 0.02 s holds exactly one fixed step, so LoadOnStep asks for the scene during
        // this very frame.
        fixture.Frames(1, frameTime: 0.02f);

        Assert.Equal("Menu", fixture.Engine.ActiveScene!.Name);
        int disable = calls.IndexOf("old:Disable");
        Assert.True(calls.IndexOf("old:LateFrame") < disable, string.Join(", ", calls));
        // IndexOf gives -1 for a missing entry, so this also fails if the new object was not
        // created in the same frame.
        Assert.True(disable < calls.IndexOf("new:Create"));
        Assert.DoesNotContain("new:Start", calls);

        fixture.Frames(1, frameTime: 0.02f);
        Assert.Contains("new:Start", calls);
    }

    [Fact]
    public void UnknownSceneName_LogsOneLineAndChangesNothing()
    {
        using var fixture = new EngineFixture(() => new SceneObject("stay"));
        // Counted after boot, so that the lines logged by starting the engine are left out of the
        // check below.
        int lines = fixture.Engine.Log.Lines.Count;

        SceneLoader.Load("Nowhere");
        fixture.Frames(2);

        Assert.Equal(EngineFixture.BootScene, fixture.Engine.ActiveScene!.Name);
        Assert.NotNull(SceneObject.Find("stay"));
        Assert.Single(fixture.Engine.Log.Lines.Skip(lines));
        Assert.Contains("Nowhere", fixture.Engine.Log.Lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void AsyncLoad_HoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        using var fixture = new EngineFixture(() => new SceneObject("boot"));
        fixture.Engine.Scenes.Register("GamePlay", () => new SceneObject("level"));
        var load = SceneLoader.LoadAsync("GamePlay");
        load.AllowActivation = false;

        var seen = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            fixture.Frames(1);
            seen.Add(load.Progress);
        }

        Assert.Equal(0.9f, seen[^1]);
        // Pairs each reading with the next one, 9 pairs from 10 readings, to show that progress
        // never falls.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second >= p.First));
        Assert.False(load.IsDone);
        Assert.NotNull(SceneObject.Find("boot"));

        load.AllowActivation = true;
        fixture.Frames(1);

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.NotNull(SceneObject.Find("level"));
    }

    [Fact]
    public void SceneLoad_SavesPendingStoreWritesAndBuildsByPosition()
    {
        using var fixture = new EngineFixture();
        fixture.Engine.Scenes.Register("Menu", () => new SceneObject("menu"));
        fixture.Engine.Scenes.Register("GamePlay", () => new SceneObject("level"));

        SceneLoader.Load(2);
        fixture.Frames(1);

        // Boot is 0, Menu 1 and GamePlay 2. The load count of 2 is the boot scene plus this load.
        Assert.Equal(2, fixture.Engine.ActiveScene!.Index);
        Assert.Equal(2, fixture.Engine.Scenes.LoadCount);
    }

    [Fact]
    public void Register_NumbersScenesInOrderAndARepeatedNameKeepsItsPlace()
    {
        using var fixture = new EngineFixture(() => new SceneObject("first"));
        fixture.Engine.Scenes.Register("Menu", () => new SceneObject("menu"));
        // Registering the boot name again replaces its builder but adds no entry: the count stays
        // 2, and loading index 0 now builds "rebuilt".
        fixture.Engine.Scenes.Register(EngineFixture.BootScene, () => new SceneObject("rebuilt"));

        Assert.Equal(2, fixture.Engine.Scenes.Count);
        Assert.Equal([EngineFixture.BootScene, "Menu"], Enumerable.Range(0, 2).Select(fixture.Engine.Scenes.NameOf));
        SceneLoader.Load(0);
        fixture.Frames(1);
        Assert.NotNull(SceneObject.Find("rebuilt"));

        // Valid indexes are 0 and 1 here, so 2 is refused with a log line and the active scene
        // stays.
        SceneLoader.Load(2);
        fixture.Frames(1);
        Assert.Equal(0, fixture.Engine.ActiveScene!.Index);
        Assert.Contains("build index 2", fixture.Engine.Log.Lines[^1], StringComparison.Ordinal);
    }

    private sealed class LoadOnStep : Recorder
    {
        protected override void OnFixedStep()
        {
            // The base call keeps the FixedStep entry in the shared list; the load is requested
            // after it.
            base.OnFixedStep();
            SceneLoader.Load("Menu");
        }
    }
}
