namespace ShatterRange.Platform.Infrastructure;

/// <summary>The calendar date and time of the player's machine; tests put a manual one in its place.</summary>
public interface IWallClock
{
    /// <summary>The local date and time, with the local offset.</summary>
    DateTimeOffset Now { get; }
}
