namespace ShatterRange.Bench;

/// <summary>One mass break in the window: the median drawn frame before it and the slowest that carries it, in wall and CPU milliseconds (CPU: the mean frame before).</summary>
internal readonly record struct DrawnBreak(double NormalMs, double BreakMs, double NormalCpuMs, double BreakCpuMs);
