using System.Numerics;

namespace ShatterRange.Bench;

public static partial class TestRange
{
    public const string BottleTag = "Finish";

    /// <summary>Height of a table's top, on which the bottles stand.</summary>
    private const float TableTop = 0.79f;

    private const int BottlesPerTable = 4;

    /// <summary>Tables in staggered rows down the lane, four bottles on each.</summary>
    /// <returns>The number of bottles set out.</returns>
    private static int AddTargets(TestRangeAssets assets, int bottles)
    {
        int tables = (bottles + BottlesPerTable - 1) / BottlesPerTable;
        int placed = 0;
        for (int t = 0; t < tables; t++)
        {
            int row = t / 3;
            float x = (((t % 3) - 1) * 4.2f) + (row % 2 == 0 ? 0f : 1.6f);
            var table = Place(assets.GameAssets.Table, new Vector3(x, 0f, -9f - (row * 4.5f)), ((t * 17f) % 30f) - 15f);
            for (int b = 0; b < BottlesPerTable && placed < bottles; b++, placed++)
            {
                var spot = table.Transform.TransformPoint(new Vector3(-0.42f + (b * 0.28f), TableTop, 0.05f * ((b % 2) * 2 - 1)));
                var bottle = Place(assets.Bottle(placed), spot, placed * 37f, isStatic: false);
                bottle.Tag = BottleTag;
            }
        }

        return placed;
    }
}
