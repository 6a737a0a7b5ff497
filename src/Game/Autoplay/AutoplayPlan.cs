using ShatterRange.Launch;
using ShatterRange.State;

namespace ShatterRange.Autoplay;

/// <summary>What the bot plays, in order, and how it answers the continue offer.</summary>
/// <param name="ThroughMenu">Between levels that the result panel's next button does not lead to, go home to the menu first instead of starting the level straight away.</param>
/// <param name="WithPad">Aim with the gamepad's right stick and fire with its right trigger, instead of the mouse.</param>
public sealed record AutoplayPlan(IReadOnlyList<LevelStart> Levels, ContinueChoice OnContinue = ContinueChoice.Decline, bool ThroughMenu = false, bool WithPad = false)
{
    /// <summary>Levels of one mode at one difficulty; arcade has the one run, level 0.</summary>
    public static AutoplayPlan Of(PlayMode mode, IEnumerable<int> levels, Difficulty difficulty, ContinueChoice onContinue = ContinueChoice.Decline) =>
        new([.. levels.Select(n => LevelStart.Create(mode, mode == PlayMode.Arcade ? null : n, difficulty))], onContinue);

    public LevelStart StartOf(int index) => Levels[index];
}
