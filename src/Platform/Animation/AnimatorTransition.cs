namespace ShatterRange.Platform.Animation;

/// <summary>Go to state <paramref name="To"/> when bool <paramref name="Parameter"/> becomes <paramref name="When"/> in state <paramref name="From"/> (null: any state).</summary>
internal readonly record struct AnimatorTransition(string? From, string To, string Parameter, bool When);
