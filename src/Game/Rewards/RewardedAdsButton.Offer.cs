using ShatterRange.Platform.Services;

namespace ShatterRange.Rewards;

// The offer itself: the watch button, the service's answer, and the panel's state each time it opens.
public sealed partial class RewardedAdsButton
{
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
