using System.Collections.Concurrent;

namespace ShatterRange.Assets;

/// <summary>
/// The game's content, made in code: models, textures and sounds. Each asset is built on first use and
/// kept, and comes out the same on every start (fixed seeds, no clock). The assets are shared templates:
/// scene code places them but does not change their meshes, pixels or samples.
/// </summary>
public sealed partial class GameAssets
{
    // Lazy per asset: a scene asking for one that a warm-up thread is building waits for it rather than building it twice.
    private readonly ConcurrentDictionary<string, Lazy<object>> cache = new(StringComparer.Ordinal);
    private Task? warmUp;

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

    /// <summary>
    /// Starts building everything on worker threads, once, so that the first scene to need an asset
    /// finds it made: the boot's loading screen and the menu hide the time the levels' assets take.
    /// What a scene asks for before its turn comes is built there and then, as without a warm-up.
    /// The promotion cards have a worker of their own: the menu's main page shows its banners as it
    /// opens, and behind the other pictures they were still to be made when it did.
    /// </summary>
    public void WarmUpInBackground() => warmUp ??= Task.Run(() => Parallel.Invoke(
        () => _ = AllPromotionCards().Count(),
        () => _ = AllInterfaceTextures().Count(),
        () => _ = AllTextures().Count(),
        () => _ = AllModels().Count(),
        () => _ = AllClips().Count(),
        () => _ = (MeadowTerrain, DuneTerrain, LakeTerrain)));

    private T Get<T>(string key, Func<T> make)
        where T : class
    {
        if (!cache.TryGetValue(key, out var asset))
        {
            asset = cache.GetOrAdd(key, _ => new Lazy<object>(make, LazyThreadSafetyMode.ExecutionAndPublication));
        }

        return (T)asset.Value;
    }

    private static int CheckVariant(int variant, int count, string what) =>
        variant >= 0 && variant < count ? variant : throw new ArgumentOutOfRangeException(nameof(variant), variant, $"There are {count} {what} variants, numbered from 0.");
}
