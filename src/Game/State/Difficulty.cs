namespace ShatterRange.State;

/// <summary>The level-mode difficulty the menu's flags carry into a level.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
}
