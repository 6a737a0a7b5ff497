/*
 * Builds the main menu page, which starts active while the gun, level and mode pages start
 * inactive. The buttons carry a command word to controller.OnClickButton, and the score texts and
 * hint arrows are stored in the controller's fields, so the controller must exist first. The
 * command words are plain strings, so a changed spelling here must be changed in that handler as
 * well.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The main menu: the title, START, the scores, the row of side buttons and the promotion card.
public sealed partial class MenuScene
{
    private void AddMainPage()
    {
        var page = Page(pages, MenuPages.Of(MenuPage.Main).ObjectName, active: true);
        controller.menu = page;
        Title(page, "menu.Title", "SHATTER RANGE", Top, At(0f, 130f), 84f);
        Label(page, "menu.Tagline", "Glass, guns and a steady hand", Top, At(0f, 200f), At(800f, 36f), 26f, Cream);

        CommandButton(page, "StartButton", "START", "start", controller.OnClickButton, Centre, At(0f, 40f), At(360f, 96f), Look.Action, "start");
        controller.gunArrow = Hint(page, "gunArrow", Assets.HintArrow, Centre, At(0f, -50f), At(64f, 64f), 12f).SceneObject;

        AddScores(page);
        AddSideButtons(page);
        AddPromotion(page);
    }

    private void AddScores(SceneObject page)
    {
        var box = Panel(page, "Scores", TopLeft, At(150f, 64f), At(260f, 96f)).SceneObject;
        Localise(Label(box, "Scores.Level", "HIGH SCORE", TopLeft, At(70f, 30f), At(130f, 26f), 17f, Muted), "highScore");
        // Only the caption is localised. The figure is created as "0" and handed to the
        // controller; no stored score is read here.
        controller.HighScore = Label(box, "HighScore", "0", TopLeft, At(70f, 64f), At(140f, 36f), 30f, Cream);
        Localise(Label(box, "Scores.Arcade", "ARCADE", TopLeft, At(192f, 30f), At(120f, 26f), 17f, Muted), "arcade");
        controller.ArcadeModeHighScore = Label(box, "ArcadeModeHighScore", "0", TopLeft, At(192f, 64f), At(140f, 36f), 30f, Cream);
    }

    private void AddSideButtons(SceneObject page)
    {
        (string Name, string Caption, string Command, string? Key)[] buttons =
        [
            ("SettingsButton", "SETTINGS", "setting", "settings"),
            ("LanguageButton", "LANGUAGE", "selectLanguage", "language"),
            ("DailyRewardButton", "DAILY REWARD", "penalActive", "dailyReward"),
            ("RateButton", "RATE US", "rateUS", "rateUs"),
            ("MoreGamesButton", "MORE GAMES", "moreGames", "moreGames"),
            ("QuitButton", "QUIT", "quite", "quit"),
        ];
        var size = At(186f, 62f);
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, command, key) = buttons[i];
            // Centres the row on the page: with six buttons in steps of 200, x runs from -500 for
            // the first to 500 for the last.
            float x = (i - ((buttons.Length - 1) / 2f)) * (size.X + 14f);
            // The quit button is recognised by its command word, so this test must match the
            // table's spelling.
            var look = command == "quite" ? Look.Off : Look.Plain;
            CommandButton(page, name, caption, command, controller.OnClickButton, Bottom, At(x, -70f), size, look, key);
        }

        // Points at the language button (second from the left).
        float languageX = -1.5f * (size.X + 14f);
        // The factor -1.5 is index 1 less the row's middle of 2.5, which gives x = -300. It is
        // fixed for six buttons, so adding, removing or moving one means working it out again.
        controller.selectLanguageArrow = Hint(page, "selectLanguageArrow", Assets.HintArrow, Bottom, At(languageX, -140f), At(56f, 56f), 10f).SceneObject;
    }
}
