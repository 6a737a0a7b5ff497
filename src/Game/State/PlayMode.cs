namespace ShatterRange.State;

/// <summary>The three ways to play, as the menu chooses them.</summary>
public enum PlayMode
{
    /// <summary>The 30-level campaign.</summary>
    Level,

    /// <summary>The timed endless run.</summary>
    Arcade,

    /// <summary>One bullet per bottle.</summary>
    DontMiss,
}
