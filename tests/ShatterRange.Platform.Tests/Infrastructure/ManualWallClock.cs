using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Tests.Infrastructure;

/// <summary>A wall clock the test moves by hand.</summary>
public sealed class ManualWallClock(DateTimeOffset start) : IWallClock
{
    public DateTimeOffset Now { get; set; } = start;

    public void Advance(TimeSpan by) => Now += by;
}
