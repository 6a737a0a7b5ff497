namespace ShatterRange.Platform.Rendering;

/// <summary>How a mesh looks: colour, optional texture, transparency, emission and named float parameters.</summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats = [];

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    public Color Color { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>Drawn after the opaque pass, sorted back to front, blended by the colour's alpha.</summary>
    public bool Transparent { get; set; }

    /// <summary>Added light that ignores the sun (glowing parts, muzzle flashes).</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Ignores light and fog (sky, HUD-like props).</summary>
    public bool Unlit { get; set; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool HasFloat(string name) => floats.ContainsKey(name);
}
