/*
 * Starts a level, lets its moving piece travel, then shoots the bottle parented to it and waits
 * for that bottle to go.
 */
using ShatterRange.Platform.Core;
using ShatterRange.State;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Weapons;

/// <summary>Targets that ride a moving piece belong to the piece's body; the shot must still reach the target.</summary>
[Collection("Engine")]
public sealed class RidingTargetTests
{
    [Theory]
    [InlineData(7, "MovingCart")]
    [InlineData(17, "Walker")]
    [InlineData(18, "HoverBot")]
    public void Shot_AtABottleRidingAMovingPiece_BreaksTheBottle(int level, string carrier)
    {
        using var run = LevelRun.Start(PlayMode.Level, level).Play();
        // Single throws unless exactly one bottle has the named carrier as its direct parent.
        var bottle = SceneObject.FindAllWithTag("Finish").Single(b => b.Transform.Parent!.SceneObject.Name == carrier);
        run.Seconds(0.6f);

        Assert.True(run.Game.AimAt(bottle), $"the aim never rests on the bottle riding the {carrier}");
        run.Game.ClickButton(0);

        // Either state counts, since destruction may still be pending when polled.
        Assert.True(run.Game.StepUntil(() => bottle.IsDestroyPending || bottle.IsDestroyed, maxFrames: 30));
    }
}
