using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;
using ShatterRange.State;

namespace ShatterRange.Rewards;

/// <summary>The menu's free-coins offer: a finished video adds 250 coins.</summary>
public sealed class CashReward : Component
{
    public const int CoinsPerVideo = 250;

    /// <summary>Watch-video panels closed after a finished video.</summary>
    public SceneObject videoPanelOff = null!;
    public SceneObject videoPanelOff1 = null!;
    public SceneObject GunSelctionWatchVideoPenalOff = null!;

    /// <summary>The menu's 3D gun display, shown again after a finished video while the gun page is open.</summary>
    public SceneObject Guns = null!;

    /// <summary>Analytics markers: coins video requested, coins video finished.</summary>
    public SceneObject getCoinsOnVideo = null!;
    public SceneObject getCoinsPrimoCmpltd = null!;

    /// <summary>Tells the player that no video could be shown; none in a scene without one.</summary>
    public SceneObject? noVideoNotice;

    /// <summary>The watch button.</summary>
    public void ShowRewardedAd() => RewardedOffer.Request(HandleShowResult, getCoinsOnVideo, noVideoNotice);

    /// <summary>The service's answer: coins for a finished video, saved at once.</summary>
    public void HandleShowResult(ShowResult result)
    {
        if (!RewardedOffer.Earned(result, noVideoNotice))
        {
            return;
        }

        Log.Debug(RewardedOffer.FinishedLine);
        Progress.AddCash(CoinsPerVideo);
        videoPanelOff.SetActive(false);
        videoPanelOff1.SetActive(false);
        GunSelctionWatchVideoPenalOff.SetActive(false);
        if (MenuController.isGunSelection)
        {
            Guns.SetActive(true);
        }

        getCoinsPrimoCmpltd.SetActive(true);
    }
}
