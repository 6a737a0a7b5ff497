using ShatterRange.State;

namespace ShatterRange.Gameplay;

/// <summary>
/// The time and bullets a level-mode level starts with, from its number, its bottle count and the
/// difficulty. Later episodes give less per bottle; hard is the tightest.
/// </summary>
public static class LevelBudget
{
    // Per episode of six levels: seconds per bottle and bullets per bottle for easy, medium and hard.
    // Fractional factors are single-precision products truncated toward zero, as the counts have always been.
    private static readonly (float Time, float Bullets)[][] Episodes =
    [
        [(15f, 4f), (10f, 3f), (7f, 2f)],
        [(10f, 3f), (6f, 2f), (4f, 1.5f)],
        [(6f, 2f), (5f, 1.75f), (3.5f, 1.35f)],
        [(5f, 2f), (4f, 1.7f), (3f, 1.25f)],
        [(5f, 2f), (4f, 1.5f), (3f, 1.25f)],
    ];

    /// <summary>Seconds (always whole) and bullets for <paramref name="bottles"/> bottles; null for a level outside 1–30.</summary>
    public static (float Time, int Bullets)? For(int level, int bottles, Difficulty difficulty)
    {
        if (level is < 1 or > 30)
        {
            return null;
        }

        var (time, bullets) = Episodes[(level - 1) / 6][(int)difficulty];
        return ((int)(time * bottles), (int)(bullets * bottles));
    }
}
