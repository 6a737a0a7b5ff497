using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Scenes;

namespace ShatterRange.Frontend;

// The locked-level offer: a finished video plays the locked level once.
public sealed partial class levelUnlock
{
    public const string ShowFailed = "The ad failed to be shown.";
    public const string ShowSkipped = "The ad was skipped before reaching the end.";

    /// <summary>Seconds the waiting indicator may show before the offer says no video is available.</summary>
    public const float WaitLimit = 3f;

    /// <summary>The offer panel: watch a video to play this level.</summary>
    public SceneObject RewardVidPannel = null!;

    /// <summary>Waiting indicator shown while the video is requested.</summary>
    public SceneObject loadingAd = null!;

    public SceneObject _VideoNotAvailable = null!;

    /// <summary>Loading panel shown when the unlocked level starts.</summary>
    public SceneObject loading = null!;

    /// <summary>Analytics markers: video requested, video finished.</summary>
    public SceneObject unLockOnVideo = null!;
    public SceneObject unLockPrimoCompltd = null!;

    /// <summary>Seconds the waiting indicator has shown since the last watch request.</summary>
    public float tamp;

    /// <summary>The handler of a lock overlay, with its level's number: offers the level for a video. "Level" stays as it is.</summary>
    public void OnButtonClick(int number)
    {
        RewardVidPannel.SetActive(true);
        PrefsStore.SetInt(Keys.CurrentLevel, number);
        Gameplay.CustomLevelRun.file = null;
    }

    /// <summary>The offer's watch button.</summary>
    public void ShowRewardedAd()
    {
        if (RewardedVideo.IsReady(RewardedVideoService.Placement))
        {
            RewardedVideo.Show(RewardedVideoService.Placement, HandleShowResult);
        }

        // Each request gets its own wait: a time-out of an earlier request must not report a
        // video that is playing now as unavailable.
        tamp = 0f;
        unLockOnVideo.SetActive(true);
        loadingAd.SetActive(true);
    }

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error(ShowFailed);
                loadingAd.SetActive(false);
                _VideoNotAvailable.SetActive(true);
                break;
            case ShowResult.Skipped:
                Log.Debug(ShowSkipped);
                _VideoNotAvailable.SetActive(false);
                break;
            case ShowResult.Finished:
                loading.SetActive(true);
                unLockPrimoCompltd.SetActive(true);
                isLevelClear = true;
                SceneLoader.Load(GameScenes.GamePlay);
                break;
        }
    }

    /// <summary>The offer's close button.</summary>
    public void skip()
    {
        RewardVidPannel.SetActive(false);
        _VideoNotAvailable.SetActive(false);
        loadingAd.SetActive(false);
        isLevelClear = false;
    }

    public void closeVideoNotAvailablePanel() => _VideoNotAvailable.SetActive(false);

    protected override void OnFixedStep()
    {
        if (!loadingAd.ActiveSelf)
        {
            return;
        }

        tamp += Time.FrameTime;
        if (tamp > WaitLimit)
        {
            loadingAd.SetActive(false);
            _VideoNotAvailable.SetActive(true);
        }
    }
}
