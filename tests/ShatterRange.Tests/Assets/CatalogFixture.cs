using ShatterRange.Assets;

namespace ShatterRange.Tests.Assets;

/// <summary>One fully built catalog shared by the catalog tests, since building it is the slow part.</summary>
public sealed class CatalogFixture
{
    public CatalogFixture()
    {
        Assets = new GameAssets();
        Assets.BuildAll();
    }

    public GameAssets Assets { get; }
}
