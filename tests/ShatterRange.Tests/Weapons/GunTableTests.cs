/*
 * Walks the gun table from index 0 to GunLoadout.Count - 1 and checks each entry against the
 * assets built for it, then tries the indexes just outside.
 */
using ShatterRange.Assets;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

/// <summary>Every gun index the game can ask for has its own model and its own shot in GameAssets.</summary>
public sealed class GunTableTests
{
    private static IEnumerable<GunLoadout> AllGuns => Enumerable.Range(0, GunLoadout.Count).Select(GunLoadout.At);

    [Fact]
    public void EveryGunIndex_HasItsOwnModelAndShot()
    {
        var assets = new GameAssets();

        // As many distinct kinds as indexes means that no two guns share a kind, and so a model
        // lookup.
        Assert.Equal(GunLoadout.Count, AllGuns.Select(g => g.Kind).Distinct().Count());
        Assert.All(AllGuns, gun =>
        {
            var model = assets.Gun(gun.Kind);
            Assert.True(model.HasPart(GameAssets.MovingPartName(gun.Kind)) && model.HasPart("muzzle") && model.HasPart("ejection"), gun.Name);
            Assert.NotEmpty(assets.Shot(gun.Kind).Samples);
        });
    }

    /// <summary>
    /// Valid indexes end at Count - 1, so -1 and Count are the nearest wrong ones on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(GunLoadout.Count)]
    public void AnIndexOutsideTheTable_IsRefused(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => GunLoadout.At(index));
}
