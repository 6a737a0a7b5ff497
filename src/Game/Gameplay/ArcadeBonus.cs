namespace ShatterRange.Gameplay;

/// <summary>The cash bonus an arcade run earns on top of its own cash: longer arenas pay more.</summary>
public static class ArcadeBonus
{
    /// <summary>The bonus for an arena whose time limit is <paramref name="arcadeTimeLimit"/> seconds.</summary>
    public static int For(int arcadeTimeLimit) => arcadeTimeLimit switch
    {
        > 220 => 200,
        > 180 => 150,
        > 150 => 100,
        > 115 => 50,
        _ => 0,
    };
}
