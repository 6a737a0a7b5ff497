namespace ShatterRange.Gameplay;

/// <summary>Which scenery each level-mode level is played in.</summary>
public static class SceneryTable
{
    /// <summary>Level 2 is desert like the third episode; the last episode is on the water; a number outside 1–30 falls back to desert.</summary>
    public static Scenery For(int level) => level switch
    {
        1 or (>= 3 and <= 12) or (>= 19 and <= 24) => Scenery.Green,
        >= 25 and <= 30 => Scenery.Water,
        _ => Scenery.Desert,
    };
}
