namespace ShatterRange.Platform.Rendering;

/// <summary>What one quality level sets in the renderer.</summary>
/// <param name="RenderScale">Size of the 3D image relative to the window; above 1 it is supersampled, the UI always draws at full size.</param>
/// <param name="SmoothEdges">Runs an edge-smoothing pass over the 3D image.</param>
/// <param name="DrawDistance">Metres beyond which renderers are not drawn (never farther than the camera's far clip).</param>
/// <param name="DetailPixels">Screen height in pixels below which a thing is drawn through a simpler mesh (its own <see cref="MeshRenderer.LodMesh"/>, else one the renderer derives).</param>
/// <param name="EffectDetail">Share of particles and shards an effect spawns, 0..1.</param>
/// <param name="WaterDetail">Grid cells per side of a water surface's mesh.</param>
/// <param name="ClearWater">Water lets what lies under it show through: drawn after the opaque pieces and blended over them. Off, it is drawn opaque before them with its floor's colour mixed in, and what it wholly hides is not drawn at all, which spares a software rasteriser the floor under half a lake's screen.</param>
/// <param name="BlendMipmaps">Textures blend their two nearest mipmap levels (trilinear); off, the nearer level alone, at half the reads, which a software rasteriser feels on every textured pixel.</param>
public sealed record QualityLevel(
    string Name,
    float RenderScale,
    bool SmoothEdges,
    float DrawDistance,
    float DetailPixels,
    float EffectDetail,
    int WaterDetail,
    bool ClearWater,
    bool BlendMipmaps);
