/*
 * Checks when a destroyed object disappears and how often its components are told. One component
 * destroys a tagged object in the frame hook while another counts that tag in the late hook of the
 * same frame, so the count shows whether removal waited. The second test records hook calls by
 * name.
 */
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class DestructionTests
{
    [Fact]
    public void DestroyInFrameHook_IsSeenUntilTheEndOfThatFrame()
    {
        using var fixture = new EngineFixture(() =>
        {
            var bottle = new SceneObject("bottle") { Tag = "Finish" };
            new SceneObject("label", bottle);
            new SceneObject("killer").AddComponent<Killer>();
            new SceneObject("counter").AddComponent<LateCounter>();
        });

        fixture.Frames(1);
        var counter = SceneObject.FindFirst<LateCounter>()!;
        Assert.Equal(1, counter.SeenInLateFrame);

        fixture.Frames(1);
        Assert.Equal(0, counter.SeenInLateFrame);
        // The label was never destroyed itself; it goes with its parent.
        Assert.Null(SceneObject.FindIncludingInactive("label"));
    }

    [Fact]
    public void DestroyedObject_DisablesItsComponentsOnce()
    {
        var calls = new List<string>();
        using var fixture = new EngineFixture(() => new SceneObject("a").AddComponent<Recorder>().Calls = calls);
        fixture.Frames(1);
        var target = SceneObject.Find("a");

        SceneObject.Destroy(target);
        // The repeated call is deliberate: a second request in the same frame must not add another
        // Disable.
        SceneObject.Destroy(target);
        fixture.Frames(2);

        Assert.Equal(1, calls.Count(c => c == "a:Disable"));
        Assert.True(target!.IsDestroyed);
        // From the Disable entry on, no frame hook may appear.
        Assert.DoesNotContain("a:Frame", calls.SkipWhile(c => c != "a:Disable"));
    }

    private sealed class Killer : Component
    {
        /// <summary>
        /// From the second frame on no object has the tag, so Destroy must accept an empty search
        /// result; the fixture would rethrow an exception.
        /// </summary>
        protected override void OnFrame() => SceneObject.Destroy(SceneObject.FindWithTag("Finish"));
    }

    private sealed class LateCounter : Component
    {
        public int SeenInLateFrame { get; private set; }

        protected override void OnLateFrame() => SeenInLateFrame = SceneObject.FindAllWithTag("Finish").Count;
    }
}
