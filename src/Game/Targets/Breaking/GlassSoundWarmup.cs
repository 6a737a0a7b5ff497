using ShatterRange.Assets;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets.Breaking;

/// <summary>
/// Makes the sounds of breaking glass one a frame from a level's first frames, while its objective
/// panel shows, so that no break waits for its sound to be made. Once all are made it rests.
/// </summary>
public sealed class GlassSoundWarmup : Component
{
    private IEnumerator<AudioClip>? making;

    protected override void OnFrame()
    {
        making ??= GameAssets.Shared.GlassClips().GetEnumerator();
        if (!making.MoveNext())
        {
            making.Dispose();
            Enabled = false;
        }
    }
}
