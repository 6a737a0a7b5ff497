using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Infrastructure;
using static Raylib_cs.Raylib;
using Color = ShatterRange.Platform.Rendering.Color;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// The UI's typeface: DejaVu Sans Bold (or what fontconfig offers in its place), rasterised once at a
/// large size with mipmaps so it stays smooth when drawn small. Without any font file, raylib's
/// built-in pixel font stands in.
/// </summary>
internal sealed class UiFont : IDisposable
{
    public const string Family = "DejaVu Sans:style=Bold";

    private const int AtlasSize = 64;

    private readonly bool owned;

    private UiFont(Font font, bool owned)
    {
        Font = font;
        this.owned = owned;
    }

    public Font Font { get; }

    public static UiFont Load(DebugLog log)
    {
        var path = FindFontFile();
        if (path is not null)
        {
            int[] codepoints = [.. Codepoints()];
            var font = LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            if (IsFontValid(font))
            {
                font.Texture = WithMipmaps(font.Texture);
                return new UiFont(font, owned: true);
            }
        }

        log.Warning($"No TrueType font found for \"{Family}\" (fc-match); texts use raylib's built-in font.");
        return new UiFont(GetFontDefault(), owned: false);
    }

    public Vector2 Measure(string text, float size) => MeasureTextEx(Font, text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, Color color) =>
        DrawTextEx(Font, text, position, size, Spacing(size), color.ToRaylib());

    public void Dispose()
    {
        if (owned)
        {
            UnloadFont(Font);
        }
    }

    private static float Spacing(float size) => size / 48f;

    /// <summary>Asks fontconfig, started directly with its arguments (never through a shell).</summary>
    private static string? FindFontFile()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(Family);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            string file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 && file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(file) ? file : null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>ASCII, Latin-1 and Latin Extended-A (Turkish among them), and the typographic marks the texts use.</summary>
    private static IEnumerable<int> Codepoints() =>
        Enumerable.Range(32, 95)
            .Concat(Enumerable.Range(0xA0, 0x60))
            .Concat(Enumerable.Range(0x100, 0x80))
            .Concat("‘’“”–—…•€★✓×".Select(c => (int)c));

    /// <summary>The atlas again with mipmaps made on the CPU, which the software rasteriser draws from without stalling (see <see cref="GpuCache.Upload"/>).</summary>
    private static Texture2D WithMipmaps(Texture2D atlas)
    {
        var image = LoadImageFromTexture(atlas);
        ImageMipmaps(ref image);
        var mipmapped = LoadTextureFromImage(image);
        UnloadImage(image);
        UnloadTexture(atlas);
        SetTextureFilter(mipmapped, TextureFilter.Trilinear);
        return mipmapped;
    }
}
