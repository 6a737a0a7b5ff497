/*
 * Reads the system clock afresh at each call, so two reads in one frame can differ.
 */
namespace ShatterRange.Platform.Infrastructure;

public sealed class SystemWallClock : IWallClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;
}
