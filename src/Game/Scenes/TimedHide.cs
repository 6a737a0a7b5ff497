using ShatterRange.Platform.Core;

namespace ShatterRange.Scenes;

/// <summary>Switches its object off again a little while after it was switched on: for call-outs the game only ever shows.</summary>
public sealed class TimedHide : Component
{
    /// <summary>Seconds of game time the object stays on.</summary>
    public float Seconds { get; set; } = 1.2f;

    protected override void OnEnable() => StartSequence(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Seconds);
        SceneObject.SetActive(false);
    }
}
