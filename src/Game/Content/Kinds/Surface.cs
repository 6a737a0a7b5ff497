namespace ShatterRange.Content.Kinds;

/// <summary>A flat face of a support that things stand on, centred over the support's origin.</summary>
/// <param name="Height">Height of the face above the support's base.</param>
/// <param name="HalfWidth">How far from the centre along the support's X a standing thing's centre may be.</param>
/// <param name="HalfDepth">The same along the support's Z.</param>
public readonly record struct Surface(float Height, float HalfWidth, float HalfDepth)
{
    public bool Holds(float x, float z) => MathF.Abs(x) <= HalfWidth && MathF.Abs(z) <= HalfDepth;
}
