namespace ShatterRange.Gameplay;

/// <summary>
/// What each place of the controller's <c>gamePlayText</c> and <c>sounds</c> holds: the scene fills
/// them and the controller reads them by these names.
/// </summary>
public static class Slot
{
    // Texts: the head-up display's, then the result card's rows, then the arcade captions.
    public const int LevelText = 0, TimerText = 1, BottlesText = 2, BulletsText = 3, ScoreText = 4;

    /// <summary>The head-up coin count, which the result card's coin row mirrors.</summary>
    public const int CashText = 6;

    public const int ResultScoreText = 5, BestText = 7, ResultTimeText = 8, ResultBottlesText = 9, ShotsText = 10;

    /// <summary>"TIME'S UP!" on the failure card, and the arcade objective's throbbing "Tap To Play".</summary>
    public const int ArcadeResultText = 11, ArcadeObjectiveText = 12;

    public const int TextCount = 13;

    /// <summary>The first of the three praise call-outs: praise k plays from this slot plus k.</summary>
    public const int PraiseSound = 0;

    public const int ClickSound = 3, LevelCompleteSound = 4, StarSound = 5, PanelSound = 6, LevelFailedSound = 7;

    /// <summary>The casing's drop, which only the sound setting's volume reaches.</summary>
    public const int CasingSound = 8;

    public const int LevelMusic = 9, ArcadeMusic = 10;

    /// <summary>The timer's looping last-seconds warning.</summary>
    public const int WarningSound = 11;

    public const int SoundCount = 12;
}
