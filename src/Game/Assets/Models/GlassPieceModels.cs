using System.Numerics;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// The pieces a bottle of each shape breaks into, cut from its own profile: the base and the neck
/// whole, the wall between them in curved pieces with jagged edges, and the cap or cork. A piece takes
/// the colour of the glass it came from, but for the cap or cork and the pieces of the label's band,
/// which keep their own.
/// </summary>
internal static class GlassPieceModels
{
    private const float Thickness = 0.0025f;
    private const float PieceSpan = 0.06f;
    private const float GlassDensity = 2500f;
    private const int Rows = 3;
    private const float ThinnestBand = 0.015f;

    // Lighter than true glass: a piece that flies into a bottle standing beside it must not knock it
    // off its stand, which would leave the player a bottle on the ground to find. The base and neck
    // still weigh several wall pieces each.
    private const float BaseMass = 0.04f;
    private const float NeckMass = 0.025f;
    private const float MostWallMass = 0.008f;

    public static IReadOnlyList<GlassPieceShape> For(BottleShape shape)
    {
        var design = BottleDesigns.For(shape);
        var random = new SeededRandom(7100 + (int)shape);
        float baseTop = design.Height * 0.16f;
        float neckBottom = NeckBottom(design);
        string name = $"glass-piece-{ModelKit.Lower(shape)}";
        var pieces = new List<GlassPieceShape>
        {
            Piece(GlassPieceKind.Base, Panel(design, 0f, MathF.Tau, (0f, 0f), (baseTop, 0.012f), random, floor: true), $"{name}-base", BaseMass),
            Piece(GlassPieceKind.Neck, Panel(design, 0f, MathF.Tau, (neckBottom, 0.012f), (design.Height, 0f), random, floor: false), $"{name}-neck", NeckMass),
        };
        float circumference = MathF.Tau * design.RadiusAt((baseTop + neckBottom) * 0.5f);
        int columns = Math.Clamp((int)MathF.Round(circumference / PieceSpan), 3, 6);
        foreach (var (bottom, top, labelled) in WallBands(design, baseTop, neckBottom))
        {
            var tint = labelled ? design.LabelColor : Color.White;
            int rows = Math.Clamp((int)MathF.Round((top - bottom) / PieceSpan), 1, 3);
            for (int row = 0; row < rows; row++)
            {
                float low = float.Lerp(bottom, top, row / (float)rows), high = float.Lerp(bottom, top, (row + 1) / (float)rows);
                float turn = random.Range(0f, MathF.Tau);
                for (int column = 0; column < columns; column++)
                {
                    float from = turn + (MathF.Tau * column / columns), to = turn + (MathF.Tau * (column + 1) / columns);
                    var mesh = Panel(design, from, to, (low, 0.01f), (high, 0.01f), random, floor: false);
                    pieces.Add(Piece(GlassPieceKind.Wall, mesh, $"{name}-wall-{pieces.Count}", 0f, labelled ? tint : null));
                }
            }
        }

        if (design.Stopper is { } stopper)
        {
            var mesh = BottleModels.StopperMesh(design, stopper, $"{name}-stopper");
            pieces.Add(Piece(GlassPieceKind.Stopper, mesh, $"{name}-stopper", 0.004f, Color.White));
        }

        return pieces;
    }

    // The neck starts where the shoulder has narrowed the bottle to two thirds of its widest.
    private static float NeckBottom(BottleDesign design)
    {
        float widest = design.Outside.Max(p => p.X);
        for (float y = design.Height; y > 0f; y -= 0.002f)
        {
            if (design.RadiusAt(y) >= widest * 0.66f)
            {
                return MathF.Min(y + 0.004f, design.Height * 0.85f);
            }
        }

        return design.Height * 0.7f;
    }

    /// <summary>
    /// The wall between the base and the neck in bands, the label's band on its own so that the pieces
    /// cut from it carry the label; a sliver of glass thinner than a band is left to its neighbour.
    /// </summary>
    private static IEnumerable<(float Bottom, float Top, bool Labelled)> WallBands(BottleDesign design, float baseTop, float neckBottom)
    {
        var edges = new List<float> { baseTop };
        foreach (float edge in new[] { design.LabelBottom, design.LabelTop })
        {
            if (edge - edges[^1] >= ThinnestBand && neckBottom - edge >= ThinnestBand)
            {
                edges.Add(edge);
            }
        }

        edges.Add(neckBottom);
        for (int i = 0; i + 1 < edges.Count; i++)
        {
            float middle = (edges[i] + edges[i + 1]) * 0.5f;
            yield return (edges[i], edges[i + 1], middle > design.LabelBottom && middle < design.LabelTop);
        }
    }

    /// <summary>
    /// Recentres the mesh on its middle; a mass of 0 is worked out from the glass's area. A piece with
    /// a <paramref name="paint"/> is opaque in it (or, white, in the colours its mesh has).
    /// </summary>
    private static GlassPieceShape Piece(GlassPieceKind kind, Mesh mesh, string name, float mass, Color? paint = null)
    {
        var centre = mesh.Bounds.Center;
        var builder = new MeshBuilder();
        builder.Append(mesh, Matrix4x4.CreateTranslation(-centre), paint ?? Color.White);
        var centred = builder.ToMesh(name);
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(0.012f));
        float weight = mass > 0f ? mass : Math.Clamp(Area(mesh) * 0.5f * Thickness * GlassDensity * 0.4f, 0.003f, MostWallMass);
        return new GlassPieceShape(kind, centred, centre, size, weight, Painted: paint is not null);
    }

    /// <summary>
    /// A curved piece of the bottle's wall between two angles (a whole ring when they span a full turn),
    /// its lower and upper edges at the heights given, jagged by up to the amounts given; the outer face
    /// follows the profile, the inner one lies a glass thickness inside it.
    /// </summary>
    private static Mesh Panel(BottleDesign design, float from, float to, (float At, float Jag) bottom, (float At, float Jag) top, SeededRandom random, bool floor)
    {
        bool ring = to - from >= MathF.Tau - 1e-4f;
        int columns = Math.Max(2, (int)MathF.Ceiling((to - from) / (MathF.PI / 9f))) + 1;
        var builder = new MeshBuilder();
        var outer = new int[columns, Rows + 1];
        var inner = new int[columns, Rows + 1];
        float firstLow = 0f, firstHigh = 0f;
        for (int c = 0; c < columns; c++)
        {
            float angle = float.Lerp(from, to, c / (float)(columns - 1));
            var radial = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            float low = Math.Clamp(bottom.At + (random.NextSigned() * bottom.Jag), 0f, design.Height);
            float high = Math.Clamp(top.At + (random.NextSigned() * top.Jag), low + 0.01f, design.Height);
            if (ring && c == 0)
            {
                (firstLow, firstHigh) = (low, high);
            }
            else if (ring && c == columns - 1)
            {
                // The ring closes on itself: its last column is its first.
                (low, high) = (firstLow, firstHigh);
            }

            for (int r = 0; r <= Rows; r++)
            {
                float y = float.Lerp(low, high, r / (float)Rows);
                float radius = MathF.Max(design.RadiusAt(y), Thickness * 2f);
                var uv = new Vector2(c / (float)(columns - 1), r / (float)Rows);
                outer[c, r] = builder.AddVertex(new Vector3(radial.X * radius, y, radial.Z * radius), radial, uv);
                inner[c, r] = builder.AddVertex(new Vector3(radial.X * (radius - Thickness), y, radial.Z * (radius - Thickness)), -radial, uv);
            }
        }

        for (int c = 0; c + 1 < columns; c++)
        {
            for (int r = 0; r < Rows; r++)
            {
                builder.AddQuad(outer[c, r], outer[c, r + 1], outer[c + 1, r + 1], outer[c + 1, r]);
                builder.AddQuad(inner[c, r], inner[c + 1, r], inner[c + 1, r + 1], inner[c, r + 1]);
            }

            builder.AddQuad(outer[c, Rows], inner[c, Rows], inner[c + 1, Rows], outer[c + 1, Rows]);
            builder.AddQuad(outer[c, 0], outer[c + 1, 0], inner[c + 1, 0], inner[c, 0]);
        }

        if (!ring)
        {
            for (int r = 0; r < Rows; r++)
            {
                builder.AddQuad(outer[0, r], inner[0, r], inner[0, r + 1], outer[0, r + 1]);
                builder.AddQuad(outer[columns - 1, r], outer[columns - 1, r + 1], inner[columns - 1, r + 1], inner[columns - 1, r]);
            }
        }

        if (floor)
        {
            int middle = builder.AddVertex(Vector3.Zero, -Vector3.UnitY, new Vector2(0.5f, 0.5f));
            for (int c = 0; c + 1 < columns; c++)
            {
                builder.AddTriangle(middle, outer[c, 0], outer[c + 1, 0]);
            }
        }

        return builder.ToMesh("glass-piece");
    }

    private static float Area(Mesh mesh)
    {
        float area = 0f;
        var p = mesh.Positions;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            area += Vector3.Cross(p[mesh.Indices[i + 1]] - p[mesh.Indices[i]], p[mesh.Indices[i + 2]] - p[mesh.Indices[i]]).Length() * 0.5f;
        }

        return area;
    }
}
