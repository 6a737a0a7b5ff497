using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Ground and material textures; every one tiles, so a plane can repeat it many times.</summary>
internal static class GameTextures
{
    private const int Size = 256;

    public static Texture Grass()
    {
        var t = new TextureBuilder(Size, Size, new Color(78, 138, 52))
            .GradientNoise(11, 4, 4, 4, new Color(56, 110, 40), new Color(112, 170, 70))
            .ValueNoise(12, 32, 32, 2, new Color(50, 100, 36), new Color(130, 190, 80), 0.35f)
            .Dots(13, 500, 0.6f, 1.4f, new Color(170, 210, 96), 0.5f)
            .Dots(14, 140, 0.6f, 1.2f, new Color(40, 80, 30), 0.5f);
        return t.ToTexture("grass");
    }

    public static Texture Sand()
    {
        var t = new TextureBuilder(Size, Size, new Color(214, 186, 130))
            .GradientNoise(21, 3, 3, 3, new Color(196, 164, 110), new Color(232, 208, 154));
        // The noise bends the ripples by shifting their phase, up to 1.5 bands for a value of 1.
        // Ten whole bands fit the tile, and the overlay's strength swings between 0 and 0.22.
        var warp = t.NoiseField(22, 3, 3, 2);

        // Wind ripples: horizontal bands bent by noise.
        t.Overlay((x, y) => 0.11f * (1f + MathF.Sin(MathF.Tau * ((y * 10f / Size) + (1.5f * warp(x, y))))), new Color(176, 146, 96))
            .ValueNoise(23, 64, 64, 1, new Color(180, 150, 100), new Color(242, 222, 172), 0.3f)
            .Dots(24, 60, 0.8f, 2.0f, new Color(150, 126, 96), 0.6f);
        return t.ToTexture("sand");
    }

    public static Texture Wood()
    {
        var t = new TextureBuilder(Size, Size, Palette.Plank);
        // Grain is painted before the planks so that the board seams stay unbroken by it. Its 28
        // whole bands meet at the tile's edge.
        var warp = t.NoiseField(31, 2, 6, 3);

        // Grain: fine bands along the boards, wavering where the noise pushes them.
        t.Paint((x, y) => Fraction((y * 28f / Size) + (2.5f * warp(x, y))), new Color(126, 86, 52), new Color(178, 130, 84), 0.7f)
            .Planks(4, 32, new Color(64, 42, 26), 0.12f)
            .Dots(33, 14, 1.5f, 3.5f, new Color(90, 58, 34), 0.7f);
        return t.ToTexture("wood");
    }

    public static Texture Water()
    {
        var t = new TextureBuilder(Size, Size, new Color(40, 100, 150))
            .GradientNoise(41, 4, 4, 3, new Color(28, 78, 128), new Color(62, 140, 182));
        // The tenth power thins the ridges to lines: a ripple of 0.5 gives the full 0.65, 0.55
        // gives about 0.23, and 0.7 almost nothing.
        var ripple = t.NoiseField(42, 6, 6, 2);

        // Caustic lines: the ridges where the noise crosses its middle value.
        t.Overlay((x, y) => 0.65f * MathF.Pow(1f - MathF.Abs((2f * ripple(x, y)) - 1f), 10f), new Color(180, 226, 242));
        return t.ToTexture("water");
    }

    public static Texture Metal()
    {
        // With 2 cells one way and 128 the other, the noise stretches into fine streaks like
        // brushed metal.
        var t = new TextureBuilder(Size, Size, new Color(150, 154, 160))
            .ValueNoise(51, 2, 128, 2, new Color(128, 132, 138), new Color(178, 182, 188), 0.6f)
            .GradientNoise(52, 3, 3, 2, new Color(120, 124, 130), new Color(168, 172, 178), 0.3f)
            .Dots(53, 90, 0.5f, 1.0f, new Color(96, 98, 104), 0.35f);
        return t.ToTexture("metal");
    }

    /// <summary>
    /// A gun's finish: near white with fine lengthwise brushing and a few worn flecks, laid over the
    /// model's own colours so a gun's parts read as machined metal, wood or polymer in any light.
    /// </summary>
    public static Texture GunFinish()
    {
        var t = new TextureBuilder(64, 64, new Color(236, 236, 238))
            .ValueNoise(54, 2, 64, 2, new Color(206, 206, 210), new Color(255, 255, 255), 0.7f)
            .Dots(55, 24, 0.5f, 1.0f, new Color(255, 255, 255), 0.5f);
        return t.ToTexture("gun-finish");
    }

    /// <summary>
    /// Floor keeps the result from 0 up to 1 for negative input too: -0.25 gives 0.75, where the %
    /// operator would give -0.25.
    /// </summary>
    private static float Fraction(float x) => x - MathF.Floor(x);
}
