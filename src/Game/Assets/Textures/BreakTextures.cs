using System.Numerics;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>What a break leaves on the surfaces round it: the wet mark of the contents and the ring where glass goes into water.</summary>
internal static class BreakTextures
{
    private const int Size = 64;

    /// <summary>A splash of liquid soaked into a surface: a blot with drops round it, white (the decal tints it), darker at the heart.</summary>
    public static Texture WetStain()
    {
        var random = new SeededRandom(4242);
        var t = new TextureBuilder(Size, Size, new Color(255, 255, 255, 0));
        var middle = new Vector2(Size * 0.5f);
        for (int i = 0; i < 7; i++)
        {
            var offset = new Vector2(random.NextSigned(), random.NextSigned()) * (Size * 0.12f);
            t.Circle(middle + offset, Size * random.Range(0.14f, 0.22f), new Color(255, 255, 255, 150));
        }

        for (int i = 0; i < 12; i++)
        {
            float angle = random.Range(0f, MathF.Tau), reach = Size * random.Range(0.3f, 0.46f);
            t.Circle(middle + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach), Size * random.Range(0.02f, 0.05f), new Color(255, 255, 255, 130));
        }

        return t.ToTexture("wet-stain", tiles: false);
    }

    /// <summary>A thin bright ring on the water where a piece of glass went in; the decal grows it.</summary>
    public static Texture WaterRing() =>
        new TextureBuilder(Size, Size, new Color(255, 255, 255, 0))
            .Ring(new Vector2(Size * 0.5f), Size * 0.42f, Size * 0.06f, new Color(255, 255, 255, 200))
            .ToTexture("water-ring", tiles: false);

    /// <summary>The soot a blast leaves: a dark heart, streaks thrown out from it, fading into the surface.</summary>
    public static Texture Scorch()
    {
        var random = new SeededRandom(5151);
        var streaks = new float[24];
        for (int i = 0; i < streaks.Length; i++)
        {
            streaks[i] = random.Range(0.55f, 1f);
        }

        const float Middle = (Size - 1) / 2f;
        var t = new TextureBuilder(Size, Size, new Color(0, 0, 0, 0));
        t.Map((x, y, _) =>
        {
            float dx = x - Middle, dy = y - Middle;
            float r = MathF.Sqrt((dx * dx) + (dy * dy)) / Middle;
            float angle = (MathF.Atan2(dy, dx) + MathF.PI) / MathF.Tau * streaks.Length;
            float reach = float.Lerp(streaks[(int)angle % streaks.Length], streaks[((int)angle + 1) % streaks.Length], angle - MathF.Floor(angle));
            float cover = Math.Clamp((reach - r) / reach, 0f, 1f);
            return new Color(20, 17, 14, (byte)(235 * MathF.Sqrt(cover)));
        });
        return t.ToTexture("scorch", tiles: false);
    }
}
