namespace ShatterRange.Assets;

/// <summary>What broken glass lands on, as a player hears it.</summary>
public enum GlassSurface
{
    /// <summary>Tables, shelves, crates, posts, rafts: pieces ring and knock.</summary>
    Wood,

    /// <summary>Sand and grass: pieces land with soft ticks.</summary>
    Sand,

    /// <summary>The lake: pieces plop in.</summary>
    Water,
}
