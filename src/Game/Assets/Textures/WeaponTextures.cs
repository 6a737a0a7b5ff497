using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Pictures the guns draw over the view.</summary>
internal static class WeaponTextures
{
    private const int Size = 64;

    /// <summary>Four red corner brackets round a clear middle, the marker of a locked target.</summary>
    public static Texture LockMarker()
    {
        var red = new Color(235, 60, 48);
        const int Arm = 18, Thickness = 4, Last = Size - Thickness;
        var t = new TextureBuilder(Size, Size, new Color(0, 0, 0, 0));
        foreach (int x in (int[])[0, Size - Arm])
        {
            t.Rect(x, 0, Arm, Thickness, red).Rect(x, Last, Arm, Thickness, red);
        }

        foreach (int y in (int[])[0, Size - Arm])
        {
            t.Rect(0, y, Thickness, Arm, red).Rect(Last, y, Thickness, Arm, red);
        }

        return t.ToTexture("lock-marker");
    }

    /// <summary>A dark hole with a scorched, splintered rim that fades out into the surface.</summary>
    public static Texture BulletHole()
    {
        const float Middle = (Size - 1) / 2f;
        var t = new TextureBuilder(Size, Size, new Color(0, 0, 0, 0));
        t.Map((x, y, _) =>
        {
            float dx = x - Middle, dy = y - Middle;
            float r = MathF.Sqrt((dx * dx) + (dy * dy)) / Middle;
            // Splinters: the rim reaches out further along a few directions.
            float reach = 0.55f + (0.18f * MathF.Pow(MathF.Abs(MathF.Sin(MathF.Atan2(dy, dx) * 3.5f)), 6f));
            if (r < 0.22f)
            {
                return new Color(14, 12, 10, 255);
            }

            float fade = GameMath.Clamp01((reach - r) / (reach - 0.22f));
            return new Color(46, 38, 30, (byte)(220 * fade * fade));
        });
        return t.ToTexture("bullet-hole");
    }
}
