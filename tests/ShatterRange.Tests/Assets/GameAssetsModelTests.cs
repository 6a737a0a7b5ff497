/*
 * Checks the shape, structure and sharing of the generated models. The tests read one GameAssets
 * built by the class fixture, and the general mesh rules are delegated to MeshChecks. The rest
 * look up parts by name, such as "glass", "muzzle" or "stopper", and compare their bounds, parents
 * and materials with fixed limits or with the bottle's design. Renaming a part therefore breaks
 * these lookups.
 */
using System.Numerics;
using ShatterRange.Assets;

namespace ShatterRange.Tests.Assets;

public sealed class GameAssetsModelTests(GameAssetsFixture fixture) : IClassFixture<GameAssetsFixture>
{
    private readonly GameAssets assets = fixture.Assets;

    [Fact]
    public void EveryMesh_IsValid_ClosedAndWoundOutwards()
    {
        var models = assets.AllModels().ToList();
        // Model names must be unique.
        Assert.Equal(models.Count, models.Select(m => m.Name).Distinct().Count());
        foreach (var part in models.SelectMany(m => m.Parts).Where(p => p.Mesh is not null))
        {
            MeshChecks.AssertValid(part.Mesh!);
            // Winding is tested against the stored normals first and against the volume next. The
            // second check is needed because a mesh with both winding and normals flipped would
            // pass the first.
            MeshChecks.AssertWindingMatchesNormals(part.Mesh!);
            Assert.True(MeshChecks.SignedVolume(part.Mesh!) > 0f, $"{part.Mesh!.Name} is inside out.");
            // At most 65535 vertices makes the highest index 65534, so 65535 is never used as an
            // index.
            Assert.True(part.Mesh!.Positions.Length <= ushort.MaxValue, $"{part.Mesh!.Name} has too many vertices for 16-bit indices.");
        }
    }

    [Fact]
    public void Bottles_AreGlassWithAnOpaqueLabel_AndCheapToDraw()
    {
        foreach (var shape in Enum.GetValues<BottleShape>())
        {
            foreach (var color in Enum.GetValues<GlassColor>())
            {
                var bottle = assets.Bottle(shape, color);
                var glass = bottle.Part("glass").Material!;
                Assert.True(glass.Transparent);
                Assert.InRange(glass.Color.A, (byte)110, (byte)150);
                Assert.False(bottle.Part("label").Material!.Transparent);
                Assert.InRange(bottle.TriangleCount, 200, 600);
                // The bottle stands on its origin: its lowest point is y = 0 to four decimals, so
                // it can be placed by the height of its support.
                Assert.Equal(0f, bottle.Bounds.Min.Y, 4);
                Assert.InRange(bottle.Bounds.Max.Y, 0.15f, 0.35f);

                // The label hugs the glass, so it shows as a band and not as a box around the bottle.
                var label = bottle.Part("label").Mesh!.Bounds;
                // The label may stick out at most 0.003 beyond the widest point of the glass.
                Assert.InRange(label.Max.X, 0f, bottle.Part("glass").Mesh!.Bounds.Max.X + 0.003f);
            }
        }
    }

    [Theory]
    [InlineData(GunKind.Pistol)]
    [InlineData(GunKind.Revolver)]
    [InlineData(GunKind.Shotgun)]
    [InlineData(GunKind.Rifle)]
    [InlineData(GunKind.Sniper)]
    public void Gun_HasItsMovingPartAtRest_AndPointsForward(GunKind kind)
    {
        var gun = assets.Gun(kind);
        var moving = gun.Part(GameAssets.MovingPartName(kind));

        Assert.NotNull(moving.Mesh);
        // The moving part has no parent and an identity pose at rest, so its animated offset can
        // be applied directly in the gun's own space.
        Assert.Null(moving.Parent);
        Assert.Equal(Vector3.Zero, moving.Position);
        Assert.Equal(Quaternion.Identity, moving.Rotation);

        // The muzzle is the front-most point: the barrel runs along -Z, ahead of everything else.
        var muzzle = Vector3.Transform(Vector3.Zero, gun.ModelMatrix(gun.Part("muzzle")));
        // Transforming the part's origin by its model matrix gives the muzzle's place in the gun.
        // It may lie at most 0.01 behind the front of the bounds.
        Assert.True(muzzle.Z < 0f && muzzle.Z <= gun.Bounds.Min.Z + 0.01f, $"{gun.Name}: muzzle at {muzzle}, front at {gun.Bounds.Min.Z}");
        Assert.True(gun.HasPart("ejection"));
        Assert.InRange(gun.TriangleCount, 100, 700);
    }

    [Fact]
    public void Guns_LookDifferentFromEachOther()
    {
        var sizes = Enum.GetValues<GunKind>().Select(k => assets.Gun(k).Bounds.Size.Z).ToList();
        // Lengths are compared after rounding to hundredths, so 0.201 and 0.204 would count as the
        // same gun length.
        Assert.Equal(sizes.Count, sizes.Select(s => MathF.Round(s, 2)).Distinct().Count());
        Assert.Equal(5, Enum.GetValues<GunKind>().Select(GameAssets.MovingPartName).Count());
    }

    [Fact]
    public void Props_HaveTheirMovingParts_AndModestBudgets()
    {
        var figure = assets.Figure(0);
        // Parents decide what carries a limb along: legs follow the hips and arms follow the
        // torso.
        Assert.Equal("hips", figure.Part("leftLeg").Parent);
        Assert.Equal("torso", figure.Part("rightArm").Parent);
        Assert.InRange(figure.Bounds.Max.Y, 1.6f, 2.0f);
        Assert.Equal(4, assets.Cart.Parts.Count(p => p.Name.StartsWith("wheel", StringComparison.Ordinal)));
        Assert.All(Enum.GetValues<TreeKind>(), k => Assert.InRange(assets.Tree(k).TriangleCount, 40, 300));
        Assert.True(assets.Balloon(0).HasPart("string"));
        // The rope hangs down from its origin and is about one unit long.
        Assert.InRange(assets.Rope.Bounds.Min.Y, -1.1f, -0.95f);
    }

    [Fact]
    public void GameAssets_HandOutTheSameAsset_AndRefuseUnknownVariants()
    {
        Assert.Same(assets.Bottle(BottleShape.Wine, GlassColor.Green), assets.Bottle(BottleShape.Wine, GlassColor.Green));
        // Glass material is shared by colour across shapes, so changing it on one bottle changes
        // the others of that colour too.
        Assert.Same(assets.Bottle(BottleShape.Wine, GlassColor.Green).Part("glass").Material, assets.Bottle(BottleShape.Beer, GlassColor.Green).Part("glass").Material);
        // Valid rock indices are 0 to 3, so 4 is the first one refused, and the message must state
        // the count.
        Assert.Contains("4 rock variants", Assert.Throws<ArgumentOutOfRangeException>(() => assets.Rock(4)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => assets.Figure(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => assets.GlassBreak(GameAssets.GlassBreakVariants));
    }

    [Theory]
    [InlineData(BottleShape.Flask)]
    [InlineData(BottleShape.Potion)]
    public void Corks_FillTheMouthToItsFloor_AndStandAboveTheLip(BottleShape shape)
    {
        var design = BottleDesigns.For(shape);
        var cork = assets.Bottle(shape, GlassColor.Clear).Part("stopper").Mesh!.Bounds;

        // A cork that stopped short of the floor showed, through the glass, as a gap under the stopper.
        Assert.Equal(design.Height - design.MouthDepth, cork.Min.Y, 4);
        // The cork must rise more than 0.005 above the lip and be at least as wide as the mouth,
        // leaving no ring open around it.
        Assert.True(cork.Max.Y > design.Height + 0.005f);
        Assert.True(cork.Max.X >= design.MouthRadius);
    }

    /// <summary>The label breaks with the glass it is stuck on: the pieces of its band are painted its colour, and no other wall piece is.</summary>
    [Theory]
    [InlineData(BottleShape.Soda)]
    [InlineData(BottleShape.Wine)]
    [InlineData(BottleShape.Flask)]
    public void LabelledBand_BreaksIntoPiecesOfTheLabelsColour(BottleShape shape)
    {
        var design = BottleDesigns.For(shape);
        var walls = assets.GlassPieces(shape).Where(p => p.Kind == GlassPieceKind.Wall).ToList();
        var labelled = walls.Where(p => p.Painted).ToList();

        // At least three wall pieces are painted and at least three are not, so neither group
        // checked below is empty.
        Assert.InRange(labelled.Count, 3, walls.Count - 3);
        Assert.All(labelled, p => Assert.All(p.Mesh.Colors!, c => Assert.Equal(design.LabelColor, c)));
        // A painted piece's centre may lie up to 0.015 below the label, but not above its top.
        Assert.All(labelled, p => Assert.InRange(p.Centre.Y, design.LabelBottom - 0.015f, design.LabelTop));
        // The reverse rule has no tolerance: a wall piece centred strictly inside the band must be
        // painted.
        Assert.All(walls.Except(labelled), p => Assert.False(p.Centre.Y > design.LabelBottom && p.Centre.Y < design.LabelTop, "an unpainted piece of the label's band"));
        Assert.True(assets.GlassPieces(shape).Single(p => p.Kind == GlassPieceKind.Base).Painted is false);
    }
}
