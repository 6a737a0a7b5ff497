using System.Numerics;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>The scripted gamepad as it stands (sticks, triggers, buttons); set it to move them.</summary>
    public GamepadState Pad
    {
        get => Input.Pad;
        set => Input.Pad = value;
    }

    /// <summary>Plugs a pad in, at rest.</summary>
    public void ConnectPad() => Pad = new GamepadState { Connected = true };

    /// <summary>Pulls the pad out.</summary>
    public void DisconnectPad() => Pad = default;

    /// <summary>Holds a pad button for one frame, then lets it go in the next.</summary>
    public void TapPad(PadButton button)
    {
        Pad = Pad.With(button, true);
        Step();
        Pad = Pad.With(button, false);
        Step();
    }

    /// <summary>Walks the focus ring with the D-pad towards <paramref name="objectName"/>, as a player steers to what they want.</summary>
    /// <exception cref="InvalidOperationException">The ring cannot be brought there.</exception>
    public void PadTo(string objectName, int maxSteps = 40)
    {
        if (Focused is null)
        {
            TapPad(PadButton.Down);
        }

        for (int step = 0; step < maxSteps && Focused is { } from; step++)
        {
            var target = Find(objectName).GetComponent<UiElement>() ?? throw new InvalidOperationException($"'{objectName}' is no interface element.");
            if (from == target)
            {
                return;
            }

            var offset = target.Rect.Center - from.Rect.Center;
            TapPad(Towards(offset, preferAcross: false));
            if (Focused == from)
            {
                TapPad(Towards(offset, preferAcross: true));
            }
        }

        throw new InvalidOperationException($"The D-pad never brought the ring to '{objectName}'; it stopped on '{Focused?.Name}'.");
    }

    /// <summary>Steers the ring to the control and presses A on it.</summary>
    public void PressWithPad(string objectName)
    {
        PadTo(objectName);
        TapPad(PadButton.A);
    }

    private static PadButton Towards(Vector2 offset, bool preferAcross)
    {
        bool sideways = MathF.Abs(offset.X) > MathF.Abs(offset.Y) != preferAcross;
        return sideways ? (offset.X > 0f ? PadButton.Right : PadButton.Left) : (offset.Y > 0f ? PadButton.Down : PadButton.Up);
    }
}
