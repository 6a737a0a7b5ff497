/*
 * Holds fixed colours, each given as three whole numbers in red, green, blue order. No entry is
 * computed from another, so editing one leaves its darker or lighter relatives as they were. The
 * fields are static readonly because a const cannot hold a constructed value, so they cannot serve
 * as default parameter values or case labels.
 */
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>The game's colours, in one place so the scenes look of a piece.</summary>
internal static class Palette
{
    public static readonly Color GunSteel = new(88, 92, 100);
    public static readonly Color GunBlack = new(50, 52, 58);
    /// <summary>
    /// Blue leads red by 32 here, against 12 in GunSteel and 8 in GunBlack, which gives the tint.
    /// </summary>
    public static readonly Color GunBlued = new(56, 66, 88);
    public static readonly Color Chrome = new(170, 174, 180);
    public static readonly Color Bore = new(12, 12, 14);
    public static readonly Color Walnut = new(105, 58, 30);
    /// <summary>
    /// About 0.7 of Walnut in each channel (72 of 105, 40 of 58, 22 of 30); retune both to keep
    /// that step.
    /// </summary>
    public static readonly Color DarkWalnut = new(72, 40, 22);
    public static readonly Color Olive = new(86, 94, 60);
    public static readonly Color Brass = new(201, 160, 72);
    public static readonly Color Copper = new(184, 100, 60);
    public static readonly Color Lens = new(40, 70, 120);

    public static readonly Color Bark = new(96, 66, 42);
    public static readonly Color PalmBark = new(140, 110, 72);
    public static readonly Color PineGreen = new(34, 92, 50);
    public static readonly Color LeafGreen = new(62, 128, 52);
    public static readonly Color PalmGreen = new(70, 140, 60);
    public static readonly Color GrassGreen = new(84, 150, 58);
    public static readonly Color CactusGreen = new(70, 128, 70);
    public static readonly Color Coconut = new(92, 62, 34);
    public static readonly Color Flower = new(232, 96, 150);

    public static readonly Color Plank = new(158, 112, 70);
    /// <summary>
    /// The same step down from Plank: 112 of 158, 78 of 112, 48 of 70.
    /// </summary>
    public static readonly Color DarkPlank = new(112, 78, 48);
    public static readonly Color Paint = new(176, 48, 40);
    public static readonly Color Iron = new(70, 72, 76);
    public static readonly Color Rope = new(190, 160, 110);
    public static readonly Color Log = new(120, 84, 52);

    public static readonly Color Cork = new(176, 132, 84);
    public static readonly Color Cream = new(236, 226, 196);
    public static readonly Color Wine = new(120, 24, 40);
    public static readonly Color Gold = new(212, 172, 60);
    public static readonly Color SodaRed = new(208, 40, 40);
    public static readonly Color Parchment = new(214, 192, 142);
    public static readonly Color Violet = new(110, 60, 150);

    public static readonly Color Skin = new(226, 178, 140);
    public static readonly Color Hair = new(64, 42, 28);
    /// <summary>
    /// Red leads blue by only 20, against 36 in Hair, so this brown is greyer.
    /// </summary>
    public static readonly Color Boot = new(50, 38, 30);
}
