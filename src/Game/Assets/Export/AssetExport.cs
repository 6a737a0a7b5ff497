namespace ShatterRange.Assets;

/// <summary>
/// Developer aid: writes every clip as WAV and every texture as PNG into a folder, to check them by ear
/// and by eye. Nothing it writes belongs in the repository.
/// </summary>
internal static class AssetExport
{
    public static string DefaultFolder => Path.Combine(Path.GetTempPath(), "ShatterRange-assets");

    /// <returns>The number of files written.</returns>
    public static int Export(GameAssets assets, string folder)
    {
        Directory.CreateDirectory(folder);
        int written = 0;
        foreach (var clip in assets.AllClips())
        {
            File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), WavFile.Encode(clip));
            written++;
        }

        foreach (var texture in assets.AllTextures().Concat(assets.AllInterfaceTextures()))
        {
            File.WriteAllBytes(Path.Combine(folder, texture.Name + ".png"), PngFile.Encode(texture));
            written++;
        }

        return written;
    }
}
