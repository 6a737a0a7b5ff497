namespace ShatterRange.Gameplay;

/// <summary>What a completed level earns from the share of its time left: stars, a cash bonus and a score bonus.</summary>
/// <param name="Stars">1, 2 or 3.</param>
/// <param name="CashBonus">Added to the run's cash after the difficulty multiplier.</param>
/// <param name="ScoreBonus">Added to the run's score to make the level's rated score.</param>
public sealed record CompletionAward(int Stars, int CashBonus, int ScoreBonus)
{
    /// <summary>
    /// The award for a run that ended with <paramref name="percentLeft"/> of its time left and
    /// <paramref name="bulletsLeft"/> bullets; null when it earns nothing. Exactly 30 % or 70 % and
    /// 100 % or more (time bonuses beyond the budget) earn nothing, as the game has always rated.
    /// </summary>
    public static CompletionAward? For(float percentLeft, int bulletsLeft)
    {
        if (percentLeft is > 70f and < 100f && bulletsLeft >= 0)
        {
            return new CompletionAward(3, 100, 300);
        }

        if (percentLeft is > 30f and < 70f && bulletsLeft >= 0)
        {
            return new CompletionAward(2, 75, 200);
        }

        if (percentLeft < 30f && bulletsLeft >= 1)
        {
            return new CompletionAward(1, 50, 100);
        }

        return null;
    }
}
