using ShatterRange.Launch;
using ShatterRange.State;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>
    /// Starts straight in a level as the menu would (mode and difficulty flags, "CurrentLevel" or
    /// "NotMissLevel"), as <c>--mode</c> does on the command line, and runs one frame: the scene's start
    /// hooks have run and the level waits behind its objective panel at time scale 0. Fill the store
    /// and set game-wide fields before calling it.
    /// </summary>
    /// <param name="level">From 1, as players count; null plays the mode's first level; none in arcade mode.</param>
    /// <exception cref="ArgumentOutOfRangeException">The level is not one of the mode's levels.</exception>
    public void StartLevel(PlayMode mode, int? level = null, Difficulty difficulty = Difficulty.Easy)
    {
        LevelStart.Create(mode, level, difficulty).Load(Engine);
        Step();
    }
}
