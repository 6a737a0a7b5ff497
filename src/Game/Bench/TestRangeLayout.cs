namespace ShatterRange.Bench;

/// <summary>How much the test range holds.</summary>
/// <param name="Trees">Trees scattered round the firing position, none in the shooting lane.</param>
/// <param name="Bottles">Glass bottles set out on tables down the lane.</param>
/// <param name="Props">Rocks, grass tufts, fences, crates and barrels.</param>
/// <param name="Pond">A pond beside the lane.</param>
/// <param name="Interactive">The player can look round and shoot; off for benchmarks, which hold the view still.</param>
public sealed record TestRangeLayout(int Trees, int Bottles, int Props, bool Pond, bool Interactive)
{
    /// <summary>What the window shows until the game's own scenes exist.</summary>
    public static readonly TestRangeLayout Default = new(Trees: 160, Bottles: 24, Props: 120, Pond: true, Interactive: true);

    /// <summary>A busy level, as the render benchmark draws it.</summary>
    public static readonly TestRangeLayout Busy = new(Trees: 200, Bottles: 30, Props: 160, Pond: false, Interactive: false);
}
