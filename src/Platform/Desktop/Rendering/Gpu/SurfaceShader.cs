namespace ShatterRange.Platform.Desktop;

/// <summary>
/// A surface program compiled twice: with its texture look-up, and without it for looks that have no
/// texture. On a software rasteriser the look-up is the dearest part of a pixel, and most of a
/// scene is plain colour.
/// </summary>
internal sealed class SurfaceShader : IDisposable
{
    public SurfaceShader(string name, string vertex, string fragment)
    {
        Textured = new ShaderProgram(name, vertex, ShaderSources.WithDefine(fragment, "TEXTURED"));
        Plain = new ShaderProgram(name + " (plain)", vertex, fragment);
    }

    public ShaderProgram Textured { get; }

    public ShaderProgram Plain { get; }

    public ShaderProgram For(SurfaceLook look) => look.Texture is null ? Plain : Textured;

    /// <summary>Scene-wide values go to both programs.</summary>
    public void SetAll(Action<ShaderProgram> set)
    {
        set(Textured);
        set(Plain);
    }

    public void Dispose()
    {
        Textured.Dispose();
        Plain.Dispose();
    }
}
