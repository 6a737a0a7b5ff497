/*
 * Surface textures, built on first use through the shared cache.
 */
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    public Texture GrassTexture => Get("texture-grass", GameTextures.Grass);

    public Texture SandTexture => Get("texture-sand", GameTextures.Sand);

    public Texture WoodTexture => Get("texture-wood", GameTextures.Wood);

    public Texture WaterTexture => Get("texture-water", GameTextures.Water);

    public Texture MetalTexture => Get("texture-metal", GameTextures.Metal);

    /// <summary>
    /// The list reads every property as it is created, so the call itself builds all seven
    /// textures, unlike the lazy AllClips.
    /// </summary>
    public IEnumerable<Texture> AllTextures() => [GrassTexture, SandTexture, WoodTexture, WaterTexture, MetalTexture, GrassDetailTexture, SandDetailTexture];
}
