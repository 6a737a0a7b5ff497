/*
 * Covers the decisions between a scene and the meshes drawn for it, calling each one directly
 * without drawing anything. SortDistance gives the draw order, Frustum rejects boxes out of view,
 * DetailScale picks a level of detail, with 0 the finest, and MeshSimplifier makes the mesh for a
 * level. Only the tests that need a camera start an engine; the others work on plain boxes and
 * meshes. Simplified meshes are judged by triangle count, by bounds and by the surface that Area
 * finds facing an axis.
 */
using System.Numerics;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Rendering;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rendering;

/// <summary>What decides what gets drawn and how finely: the view volume, the detail scale, the simplifier.</summary>
[Collection("Engine")]
public sealed class CullingTests
{
    /// <summary>
    /// Box centres, with the camera at the origin looking along -Z. The rejected ones lie behind
    /// it, far to the side and 2000 units ahead. The last box encloses the camera and has to be
    /// kept.
    /// </summary>
    public static TheoryData<Vector3, bool> Boxes => new()
    {
        { new Vector3(0f, 0f, -10f), true },
        { new Vector3(0f, 0f, 10f), false },
        { new Vector3(40f, 0f, -10f), false },
        { new Vector3(0f, 0f, -2000f), false },
        { new Vector3(6.5f, 0f, -10f), true },
        { new Vector3(0f, 0f, 0f), true },
    };

    [Fact]
    public void DrawOrder_PutsAStripOnTheGroundBeforeTheGround_AndGlassByItsCentre()
    {
        var eye = new Vector3(0f, 1.6f, 0f);
        var ground = new BoundingBox(new Vector3(-460f, 0f, -460f), new Vector3(460f, 0f, 460f));
        var lane = new BoundingBox(new Vector3(-3.5f, 0.015f, -38f), new Vector3(3.5f, 0.015f, 2f));
        // Ordering by centre would fail here: the ground's centre is right below the eye, while
        // the lane's is 18 units ahead. The lane must still get the smaller distance.
        Assert.True(RaylibRenderer.SortDistance(lane, eye, transparent: false) < RaylibRenderer.SortDistance(ground, eye, transparent: false));

        // A long shelf of glass reaching close to the eye still lies behind a bottle nearer its middle.
        var shelf = new BoundingBox(new Vector3(-1f, 0f, -40f), new Vector3(1f, 1f, -1f));
        var bottle = new BoundingBox(new Vector3(-0.1f, 0f, -6.1f), new Vector3(0.1f, 0.3f, -5.9f));
        // The shelf begins 1 unit from the eye but its centre is 20.5 away, against 6 for the
        // bottle, so for transparent things the centre has to decide.
        Assert.True(RaylibRenderer.SortDistance(shelf, eye, transparent: true) > RaylibRenderer.SortDistance(bottle, eye, transparent: true));
    }

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Frustum_KeepsWhatMightBeSeen_AndDropsWhatCannot(Vector3 centre, bool visible)
    {
        Camera? camera = null;
        using var engine = new EngineFixture(() => camera = CameraTests.MakeCamera(Vector3.Zero, 0f, 0f));
        var box = new BoundingBox(centre - Vector3.One, centre + Vector3.One);

        Assert.Equal(visible, Frustum.Of(camera!).Intersects(box));
    }

    [Fact]
    public void Detail_DropsWithDistance_AndComesBackWhenZoomedIn()
    {
        Camera? camera = null;
        using var engine = new EngineFixture(() => camera = CameraTests.MakeCamera(Vector3.Zero, 0f, 0f));
        var medium = QualitySettings.Get(2);

        var wide = new DetailScale(camera!, medium, 720);
        Assert.Equal(0, wide.LevelFor(4f, 10f));
        Assert.Equal(1, wide.LevelFor(4f, 50f));
        Assert.Equal(2, wide.LevelFor(4f, 300f));

        // Narrowing the view magnifies what it shows, so a distance of 120 gets full detail
        // although 50 did not before. A new DetailScale is made because the first was built from
        // the wider view.
        camera!.FieldOfView = 10f;
        Assert.Equal(0, new DetailScale(camera, medium, 720).LevelFor(4f, 120f));
    }

    [Fact]
    public void Simplifier_CutsTriangles_ButKeepsTheOutline()
    {
        var sphere = MeshBuilder.Sphere(1f, 24, 16);

        var simpler = MeshSimplifier.AtLevel(sphere, 1);
        var simplest = MeshSimplifier.AtLevel(sphere, 2);

        Assert.True(simpler.TriangleCount < sphere.TriangleCount * 0.7f);
        Assert.True(simplest.TriangleCount < simpler.TriangleCount);
        // Four triangles are the fewest that can close a solid. The height check after it lets the
        // sphere, 2 units tall, lose up to a quarter of its height but not grow.
        Assert.True(simplest.TriangleCount >= 4);
        Assert.InRange(simplest.Bounds.Size.Y, 1.5f, 2.01f);
        // Asking again for the same mesh and level must return the same instance, not simplify it
        // a second time.
        Assert.Same(simpler, MeshSimplifier.AtLevel(sphere, 1));
        Assert.All(simplest.Indices, i => Assert.InRange(i, 0, simplest.Positions.Length - 1));
    }

    [Fact]
    public void Simplifier_LeavesSmallMeshes_AndThinPartsThatWouldMeltAway()
    {
        var cube = MeshBuilder.Cube(1f);
        var builder = new MeshBuilder();
        // The top spans y 0.73 to 0.79, and the four thin legs made below reach from the ground up
        // to it.
        builder.Append(MeshBuilder.Box(1.2f, 0.06f, 0.7f), Matrix4x4.CreateTranslation(0f, 0.76f, 0f), Color.White);
        foreach (var (x, z) in new[] { (-0.5f, -0.3f), (0.5f, -0.3f), (-0.5f, 0.3f), (0.5f, 0.3f) })
        {
            builder.Append(MeshBuilder.Cylinder(0.035f, 0.73f, 12), Matrix4x4.CreateTranslation(x, 0.365f, z), Color.White);
        }

        var table = builder.ToMesh("table");

        Assert.Same(cube, MeshSimplifier.AtLevel(cube, 2));
        var simpler = MeshSimplifier.AtLevel(table, 1);
        // The table is 0.79 tall and its top only 0.06, so a height above 0.7 shows that legs are
        // left. The area check then requires that most of their width is left too.
        Assert.True(simpler.Bounds.Size.Y > 0.7f);
        Assert.True(Area(simpler, Vector3.UnitZ) > Area(table, Vector3.UnitZ) * 0.7f);
    }

    /// <summary>A tree far away keeps its trunk under its crown: the parts of one mesh simplify together or not at all.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Simplifier_KeepsATreesTrunkUnderItsCrown(int level)
    {
        var builder = new MeshBuilder();
        builder.Append(MeshBuilder.Frustum(0.22f, 0.14f, 2.0f, 6), Matrix4x4.CreateTranslation(0f, 1.0f, 0f), new Color(110, 80, 50));
        // The trunk spans y 0 to 2, while no crown ball reaches below 1.65. A lowest point under
        // 0.3 can therefore only come from the trunk.
        foreach (var (at, radius) in new[] { (new Vector3(0f, 2.9f, 0f), 1.2f), (new Vector3(0.8f, 2.5f, 0.2f), 0.85f), (new Vector3(-0.7f, 2.6f, -0.3f), 0.9f) })
        {
            builder.Append(MeshBuilder.Faceted(MeshBuilder.Sphere(radius, 7, 5)), Matrix4x4.CreateTranslation(at), new Color(60, 140, 60));
        }

        var tree = builder.ToMesh("tree");

        var far = MeshSimplifier.AtLevel(tree, level);

        // Goes through the indices, not the positions, so a vertex that no triangle uses cannot
        // pass for a trunk.
        float lowest = far.Indices.Min(i => far.Positions[i].Y);
        Assert.True(lowest < 0.3f, $"At level {level} the drawn tree starts {lowest:0.00} m up: its trunk is gone.");
    }

    [Fact]
    public void Simplifier_ThinsABandWhoseRimHardlyShows_KeepingItsSides()
    {
        // A label: a short hollow band a few millimetres thick, seen from above as almost nothing.
        Vector2 a = new(0.04f, 0.05f), b = new(0.046f, 0.05f), c = new(0.046f, 0.16f), d = new(0.04f, 0.16f);
        // The profile is a thin rectangle listed as four separate sides, so each corner appears
        // twice.
        var band = MeshBuilder.Lathe([a, b, b, c, c, d, d, a], 14, "band");

        var simplest = MeshSimplifier.AtLevel(band, 2);

        Assert.True(simplest.TriangleCount <= band.TriangleCount * 0.7f);
        // The sides may lose some of their area to the coarser outline, but must neither vanish
        // nor swell.
        Assert.InRange(Area(simplest, Vector3.UnitX), Area(band, Vector3.UnitX) * 0.55f, Area(band, Vector3.UnitX) * 1.2f);
    }

    /// <summary>
    /// Adds up half of |cross product · axis| over the triangles, which is each one's area as seen
    /// along the axis. Faces pointing away and hidden faces count too, so a unit cube gives 2, not
    /// 1. That makes the result fit for comparing two meshes, not for a true silhouette. The axis
    /// must have length 1.
    /// </summary>
    private static float Area(Mesh mesh, Vector3 axis)
    {
        float area = 0f;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var p = mesh.Positions[mesh.Indices[t]];
            area += MathF.Abs(Vector3.Dot(Vector3.Cross(mesh.Positions[mesh.Indices[t + 1]] - p, mesh.Positions[mesh.Indices[t + 2]] - p), axis)) * 0.5f;
        }

        return area;
    }
}
