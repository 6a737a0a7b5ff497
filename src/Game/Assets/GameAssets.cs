namespace ShatterRange.Assets;

/// <summary>
/// The game's content, made in code: models, textures and sounds. Each asset is built on first use and
/// kept, and comes out the same on every start (fixed seeds, no clock). The assets are shared templates:
/// scene code places them but does not change their meshes, pixels or samples.
/// </summary>
public sealed partial class GameAssets
{
    private readonly Dictionary<string, object> cache = new(StringComparer.Ordinal);

    /// <summary>The assets the game uses, so every scene load reuses what earlier ones built.</summary>
    public static GameAssets Shared { get; } = new();

    public AssetMaterials Materials { get; } = new();

    /// <summary>Builds everything not built yet; a loading screen or a benchmark calls it, play does not need to.</summary>
    public void BuildAll()
    {
        _ = AllModels().Count();
        _ = AllTextures().Count();
        _ = AllInterfaceTextures().Count();
        _ = AllClips().Count();
    }

    private T Get<T>(string key, Func<T> make)
        where T : class
    {
        if (!cache.TryGetValue(key, out var asset))
        {
            asset = make();
            cache.Add(key, asset);
        }

        return (T)asset;
    }

    private static int CheckVariant(int variant, int count, string what) =>
        variant >= 0 && variant < count ? variant : throw new ArgumentOutOfRangeException(nameof(variant), variant, $"There are {count} {what} variants, numbered from 0.");
}
