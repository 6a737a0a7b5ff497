using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;

namespace ShatterRange.Frontend;

// Creation, start and fixed step of the menu.
public sealed partial class MenuController
{
    private static readonly string[] HintKeys = [Keys.GunArrorw, Keys.Arrorw, Keys.GunArrorw1, Keys.HandImage, Keys.Language];

    /// <summary>Plays the click if "Sound" is on.</summary>
    public void btnClickSound() => MenuSound.Play(BtnClickSound);

    /// <summary>Plays the panel sound if "Sound" is on.</summary>
    public void PenalSound() => MenuSound.Play(penalsound);

    protected override void OnCreate()
    {
        foreach (string key in HintKeys)
        {
            if (!PrefsStore.HasKey(key))
            {
                PrefsStore.SetInt(key, 0);
            }
        }
    }

    protected override void OnStart()
    {
        easy = true;
        Guns.SetActive(false);
        level = PrefsStore.GetInt(Keys.Level);

        ShowHints();
        OpenFirstPage();

        // The lock images cover the mode buttons; the commands themselves never test "Level".
        if (level > 9)
        {
            notmisslock.SetActive(false);
            if (level > 19)
            {
                arcadeLockImage.SetActive(false);
            }
        }

        WatchVideo.SetActive(false);
        Time.Scale = 1f;
        SettingPenal.SetActive(false);
        ArcadeModeHighScore.Value = Decimal(PrefsStore.GetInt(Keys.ArcadeHighScore));
        HighScore.Value = Decimal(PrefsStore.GetInt(Keys.LevelsHighScore));
    }

    protected override void OnFixedStep()
    {
        if (GamePlayController.arcade)
        {
            anim.Play(LevelToMode);
            GamePlayController.arcade = false;

            // The menu started at depth 0, but the page now shown is the mode panel: counted as such,
            // its back button leads to the gun page instead of doing nothing.
            pageCounter = (int)MenuPage.Modes;
        }

        if (clickArcadeModel)
        {
            FakeLoaderStep();
        }
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void ShowHints()
    {
        if (PrefsStore.GetInt(Keys.Language) == 0)
        {
            selectLanguageArrow.SetActive(true);
        }

        if (PrefsStore.GetInt(Keys.GunArrorw1) == 0)
        {
            gunArrow1.SetActive(true);
        }

        if (PrefsStore.GetInt(Keys.HandImage) == 0)
        {
            HandImage.SetActive(true);
        }
    }

    private void OpenFirstPage()
    {
        if (GamePlayController.isNextEpisode)
        {
            // Back from the end of an episode: straight to the level pages. Activating them lets the
            // pager's creation hook see the flag before it is cleared.
            menu.SetActive(false);
            levelSelection.SetActive(true);
            GamePlayController.isNextEpisode = false;
        }
        else
        {
            pageCounter = (int)MenuPage.Main;
        }
    }
}
