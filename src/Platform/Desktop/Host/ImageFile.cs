using Raylib_cs;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using Color = ShatterRange.Platform.Rendering.Color;

namespace ShatterRange.Platform.Desktop;

/// <summary>Reads and writes image files; needs no window.</summary>
public static class ImageFile
{
    /// <summary>The pixels of a PNG (or BMP, QOI, JPG) file, row 0 at the top.</summary>
    /// <exception cref="IOException">The file is missing or not an image raylib can read.</exception>
    public static unsafe Texture Load(string path)
    {
        var full = Path.GetFullPath(path);
        if (!File.Exists(full))
        {
            throw new IOException($"No image at {full}.");
        }

        var image = LoadImage(full);
        if (!IsImageValid(image))
        {
            throw new IOException($"{full} is not an image that can be read.");
        }

        try
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var source = new ReadOnlySpan<Raylib_cs.Color>(image.Data, image.Width * image.Height);
            var pixels = new Color[source.Length];
            for (int i = 0; i < pixels.Length; i++)
            {
                pixels[i] = source[i].ToEngine();
            }

            return new Texture(Path.GetFileName(full), image.Width, image.Height, pixels);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    /// <summary>Saves the frame just drawn; false (with a log line) when the file cannot be written.</summary>
    internal static bool SaveScreen(string path, DebugLog log)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"Screenshot not saved: cannot make the folder for {full} ({error.Message}).");
            return false;
        }

        var image = LoadImageFromScreen();
        bool saved = ExportImage(image, full);
        UnloadImage(image);
        if (saved)
        {
            log.Info($"Screenshot saved: {full}");
        }
        else
        {
            log.Error($"Screenshot not saved to {full}: use a .png, .bmp, .qoi or .jpg name in a writable folder.");
        }

        return saved;
    }
}
