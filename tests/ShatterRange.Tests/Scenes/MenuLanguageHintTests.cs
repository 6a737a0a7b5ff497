/*
 * Covers the arrow that points at the language list: it shows until a language is chosen or its
 * time runs out, and the store then remembers that it is done. MenuRun opens the menu, optionally
 * with saved values put in first.
 */
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Frontend;

namespace ShatterRange.Tests.Scenes;

[Collection("Engine")]
public sealed class MenuLanguageHintTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void LanguageListHint_ShowsUntilALanguageIsChosen_AndNeverAgainOnceDone(int lanArrow, bool showsAtFirst)
    {
        using var game = MenuRun.Start(store => { if (lanArrow != 0) { store.SetInt(Keys.LanArrow, lanArrow); } });

        // LanArrorw and LanArrow are separate keys, one letter apart. The first exists with 0 once
        // the menu is up, whatever the second holds; the second is the one that records the hint
        // as done.
        Assert.True(PrefsStore.HasKey(Keys.LanArrorw));
        Assert.Equal(0, PrefsStore.GetInt(Keys.LanArrorw));
        game.ClickElement("LanguageButton");
        Assert.Equal(showsAtFirst, GameHarness.IsActive("arrow"));

        game.ClickElement("Language.es");
        game.Step();

        Assert.False(GameHarness.IsActive("arrow"));
        Assert.Equal(1, PrefsStore.GetInt(Keys.LanArrow));
        Assert.False(ShatterRange.Targets.arrowClose.arrowOff);
    }

    [Fact]
    public void LanguageListHint_LeftAlone_HidesForGood_SixteenSecondsAfterTheMenuOpens()
    {
        using var game = MenuRun.Start();
        game.ClickElement("LanguageButton");
        game.StepSeconds(15f);
        Assert.True(GameHarness.IsActive("arrow"));

        // Brings the total to 16.5 seconds, just past the limit of 16, while the check at 15 fell
        // just before it.
        game.StepSeconds(1.5f);

        Assert.False(GameHarness.IsActive("arrow"));
        Assert.Equal(1, PrefsStore.GetInt(Keys.LanArrow));
    }
}
