using ShatterRange.Content;
using ShatterRange.Launch;
using ShatterRange.State;

namespace ShatterRange.Bench;

/// <summary>The level-mode level with the most pieces (supports, bottles and props): the one the benchmarks play and draw.</summary>
public static class BusiestLevel
{
    /// <summary>Its number, from 1; the first of equals.</summary>
    public static int Number
    {
        get
        {
            var levels = LevelLibrary.Content.Levels;
            int busiest = 0;
            for (int i = 1; i < levels.Length; i++)
            {
                busiest = Pieces(levels[i]) > Pieces(levels[busiest]) ? i : busiest;
            }

            return busiest + 1;
        }
    }

    public static LevelStart Start(Difficulty difficulty) => LevelStart.Create(PlayMode.Level, Number, difficulty);

    private static int Pieces(LevelLayout level) => level.Supports.Count + level.Bottles.Count + level.Props.Count;
}
