using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Content;

/// <summary>Builds the level roots of the "GamePlay" scene.</summary>
/// <remarks>A first stand-in: plain boxes tagged "Finish" until the level files and the bottle targets land.</remarks>
public static class LevelLibrary
{
    public const int LevelCount = 30;

    public const int NotMissLevelCount = 10;

    public static LevelSet Build(SceneObject parent)
    {
        var levels = Enumerable.Range(1, LevelCount).Select(n => Root(parent, $"Level{n}", 3 + ((n - 1) * 12 / 29))).ToArray();
        var notMiss = Enumerable.Range(1, NotMissLevelCount).Select(n => Root(parent, $"NotMiss{n}", 2 + (n / 2))).ToArray();
        var arcade = new[] { Root(parent, "Arcade", 3) };
        return new LevelSet(levels, notMiss, arcade);
    }

    private static SceneObject Root(SceneObject parent, string name, int bottles)
    {
        var root = new SceneObject(name, parent);
        new SceneObject("PlayerPosition", root) { Tag = "playerPoz" }.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        for (int i = 0; i < bottles; i++)
        {
            var bottle = new SceneObject($"Bottle{i + 1}", root) { Tag = "Finish" };
            bottle.Transform.LocalPosition = new Vector3((i - ((bottles - 1) / 2f)) * 0.8f, 1.2f, 10f);
            bottle.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 0.4f, 0.2f);
        }

        root.SetActive(false);
        return root;
    }
}
