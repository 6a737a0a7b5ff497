namespace ShatterRange.Gameplay;

/// <summary>The difficulty of a level-mode level, chosen in the menu or on the in-level difficulty panel.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
