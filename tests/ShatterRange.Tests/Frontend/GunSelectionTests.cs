/*
 * Exercises the gun page of the menu: browsing, ownership, prices, ratings, cash texts and the
 * final choice. The shown gun is the static GunSelections.GunCount, which tests either change
 * through the buttons or set directly and then step, because the page brings its models, buttons
 * and bars into line as the game steps. StartButton opens the page and SelectButton leads on to
 * the mode panel.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class GunSelectionTests
{
    /// <summary>
    /// The page is looked up on each use, so a test gets the one in its own game. It can be read
    /// only once MenuRun.Start has run.
    /// </summary>
    private static GunSelections Page => SceneObject.FindFirst<GunSelections>()!;

    private static string[] PriceLabels => ["gunPrices", "gunPrices1", "gunPrices2", "gunPrices3", "gunPrices4"];

    [Fact]
    public void FirstVisit_OwnsEveryGun_AndSaves_SoEachGunOffersSelectWithoutAPrice()
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Sound, 0));
        Assert.True(Page.isEntered);
        game.ClickElement("StartButton");

        for (int gun = 0; gun < 5; gun++)
        {
            game.Step(2);
            Assert.True(GunSelections.IsOwned(gun));
            Assert.True(GameHarness.IsActive("SelectButton"));
            Assert.False(GameHarness.IsActive("unlockButton"));
            Assert.DoesNotContain(PriceLabels, GameHarness.IsActive);
            // The press comes after the checks, so each pass looks at the gun of its own number,
            // beginning with 0.
            Page.ButtonPressed("next");
        }
    }

    /// <summary>
    /// The guns run from 0 to 4, so the previous button is dead at 0, the next button at 4, and
    /// both work between.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(3, true, true)]
    [InlineData(4, false, true)]
    public void BrowseButtons_StopAtTheEnds(int gun, bool next, bool previous)
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");
        GunSelections.GunCount = gun;

        game.Step(2);

        Assert.Equal((next, previous), (Page.nextBtn.Interactable, Page.PreviousBtn.Interactable));
        Assert.True(Page.guns[gun].ActiveSelf);
        // The count rules out a second model left showing from the gun before.
        Assert.Equal(1, Page.guns.Count(g => g.ActiveSelf));
    }

    /// <summary>A press that takes the count past an end (as a script or a double click can) shows nothing beyond it, not even for the step before the clamp.</summary>
    [Theory]
    [InlineData(0, "Back")]
    [InlineData(4, "next")]
    public void BrowsingPastAnEnd_KeepsTheEndGunsButtons_UntilTheClampBringsItBack(int end, string command)
    {
        using var game = MenuRun.Start();
        game.FrameTime = 0.02f;
        game.ClickElement("StartButton");
        GunSelections.GunCount = end;
        game.StepFixed(2);
        // This is the state at rest on the end gun, next only at 0 and previous only at 4. Both
        // later readings are held against it.
        var buttons = (Page.nextBtn.Interactable, Page.PreviousBtn.Interactable);

        Page.ButtonPressed(command);
        // No step has run since the press, so the count may stand at -1 or 5 here, and the buttons
        // must already be right.
        Assert.Equal(buttons, (Page.nextBtn.Interactable, Page.PreviousBtn.Interactable));
        game.StepFixed(1);

        Assert.Equal(end, GunSelections.GunCount);
        Assert.Equal(buttons, (Page.nextBtn.Interactable, Page.PreviousBtn.Interactable));
        Assert.True(Page.guns[end].ActiveSelf);
    }

    /// <summary>
    /// The numbers are in the order weight, accutacy, capacity, fireRate, power, and are compared
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0.3f, 0.3f, 0.2f, 0.2f, 0.4f })]
    [InlineData(2, new[] { 0.7f, 1.0f, 0.2f, 0.7f, 0.9f })]
    [InlineData(4, new[] { 1.0f, 1.0f, 1.0f, 1.0f, 1.0f })]
    public void Ratings_ShowTheDisplayedGun(int gun, float[] ratings)
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");
        GunSelections.GunCount = gun;

        game.Step(2);

        var page = Page;
        Assert.Equal(ratings, new[] { page.weight.Value, page.accutacy.Value, page.capacity.Value, page.fireRate.Value, page.power.Value });
    }

    [Fact]
    public void Browsing_WithSoundOn_ShowsTheNextGunsPriceForAStep_ThenTheSelectButtonAgain()
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");
        game.Step(2);

        game.ClickElement("nextBtn");
        Assert.True(GameHarness.IsActive("gunPrices1"));
        Assert.True(GameHarness.IsActive("unlockButton"));

        // The gun is owned, so once the page has stepped the price gives way to the select button.
        game.Step(2);
        Assert.False(GameHarness.IsActive("gunPrices1"));
        Assert.True(GameHarness.IsActive("SelectButton"));
        Assert.Equal(1, GunSelections.GunCount);
    }

    [Fact]
    public void GoingBackToGun1_AfterTheUpgrade_PutsTheUpgradeCallInItsLabel()
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");
        GunSelections.GunCount = 2;
        // The flag is set while gun 2 is shown, so the upgrade text can come only from the move
        // back to gun 1.
        GamePlayController.isGunUpgrade = true;
        game.Step(2);

        game.ClickElement("PreviousBtn");

        // The text is written although the label itself stays hidden, so both are checked.
        Assert.Equal(GunSelections.UpgradeCaption, GameHarness.Text("gunPrices1.Text"));
        Assert.False(GameHarness.IsActive("gunPrices1"));
    }

    [Fact]
    public void EveryGunIndex_HasAPageEntry_WithItsNamePriceAndModel()
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");
        // Equal counts come first: the loop runs over the loadout and uses the same number to
        // index the page's models.
        Assert.Equal(GunLoadout.Count, Page.guns.Count);

        for (int gun = 0; gun < GunLoadout.Count; gun++)
        {
            var record = GunLoadout.At(gun);
            GunSelections.GunCount = gun;
            game.Step(2);

            Assert.Equal(record.Name, GameHarness.Text("GunName"));
            Assert.Equal(record.Price, GameHarness.Text($"gunPrices{gun}.Text"));
            // Exactly one child may carry the kind's name, so a missing model fails and so does a
            // doubled one.
            Assert.Single(Page.guns[gun].Transform.Children, c => c.SceneObject.Name == record.Kind.ToString());
        }
    }

    [Fact]
    public void CoinTexts_FollowCash_InPlainDigits()
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Cash, 12345));

        game.Step(2);
        // The cash changes while the menu is running, so texts filled once at the start would
        // still show 12345. Seven digits would also reveal any thousands separators.
        PrefsStore.SetInt(Keys.Cash, 1234567);
        game.Step(2);

        Assert.Equal(new[] { "1234567", "1234567", "1234567" }, new[] { Page.cashText.Value, Page.cashText1.Value, Page.levelselectionPanelCash.Value });
    }

    [Fact]
    public void Select_KeepsTheDisplayedGun_ForTheLevels()
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");
        // Two presses from gun 0 give the index 2 that must outlive the selection.
        game.ClickElement("nextBtn");
        game.ClickElement("nextBtn");
        game.Step(2);

        game.ClickElement("SelectButton");

        Assert.Equal(2, GunSelections.GunCount);
        Assert.True(GameHarness.IsActive("modePenal"));
    }
}
