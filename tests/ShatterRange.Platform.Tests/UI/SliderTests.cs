/*
 * Checks how a Slider's value changes and which changes reach its handlers. Assigning Value in
 * code is silent, while dragging, turning the wheel and calling SetSlider count as the player's
 * doing and call ValueChanged. Apart from the first test, each builds a UiFixture, scripts input
 * and runs a frame so the slider can react before the next input.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class SliderTests
{
    [Theory]
    [InlineData(0.45f, 0.45f)]
    [InlineData(-2f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0.3f)]
    public void ValueSetInCode_Clamps_AndNeverCallsTheHandler(float set, float expected)
    {
        var changes = new List<float>();
        var slider = new SceneObject("volume").AddComponent<Slider>();
        // NaN must leave this 0.3 in place; the other rows are clamped to 0..1, so -2 gives 0 and
        // 7 gives 1.
        slider.Value = 0.3f;
        slider.ValueChanged = changes.Add;

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
        Assert.Empty(changes);
    }

    [Fact]
    public void Drag_SetsValueFromPointer_AndCallsHandlerForEachChange()
    {
        var changes = new List<float>();
        Slider? slider = null;
        using var ui = new UiFixture(canvas =>
        {
            slider = UiFixture.Add<Slider>(canvas, "volume", new(100, 100), new(200, 20));
            slider.ValueChanged = changes.Add;
        });

        // The slider spans x 100 to 300, so 150 gives (150 - 100) / 200 = 0.25. The later 400 lies
        // past the right end and clamps to 1; the release adds no third change.
        ui.Input.PointerPosition = new Vector2(150, 110);
        ui.Input.PressButton(0);
        ui.Frames();
        ui.Input.PointerPosition = new Vector2(400, 110);
        ui.Frames();
        ui.Input.ReleaseButton(0);
        ui.Frames();

        Assert.Equal([0.25f, 1f], changes);
        Assert.Equal(1f, slider!.Value);
    }

    [Fact]
    public void Wheel_MovesSliderByItsStep_AsPlayerChange_OnlyWhileInteractable()
    {
        var changes = new List<float>();
        var turns = new List<float>();
        Slider? zoom = null;
        using var ui = new UiFixture(canvas =>
        {
            zoom = UiFixture.Add<Slider>(canvas, "zoom", new(1200, 200), new(20, 300));
            zoom.WheelStep = 0.25f;
            zoom.ValueChanged = changes.Add;
            zoom.WheelTurned = turns.Add;
        });

        ui.Input.ScrollWheel(2);
        ui.Frames();
        ui.Ui.SetSlider("zoom", 0.75f);
        // Two notches of 0.25 from 0.75 would reach 1.25, so the value stops at 1 and the handlers
        // receive that clamped figure.
        ui.Input.ScrollWheel(2);
        ui.Frames();
        zoom!.Interactable = false;
        ui.Input.ScrollWheel(1);
        ui.Frames();

        // A drag is a change but no turn of the wheel.
        Assert.Equal([0.5f, 0.75f, 1f], changes);
        Assert.Equal([0.5f, 1f], turns);
    }

    [Fact]
    public void SetSlider_ActsAsPlayer_AndRefusesNonInteractableOrMissingSliders()
    {
        var changes = new List<float>();
        Slider? slider = null;
        using var ui = new UiFixture(canvas =>
        {
            slider = UiFixture.Add<Slider>(canvas, "soundSlider", new(100, 100), new(200, 20));
            slider.ValueChanged = changes.Add;
        });

        ui.Ui.SetSlider("soundSlider", 0.2f);
        Assert.Equal([0.2f], changes);

        slider!.Interactable = false;
        Assert.Throws<InvalidOperationException>(() => ui.Ui.SetSlider("soundSlider", 0.5f));
        Assert.Throws<InvalidOperationException>(() => ui.Ui.SetSlider("noSuchSlider", 0.5f));
        // The refused call threw before touching the value, so the earlier 0.2 stands.
        Assert.Equal(0.2f, slider.Value);
    }
}
