using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

public sealed partial class GameAssets
{
    /// <summary>Dusk over the range: the boot screen's background.</summary>
    public Texture Backdrop => Get("ui-backdrop", MenuArtwork.Backdrop);

    public Texture CoinIcon => Get("ui-coin", MenuArtwork.Coin);

    public Texture LockIcon => Get("ui-lock", MenuArtwork.Lock);

    /// <summary>A hand pointing up: the hint that says "tap here".</summary>
    public Texture HandIcon => Get("ui-hand", MenuArtwork.Hand);

    /// <summary>An arrow pointing down at what to press next.</summary>
    public Texture HintArrowIcon => Get("ui-hint-arrow", MenuArtwork.HintArrow);

    /// <summary>A rounded panel of this size in pixels, with a top-to-bottom gradient and a border.</summary>
    public Texture RoundedPanel(int width, int height, int radius, Color top, Color bottom, Color border) =>
        Get($"ui-panel-{width}x{height}-{radius}-{top}-{bottom}-{border}", () => MenuArtwork.Panel(width, height, radius, top, bottom, border));
}
