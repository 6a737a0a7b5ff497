/*
 * Checks that a button's PointerDown callback runs at the press, apart from the click, which waits
 * for the release. One test moves a scripted pointer through press, move and release; the other
 * uses the calls that click by name or by command. Both count or log the two callbacks.
 */
using System.Numerics;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class PointerDownTests
{
    [Theory]
    [InlineData(true, true, 1, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 0)]
    public void PointerDown_RunsOnThePress_BeforeAndBesideTheClick(bool interactable, bool releaseOnButton, int expectedDowns, int expectedClicks)
    {
        int downs = 0, clicks = 0, downsBeforeRelease = -1;
        using var ui = new UiFixture(canvas =>
        {
            var fire = UiFixture.Add<Button>(canvas, "fire", new(100, 100), new(100, 100));
            fire.Interactable = interactable;
            fire.PointerDown = () => downs++;
            fire.Handler = () => clicks++;
        });

        ui.Input.PointerPosition = new Vector2(150, 150);
        ui.Input.PressButton(0);
        ui.Frames();
        // Taken while the button is still held, so a callback that waited for the release would
        // show up as 0.
        downsBeforeRelease = downs;
        // (160, 150) is still inside the button's 100..200 square, while (600, 500) is outside and
        // cancels the click but not the earlier down.
        ui.Input.PointerPosition = releaseOnButton ? new Vector2(160, 150) : new Vector2(600, 500);
        ui.Frames();
        ui.Input.ReleaseButton(0);
        ui.Frames();

        Assert.Equal(expectedDowns, downsBeforeRelease);
        Assert.Equal(expectedDowns, downs);
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void ScriptedClicks_PressBeforeTheyClick()
    {
        var calls = new List<string>();
        using var ui = new UiFixture(canvas =>
        {
            var fire = UiFixture.Add<Button>(canvas, "fire", new(100, 100), new(100, 100));
            fire.Command = "shoot";
            fire.PointerDown = () => calls.Add("down");
            fire.Handler = () => calls.Add("click");
        });

        // One call finds the button by name, the other by its command; each must run down and then
        // click.
        ui.Ui.Click("fire");
        ui.Ui.PressButton("shoot");

        Assert.Equal(["down", "click", "down", "click"], calls);
    }
}
