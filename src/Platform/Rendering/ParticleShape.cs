namespace ShatterRange.Platform.Rendering;

public enum ParticleShape
{
    /// <summary>A soft round puff that always faces the camera (dust, sparks, splashes).</summary>
    Puff,

    /// <summary>A flat, tumbling sliver of glass, lit by the sun.</summary>
    Shard,
}
