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
            Assert.All(MenuStrings.Table.Keys, key => Assert.NotEqual(key, MenuStrings.Table.Get(key, language)));
        }
    }

    [Fact]
    public void TheGame_HandsItsTextsToTheEnginesLocalisation()
    {
        using var game = GameHarness.Start();
        game.Boot();

        Localisation.Select("de");

        Assert.Equal("SPIELEN", Localisation.Text("start"));
    }
}
