using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.Desktop;

/// <summary>What opaque pieces must share to be baked together: a patch of ground and a look.</summary>
internal readonly record struct BatchKey(int X, int Z, Texture? Texture, bool Unlit, Color Emission)
{
    public static BatchKey Of(MeshRenderer renderer, float patchSize)
    {
        var centre = renderer.WorldBounds.Center;
        var material = renderer.Material!;
        return new BatchKey((int)MathF.Floor(centre.X / patchSize), (int)MathF.Floor(centre.Z / patchSize), material.Texture, material.Unlit, material.Emission);
    }
}
