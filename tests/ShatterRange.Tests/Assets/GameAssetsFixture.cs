using ShatterRange.Assets;

namespace ShatterRange.Tests.Assets;

/// <summary>One fully built GameAssets shared by its tests, since building it is the slow part.</summary>
public sealed class GameAssetsFixture
{
    public GameAssetsFixture()
    {
        Assets = new GameAssets();
        Assets.BuildAll();
    }

    public GameAssets Assets { get; }
}
