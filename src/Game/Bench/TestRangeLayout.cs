namespace ShatterRange.Bench;

/// <summary>How much the test range holds.</summary>
/// <param name="Trees">Trees scattered round the firing position, none in the shooting lane.</param>
/// <param name="Bottles">Glass bottles set out on tables down the lane.</param>
/// <param name="Props">Rocks, grass tufts, fences, crates and barrels.</param>
public sealed record TestRangeLayout(int Trees, int Bottles, int Props)
{
    /// <summary>A busy level, as the render benchmark draws it.</summary>
    public static readonly TestRangeLayout Busy = new(Trees: 200, Bottles: 30, Props: 160);
}
