/*
 * Sets the three static mode flags of MenuController in a running game and checks which play mode
 * CurrentMode derives from them.
 */
using ShatterRange.Frontend;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class CurrentModeTests
{
    /// <summary>
    /// With no flag set the answer is Level as well. Arcade and DontMiss together give Arcade,
    /// because it is asked first.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, PlayMode.Level)]
    [InlineData(true, false, false, PlayMode.Level)]
    [InlineData(false, true, false, PlayMode.Arcade)]
    [InlineData(false, false, true, PlayMode.DontMiss)]
    [InlineData(true, true, true, PlayMode.Level)]
    [InlineData(false, true, true, PlayMode.Arcade)]
    public void CurrentMode_IsTheFirstFlagSet_InTheOrderLevelArcadeDontMiss(bool level, bool arcade, bool dontMiss, PlayMode expected)
    {
        using var game = GameHarness.Start();
        (MenuController.islevelSelectionActive, MenuController.isArcadeModeActive, MenuController.isDontMissActive) = (level, arcade, dontMiss);

        Assert.Equal(expected, MenuController.CurrentMode);
    }
}
