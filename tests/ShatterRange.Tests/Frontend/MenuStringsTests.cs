/*
 * Checks the menu's translations at three levels: the table itself, its hand-over to the engine's
 * Localisation, and the labels a player sees. Only the last two need a running game.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Services;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class MenuStringsTests
{
    [Fact]
    public void EveryMenuString_HasATextInEveryLanguage()
    {
        foreach (var language in Language.All)
        {
            // A row keyed by its English text shows that text in English; any other key never shows itself.
            Assert.All(MenuStrings.Table.Keys, key =>
            {
                string text = MenuStrings.Table.Get(key, language);
                Assert.False(string.IsNullOrWhiteSpace(text), $"'{key}' has no text in {language.Name}.");
                Assert.True(text != key || MenuStrings.Table.Get(key, Language.English) == key, $"'{key}' shows as its key in {language.Name}.");
            });
        }
    }

    [Fact]
    public void TheGame_HandsItsTextsToTheEnginesLocalisation()
    {
        // No language is picked until the game has booted, so the lookup below depends on the
        // texts it handed over.
        using var game = GameHarness.Start();
        game.Boot();

        Localisation.Select("de");

        Assert.Equal("SPIELEN", Localisation.Text("start"));
    }

    /// <summary>
    /// A null opener marks a label already on the main menu; the other rows click a button first to
    /// open their pop-up.
    /// </summary>
    [Theory]
    [InlineData(null, "StartButtonCaption", "SPIELEN")]
    [InlineData("SettingsButton", "SettingPenalTitle", "EINSTELLUNGEN")]
    [InlineData("LanguageButton", "selectLanguageTitle", "SPRACHE")]
    public void MenuCaptionsAndPopUpTitles_FollowTheChosenLanguage(string? opener, string label, string german)
    {
        using var game = GameHarness.Start();
        game.LoadScene("Menu");
        game.Step();

        // Selected before the pop-up opens, so its title must come up in German.
        Localisation.Select("de");
        if (opener is not null)
        {
            game.ClickElement(opener);
        }

        game.Step();

        Assert.Equal(german, GameHarness.Text(label));
    }
}
