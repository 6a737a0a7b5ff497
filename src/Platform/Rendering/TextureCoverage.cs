using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Where a picture has anything to show: a grid over it, and row by row the runs of cells holding a
/// pixel that is not fully transparent. A large picture that is mostly clear (a vignette round the
/// screen, a scope's lens) then costs only the pixels it covers, which a software rasteriser blends
/// one by one whether they show or not.
/// </summary>
internal sealed class TextureCoverage
{
    public const int Columns = 32;
    public const int Rows = 18;

    private TextureCoverage(IReadOnlyList<Rect> runs, float share)
    {
        Runs = runs;
        Share = share;
    }

    /// <summary>The runs in the picture's pixels, top row first; what lies outside them is clear.</summary>
    public IReadOnlyList<Rect> Runs { get; }

    /// <summary>The share of the picture's area the runs cover, 0..1.</summary>
    public float Share { get; }

    public static TextureCoverage Of(Texture texture)
    {
        int cellWidth = (texture.Width + Columns - 1) / Columns;
        int cellHeight = (texture.Height + Rows - 1) / Rows;
        var runs = new List<Rect>();
        float covered = 0f;
        for (int y = 0; y < texture.Height; y += cellHeight)
        {
            int height = Math.Min(cellHeight, texture.Height - y);
            int start = -1;
            for (int x = 0; x <= texture.Width; x += cellWidth)
            {
                bool shows = x < texture.Width && Shows(texture, x, y, cellWidth, height);
                if (shows && start < 0)
                {
                    start = x;
                }
                else if (!shows && start >= 0)
                {
                    int end = Math.Min(x, texture.Width);
                    runs.Add(new Rect(start, y, end - start, height));
                    covered += (end - start) * height;
                    start = -1;
                }
            }
        }

        return new TextureCoverage(runs, covered / (texture.Width * texture.Height));
    }

    /// <summary>
    /// Whether the cell, with a pixel round it, holds anything: a smoothed picture blends each drawn
    /// pixel from its neighbours, so a cell next to a visible one may show at its edge.
    /// </summary>
    private static bool Shows(Texture texture, int left, int top, int width, int height)
    {
        int x0 = Math.Max(left - 1, 0), x1 = Math.Min(left + width + 1, texture.Width);
        int y0 = Math.Max(top - 1, 0), y1 = Math.Min(top + height + 1, texture.Height);
        for (int y = y0; y < y1; y++)
        {
            var row = texture.Pixels.AsSpan((y * texture.Width) + x0, x1 - x0);
            foreach (var pixel in row)
            {
                if (pixel.A != 0)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
