using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Tests.Infrastructure;

/// <summary>
/// A stop signal asks for the clean end; the same signal again soon after (a log-out signals both
/// <c>dotnet run</c> and the game, which gets it twice) still does; one long after ends the process.
/// </summary>
public sealed class StopSignalsTests
{
    [Theory]
    [InlineData(new long[] { 0 }, new[] { true })]
    [InlineData(new long[] { 0, 5, 40 }, new[] { true, true, true })]
    [InlineData(new long[] { 1000, 2999 }, new[] { true, true })]
    [InlineData(new long[] { 1000, 3000 }, new[] { true, false })]
    [InlineData(new long[] { 0, 30, 5000 }, new[] { true, true, false })]
    public void SignalsSoonAfterTheFirst_AskForTheCleanEnd_ALateOneEndsAtOnce(long[] times, bool[] cleanEnd)
    {
        using var signals = new StopSignals();

        var taken = times.Select(signals.Take).ToArray();

        Assert.Equal(cleanEnd, taken);
        Assert.True(signals.Requested);
    }
}
