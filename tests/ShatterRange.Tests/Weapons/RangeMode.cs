namespace ShatterRange.Tests.Weapons;

/// <summary>Which mode a range plays in.</summary>
public enum RangeMode
{
    Level,
    Arcade,
    DontMiss,
}
