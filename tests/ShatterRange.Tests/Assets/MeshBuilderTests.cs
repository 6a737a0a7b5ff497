/*
 * Tests the mesh builder on solids whose size, volume and bounds can be worked out by hand.
 * Primitives holds the shapes by name, and ClosedPrimitives pairs the convex ones with their
 * expected volume, so a key in the second must exist in the first. MeshChecks judges validity,
 * closedness and winding, while the tests themselves check sizes, texture coordinates, colours and
 * refusals. The later tests cover the operations that work on finished meshes: transforming,
 * merging and faceting.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Tests.Assets;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Holds functions rather than meshes, so each test builds its own copy and a builder that
    /// throws fails that test alone. The tube has its own test because it is not convex.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Primitives = new()
    {
        ["box"] = () => MeshBuilder.Box(2, 1, 0.5f),
        ["cylinder"] = () => MeshBuilder.Cylinder(0.5f, 2, 12),
        ["cone"] = () => MeshBuilder.Cone(1, 3, 16),
        ["frustum"] = () => MeshBuilder.Frustum(1, 0.5f, 1, 40),
        ["sphere"] = () => MeshBuilder.Sphere(1, 24, 16),
        ["tube"] = () => MeshBuilder.Tube(0.5f, 1, 1, 32),
        ["extrusion"] = () => MeshBuilder.Extrude([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], 2),
    };

    // Volumes of the faceted solids: polygons of n sides in place of circles.
    public static TheoryData<string, float> ClosedPrimitives => new()
    {
        { "box", 1f },
        { "cylinder", 2f * 6 * 0.25f * MathF.Sin(MathF.Tau / 12) },
        { "cone", 8 * MathF.Sin(MathF.Tau / 16) },
        { "frustum", MathF.PI / 3f * (1 + 0.5f + 0.25f) * 0.985f },
        { "sphere", 4f / 3f * MathF.PI * 0.975f },
        { "extrusion", 2f },
    };

    [Theory]
    [MemberData(nameof(ClosedPrimitives))]
    public void ConvexPrimitive_IsClosedAndFacesOutwards(string name, float volume)
    {
        var mesh = Primitives[name]();

        MeshChecks.AssertValid(mesh);
        MeshChecks.AssertClosed(mesh);
        // The centre of the bounds lies inside each of these convex solids, which is what the
        // outward check needs.
        MeshChecks.AssertFacesAwayFrom(mesh, mesh.Bounds.Center);
        MeshChecks.AssertWindingMatchesNormals(mesh);
        // The tolerance is 2%. The cylinder's 12-sided base has area 6 * 0.25 * sin(30°) = 0.75,
        // and times the height of 2 that makes 1.5, so 1.47 to 1.53 passes.
        Assert.True(MathF.Abs(MeshChecks.SignedVolume(mesh) - volume) < volume * 0.02f, $"{name}: volume {MeshChecks.SignedVolume(mesh)}, expected about {volume}.");
    }

    [Fact]
    public void Primitives_AreCentredWithTheAskedSize()
    {
        AssertBox(new Vector3(-1, -0.5f, -0.25f), new Vector3(1, 0.5f, 0.25f), MeshBuilder.Box(2, 1, 0.5f).Bounds);
        var cone = MeshBuilder.Cone(1, 3, 16).Bounds;
        // Centred means by height, not by mass: a cone of height 3 runs from -1.5 to 1.5.
        Assert.Equal(-1.5f, cone.Min.Y, 5);
        Assert.Equal(1.5f, cone.Max.Y, 5);
        Assert.Equal(2f, Primitives["sphere"]().Bounds.Size.Y, 5);
    }

    [Fact]
    public void Tube_IsAClosedRingWithSharpEdges()
    {
        var ring = Primitives["tube"]();

        MeshChecks.AssertValid(ring);
        MeshChecks.AssertClosed(ring);
        MeshChecks.AssertWindingMatchesNormals(ring);
        // A round ring with radii 0.5 and 1 and height 1 has volume 0.75 * pi. Flat sides cut a
        // little off that, so 97% is the lower limit.
        Assert.True(MeshChecks.SignedVolume(ring) > 0.97f * MathF.PI * 0.75f);

        // Walls face straight out or in, ends straight up or down: the lathe's repeated corners kept the normals from blending.
        Assert.All(ring.Normals, n => Assert.True(MathF.Abs(n.Y) > 0.9999f || MathF.Abs(n.Y) < 1e-4f, $"normal {n} is bent"));
    }

    [Fact]
    public void Lathe_WithPolesAndAnOpening_StaysClosed()
    {
        // Each point is a radius and a height. The profile leaves the axis at the base, climbs the
        // outer wall to the lip at 1.2, goes down inside the mouth to 1.1 and returns to the axis.
        // Starting and ending at radius 0 is what closes the solid.
        Vector2[] bottle = [new(0, 0), new(0.3f, 0), new(0.3f, 0.8f), new(0.1f, 1f), new(0.1f, 1.2f), new(0.07f, 1.2f), new(0.07f, 1.1f), new(0, 1.1f)];
        var mesh = MeshBuilder.Lathe(bottle, 14);

        MeshChecks.AssertValid(mesh);
        MeshChecks.AssertClosed(mesh);
        MeshChecks.AssertWindingMatchesNormals(mesh);
        Assert.True(MeshChecks.SignedVolume(mesh) > 0f);
        // V runs from 1 at the first profile point to 0 at the last, so reversing a profile would
        // flip its texture.
        Assert.Equal(1f, mesh.Uvs[0].Y, 5);
        Assert.Equal(0f, mesh.Uvs[^1].Y, 5);
    }

    [Fact]
    public void Plane_FacesUp_AndTilesItsUvs()
    {
        var plane = MeshBuilder.Plane(10, 4, 5, 2, uvTiling: 8);

        MeshChecks.AssertValid(plane);
        // Five by two cells with two triangles each make 20.
        Assert.Equal(5 * 2 * 2, plane.TriangleCount);
        Assert.All(MeshChecks.Triangles(plane), t => Assert.True(Vector3.Cross(t.B - t.A, t.C - t.A).Y > 0f));
        // Vector2.Max works per component, so this finds the largest U and the largest V.
        Assert.Equal(new Vector2(8, 8), plane.Uvs.Aggregate(Vector2.Max));
        AssertBox(new Vector3(-5, 0, -2), new Vector3(5, 0, 2), plane.Bounds);
    }

    [Fact]
    public void Transform_WithAMirror_KeepsTheMeshFacingOutwards()
    {
        var box = MeshBuilder.Box(1, 2, 3);
        // The negative X scale mirrors the box, which would turn its triangles inside out unless
        // Transform reverses their winding. The scale applies before the move, so the centre ends
        // up at (5, 0, 0).
        var mirrored = MeshBuilder.Transform(box, Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateTranslation(5, 0, 0));

        MeshChecks.AssertValid(mirrored);
        MeshChecks.AssertFacesAwayFrom(mirrored, new Vector3(5, 0, 0));
        MeshChecks.AssertWindingMatchesNormals(mirrored);
        // The 1 x 2 x 3 box has volume 6 and the scale doubles it. The result must be +12, as
        // leftover mirrored winding would give -12.
        Assert.Equal(12f, MeshChecks.SignedVolume(mirrored), 3);
        Assert.Null(mirrored.Colors);
    }

    [Fact]
    public void Merge_PlacesEachPart_AndTintsOverItsOwnColours()
    {
        // This first merge bakes red into the vertex colours, so the second one has colours to
        // tint.
        var red = MeshBuilder.Merge("red", [(MeshBuilder.Cube(1), Matrix4x4.Identity, new Color(255, 0, 0))]);
        var merged = MeshBuilder.Merge("both",
        [
            (red, Matrix4x4.CreateTranslation(-2, 0, 0), new Color(128, 255, 255)),
            (MeshBuilder.Sphere(0.5f, 8, 4), Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(2, 0, 0), new Color(0, 0, 255)),
        ]);

        MeshChecks.AssertValid(merged);
        Assert.Equal(red.Positions.Length + MeshBuilder.Sphere(0.5f, 8, 4).Positions.Length, merged.Positions.Length);
        // The cube at X = -2 reaches -2.5, and the sphere, scaled to radius 1 at X = 2, reaches 3
        // and sets the Y and Z limits.
        AssertBox(new Vector3(-2.5f, -1, -1), new Vector3(3, 1, 1), merged.Bounds);
        // Tints multiply per channel: red (255, 0, 0) under (128, 255, 255) becomes (128, 0, 0).
        // Vertices keep the order of the parts, so the first belongs to the cube and the last to
        // the sphere.
        Assert.Equal(new Color(128, 0, 0), merged.Colors![0]);
        Assert.Equal(new Color(0, 0, 255), merged.Colors[^1]);
    }

    [Fact]
    public void Faceted_GivesFlatNormals_AndDropsSquashedTriangles()
    {
        var sphere = MeshBuilder.Sphere(1, 8, 6);
        // Moves each point below the equator to the origin. Triangles with two or more corners
        // there lose their area and have no usable normal, so they must be dropped.
        var flat = MeshBuilder.Faceted(sphere, p => p.Y < 0f ? Vector3.Zero : p);

        MeshChecks.AssertValid(flat);
        MeshChecks.AssertWindingMatchesNormals(flat);
        Assert.True(flat.TriangleCount < sphere.TriangleCount);
        for (int i = 0; i < flat.Indices.Length; i += 3)
        {
            Assert.Equal(flat.Normals[flat.Indices[i]], flat.Normals[flat.Indices[i + 2]]);
        }
    }

    [Fact]
    public void BadShapes_AreRefusedWithTheirName()
    {
        // The point (1, 0.3) cuts into the right-hand side and makes the outline concave.
        Vector2[] notch = [new(0, 0), new(2, 0), new(1, 0.3f), new(2, 2), new(0, 2)];
        Assert.Contains("convex", Assert.Throws<ArgumentException>(() => MeshBuilder.Extrude(notch, 1, "stock")).Message);
        // The first profile point has a radius of -1, and the message has to quote the name passed
        // in.
        Assert.Contains("'neck'", Assert.Throws<ArgumentException>(() => MeshBuilder.Lathe([new(-1, 0), new(1, 1)], 8, "neck")).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshBuilder.Cylinder(1, 1, 2));
        // A zero Y scale flattens the mesh and cannot be inverted, so no proper normals could
        // follow from it.
        Assert.Throws<ArgumentException>(() => MeshBuilder.Transform(MeshBuilder.Cube(1), Matrix4x4.CreateScale(1, 0, 1)));
    }

    private static void AssertBox(Vector3 min, Vector3 max, BoundingBox actual)
    {
        Assert.True(Vector3.Distance(min, actual.Min) < 1e-4f && Vector3.Distance(max, actual.Max) < 1e-4f, $"bounds {actual}, expected {min}..{max}");
    }
}
