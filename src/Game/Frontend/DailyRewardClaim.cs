using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.State;

namespace ShatterRange.Frontend;

/// <summary>Pays a claimed daily reward: the day's coins go to "Cash", and the store is saved at once.</summary>
public sealed class DailyRewardClaim : Component
{
    public DailyReward reward = null!;

    protected override void OnEnable() => reward.Claimed += Pay;

    protected override void OnDisable() => reward.Claimed -= Pay;

    private void Pay(int day) => Progress.AddCash(reward.Rewards[day]);
}
