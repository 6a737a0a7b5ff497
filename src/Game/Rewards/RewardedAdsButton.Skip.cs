using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Scenes;

namespace ShatterRange.Rewards;

// The skip offer of the failure screen: a video, or 500 coins, opens and starts the next level. The
// mode flags stay as they are, so a don't-miss run reloads don't-miss mode at the same level.
public sealed partial class RewardedAdsButton
{
    /// <summary>Coins a skip costs.</summary>
    public const int SkipPrice = 500;

    /// <summary>The skip panel's pay-with-coins button.</summary>
    public void SkipWithCoins()
    {
        skiponCoins.SetActive(true);
        if (PrefsStore.GetInt(Keys.Cash) < SkipPrice)
        {
            IsTimeStoped = true;
            CoinsImage.SetActive(true);
            return;
        }

        Progress.AddCash(-SkipPrice);
        Progress.UnlockAndAdvance();
        skippedoncoins.SetActive(true);
        SceneLoader.Load(GameScenes.GamePlay);
    }

    /// <summary>Closes the not-enough-coins picture together with the skip panel.</summary>
    public void CoinsImageClose()
    {
        CoinsImage.SetActive(false);
        SkipPenal.SetActive(false);
    }

    private void SkipLevel()
    {
        IsTimeStoped = true;
        skipPrimocmpltd.SetActive(true);
        Progress.UnlockAndAdvance();
        SceneLoader.Load(GameScenes.GamePlay);
    }
}
