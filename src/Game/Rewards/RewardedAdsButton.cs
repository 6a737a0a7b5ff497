using ShatterRange.Platform.Core;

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
}
