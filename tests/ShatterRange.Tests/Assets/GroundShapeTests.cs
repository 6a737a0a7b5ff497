/*
 * Samples the ground height functions on circles around the origin and checks the landscape that
 * results. The play area must be flat, the far rim must rise on every sampled bearing, and the
 * lake must have a single shore. The last test builds the terrain mesh from a shape and compares
 * its vertices with the same height function, so mesh and shape can't drift apart.
 */
using ShatterRange.Assets;

namespace ShatterRange.Tests.Assets;

public sealed class GroundShapeTests
{
    /// <summary>
    /// The lake's expected level is negative because its play area is the lake bed, below the water
    /// surface at height 0.
    /// </summary>
    public static TheoryData<string, float> Grounds => new() { { "meadow", 0f }, { "dunes", 0f }, { "lake", -LakeGround.BedDepth } };

    private static GroundShape Ground(string name) => name switch
    {
        "meadow" => new MeadowGround(),
        "dunes" => new DuneGround(),
        _ => new LakeGround(),
    };

    /// <summary>
    /// Evenly spaced points on a circle; the default 180 puts one every 2 degrees. Radius 0 just
    /// repeats the origin.
    /// </summary>
    private static IEnumerable<(float X, float Z)> Ring(float radius, int points = 180) =>
        Enumerable.Range(0, points).Select(i => (MathF.Cos(MathF.Tau * i / points) * radius, MathF.Sin(MathF.Tau * i / points) * radius));

    [Theory]
    [MemberData(nameof(Grounds))]
    public void PlayArea_IsFlat_WhereTheLevelsStandTheirPieces(string name, float level)
    {
        var ground = Ground(name);
        // Dividing by 23 makes the 24 rings run from the centre to exactly FlatRadius, so the edge
        // itself is tested.
        var heights = Enumerable.Range(0, 24).SelectMany(r => Ring(r * GroundShape.FlatRadius / 23f)).Select(p => ground.Height(p.X, p.Z));

        Assert.All(heights, h => Assert.Equal(level, h, 0.001f));
    }

    [Theory]
    [MemberData(nameof(Grounds))]
    public void Beyond_ThePlayArea_TheGroundRisesIntoASkyline(string name, float level)
    {
        var ground = Ground(name);
        var rim = Ring(135f).Select(p => ground.Height(p.X, p.Z)).ToList();

        // From the eye (1.6 m up) the far ring stands above the horizon all round, so the far clip never shows as an edge.
        Assert.All(rim, h => Assert.True(h > 2.5f, $"{name} rim at {h:0.0} m"));
        Assert.True(rim.Max() - rim.Min() > 6f, $"{name} has a flat skyline");
        Assert.True(level <= 0f);
    }

    [Fact]
    public void FieldsAndLake_ShareTheirHills_WhereTheWoodsStand()
    {
        var (meadow, lake) = (new MeadowGround(), new LakeGround());
        // Six rings, from RimStart to 60 beyond it in steps of 12.
        var points = Enumerable.Range(0, 6).SelectMany(r => Ring(GroundShape.RimStart + (r * 12f)));

        Assert.All(points, p => Assert.Equal(meadow.Height(p.X, p.Z), lake.Height(p.X, p.Z), 0.001f));
    }

    [Fact]
    public void Lake_MeetsItsBankOnce_OnAGentleSlope_AlongEveryBearing()
    {
        var lake = new LakeGround();
        foreach (var (x, z) in Ring(1f, 360))
        {
            // Walk out from the firing position: the ground comes out of the water once and never dips back.
            var crossings = new List<float>();
            for (float r = 1f; r < GroundShape.OuterRadius; r += 0.25f)
            {
                // The pair (x, z) has length 1, so multiplying by r walks along one bearing. Only
                // a step from below 0 to 0 or above counts, so a dip under water followed by a
                // second rise would add a second entry and fail Single.
                if (lake.Height(x * r, z * r) < 0f && lake.Height(x * (r + 0.25f), z * (r + 0.25f)) >= 0f)
                {
                    crossings.Add(r);
                }
            }

            float shore = Assert.Single(crossings);
            Assert.InRange(shore, LakeGround.NearestShore - 18f, LakeGround.FarthestShore + 6f);
            // Rise over the two units around the shore: heights of -0.05 and 0.05 give a slope of
            // 0.05.
            float slope = (lake.Height(x * (shore + 1f), z * (shore + 1f)) - lake.Height(x * (shore - 1f), z * (shore - 1f))) / 2f;
            Assert.InRange(slope, 0.01f, 0.2f);
        }
    }

    [Fact]
    public void TerrainMesh_FollowsItsShape_AndFacesUp()
    {
        var shape = new DuneGround();
        var wedges = TerrainMesh.Build(shape, "test", GameAssets.GroundTileMetres);

        // Meshes come in pairs, the inner part at an even index and its outer part right after it;
        // the loop at the end relies on that order.
        Assert.Equal(2 * TerrainMesh.Wedges, wedges.Length);
        foreach (var mesh in wedges)
        {
            Assert.All(mesh.Positions, p => Assert.Equal(shape.Height(p.X, p.Z), p.Y, 0.001f));
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
                Assert.True(System.Numerics.Vector3.Cross(b - a, c - a).Y > 0f, $"{mesh.Name} has a triangle facing down");
            }
        }

        // Vertices must reach OuterRadius, or the ground would end short of it.
        float reach = wedges.SelectMany(m => m.Positions).Max(Radius);
        Assert.Equal(GroundShape.OuterRadius, reach, 0.01f);

        // Each wedge's outer part starts on the ring its inner part ends on, inside the flat play area: no gap between them.
        for (int w = 0; w < wedges.Length; w += 2)
        {
            float innerEnd = wedges[w].Positions.Max(Radius);
            Assert.InRange(innerEnd, GroundShape.FlatRadius - 6f, GroundShape.FlatRadius);
            Assert.Equal(innerEnd, wedges[w + 1].Positions.Min(Radius), 0.001f);
        }
    }

    /// <summary>
    /// Distance from the vertical axis; height is left out.
    /// </summary>
    private static float Radius(System.Numerics.Vector3 p) => MathF.Sqrt((p.X * p.X) + (p.Z * p.Z));
}
