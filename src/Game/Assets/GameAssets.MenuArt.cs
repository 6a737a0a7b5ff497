using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    /// <summary>Dusk over the range: behind the boot screen and the loading screens.</summary>
    public Texture Backdrop => Get("ui-backdrop", MenuArtwork.Backdrop);

    public Texture LockIcon => Get("ui-lock", MenuArtwork.Lock);

    /// <summary>A hand pointing up: the hint that says "tap here".</summary>
    public Texture HandIcon => Get("ui-hand", MenuArtwork.Hand);
}
