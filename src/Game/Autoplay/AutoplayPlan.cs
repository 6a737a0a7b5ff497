using ShatterRange.Launch;

namespace ShatterRange.Autoplay;

/// <summary>What the bot plays: the levels of one mode in order, at one difficulty.</summary>
/// <param name="Levels">Levels as people count them, from 1; arcade has the one run, level 0.</param>
public sealed record AutoplayPlan(PlayMode Mode, IReadOnlyList<int> Levels, Difficulty Difficulty, ContinueChoice OnContinue = ContinueChoice.Decline)
{
    /// <summary>The start of the <paramref name="index"/>-th level of the plan.</summary>
    public LevelStart StartOf(int index) =>
        LevelStart.Create(Mode, Mode == PlayMode.Arcade ? null : Levels[index], Difficulty);
}
