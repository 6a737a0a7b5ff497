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
}
