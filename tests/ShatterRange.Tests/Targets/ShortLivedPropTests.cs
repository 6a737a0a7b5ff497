/*
 * Checks props that take themselves away after a time: an arrow removed from the scene, a hint
 * arrow switched off, and a label that hides again after each showing. Each test opens its own
 * TargetRange, sets the state the prop reads, then steps simulated time to one side or both sides
 * of the deadline and looks at the scene.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class ShortLivedPropTests
{
    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 2f)]
    public void Arrow_DisappearsAtOnceOnACube_ElseAfterTwoSeconds(bool touchesCube, float lifetime)
    {
        using var range = TargetRange.Open();
        var cube = TargetRange.Ground(new Vector3(0f, 1f, -6f), touchesCube ? TargetTags.Cube : "Untagged");
        // The 40 × 1 × 40 slab shrinks to 0.8 × 0.02 × 0.8 around the arrow's centre, and the
        // arrow's box stays 0.5 m clear of the terrain below.
        cube.Transform.LocalScale = new Vector3(0.02f);
        var arrow = PropRig.Mover<bowCollison>("Arrow", new Vector3(0f, 1f, -6f));
        arrow.GetComponent<BoxCollider>()!.IsTrigger = true;

        range.Game.StepSeconds(lifetime - 0.06f);
        // On the cube the arrow may already be gone, so only the other row is held here: still
        // present at 1.94 s, gone by 2.04 s.
        Assert.True(range.Count("Arrow") == 1 || touchesCube);
        range.Game.StepSeconds(0.1f);

        Assert.Equal(0, range.Count("Arrow"));
        Assert.Equal(touchesCube, range.Game.LogLines.Contains("let see is it triggered :"));
    }

    [Theory]
    [InlineData(1, false, 0f, false)]
    [InlineData(0, true, 0.1f, false)]
    [InlineData(0, false, 15.9f, true)]
    [InlineData(0, false, 16.1f, false)]
    public void LanguageHintArrow_ShowsUntilALanguageIsChosenOr16Seconds(int lanArrow, bool languageChosen, float seconds, bool shows)
    {
        using var range = TargetRange.Open();
        PrefsStore.SetInt(Keys.LanArrow, lanArrow);
        var hint = new SceneObject("Hint").AddComponent<arrowClose>();
        hint.arrow = new SceneObject("Arrow");
        range.Game.Step(2);
        // The switch is static, so it is raised only once the hint has run two frames; the hint
        // must lower it again.
        arrowClose.arrowOff = languageChosen;
        range.Game.StepSeconds(seconds);

        Assert.Equal(shows, hint.arrow.ActiveSelf);
        Assert.Equal(shows ? 0 : 1, PrefsStore.GetInt(Keys.LanArrow));
        Assert.False(arrowClose.arrowOff);
        // LanArrorw is a different key from LanArrow, and is expected in every row, even while the
        // hint still shows.
        Assert.True(PrefsStore.HasKey(Keys.LanArrorw));
    }

    [Fact]
    public void SelfHidingLabel_HidesOneSecondAfterEachShowing()
    {
        using var range = TargetRange.Open();
        var label = new SceneObject("Label");
        label.AddComponent<autofalse>();
        // The second pass proves that the delay starts afresh on each activation and does not run
        // just once.
        foreach (var _ in new[] { "first showing", "second showing" })
        {
            label.SetActive(true);
            range.Game.StepSeconds(0.9f);
            Assert.True(label.ActiveSelf);
            range.Game.StepSeconds(0.2f);
            Assert.False(label.ActiveSelf);
        }
    }
}
