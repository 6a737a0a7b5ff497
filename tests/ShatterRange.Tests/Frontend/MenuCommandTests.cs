/*
 * Exercises the menu's commands, from the first-visit hints through the gun, mode and level pages
 * to settings, promotion, daily reward and quitting. Each test boots into the menu with
 * MenuRun.Start, optionally filling the store first, then clicks elements by name or sends a
 * command straight to MenuController.OnClickButton. Results are read from which objects are
 * active, the stored keys, and static fields such as MenuController.pageCounter and
 * ExitGame.PannelNumber. The counter is 0 on the main menu, 1 on the gun page, 2 on the mode page
 * and 3 on the level pages. Because those fields are static, the class stays in the Engine
 * collection.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class MenuCommandTests
{
    [Fact]
    public void FirstMenu_CreatesTheHintKeys_AndShowsTheLanguageHintFirst()
    {
        // One hint key is stored as 1 beforehand, to show that creating the missing keys does not
        // overwrite one that exists.
        using var game = MenuRun.Start(store => store.SetInt(Keys.GunArrorw1, 1));

        // HasKey tells a key written as 0 from one that was never written.
        Assert.All((string[])[Keys.GunArrorw, Keys.Arrorw, Keys.HandImage, Keys.Language], key => Assert.True(PrefsStore.HasKey(key) && PrefsStore.GetInt(key) == 0));
        Assert.Equal(1, PrefsStore.GetInt(Keys.GunArrorw1));
        Assert.True(GameHarness.IsActive("selectLanguageArrow"));
        Assert.False(GameHarness.IsActive("gunArrow"));
    }

    [Fact]
    public void Start_OpensTheGunPage_AndClearsTheModes()
    {
        using var game = MenuRun.Start();
        // Set beforehand so that the cleared flag below is the work of the click and not just its
        // initial value.
        MenuController.isArcadeModeActive = true;

        game.ClickElement("StartButton");

        Assert.True(GameHarness.IsActive("gunSelection") && GameHarness.IsActive("Guns"));
        Assert.False(GameHarness.IsActive("menu"));
        Assert.Equal((1, 1, true), (ExitGame.PannelNumber, MenuController.pageCounter, MenuController.isGunSelection));
        Assert.False(MenuController.isArcadeModeActive || MenuController.isDontMissActive || MenuController.islevelSelectionActive);
        Assert.Equal(1, PrefsStore.GetInt(Keys.GunArrorw));
    }

    /// <summary>
    /// Follows both counters through the forward path: 1 after Start, 2 after Select, 3 after the
    /// level mode button. The last page also marks the HandImage and GunArrorw1 hints as done.
    /// </summary>
    [Fact]
    public void NewPlayer_WalksFromStartThroughGunAndModeToTheLevelPages()
    {
        using var game = MenuRun.Start();

        game.ClickElement("StartButton");
        game.ClickElement("SelectButton");
        Assert.True(GameHarness.IsActive("modePenal"));
        Assert.False(GameHarness.IsActive("Guns"));
        Assert.Equal((2, 2), (ExitGame.PannelNumber, MenuController.pageCounter));

        game.ClickElement("LevelModeButton");
        Assert.True(GameHarness.IsActive("levelSelection"));
        Assert.Equal((3, 3), (ExitGame.PannelNumber, MenuController.pageCounter));
        Assert.True(MenuController.islevelSelectionActive);
        Assert.Equal(1, PrefsStore.GetInt(Keys.HandImage));
        Assert.Equal(1, PrefsStore.GetInt(Keys.GunArrorw1));
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: a stored 9 keeps both modes locked, 10 opens
    /// Don't Miss, 19 still holds Arcade back, and 20 opens it.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(9, true, true)]
    [InlineData(10, false, true)]
    [InlineData(19, false, true)]
    [InlineData(20, false, false)]
    public void ModeLocks_OpenAboveLevel9And19(int storedLevel, bool dontMissLocked, bool arcadeLocked)
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Level, storedLevel));
        game.ClickElement("StartButton");
        game.ClickElement("SelectButton");

        Assert.Equal(dontMissLocked, GameHarness.IsActive("notmisslock"));
        Assert.Equal(arcadeLocked, GameHarness.IsActive("arcadeLockImage"));

        // A lock takes the click meant for its mode.
        game.ClickElement("DontMissButton");
        Assert.Equal(!dontMissLocked, MenuController.isDontMissActive);
    }

    /// <summary>
    /// A locked card must react without starting its mode: its icon shakes, the click sounds, and
    /// the mode page stays open with both mode flags false.
    /// </summary>
    [Theory]
    [InlineData("notmisslock", "DON'T MISS", "REACH LEVEL 10")]
    [InlineData("arcadeLockImage", "ARCADE", "REACH LEVEL 20")]
    public void LockedModeCard_NamesItsMode_AndAnswersAClick(string lockName, string mode, string opensAt)
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Level, 3));
        game.ClickElement("StartButton");
        game.ClickElement("SelectButton");
        // Counted after the two navigation clicks, so that the comparison below sees only the
        // sound of the lock itself.
        int sounds = game.AudioCalls.Count(c => c.Source == "BtnClickSound" && c.Kind == AudioCallKind.Play);

        game.ClickElement(lockName);

        Assert.Equal((mode, opensAt), (GameHarness.Text(lockName + ".Title"), GameHarness.Text(lockName + ".Text")));
        Assert.Contains("Shake", GameHarness.AnimationStatesPlayed(lockName + ".Icon"));
        Assert.Equal(sounds + 1, game.AudioCalls.Count(c => c.Source == "BtnClickSound" && c.Kind == AudioCallKind.Play));
        Assert.True(GameHarness.IsActive("modePenal"));
        Assert.False(MenuController.isDontMissActive || MenuController.isArcadeModeActive);
    }

    /// <summary>The first-visit hands point at what to press without hiding its words.</summary>
    [Theory]
    [InlineData("HandImage", new[] { "LevelModeButton.Title", "LevelModeButton.Text0", "LevelModeButton.Text1" })]
    [InlineData("hand", new[] { "Level1.Number", "Level1.Caption", "Level1.Star0", "Level1.Star1", "Level1.Star2" })]
    public void HandHints_CoverNoCaption(string hand, string[] captions)
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Once, 1));
        game.ClickElement("StartButton");
        game.ClickElement("SelectButton");
        // HandImage is shown on the mode page, while the other hand is on the level pages and
        // needs one click more.
        if (hand == "hand")
        {
            game.ClickElement("LevelModeButton");
        }

        game.Step(30);
        Assert.True(GameHarness.IsActive(hand));
        var handRect = GameHarness.Find(hand).GetComponent<UiElement>()!.Rect;
        foreach (string caption in captions)
        {
            var rect = GameHarness.Find(caption).GetComponent<UiElement>()!.Rect;
            // Two rectangles overlap only if their ranges cross on both axes. The comparisons are
            // strict, so touching edges pass: a hand spanning 0 to 10 does not cover a caption
            // that starts at 10.
            bool overlaps = handRect.X < rect.X + rect.Width && rect.X < handRect.X + handRect.Width
                && handRect.Y < rect.Y + rect.Height && rect.Y < handRect.Y + handRect.Height;
            Assert.False(overlaps, $"The hand {handRect} covers {caption} {rect}.");
        }
    }

    /// <summary>
    /// Depth is the number of forward clicks, and so the page counter before going back. Depth 3
    /// ends at 2 on the mode page; depth 0 still counts down, to -1, with the menu left showing.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "menu")]
    [InlineData(1, 0, "menu")]
    [InlineData(2, 1, "gunSelection")]
    [InlineData(3, 2, "modePenal")]
    public void BackToMenu_GoesOnePageUp(int depth, int expectedCounter, string shown)
    {
        using var game = MenuRun.Start();
        string[] forward = ["StartButton", "SelectButton", "LevelModeButton"];
        foreach (string button in forward.Take(depth))
        {
            game.ClickElement(button);
        }

        // Sent to the controller directly, so the same command can be tried at each depth, the
        // main menu included.
        MenuRun.Menu.OnClickButton("BackToMenu");

        Assert.Equal(expectedCounter, MenuController.pageCounter);
        Assert.True(GameHarness.IsActive(shown));
        // Only the step back from the mode page lands on the gun page, so only there must the gun
        // display be visible.
        Assert.Equal(depth == 2, GameHarness.IsActive("Guns"));
    }

    /// <summary>
    /// The counter goes from 0 to -1, back to 0 with Start, and to -1 again. MenuPages.At gives
    /// null for -1, so the last step back has no page to show and the gun page stays open, unlike a
    /// back step taken from a counter of 1.
    /// </summary>
    [Fact]
    public void BackToMenu_OnTheMainMenu_ChangesNoPage_AndTheNextStartCountsFromThere()
    {
        using var game = MenuRun.Start();

        MenuRun.Menu.OnClickButton("BackToMenu");
        game.ClickElement("StartButton");
        MenuRun.Menu.OnClickButton("BackToMenu");

        Assert.Equal(-1, MenuController.pageCounter);
        Assert.True(GameHarness.IsActive("gunSelection"));
    }

    [Fact]
    public void Links_OpenTheStorePages_WithTheReferrerOnLinks2To4_AndAd2ClosesThePromotion()
    {
        using var game = MenuRun.Start();
        var menu = MenuRun.Menu;

        // Here ad2 is left out and sent last, so the check in between can show that the other
        // commands leave the promotion open.
        foreach (string command in (string[])["rateUS", "moreGames", "ad1", "ad3", "ad4"])
        {
            menu.OnClickButton(command);
        }

        Assert.True(GameHarness.IsActive("InGameAd"));
        menu.OnClickButton("ad2");

        Assert.False(GameHarness.IsActive("InGameAd"));
        Assert.Equal(6, game.OpenedLinks.Count);
        Assert.DoesNotContain("referrer", game.OpenedLinks[2], StringComparison.Ordinal);
        // Links are kept in the order opened: rateUS, moreGames and ad1 take 0 to 2, then ad3, ad4
        // and ad2 take 3 to 5. Skipping three leaves exactly those that carry the referrer.
        Assert.All(game.OpenedLinks.Skip(3), link => Assert.EndsWith("?referrer=utm_source%3DShatterRange%26utm_medium%3DMainMenu", link, StringComparison.Ordinal));
    }

    /// <summary>
    /// A null state means that the command plays no animation; the array names the bools it must
    /// set to false, and an empty one means that all five keep their value.
    /// </summary>
    [Theory]
    [InlineData("goToGunSelecton", MenuController.ModeToGunSelection, new[] { "Left", "Back", "LevelToMode" })]
    [InlineData("goToMenu", null, new[] { "Back", "LevelToMode", "Left" })]
    [InlineData("setting", null, new[] { "BackToStart" })]
    [InlineData("Ok", null, new[] { "StartToSetting" })]
    [InlineData("goToMOdeSelection", null, new string[0])]
    [InlineData("Start", null, new string[0])]
    public void AnimatorCommands_PlayTheirStateAndClearTheirBools_AndOnlyThose(string command, string? state, string[] cleared)
    {
        using var game = MenuRun.Start();
        var anim = MenuRun.Menu.anim;
        string[] bools = ["Left", "Back", "LevelToMode", "BackToStart", "StartToSetting"];
        // Each bool starts as true, so a cleared one stands out and an untouched one is seen to
        // survive.
        foreach (string name in bools)
        {
            anim.SetBool(name, true);
        }

        int played = anim.PlayedStates.Count;
        int clicks = game.AudioCalls.Count;
        MenuRun.Menu.OnClickButton(command);

        // Skipping the states played before the command leaves only its own; with none added,
        // LastOrDefault gives null, which matches the rows that expect no state.
        Assert.Equal(state, anim.PlayedStates.Skip(played).LastOrDefault());
        Assert.All(bools, name => Assert.Equal(!cleared.Contains(name), anim.GetBool(name)));
        // Holds for the "Start" row too: that command leaves the counter at 0, whereas clicking
        // StartButton moves it to 1.
        Assert.Equal(0, MenuController.pageCounter);
        Assert.True(game.AudioCalls.Count > clicks, "Every command plays the click first.");
    }

    [Fact]
    public void ArcadeRequestFromALevel_ShowsTheModePanelOnArrival_AndIsConsumed()
    {
        using var game = MenuRun.Start();
        // Raised once the menu is already running, so the steps below must notice the request,
        // open the panel and reset the flag.
        GamePlayController.arcade = true;

        game.Step(3);

        Assert.False(GamePlayController.arcade);
        Assert.True(GameHarness.IsActive("modePenal"));
        Assert.False(GameHarness.IsActive("menu"));
    }

    /// <summary>
    /// Reaching the mode page by request skips the gun page, yet Back must end as it does after
    /// walking there: counter at 1, gun page open and gun display visible.
    /// </summary>
    [Fact]
    public void ArcadeRequestFromALevel_TheModePanelsBackButton_LeadsToTheGunPage()
    {
        using var game = MenuRun.Start();
        GamePlayController.arcade = true;
        game.Step(3);

        game.ClickElement("modePenal.Back");

        Assert.True(GameHarness.IsActive("gunSelection"));
        Assert.False(GameHarness.IsActive("modePenal"));
        Assert.True(GameHarness.IsActive("Guns") && MenuController.isGunSelection);
        Assert.Equal(1, MenuController.pageCounter);
    }

    [Fact]
    public void CloseAd_LogsAndHidesThePromotion()
    {
        using var game = MenuRun.Start();

        game.ClickElement("InGameAd.Close");

        Assert.False(GameHarness.IsActive("InGameAd"));
        Assert.True(game.LogContains("panel is cloased"));
    }

    [Fact]
    public void Quit_AsksFirst_AndYesSavesAndEndsTheRun()
    {
        using var game = MenuRun.Start();
        // Gives the run a fresh value to write, so that the check for unsaved changes at the end
        // says something about Yes.
        game.Store.SetInt(Keys.Cash, 77);

        game.ClickElement("QuitButton");
        Assert.True(GameHarness.IsActive("ExitPenal"));
        // Declining must close the question without ending the run; the second round then
        // confirms.
        game.ClickElement("ExitPenal.No");
        Assert.False(GameHarness.IsActive("ExitPenal"));
        game.ClickElement("QuitButton");
        game.ClickElement("ExitPenal.Yes");

        Assert.True(game.Engine.QuitRequested);
        Assert.False(game.Store.HasUnsavedChanges);
    }

    [Theory]
    [InlineData("ArcadeButton", true, false)]
    [InlineData("DontMissButton", false, true)]
    public void ModeButtons_SetTheirMode_AndLoadGamePlayBehindTheLoader(string button, bool arcade, bool dontMiss)
    {
        // Level 25 is past both thresholds, 10 and 20, so neither lock takes the click.
        using var game = MenuRun.Start(store => store.SetInt(Keys.Level, 25));
        game.ClickElement("StartButton");
        game.ClickElement("SelectButton");

        game.ClickElement(button);

        Assert.True(GameHarness.IsActive("loading2"));
        Assert.False(GameHarness.IsActive("modePenal"));
        // The three modes exclude each other: the chosen flag is true and the other two are false
        // before the loader finishes.
        Assert.Equal((arcade, dontMiss, false), (MenuController.isArcadeModeActive, MenuController.isDontMissActive, MenuController.islevelSelectionActive));
        Assert.True(game.StepUntil(() => game.ActiveScene!.Name == "GamePlay", 60));
    }

    /// <summary>
    /// The hints come one after another: opening the language panel removes its arrow and stores
    /// the key as 1, and once the panel is closed the gun arrow takes its place.
    /// </summary>
    [Fact]
    public void Settings_OpenAndClose_AndLanguagePanel_MarksTheHintDone()
    {
        using var game = MenuRun.Start();
        Assert.True(GameHarness.IsActive("selectLanguageArrow"));

        game.ClickElement("SettingsButton");
        Assert.True(GameHarness.IsActive("SettingPenal"));
        game.ClickElement("SettingPenal.Ok");
        Assert.False(GameHarness.IsActive("SettingPenal"));

        game.ClickElement("LanguageButton");
        Assert.False(GameHarness.IsActive("selectLanguageArrow"));
        Assert.Equal(1, PrefsStore.GetInt(Keys.Language));
        game.ClickElement("Language.es");
        Assert.True(ShatterRange.Targets.arrowClose.arrowOff);
        // The caption changes while the panel is still open, without reloading the menu.
        Assert.Equal("JUGAR", GameHarness.Text("StartButtonCaption"));
        game.ClickElement("selectLanguage.Close");
        Assert.True(GameHarness.IsActive("gunArrow"));
    }

    [Fact]
    public void DailyRewardClaim_AddsTheDaysCoins_AndSaves()
    {
        using var game = MenuRun.Start(store => store.SetInt(Keys.Cash, 40));

        game.ClickElement("DailyRewardButton");
        game.ClickElement(Platform.Services.DailyReward.ClaimButtonName);

        // The first claim adds 50 to the 40 stored: 90.
        Assert.Equal(90, PrefsStore.GetInt(Keys.Cash));
        Assert.False(game.Store.HasUnsavedChanges);
    }

    /// <summary>
    /// The gun display is an object apart from the page, so the panel has to hide it on opening and
    /// bring it back on closing.
    /// </summary>
    [Fact]
    public void WatchVideoPanel_HidesTheGunDisplayWhileOpenOnTheGunPage()
    {
        using var game = MenuRun.Start();
        game.ClickElement("StartButton");

        game.ClickElement("PlusButton");
        Assert.True(GameHarness.IsActive("WatchVideo"));
        Assert.False(GameHarness.IsActive("Guns"));
        game.ClickElement("WatchVideo.Close");

        Assert.True(GameHarness.IsActive("Guns"));
    }

    [Fact]
    public void MenuStart_ResetsEasy_ShowsTheHighScores_AndArrivingFromAnEpisodeEndOpensTheLevelPages()
    {
        // Declared outside the try so that finally can reach it; it stays null if the start itself
        // throws, hence the conditional dispose.
        GameHarness? game = null;
        try
        {
            game = MenuRun.Start(store =>
            {
                store.SetInt(Keys.LevelsHighScore, 1234);
                store.SetInt(Keys.ArcadeHighScore, 56);
            });
            Assert.True(MenuController.easy);
            Assert.Equal(("1234", "56"), (GameHarness.Text("HighScore"), GameHarness.Text("ArcadeModeHighScore")));

            // Both values are static and so outlive the scene change; they have to be set before
            // the menu is loaded again, because its start reads them.
            GameHarness.SetStatic("GamePlayController.isNextEpisode", true);
            GamePlayController.StartingScreen = 1;
            game.LoadScene("Menu");
            game.Step();

            Assert.True(GameHarness.IsActive("levelSelection"));
            Assert.False(GameHarness.IsActive("menu"));
            Assert.Equal(3, MenuController.pageCounter);
            Assert.False(GamePlayController.isNextEpisode);
            // StartingScreen counts from zero, so 1 stands for the second chapter.
            Assert.True(GameHarness.IsActive("Chapter2"));
        }
        finally
        {
            game?.Dispose();
        }
    }
}
