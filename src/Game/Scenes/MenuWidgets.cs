using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Frontend;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;

namespace ShatterRange.Scenes;

/// <summary>
/// What the boot and menu screens add to <see cref="HudKit"/>, so the menu and the levels share one
/// look: pages that slide in, pop-ups, localised captions, bars, coin counters and loading screens.
/// </summary>
internal static class MenuWidgets
{
    public static readonly Vector2 Centre = HudKit.Middle;
    public static readonly Vector2 TopLeft = HudKit.TopLeft;
    public static readonly Vector2 TopRight = HudKit.TopRight;
    public static readonly Vector2 Top = HudKit.Top;
    public static readonly Vector2 Bottom = HudKit.Bottom;

    public static readonly Color Gold = HudPalette.Title;
    public static readonly Color Cream = HudPalette.Body;
    public static readonly Color Muted = HudPalette.Muted;

    private static GameAssets Art => GameAssets.Shared;

    public enum Look
    {
        /// <summary>The way forward.</summary>
        Action,

        /// <summary>Everything else.</summary>
        Plain,

        /// <summary>Switched on, or a gain.</summary>
        On,

        /// <summary>Switched off, closing or leaving.</summary>
        Off,
    }

    public static SceneObject Layer(SceneObject parent, string name, bool active = true) => HudKit.Layer(parent, name, active);

    /// <summary>A page that slides in a little and settles each time it is shown.</summary>
    public static SceneObject Page(SceneObject parent, string name, bool active)
    {
        var page = HudKit.Layer(parent, name, active);
        var entrance = page.AddComponent<LegacyAnimation>();
        entrance.UseUnscaledTime = true;
        entrance.AddState(new AnimationTrack("open", 0.22f)
            .Position(0f, new Vector3(36f, 0f, 0f))
            .Position(0.22f, Vector3.Zero));
        entrance.DefaultState = "open";
        return page;
    }

    public static Image Panel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        HudKit.Card(parent, name, anchor, position, size);

    /// <summary>A modal pop-up, hidden, with a title in the chosen language when <paramref name="titleKey"/> names a menu text.</summary>
    public static (SceneObject Root, SceneObject Panel) Popup(SceneObject parent, string name, Vector2 size, string title, string? titleKey = null)
    {
        var (root, card) = HudKit.Modal(parent, name, size, title);
        Localise(card.Transform.Find(HudKit.TitleName(name))?.SceneObject.GetComponent<Text>(), titleKey);
        return (root, card);
    }

    public static Text Label(SceneObject parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color color, TextAlignment alignment = TextAlignment.Center) =>
        HudKit.Label(parent, name, anchor, position, size, value, fontSize, color, alignment);

    /// <summary>A large caption with a soft dark copy behind it, readable over the sky.</summary>
    public static Text Title(SceneObject parent, string name, string value, Vector2 anchor, Vector2 position, float fontSize, string? key = null)
    {
        var size = new Vector2(1100f, fontSize * 1.4f);
        Localise(Label(parent, name + ".Shadow", value, anchor, position + new Vector2(3f, 4f), size, fontSize, new Color(0, 0, 0, 150)), key);
        var title = Label(parent, name, value, anchor, position, size, fontSize, Gold);
        Localise(title, key);
        return title;
    }

    /// <summary>Shows the menu text of <paramref name="key"/> in the chosen language, shrunk where a language runs long; no key keeps the text as given.</summary>
    public static void Localise(Text? text, string? key)
    {
        if (text is not null && key is not null)
        {
            text.SceneObject.AddComponent<LocalisedText>().Key = key;
            text.ShrinkToFit = true;
        }
    }

    /// <summary>A button that sends <paramref name="command"/> to <paramref name="handler"/>; its caption follows the language when <paramref name="captionKey"/> is given.</summary>
    public static Button CommandButton(SceneObject parent, string name, string caption, string command, Action<string> handler, Vector2 anchor, Vector2 position, Vector2 size, Look look = Look.Plain, string? captionKey = null, Texture? icon = null)
    {
        var button = HudKit.CommandButton(parent, name, command, handler, caption, anchor, position, size, Colour(look), icon);
        FitCaption(button, name, size, captionKey);
        return button;
    }

    /// <summary>A button that runs <paramref name="action"/> (a handler that takes no command text).</summary>
    public static Button ActionButton(SceneObject parent, string name, string caption, Action action, Vector2 anchor, Vector2 position, Vector2 size, Look look = Look.Plain, string? captionKey = null)
    {
        var button = HudKit.LabelledButton(parent, name, caption, anchor, position, size, Colour(look));
        button.Handler = action;
        FitCaption(button, name, size, captionKey);
        return button;
    }

    // A big button gets a big caption; a long one, in whatever language, shrinks to stay on it.
    private static void FitCaption(Button button, string name, Vector2 size, string? captionKey)
    {
        if (button.Transform.Find(HudKit.CaptionName(name))?.SceneObject.GetComponent<Text>() is { } label)
        {
            label.FontSize = MathF.Min(40f, size.Y * 0.42f);
            label.ShrinkToFit = true;
            Localise(label, captionKey);
        }
    }

    public static Image Icon(SceneObject parent, string name, Texture texture, Vector2 anchor, Vector2 position, Vector2 size) =>
        HudKit.Icon(parent, name, texture, anchor, position, size);

    /// <summary>
    /// Three stars in a row, the first <paramref name="earned"/> of them gold and the rest empty slots,
    /// named <paramref name="name"/>0 to 2: what a run of a level has earned at best.
    /// </summary>
    public static void StarRow(SceneObject parent, string name, int earned, Vector2 anchor, Vector2 position, float starSize)
    {
        for (int i = 0; i < 3; i++)
        {
            var texture = i < earned ? Art.StarEarned : Art.StarSlot;
            Icon(parent, $"{name}{i}", texture, anchor, position + new Vector2((i - 1) * (starSize + 6f), 0f), new Vector2(starSize)).PreserveAspect = true;
        }
    }

    /// <summary>A hint (arrow or hand), hidden until the menu shows it, that bobs and never takes a click from what it points at.</summary>
    public static Image Hint(SceneObject parent, string name, Texture texture, Vector2 anchor, Vector2 position, Vector2 size, float bob)
    {
        var hint = HudKit.Icon(parent, name, texture, anchor, position, size);
        HudKit.Bob(hint.SceneObject, bob);
        hint.SceneObject.SetActive(false);
        return hint;
    }

    /// <summary>A bar without a handle that the player cannot drag: ratings and progress.</summary>
    public static Slider Bar(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var bar = new SceneObject(name, parent).AddComponent<Slider>();
        bar.Place(anchor, position, size);
        bar.Interactable = false;
        bar.TrackColor = new Color(8, 12, 22, 220);
        bar.FillColor = fill;
        return bar;
    }

    /// <summary>A volume slider with a handle.</summary>
    public static Slider VolumeSlider(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var slider = Bar(parent, name, anchor, position, size, Gold);
        slider.Interactable = true;
        slider.HandleWidth = 22f;
        return slider;
    }

    /// <summary>A coin with an amount beside it.</summary>
    public static Text CoinCounter(SceneObject parent, string name, Vector2 anchor, Vector2 position)
    {
        var box = Panel(parent, name + ".Box", anchor, position, new Vector2(200f, 56f)).SceneObject;
        Icon(box, name + ".Coin", Art.CoinIcon, new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(40f, 40f));
        return Label(box, name, "0", new Vector2(0f, 0.5f), new Vector2(124f, 0f), new Vector2(130f, 40f), 28f, Cream, TextAlignment.Left);
    }

    /// <summary>A loading screen, hidden: a shade over everything, the title, a progress bar and its caption.</summary>
    public static (SceneObject Root, Slider Bar, Text Caption) LoadingScreen(SceneObject parent, string name)
    {
        var shade = new SceneObject(name, parent).AddComponent<Image>();
        shade.Stretch();
        shade.Texture = Art.Backdrop;
        shade.WantsPointer = true;
        var root = shade.SceneObject;
        Title(root, name + ".Title", "SHATTER RANGE", Centre, new Vector2(0f, -120f), 64f);
        var bar = Bar(root, name + ".Bar", Centre, new Vector2(0f, 40f), new Vector2(620f, 26f), Gold);
        // Says something from the first frame, while the loader still waits to begin.
        var caption = Label(root, name + ".Caption", GamePlayLoader.PleaseWait, Centre, new Vector2(0f, 96f), new Vector2(900f, 40f), 28f, Cream);
        root.SetActive(false);
        return (root, bar, caption);
    }

    private static Color Colour(Look look) => look switch
    {
        Look.Action => HudPalette.Gold,
        Look.On => HudPalette.Go,
        Look.Off => HudPalette.Danger,
        _ => HudPalette.Plain,
    };
}
