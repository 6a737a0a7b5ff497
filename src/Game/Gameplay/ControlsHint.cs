using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;

namespace ShatterRange.Gameplay;

/// <summary>
/// A small panel at the bottom of the screen that tells a new player the desktop controls, shown
/// once per player (the store remembers it) for a few seconds, then fading away.
/// </summary>
public sealed class ControlsHint : Component
{
    /// <summary>Store key that marks the hint as seen.</summary>
    public const string ShownKey = "ControlsHintShown";

    public const float ShowSeconds = 9f;

    private const float FadeSeconds = 1.2f;

    private readonly List<Graphic> graphics = [];
    private readonly List<byte> alphas = [];
    private float age;

    /// <summary>Shows the hint if this player has never seen it; returns it, or null when it was seen before.</summary>
    public static ControlsHint? Show()
    {
        if (PrefsStore.GetInt(ShownKey) != 0)
        {
            return null;
        }

        PrefsStore.SetInt(ShownKey, 1);
        var obj = new SceneObject("Controls hint");
        obj.AddComponent<Canvas>().SortOrder = 100;
        var hint = obj.AddComponent<ControlsHint>();
        hint.Build();
        return hint;
    }

    protected override void OnFrame()
    {
        // Unscaled: the hint also goes away while the game is paused.
        age += Time.UnscaledFrameTime;
        float fade = GameMath.Clamp01((ShowSeconds - age) / FadeSeconds);
        for (int i = 0; i < graphics.Count; i++)
        {
            graphics[i].Alpha = fade * alphas[i] / 255f;
        }

        if (age >= ShowSeconds)
        {
            SceneObject.Destroy(SceneObject);
        }
    }

    private void Build()
    {
        var panel = new SceneObject("Panel", SceneObject).AddComponent<Image>();
        panel.Color = new Color(10, 14, 22, 175);
        panel.ClickThrough = true;
        panel.Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(700f, 80f));
        Add(panel);
        Line(panel, "Mouse  look      Left button  fire      Right button  aim", 0);
        Line(panel, "Wheel or Z  zoom      P  pause      Esc  back", 1);
    }

    private void Line(Image panel, string value, int row)
    {
        var text = new SceneObject("Line", panel.SceneObject).AddComponent<Text>();
        text.Value = value;
        text.FontSize = 21f;
        text.Color = row == 0 ? Color.White : new Color(255, 222, 120);
        text.AnchorMin = new Vector2(0f, row * 0.5f);
        text.AnchorMax = new Vector2(1f, (row + 1) * 0.5f);
        text.OffsetMin = new Vector2(12f, row == 0 ? 8f : 0f);
        text.OffsetMax = new Vector2(-12f, row == 0 ? 0f : -8f);
        Add(text);
    }

    private void Add(Graphic graphic)
    {
        graphics.Add(graphic);
        alphas.Add(graphic.Color.A);
    }
}
