/*
 * Pins down how the UI test helpers choose and hit their targets. PressButton looks a button up by
 * its command and runs its handler, whereas Click takes an element's name and sends the click to
 * whatever lies on top at its centre. Both throw InvalidOperationException when they find no
 * usable target.
 */
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class TestSupportTests
{
    [Fact]
    public void PressButton_UsesFirstVisibleInteractableButtonWithThatCommand()
    {
        var pressed = new List<string>();
        using var ui = new UiFixture(canvas =>
        {
            void Add(string name, string command, bool interactable, bool active)
            {
                var button = UiFixture.Add<Button>(canvas, name, new(0, 0), new(10, 10));
                button.Command = command;
                button.Interactable = interactable;
                button.CommandHandler = c => pressed.Add($"{name}:{c}");
                button.SceneObject.SetActive(active);
            }

            // The two unusable buttons come first, so taking the first match without checking
            // visibility and interactability would record the wrong name.
            Add("hiddenHome", "home", interactable: true, active: false);
            Add("greyHome", "home", interactable: false, active: true);
            Add("home", "home", interactable: true, active: true);
        });

        ui.Ui.PressButton("home");

        Assert.Equal(["home:home"], pressed);
        // Commands match by exact case, and the error quotes the "home" command that does exist.
        var error = Assert.Throws<InvalidOperationException>(() => ui.Ui.PressButton("Home"));
        Assert.Contains("\"home\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Click_RoutesAtElementCentre_SoALockOverTheButtonTakesIt()
    {
        int plays = 0;
        Image? locked = null;
        using var ui = new UiFixture(canvas =>
        {
            UiFixture.Add<Button>(canvas, "dontMissButton", new(100, 100), new(100, 50)).Handler = () => plays++;
            locked = UiFixture.Add<Image>(canvas, "notmisslock", new(100, 100), new(100, 50));
        });

        // The image was added later over the same rectangle, so it takes the click and the
        // button's handler stays silent.
        Assert.Same(locked, ui.Ui.Click("dontMissButton"));
        Assert.Equal(0, plays);

        locked!.SceneObject.SetActive(false);
        Assert.IsType<Button>(ui.Ui.Click("dontMissButton"));
        Assert.Equal(1, plays);
        Assert.Throws<InvalidOperationException>(() => ui.Ui.Click("notmisslock"));
    }
}
