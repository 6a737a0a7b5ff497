/*
 * Turns the command text of a menu button into its effect: OnClickButton plays the click, then its
 * switch calls a small private handler or acts in place. The page handlers swap scene objects and
 * keep two records of where the player is: pageCounter, stepped up on the way forward and down in
 * BackToMenu, and ExitGame.PannelNumber, which the back key reads. isGunSelection tells the video
 * panel's handlers whether the 3D gun display belongs on screen. Hints for first use are tracked
 * as 0 or 1 in PrefsStore.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.State;

namespace ShatterRange.Frontend;

// The one handler every menu button calls with its command text.
public sealed partial class MenuController
{
    /// <summary>
    /// Played as an animator state, while the names below are set as bool parameters; all must
    /// match the animator's own spelling.
    /// </summary>
    public const string ModeToGunSelection = "ModeToGunSelection";
    public const string LevelToMode = "LevelToMode";
    public const string BackToStart = "BackToStart";
    public const string StartToSetting = "StartToSetting";
    public const string Left = "Left";
    public const string Back = "Back";

    /// <summary>Plays the click, then carries out the command that matches the text exactly; other texts do nothing more.</summary>
    public void OnClickButton(string command)
    {
        btnClickSound();
        switch (command)
        {
            case "start": StartGame(); break;
            // The spelling is part of the contract with the button: a corrected text on one side
            // only would click and do nothing.
            case "goToGunSelecton": GoToGunSelection(); break;
            case "select": SelectGun(); break;
            case "goToLevelSelection": GoToLevelSelection(); break;
            case "BackToMenu": BackToMenu(); break;
            case "rateUS": Application.OpenUrl(StoreLinks.GamePage); break;
            case "moreGames": Application.OpenUrl(StoreLinks.DeveloperPage); break;
            case "goToMenu": ClearBools(Back, LevelToMode, Left); break;
            case "quite": OpenPanel(ExitPenal); break;
            case "yes": Application.Quit(); break;
            case "no": ExitPenal.SetActive(false); break;
            case "setting": OpenSettings(); break;
            case "Ok": CloseSettings(); break;
            case "selectLanguage": OpenLanguages(); break;
            case "closeit": CloseLanguages(); break;
            case "goToArcadeMode": StartMode(arcade: true, dontMiss: false); break;
            case "penalActive": OpenDailyReward(); break;
            case "dontMissShoot": StartMode(arcade: false, dontMiss: true); break;
            case "plus": OpenWatchVideo(); break;
            case "naiDakhni": CloseWatchVideo(); break;
            case "closeAd": CloseAd(); break;
            case "ad1": Application.OpenUrl(StoreLinks.Settings.MenuPromotion(1)); break;
            case "ad2": Application.OpenUrl(StoreLinks.Settings.MenuPromotion(2)); InGameAd.SetActive(false); break;
            case "ad3": Application.OpenUrl(StoreLinks.Settings.MenuPromotion(3)); break;
            case "ad4": Application.OpenUrl(StoreLinks.Settings.MenuPromotion(4)); break;
        }
    }

    private void ClearBools(params string[] names)
    {
        foreach (string name in names)
        {
            anim.SetBool(name, false);
        }
    }

    private void StartGame()
    {
        // 0, also read when the key is missing, means the start button was never used;
        // CloseLanguages tests the same key before showing the arrow again.
        if (PrefsStore.GetInt(Keys.GunArrorw) == 0)
        {
            gunArrow.SetActive(false);
            PrefsStore.SetInt(Keys.GunArrorw, 1);
        }

        ExitGame.PannelNumber = (int)MenuPage.Guns;
        isGunSelection = true;
        islevelSelectionActive = false;
        isArcadeModeActive = false;
        isDontMissActive = false;
        // A relative step, unlike the page number set above, so it is right only if the counter
        // stood at the main page.
        pageCounter++;
        menu.SetActive(false);
        gunSelection.SetActive(true);
        Guns.SetActive(true);
    }

    /// <summary>
    /// Moves the animator only; the page objects and both page records stay as they are.
    /// </summary>
    private void GoToGunSelection()
    {
        anim.Play(ModeToGunSelection);
        ClearBools(Left, Back, LevelToMode);
    }

    /// <summary>
    /// Stores no gun: the choice is already in GunSelections.GunCount, which the browse buttons
    /// move.
    /// </summary>
    private void SelectGun()
    {
        if (PrefsStore.GetInt(Keys.GunArrorw1) == 0)
        {
            gunArrow1.SetActive(false);
            PrefsStore.SetInt(Keys.GunArrorw1, 1);
        }

        ExitGame.PannelNumber = (int)MenuPage.Modes;
        pageCounter++;
        gunSelection.SetActive(false);
        modePenal.SetActive(true);
        Guns.SetActive(false);
        // Cleared so that closing the video panel on a later page does not bring the gun display
        // back.
        isGunSelection = false;
    }

    private void GoToLevelSelection()
    {
        ExitGame.PannelNumber = (int)MenuPage.Levels;
        pageCounter++;
        islevelSelectionActive = true;
        isArcadeModeActive = false;
        isDontMissActive = false;
        modePenal.SetActive(false);
        levelSelection.SetActive(true);
        if (PrefsStore.GetInt(Keys.HandImage) == 0)
        {
            HandImage.SetActive(false);
            PrefsStore.SetInt(Keys.HandImage, 1);
        }
    }

    /// <summary>
    /// Steps down first, then shows the page arrived at: from level selection, 3 becomes 2, so the
    /// levels are hidden and the mode panel returns.
    /// </summary>
    private void BackToMenu()
    {
        pageCounter--;
        switch ((MenuPage)pageCounter)
        {
            case MenuPage.Main:
                gunSelection.SetActive(false);
                menu.SetActive(true);
                Guns.SetActive(false);
                isGunSelection = false;
                break;
            case MenuPage.Guns:
                gunSelection.SetActive(true);
                modePenal.SetActive(false);
                Guns.SetActive(true);
                isGunSelection = true;
                break;
            // Guns needs no change here, as SelectGun already hid it on the way forward.
            case MenuPage.Modes:
                levelSelection.SetActive(false);
                modePenal.SetActive(true);
                break;
        }
    }

    private void OpenPanel(SceneObject panel)
    {
        PenalSound();
        panel.SetActive(true);
    }

    private void OpenSettings()
    {
        OpenPanel(SettingPenal);
        anim.SetBool(BackToStart, false);
    }

    private void CloseSettings()
    {
        SettingPenal.SetActive(false);
        anim.SetBool(StartToSetting, false);
    }

    private void OpenLanguages()
    {
        selectLanguageArrow.SetActive(false);
        selectLanguage.SetActive(true);
        // Marks the panel as opened, whether or not a language is then picked.
        if (PrefsStore.GetInt(Keys.Language) == 0)
        {
            PrefsStore.SetInt(Keys.Language, 1);
        }
    }

    private void CloseLanguages()
    {
        selectLanguage.SetActive(false);
        if (PrefsStore.GetInt(Keys.GunArrorw) == 0)
        {
            gunArrow.SetActive(true);
        }
    }

    private void OpenDailyReward()
    {
        OpenPanel(penalActive);
        penalDailyReward.SetActive(true);
    }

    private void OpenWatchVideo()
    {
        OpenPanel(WatchVideo);
        // isGunSelection itself stays set, which is how CloseWatchVideo knows to restore the
        // display.
        if (isGunSelection)
        {
            Guns.SetActive(false);
        }
    }

    private void CloseWatchVideo()
    {
        WatchVideo.SetActive(false);
        if (isGunSelection)
        {
            Guns.SetActive(true);
        }
    }

    private void CloseAd()
    {
        Log.Debug("panel is cloased");
        InGameAd.SetActive(false);
    }
}
