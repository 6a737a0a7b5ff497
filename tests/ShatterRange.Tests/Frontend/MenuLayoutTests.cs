/*
 * Opens the menu's pop-ups and pages at four screen sizes and gathers the name of any visible
 * element that lies outside the screen. The list is asserted once at the end, so a failure reports
 * the offenders from different places together.
 */
using ShatterRange.Tests.UI;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class MenuLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryPageAndPopUp_FitsTheScreen(int width, int height)
    {
        using var game = ScreenShape.Start(width, height);
        game.LoadScene("Menu");
        game.Step();
        var outside = new List<string>();
        void Check(string where)
        {
            game.Step(30);
            outside.AddRange(ScreenShape.Outside(game.Engine.Ui.VisibleElements(), width, height).Select(e => $"{where}: {e.Name}"));
        }

        Check("menu");
        foreach (string popup in (string[])["SettingsButton", "LanguageButton", "DailyRewardButton", "QuitButton"])
        {
            game.ClickElement(popup);
            Check(popup);
            // Loading the scene afresh drops the open pop-up, so the next button is clicked on the
            // bare menu.
            game.LoadScene("Menu");
            game.Step();
        }

        // No reload here: each click needs the page that the click before it opened.
        foreach (string page in (string[])["StartButton", "SelectButton", "LevelModeButton"])
        {
            game.ClickElement(page);
            Check(page);
        }

        Assert.Empty(outside);
    }
}
