using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>What the sky is drawn with: a dome around the eye and a tiling noise the clouds come from.</summary>
internal static class SkyDome
{
    // Rings bunch up towards the horizon, where the colours change fastest.
    private static readonly float[] RingElevations = [-90f, -30f, -10f, -3f, 0f, 2f, 5f, 9f, 14f, 21f, 30f, 42f, 56f, 72f, 90f];

    private const int Segments = 32;

    /// <summary>A unit dome (a full sphere, pole to pole), wound to face inwards.</summary>
    public static Mesh Build()
    {
        var builder = new MeshBuilder();
        foreach (float elevation in RingElevations)
        {
            float e = GameMath.ToRadians(elevation);
            for (int s = 0; s <= Segments; s++)
            {
                float a = MathF.Tau * s / Segments;
                var direction = new Vector3(MathF.Cos(e) * MathF.Sin(a), MathF.Sin(e), -MathF.Cos(e) * MathF.Cos(a));
                builder.AddVertex(direction, -direction, new Vector2(s / (float)Segments, elevation / 180f + 0.5f));
            }
        }

        int row = Segments + 1;
        for (int r = 0; r < RingElevations.Length - 1; r++)
        {
            for (int s = 0; s < Segments; s++)
            {
                int a = (r * row) + s;
                builder.AddQuad(a, a + 1, a + row + 1, a + row);
            }
        }

        return builder.ToMesh("sky dome");
    }

    public static Texture CloudNoise() =>
        new TextureBuilder(256, 256, Color.Black)
            .GradientNoise(seed: 4242, cellsX: 4, cellsY: 4, octaves: 5, Color.Black, Color.White)
            .ToTexture("cloud noise");
}
