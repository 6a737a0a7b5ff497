/*
 * Checks that the controls hint is shown to a player once, remembers this in the store, and
 * removes itself even while the game is paused.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Gameplay;

[Collection("Engine")]
public sealed class ControlsHintTests
{
    [Fact]
    public void Hint_ShowsOncePerPlayer_ThenFadesAway_EvenWhilePaused()
    {
        using var engine = new EngineFixture();
        var hint = ControlsHint.Show();
        Assert.NotNull(hint);
        Assert.Null(ControlsHint.Show());
        Assert.Contains(engine.Engine.Ui.VisibleElements().OfType<Text>(), t => t.Value.Contains("Esc") && t.Value.Contains("pause"));

        // With game time stopped, only a hint that counts unscaled time can run out. Two frames
        // beyond ShowSeconds leave room for its removal.
        Time.Scale = 0f;
        engine.Frames((int)(ControlsHint.ShowSeconds * 60f) + 2);

        Assert.True(hint!.SceneObject.IsDestroyed);
        Assert.Equal(1, PrefsStore.GetInt(ControlsHint.ShownKey));
    }
}
