/*
 * Reads the system clock afresh on every access, so successive values can jump backwards.
 */
namespace ShatterRange.Platform.Services;

public sealed class SystemWallClock : IWallClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;
}
