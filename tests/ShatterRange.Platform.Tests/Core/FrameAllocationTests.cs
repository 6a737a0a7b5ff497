using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.Core;

/// <summary>The engine's own frame passes make no garbage once a scene is running: play would collect every few seconds.</summary>
[Collection("Engine")]
public sealed class FrameAllocationTests
{
    [Fact]
    public void SteadyFrames_OfHooksAndInterface_AllocateNothing()
    {
        using var fixture = new EngineFixture(BuildBusyScene);
        var input = (ScriptedInput)fixture.Engine.Input.Source;
        input.PointerPosition = new Vector2(5, 5);
        fixture.Frames(10);

        // Garbage made by a frame pass shows in every window of frames; the runtime's own one-off work
        // (code it recompiles while the suite loads the machine) lands in one window at most.
        long fewest = Enumerable.Range(0, 3).Min(_ => AllocatedOver(fixture, 60));

        Assert.Equal(0, fewest);
    }

    private static long AllocatedOver(EngineFixture fixture, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        fixture.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void HookList_RefillsItsSnapshotInPlace_AfterAChange()
    {
        var list = new HookList();
        var components = Enumerable.Range(0, 50).Select(_ => new Quiet()).ToList();
        components.ForEach(list.Add);
        using (list.BeginPass())
        {
        }

        // The first removal and pass set up what the list uses once (its equality comparer, the code).
        list.Remove(components[0]);
        _ = Walk(list);
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Remove(components[10]);
        int walked = Walk(list);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(48, walked);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void HookList_ChangedDuringAPass_LeavesThatPassAsItBegan()
    {
        var list = new HookList();
        var first = new Quiet();
        var second = new Quiet();
        list.Add(first);
        list.Add(second);

        using var outer = list.BeginPass();
        list.Remove(first);
        list.Add(new Quiet());
        using (var nested = list.BeginPass())
        {
            Assert.Equal(2, nested.Components.Length);
            Assert.DoesNotContain(first, nested.Components.ToArray());
        }

        Assert.Equal([first, second], outer.Components.ToArray());
    }

    private static int Walk(HookList list)
    {
        using var pass = list.BeginPass();
        return pass.Components.Length;
    }

    private static void BuildBusyScene()
    {
        for (int i = 0; i < 5; i++)
        {
            new SceneObject($"busy{i}").AddComponent<Quiet>();
        }

        var canvas = new SceneObject("canvas");
        canvas.AddComponent<Canvas>();
        var button = new SceneObject("button", canvas).AddComponent<Button>();
        button.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(80, 40));
        button.Shortcut = Key.P;
        var slider = new SceneObject("slider", canvas).AddComponent<Slider>();
        slider.Place(Vector2.Zero, new Vector2(300, 100), new Vector2(200, 20));
    }

    /// <summary>Runs every per-frame hook and keeps nothing.</summary>
    private sealed class Quiet : Component
    {
        private int calls;

        protected override void OnFixedStep() => calls++;

        protected override void OnFrame() => calls++;

        protected override void OnLateFrame() => calls++;

        protected override void OnOverlay(Overlay overlay) => calls += overlay is null ? 0 : 1;
    }
}
