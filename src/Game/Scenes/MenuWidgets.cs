using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;

namespace ShatterRange.Scenes;

/// <summary>
/// The building blocks of the boot and menu screens, so every page shares one look: dark glassy
/// panels with a gold edge, warm action buttons, cool secondary ones, white text.
/// </summary>
internal static class MenuWidgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = Vector2.Zero;
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);

    public static readonly Color Gold = new(255, 206, 64);
    public static readonly Color Cream = new(255, 244, 220);
    public static readonly Color Muted = new(180, 196, 220);
    public static readonly Color Shade = new(6, 10, 20, 170);

    private static readonly Color PanelTop = new(30, 42, 66, 232);
    private static readonly Color PanelBottom = new(16, 22, 38, 240);
    private static readonly Color PanelEdge = new(214, 168, 70, 255);

    private static GameAssets Art => GameAssets.Shared;

    public enum Look
    {
        /// <summary>The way forward: warm orange.</summary>
        Action,

        /// <summary>Everything else: slate blue.</summary>
        Plain,

        /// <summary>Switched on: green.</summary>
        On,

        /// <summary>Switched off or leaving: muted red.</summary>
        Off,
    }

    /// <summary>A plain element filling its parent: a page or a layer.</summary>
    public static SceneObject Layer(SceneObject parent, string name, bool active = true)
    {
        var layer = new SceneObject(name, parent);
        layer.AddComponent<UiElement>().Stretch();
        layer.SetActive(active);
        return layer;
    }

    /// <summary>A page that slides in a little and settles each time it is shown.</summary>
    public static SceneObject Page(SceneObject parent, string name, bool active)
    {
        var page = Layer(parent, name, active);
        var entrance = page.AddComponent<LegacyAnimation>();
        entrance.UseUnscaledTime = true;
        entrance.AddState(new AnimationTrack("open", 0.22f)
            .Position(0f, new Vector3(36f, 0f, 0f))
            .Position(0.22f, Vector3.Zero));
        entrance.DefaultState = "open";
        return page;
    }

    /// <summary>A rounded panel of the menu's look.</summary>
    public static Image Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var panel = new SceneObject(name, parent).AddComponent<Image>();
        panel.Place(anchor, position, size);
        panel.Texture = Art.RoundedPanel((int)size.X, (int)size.Y, 22, PanelTop, PanelBottom, PanelEdge);
        return panel;
    }

    /// <summary>A full-screen shade that holds the pointer, with a panel in the middle: a pop-up.</summary>
    public static (SceneObject Root, Image Panel) Popup(SceneObject parent, string name, Vector2 size, string title, string? titleKey = null)
    {
        var root = new SceneObject(name, parent);
        var shade = root.AddComponent<Image>();
        shade.Stretch();
        shade.Color = Shade;
        shade.WantsPointer = true;
        var panel = Panel(root, name + ".Panel", Centre, Vector2.Zero, size);
        var heading = Label(panel.SceneObject, name + ".Title", title, Top, new Vector2(0f, 44f), new Vector2(size.X - 40f, 50f), 38f, Gold);
        Localise(heading, titleKey);
        root.SetActive(false);
        return (root, panel);
    }

    public static Text Label(SceneObject parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var text = new SceneObject(name, parent).AddComponent<Text>();
        text.Place(anchor, position, size);
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A large caption with a soft dark copy behind it, readable over the sky.</summary>
    public static Text Title(SceneObject parent, string name, string value, Vector2 anchor, Vector2 position, float fontSize)
    {
        var size = new Vector2(1100f, fontSize * 1.4f);
        Label(parent, name + ".Shadow", value, anchor, position + new Vector2(3f, 4f), size, fontSize, new Color(0, 0, 0, 150));
        return Label(parent, name, value, anchor, position, size, fontSize, Gold);
    }

    /// <summary>Shows the menu text of <paramref name="key"/> in the chosen language; no key keeps the text as given.</summary>
    public static void Localise(Text text, string? key)
    {
        if (key is not null)
        {
            text.SceneObject.AddComponent<LocalisedText>().Key = key;
        }
    }

    /// <summary>A button that sends <paramref name="command"/> to <paramref name="handler"/>.</summary>
    public static Button CommandButton(SceneObject parent, string name, string caption, string command, Action<string> handler, Vector2 anchor, Vector2 position, Vector2 size, Look look = Look.Plain, string? captionKey = null)
    {
        var button = Button(parent, name, caption, anchor, position, size, look, captionKey);
        button.Command = command;
        button.CommandHandler = handler;
        return button;
    }

    /// <summary>A button that runs <paramref name="action"/>.</summary>
    public static Button ActionButton(SceneObject parent, string name, string caption, Action action, Vector2 anchor, Vector2 position, Vector2 size, Look look = Look.Plain, string? captionKey = null)
    {
        var button = Button(parent, name, caption, anchor, position, size, look, captionKey);
        button.Handler = action;
        return button;
    }

    public static Image Icon(SceneObject parent, string name, Texture texture, Vector2 anchor, Vector2 position, Vector2 size, bool clickThrough = true)
    {
        var icon = new SceneObject(name, parent).AddComponent<Image>();
        icon.Place(anchor, position, size);
        icon.Texture = texture;
        icon.ClickThrough = clickThrough;
        return icon;
    }

    /// <summary>A hint (arrow or hand) that bobs to catch the eye and never takes a click from what it points at.</summary>
    public static Image Hint(SceneObject parent, string name, Texture texture, Vector2 anchor, Vector2 position, Vector2 size, Vector2 bob)
    {
        var hint = Icon(parent, name, texture, anchor, position, size);
        var motion = hint.SceneObject.AddComponent<LegacyAnimation>();
        motion.UseUnscaledTime = true;
        motion.AddState(new AnimationTrack("bob", 0.8f, loop: true)
            .Position(0f, Vector3.Zero)
            .Position(0.4f, new Vector3(bob, 0f))
            .Position(0.8f, Vector3.Zero));
        motion.DefaultState = "bob";
        hint.SceneObject.SetActive(false);
        return hint;
    }

    /// <summary>A bar without a handle that the player cannot drag: ratings and progress.</summary>
    public static Slider Bar(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var bar = new SceneObject(name, parent).AddComponent<Slider>();
        bar.Place(anchor, position, size);
        bar.Interactable = false;
        bar.TrackColor = new Color(10, 14, 24, 200);
        bar.FillColor = fill;
        return bar;
    }

    /// <summary>A volume slider with a handle.</summary>
    public static Slider VolumeSlider(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var slider = new SceneObject(name, parent).AddComponent<Slider>();
        slider.Place(anchor, position, size);
        slider.TrackColor = new Color(10, 14, 24, 220);
        slider.FillColor = Gold;
        slider.HandleWidth = 22f;
        return slider;
    }

    /// <summary>A coin with an amount beside it.</summary>
    public static Text CoinCounter(SceneObject parent, string name, Vector2 anchor, Vector2 position)
    {
        var box = Panel(parent, name + ".Box", anchor, position, new Vector2(200f, 56f));
        Icon(box.SceneObject, name + ".Coin", Art.CoinIcon, new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(40f, 40f));
        return Label(box.SceneObject, name, "0", new Vector2(0f, 0.5f), new Vector2(120f, 0f), new Vector2(120f, 40f), 28f, Cream, TextAlignment.Left);
    }

    /// <summary>A loading screen: a shade over everything, a caption and a progress bar.</summary>
    public static (SceneObject Root, Slider Bar, Text Caption) LoadingScreen(SceneObject parent, string name)
    {
        var root = new SceneObject(name, parent);
        var shade = root.AddComponent<Image>();
        shade.Stretch();
        shade.Color = new Color(8, 12, 24, 235);
        shade.WantsPointer = true;
        Title(root, name + ".Title", "SHATTER RANGE", Centre, new Vector2(0f, -120f), 64f);
        var bar = Bar(root, name + ".Bar", Centre, new Vector2(0f, 40f), new Vector2(620f, 26f), Gold);
        var caption = Label(root, name + ".Caption", "", Centre, new Vector2(0f, 96f), new Vector2(900f, 40f), 28f, Cream);
        root.SetActive(false);
        return (root, bar, caption);
    }

    private static Button Button(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Look look, string? captionKey)
    {
        var (top, bottom, edge) = Colours(look);
        var button = new SceneObject(name, parent).AddComponent<Button>();
        button.Place(anchor, position, size);
        button.Texture = Art.RoundedPanel((int)size.X, (int)size.Y, (int)MathF.Min(20f, size.Y / 3f), top, bottom, edge);
        if (caption.Length > 0 || captionKey is not null)
        {
            var label = Label(button.SceneObject, name + ".Label", caption, Centre, Vector2.Zero, size - new Vector2(12f, 8f), FittingFontSize(caption, size), Color.White);
            Localise(label, captionKey);
        }

        return button;
    }

    // Bold capitals run about 0.7 of the font size wide; a long caption shrinks to stay on its button.
    private static float FittingFontSize(string caption, Vector2 size) =>
        MathF.Min(MathF.Min(30f, size.Y * 0.42f), (size.X - 24f) / MathF.Max(1f, caption.Length * 0.7f));

    private static (Color Top, Color Bottom, Color Edge) Colours(Look look) => look switch
    {
        Look.Action => (new Color(255, 176, 52), new Color(226, 104, 24), new Color(255, 226, 150)),
        Look.On => (new Color(96, 200, 96), new Color(40, 140, 60), new Color(190, 240, 180)),
        Look.Off => (new Color(200, 80, 70), new Color(140, 40, 40), new Color(240, 170, 160)),
        _ => (new Color(70, 96, 140), new Color(40, 58, 92), new Color(150, 180, 230)),
    };
}
