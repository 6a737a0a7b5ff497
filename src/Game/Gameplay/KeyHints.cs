using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;

namespace ShatterRange.Gameplay;

/// <summary>The hint line of the controls in play: the mouse and keys, or the pad's buttons once the player is on the pad, in the chosen language.</summary>
public sealed class KeyHints : Component
{
    public const string KeysKey = "keyHints";

    public const string PadKey = "padHints";

    public Text text = null!;

    protected override void OnFrame() => text.Value = Localisation.Text(Input.UsingPad ? PadKey : KeysKey);
}
