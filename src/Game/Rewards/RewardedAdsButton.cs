using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;

namespace ShatterRange.Rewards;

/// <summary>
/// The rewarded-video offers of a level, one component per offer panel: continue a halted run
/// (<see cref="isResumePanel"/>) or skip a failed level, by video or for coins.
/// </summary>
public sealed partial class RewardedAdsButton : Component
{
    /// <summary>Rewarded resumes used in this level.</summary>
    public static int videoCounter;

    /// <summary>Stops the countdown that closes the rewarded-video offer; nothing sets it false again in the run.</summary>
    public static bool IsTimeStoped;

    /// <summary>The watch button: a video when one is ready, and the offer's request marker either way.</summary>
    public void ShowRewardedAd() =>
        RewardedOffer.Request(HandleShowResult, isResumePanel ? resumeOnVideo : skipOnVideo, noVideoNotice);

    /// <summary>The service's answer: a finished video continues the run or skips the level.</summary>
    public void HandleShowResult(ShowResult result)
    {
        if (!RewardedOffer.Earned(result, noVideoNotice))
        {
            return;
        }

        if (isResumePanel)
        {
            ContinueRun();
        }
        else
        {
            SkipLevel();
        }
    }

    protected override void OnStart()
    {
        isTrue = false;
        if (isResumePanel && offerWords is not null)
        {
            offerWords.Value = ContinueWords;
        }

        CoinsImage.SetActive(false);
        SkipPenal.SetActive(false);
    }

    protected override void OnFixedStep()
    {
        if (isTrue)
        {
            PlayerWeapons.SetActive(true);
            isTrue = false;
        }
    }
}
