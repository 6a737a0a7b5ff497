/*
 * Plays Escape against stacked popups and checks which back button is clicked and whether the game
 * still sees the key. Build lays out the scene, and each back button's handler logs its name in
 * the clicked list and hides its parent. A click therefore closes a popup and leaves the one below
 * on top for the next press.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class BackButtonTests
{
    private readonly List<string> clicked = [];

    public enum Layout
    {
        TwoPopups,
        TopPopupWithoutBackButton,
        BackButtonOutsideAnyPopup,
    }

    [Theory]
    [InlineData(Layout.TwoPopups, "upper", false)]
    [InlineData(Layout.TopPopupWithoutBackButton, null, true)]
    [InlineData(Layout.BackButtonOutsideAnyPopup, null, true)]
    public void BackKey_ClicksTheTopmostPopupsBackButton_AndOnlyThenHidesTheKeyFromTheGame(Layout layout, string? expected, bool gameSeesKey)
    {
        using var ui = new UiFixture(canvas => Build(canvas, layout));
        ui.Frames();

        ui.Input.PressKey(Key.Escape);
        ui.Frames();
        // Down and up last for one frame, so each is read right after the frame that carries it.
        bool sawDown = ui.Engine.Input.GetKeyDown(Key.Escape);
        ui.Input.ReleaseKey(Key.Escape);
        ui.Frames();
        bool sawUp = ui.Engine.Input.GetKeyUp(Key.Escape);

        Assert.Equal(expected is null ? [] : [expected], clicked);
        Assert.Equal(gameSeesKey, sawDown);
        Assert.Equal(gameSeesKey, sawUp);
    }

    [Fact]
    public void BackKey_PressedAgain_ClosesTheNextPopupDown_AndTheGameSeesTheKeyOnceNoneIsLeft()
    {
        using var ui = new UiFixture(canvas => Build(canvas, Layout.TwoPopups));
        ui.Frames();

        // Three presses meet two popups: the first closes upper, the second lower, and the third
        // finds none, so its release is the one GetKeyUp reports below.
        for (int press = 0; press < 3; press++)
        {
            ui.Input.PressKey(Key.Escape);
            ui.Frames();
            ui.Input.ReleaseKey(Key.Escape);
            ui.Frames();
        }

        Assert.Equal(["upper", "lower"], clicked);
        Assert.True(ui.Engine.Input.GetKeyUp(Key.Escape));
    }

    private void Build(SceneObject canvas, Layout layout)
    {
        if (layout == Layout.BackButtonOutsideAnyPopup)
        {
            BackButton(canvas, "page");
            return;
        }

        // The lower popup is built first, so the upper one lies over it. Without a back button of
        // its own, the upper popup still keeps Escape from reaching the lower one.
        BackButton(Popup(canvas, "lowerPopup"), "lower");
        var upper = Popup(canvas, "upperPopup");
        if (layout == Layout.TwoPopups)
        {
            BackButton(upper, "upper");
        }
    }

    private static SceneObject Popup(SceneObject canvas, string name)
    {
        var backdrop = UiFixture.Add<Image>(canvas, name, new(0, 0), new(800, 600));
        // In these layouts a popup is an image with WantsPointer set and the button as its child;
        // the page's button has no such parent.
        backdrop.WantsPointer = true;
        return backdrop.SceneObject;
    }

    private void BackButton(SceneObject parent, string name)
    {
        var button = UiFixture.Add<Button>(parent, name, new(10, 10), new(50, 50));
        button.IsBack = true;
        button.Handler = () =>
        {
            clicked.Add(name);
            parent.SetActive(false);
        };
    }
}
