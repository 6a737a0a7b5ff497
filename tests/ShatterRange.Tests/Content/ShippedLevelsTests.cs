/*
 * Checks the level data that LevelLibrary loads, without starting a scene. The tests read the
 * layouts through Shipped, or through Everything where a rule holds for campaign, don't-miss and
 * arcade levels alike. They cover how many levels there are, how bottle counts grow, and whether
 * bottles stand where a player can see and hit them. The last test loads from an empty folder
 * instead, to see how a missing file is reported.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Content;
using ShatterRange.Scenes;

namespace ShatterRange.Tests.Content;

/// <summary>The level files the game ships: they read, and they make a campaign a player can win.</summary>
public sealed class ShippedLevelsTests
{
    /// <summary>
    /// Splits the campaign for the episode totals. The number of levels should stay a multiple of
    /// this, or the last group is short and its total may drop.
    /// </summary>
    private const int LevelsPerEpisode = 6;

    private static LevelContent Shipped => LevelLibrary.Content;

    /// <summary>
    /// A rule tested over this sequence binds the arcade level too.
    /// </summary>
    private static IEnumerable<LevelLayout> Everything => Shipped.Levels.Concat(Shipped.NotMissLevels).Concat(Shipped.ArcadeLevels);

    [Fact]
    public void EveryFile_IsRead_WithTheLevelCountsTheGameExpects()
    {
        Assert.Equal(LevelLibrary.LevelCount, Shipped.Levels.Length);
        Assert.Equal(LevelLibrary.NotMissLevelCount, Shipped.NotMissLevels.Length);
        Assert.Single(Shipped.ArcadeLevels);
        Assert.All(Everything, level => Assert.NotEmpty(level.Bottles));
    }

    /// <summary>
    /// Two rules of different strictness: from one level to the next the count may stay the same
    /// but not fall, while the total of each group of six must be higher than that of the group
    /// before.
    /// </summary>
    [Fact]
    public void BottleCounts_GrowFromThreeToAboutFifteen_EpisodeByEpisode()
    {
        int[] counts = [.. Shipped.Levels.Select(l => l.Bottles.Count)];

        Assert.Equal(3, counts[0]);
        Assert.InRange(counts[^1], 14, 16);
        // Zipping the list with itself shifted by one gives neighbouring pairs: 3, 4, 4 becomes
        // (3, 4) and (4, 4).
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"bottle counts fall: {string.Join(", ", counts)}"));
        int[] episodes = [.. counts.Chunk(LevelsPerEpisode).Select(e => e.Sum())];
        Assert.All(episodes.Zip(episodes.Skip(1)), pair => Assert.True(pair.Second > pair.First, $"episode totals: {string.Join(", ", episodes)}"));
    }

    [Fact]
    public void EveryBottle_StandsEightToFifteenMetresOut_WithinThirtyDegreesOfTheForwardAxis()
    {
        foreach (var level in Everything)
        {
            foreach (var bottle in level.Bottles)
            {
                // The distance is measured flat, over x and z, while the angle is taken in space,
                // so a bottle far above or below eye level uses up part of the 30 degrees.
                var toBottle = bottle.Position - level.EyePosition;
                float distance = new Vector2(toBottle.X, toBottle.Z).Length();
                float angle = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(toBottle), level.Forward)));
                Assert.True(distance is >= 8f and <= 15f, $"{level.Label}: a bottle stands {distance:0.0} m away");
                Assert.True(angle <= 30f, $"{level.Label}: a bottle is {angle:0.0}° off the forward axis");
            }
        }
    }

    [Theory]
    [InlineData(0f, 16f)]                          // at rest even the smallest bottle at a level's far end reads
    [InlineData(GamePlayScene.ZoomSliderMax, 40f)] // and fully zoomed it is a target, not a speck
    public void EveryBottle_StandsTallEnoughOnA720LineScreen(float slider, float leastPixels)
    {
        // Each step of the zoom slider narrows the view by two degrees.
        float fieldOfView = GamePlayScene.FieldOfView - (2f * slider);
        // Pixels covered by one metre seen from one metre away on a screen 720 lines high. A 60
        // degree view gives 720 / (2 × 0.577), about 624; dividing by the distance then gives the
        // size farther out, so 0.3 m at 10 m is about 19 pixels.
        float pixelsPerMetreAtOneMetre = 720f / (2f * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f));
        foreach (var level in Everything)
        {
            foreach (var bottle in level.Bottles)
            {
                float height = BottleDesigns.For(bottle.Shape).Height * bottle.Scale;
                float pixels = pixelsPerMetreAtOneMetre * height / Vector3.Distance(bottle.Position, level.EyePosition);
                Assert.True(pixels >= leastPixels, $"{level.Label}: a {bottle.Shape} is {pixels:0} px tall at a {fieldOfView}° view");
            }
        }
    }

    /// <summary>
    /// Don't-miss levels allow no second try, so a bottle with more than the default health would
    /// make one unwinnable.
    /// </summary>
    [Fact]
    public void DontMissBottles_BreakWithOneBulletEach()
    {
        Assert.All(Shipped.NotMissLevels.SelectMany(l => l.Bottles), b => Assert.Equal(BottlePlacement.DefaultHealth, b.Health));
    }

    /// <summary>
    /// Level 21 sits at index 20. Single fails on a second tough bottle as well as on none.
    /// </summary>
    [Fact]
    public void Level21_HasOneBottleMeantToBeLeft_TheFarthestAndToughest()
    {
        var bottles = Shipped.Levels[20].Bottles;
        var eye = Shipped.Levels[20].EyePosition;
        var tough = Assert.Single(bottles, b => b.Health > BottlePlacement.DefaultHealth);

        // Both sides compute the same distance from the same values, so exact float equality is
        // sound here.
        Assert.Equal(bottles.Max(b => Vector3.Distance(b.Position, eye)), Vector3.Distance(tough.Position, eye));
    }

    /// <summary>
    /// The message names the path relative to the content folder, not the temporary one, and stops
    /// at the first level file.
    /// </summary>
    [Fact]
    public void MissingFile_IsNamedWithItsLevel()
    {
        string empty = Directory.CreateTempSubdirectory("shatterrange-levels").FullName;
        try
        {
            var error = Assert.Throws<LevelDataException>(() => LevelContent.Load(empty));
            Assert.Equal("levels/level01.json: level 1: the file is missing", error.Message);
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }
}
