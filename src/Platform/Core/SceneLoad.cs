namespace ShatterRange.Platform.Core;

/// <summary>
/// A scene loading in the background. <see cref="Progress"/> rises to 0.9 and holds there until
/// <see cref="AllowActivation"/> is set; the scene then replaces the current one after that frame's
/// step, and the load reports 1 and done.
/// </summary>
public sealed class SceneLoad
{
    // Three frames to "load" keeps a loading screen visible long enough to read.
    internal const float ProgressPerFrame = 0.3f;

    internal SceneLoad(int index) => Index = index;

    /// <summary>Target scene position; -1 for a name the scene list does not know (the load never finishes).</summary>
    public int Index { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false the load holds at 0.9 and the old scene keeps running.</summary>
    public bool AllowActivation { get; set; } = true;

    internal bool IsReadyToActivate => Index >= 0 && AllowActivation && Progress >= 0.9f && !IsDone;

    internal void Advance()
    {
        if (Index >= 0 && !IsDone)
        {
            Progress = Math.Min(0.9f, Progress + ProgressPerFrame);
        }
    }
}
