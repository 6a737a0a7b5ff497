namespace ShatterRange.Assets;

/// <summary>
/// The knobs of one gunshot: a bright crack, a body of noise whose cutoff closes, a low thump that falls in
/// pitch, an optional metallic ring, and the echoes of the range. Times in seconds, frequencies in Hz.
/// </summary>
internal sealed record GunshotRecipe(
    float Length,
    float CrackDecay,
    float CrackCutoff,
    float BodyDecay,
    float BodyOpen,
    float BodyClosed,
    float ThumpFrom,
    float ThumpTo,
    float ThumpDecay,
    float EchoDelay,
    float EchoFeedback,
    int Echoes)
{
    public float CrackLevel { get; init; } = 0.7f;

    public float ThumpLevel { get; init; } = 0.8f;

    public float RingLevel { get; init; }

    public int Seed { get; init; }
}
