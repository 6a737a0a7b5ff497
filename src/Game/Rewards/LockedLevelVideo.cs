using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;

namespace ShatterRange.Rewards;

/// <summary>
/// The result and failure buttons of a level opened by a video. The level after it, and the level
/// itself, are still locked, so going on or trying again takes one more video; a finished video then
/// carries out the button's own command, and the level it starts is again one opened by a video.
/// </summary>
public sealed class LockedLevelVideo : Component
{
    /// <summary>The in-level command a finished video carries out: "nextCompletePenal" or "replay".</summary>
    public string command = "";

    /// <summary>Analytics marker of the request.</summary>
    public SceneObject requested = null!;

    /// <summary>Tells the player that no video could be shown.</summary>
    public SceneObject? noVideoNotice;

    /// <summary>The button's handler.</summary>
    public void ShowRewardedAd() => RewardedOffer.Request(HandleShowResult, requested, noVideoNotice);

    public void HandleShowResult(ShowResult result)
    {
        if (!RewardedOffer.Earned(result, noVideoNotice))
        {
            return;
        }

        levelUnlock.isLevelClear = true;
        GamePlayController.instance!.OnButtonPressed(command);
    }
}
