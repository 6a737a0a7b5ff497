using System.Numerics;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Scenes;

/// <summary>
/// Builds the pieces every panel of a level is made of: cards, labels, icons and command buttons, laid
/// out in the canvas's 1280×720 reference pixels from an anchor point of the parent.
/// </summary>
internal static class HudKit
{
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>Reference pixels of the light rim round a modal card.</summary>
    private const float RimWidth = 3f;

    /// <summary>A plain rectangle that draws nothing: a container, or an area that lets presses through.</summary>
    public static SceneObject Area(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool active = true)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<UiElement>().Place(anchor, position, size);
        obj.SetActive(active);
        return obj;
    }

    /// <summary>A container as large as its parent.</summary>
    public static SceneObject Layer(SceneObject parent, string name, bool active = true)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<UiElement>().Stretch();
        obj.SetActive(active);
        return obj;
    }

    /// <summary>A rounded card that takes the presses landing on it, so nothing under it reacts.</summary>
    public static Image Card(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var card = new SceneObject(name, parent).AddComponent<Image>();
        card.Color = color ?? HudPalette.Card;
        card.Place(anchor, position, size);
        return card;
    }

    /// <summary>
    /// A modal panel: a dimmed full-screen backdrop that blocks the game under it and frees the pointer,
    /// with a card in the middle that pops in.
    /// </summary>
    public static (SceneObject Panel, SceneObject Card) Modal(SceneObject parent, string name, Vector2 cardSize, string? title = null, bool active = false)
    {
        var backdrop = new SceneObject(name, parent).AddComponent<Image>();
        backdrop.Color = HudPalette.Backdrop;
        backdrop.Stretch();
        backdrop.WantsPointer = true;

        // A light rim round the card sets it off from the scene and from a card it opens over.
        var rim = Card(backdrop.SceneObject, name + "Rim", Middle, Vector2.Zero, cardSize + new Vector2(2f * RimWidth), HudPalette.Rim).SceneObject;
        Pop(rim);
        var card = new SceneObject(name + "Card", rim).AddComponent<Image>();
        card.Color = HudPalette.Card;
        card.Stretch(RimWidth);
        if (title is not null)
        {
            Label(card.SceneObject, TitleName(name), Top, new Vector2(0f, 44f), new Vector2(cardSize.X - 40f, 54f), title, 40f, HudPalette.Title);
        }

        backdrop.SceneObject.SetActive(active);
        return (backdrop.SceneObject, card.SceneObject);
    }

    public static Text Label(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string value, float fontSize, Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var text = new SceneObject(name, parent).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color ?? HudPalette.Body;
        text.Alignment = alignment;

        // A figure that grows (a big score) or a long caption shrinks into its box rather than spilling out of a card.
        text.ShrinkToFit = true;
        text.Place(anchor, position, size);
        return text;
    }

    /// <summary>A picture that lets presses through to whatever it lies on.</summary>
    public static Image Icon(SceneObject parent, string name, Texture texture, Vector2 anchor, Vector2 position, Vector2 size, Color? tint = null)
    {
        var image = new SceneObject(name, parent).AddComponent<Image>();
        image.Texture = texture;
        image.Color = tint ?? Color.White;
        image.ClickThrough = true;
        image.Place(anchor, position, size);
        return image;
    }

    /// <summary>The name of a modal's title label, for whoever dresses the title afterwards.</summary>
    public static string TitleName(string modal) => modal + "Title";

    /// <summary>The name of a labelled button's caption, for whoever dresses the caption afterwards.</summary>
    public static string CaptionName(string button) => button + "Caption";

    /// <summary>A raised button with a caption (and an icon left of it) that sends <paramref name="command"/> to <paramref name="handler"/>.</summary>
    public static Button CommandButton(SceneObject parent, string name, string command, Action<string> handler, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color color, Texture? icon = null)
    {
        var button = LabelledButton(parent, name, caption, anchor, position, size, color, icon);
        button.Command = command;
        button.CommandHandler = handler;
        return button;
    }

    /// <summary>A raised button with a caption (and an icon left of it, or alone in the middle without a caption), for whoever wires what it does.</summary>
    public static Button LabelledButton(SceneObject parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, Color color, Texture? icon = null)
    {
        var button = new SceneObject(name, parent).AddComponent<Button>();
        button.Color = color;
        button.Place(anchor, position, size);
        float iconSize = size.Y * 0.58f;
        float captionShift = 0f;
        if (icon is not null)
        {
            var iconAt = caption.Length == 0 ? Vector2.Zero : new Vector2(-(size.X / 2f) + 14f + (iconSize / 2f), 0f);
            Icon(button.SceneObject, name + "Icon", icon, Middle, iconAt, new Vector2(iconSize));
            captionShift = caption.Length == 0 ? 0f : (iconSize + 8f) / 2f;
        }

        if (caption.Length > 0)
        {
            Label(button.SceneObject, CaptionName(name), Middle, new Vector2(captionShift, 0f), new Vector2(size.X - 16f - (captionShift * 2f), size.Y), caption, MathF.Min(26f, size.Y * 0.46f), Color.White);
        }

        return button;
    }

    /// <summary>Makes the object swell and settle over and over while it is shown, to draw the eye.</summary>
    public static Animator Throb(SceneObject obj)
    {
        var animator = obj.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddState(new AnimationTrack("Throb", 1.2f, loop: true)
            .Scale(0f, Vector3.One)
            .Scale(0.6f, new Vector3(1.08f))
            .Scale(1.2f, Vector3.One));
        animator.DefaultState = "Throb";
        return animator;
    }

    /// <summary>Makes the object grow into place from 60 % whenever it is switched on; runs on unscaled time, so it also plays in a frozen game.</summary>
    public static Animator Pop(SceneObject obj, float duration = 0.28f)
    {
        var animator = obj.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddState(new AnimationTrack("Pop", duration)
            .Scale(0f, new Vector3(0.6f))
            .Scale(duration * 0.7f, new Vector3(1.06f))
            .Scale(duration, Vector3.One));
        animator.DefaultState = "Pop";
        return animator;
    }

    /// <summary>The state <see cref="Shake"/> adds.</summary>
    public const string ShakeState = "Shake";

    /// <summary>Gives the object a short side-to-side shake to play (<see cref="ShakeState"/>) when something it guards is refused; unscaled time.</summary>
    public static Animator Shake(SceneObject obj)
    {
        var animator = obj.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddState(new AnimationTrack(ShakeState, 0.4f)
            .Position(0f, Vector3.Zero)
            .Position(0.08f, new Vector3(-12f, 0f, 0f))
            .Position(0.16f, new Vector3(12f, 0f, 0f))
            .Position(0.24f, new Vector3(-8f, 0f, 0f))
            .Position(0.32f, new Vector3(6f, 0f, 0f))
            .Position(0.4f, Vector3.Zero));
        return animator;
    }

    /// <summary>Makes the object bob up and down by <paramref name="height"/> reference pixels for as long as it is shown.</summary>
    public static Animator Bob(SceneObject obj, float height)
    {
        var animator = obj.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddState(new AnimationTrack("Bob", 0.8f, loop: true)
            .Position(0f, Vector3.Zero)
            .Position(0.4f, new Vector3(0f, height, 0f))
            .Position(0.8f, Vector3.Zero));
        animator.DefaultState = "Bob";
        return animator;
    }
}
