namespace ShatterRange.Platform.Rendering;

/// <summary>One ring of an edge shade: its radius as a share of the half-sizes, and its opacity there.</summary>
internal readonly record struct ShadeRing(float Radius, byte Alpha);
