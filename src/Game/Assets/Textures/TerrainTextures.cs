using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// Fine detail for the shaped grounds, nearly colourless: the ground's vertices carry the colour (grass,
/// fields, beach, dunes), the texture only the grain. At 512 pixels repeating every few metres it stays
/// sharp at the player's feet.
/// </summary>
internal static class TerrainTextures
{
    private const int Size = 512;

    /// <summary>Blades and clover in light and shade, with a warm and a cool tint so the grass is not flat.</summary>
    public static Texture GrassDetail()
    {
        var t = new TextureBuilder(Size, Size, new Color(212, 216, 200))
            .GradientNoise(61, 4, 4, 3, new Color(176, 186, 160), new Color(236, 238, 222))
            .ValueNoise(62, 96, 96, 2, new Color(160, 170, 146), new Color(250, 250, 236), 0.45f)
            .Dots(63, 2600, 0.5f, 1.2f, new Color(255, 255, 226), 0.55f)
            .Dots(64, 1400, 0.5f, 1.3f, new Color(120, 132, 108), 0.55f)
            .Dots(65, 90, 2.0f, 4.0f, new Color(190, 204, 170), 0.4f);
        return t.ToTexture("grass-detail");
    }

    /// <summary>Grains and wind ripples of sand, in warm greys the dunes' colours tint.</summary>
    public static Texture SandDetail()
    {
        var t = new TextureBuilder(Size, Size, new Color(226, 220, 210))
            .GradientNoise(71, 3, 3, 3, new Color(206, 198, 186), new Color(246, 242, 234));
        var warp = t.NoiseField(72, 4, 4, 2);

        // Ripples: bands across the image bent by the noise, about a hand's width apart on the ground.
        t.Overlay((x, y) => 0.14f * (1f + MathF.Sin(MathF.Tau * ((y * 18f / Size) + (1.6f * warp(x, y))))), new Color(170, 158, 142))
            .ValueNoise(73, 128, 128, 1, new Color(196, 188, 176), new Color(255, 252, 246), 0.4f)
            .Dots(74, 220, 0.6f, 1.6f, new Color(150, 138, 124), 0.6f);
        return t.ToTexture("sand-detail");
    }
}
