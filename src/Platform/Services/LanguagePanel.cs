using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Services;

/// <summary>
/// The language panel: one button per language, in a column under this object (which should be a
/// UI element on a canvas), built when the panel is first shown. A button makes its language current
/// and raises <see cref="LanguageSelected"/>. The current language's button is tinted.
/// </summary>
public sealed class LanguagePanel : Component
{
    public const string ButtonPrefix = "Language.";

    private static readonly Vector2 ButtonSize = new(320f, 56f);
    private static readonly Color CurrentTint = new(255, 210, 80);
    private static readonly Color OtherTint = new(70, 90, 120);

    private readonly Dictionary<Language, Button> buttons = [];

    /// <summary>Raised after a button of the panel changed the language.</summary>
    public event Action<Language>? LanguageSelected;

    /// <summary>The button's handler: makes <paramref name="code"/> the language and tells the listeners.</summary>
    public void Select(string code)
    {
        if (Localisation.Select(code))
        {
            Highlight();
            LanguageSelected?.Invoke(Localisation.Current);
        }
    }

    protected override void OnCreate()
    {
        var all = Language.All;
        for (int i = 0; i < all.Count; i++)
        {
            buttons[all[i]] = AddButton(all[i], (i - ((all.Count - 1) / 2f)) * (ButtonSize.Y + 12f));
        }
    }

    protected override void OnEnable() => Highlight();

    private Button AddButton(Language language, float y)
    {
        var button = new SceneObject(ButtonPrefix + language.Code, SceneObject).AddComponent<Button>();
        button.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, y), ButtonSize);
        button.Handler = () => Select(language.Code);
        var label = new SceneObject(ButtonPrefix + language.Code + ".Label", button.SceneObject).AddComponent<Text>();
        label.Value = language.Name;
        return button;
    }

    private void Highlight()
    {
        var current = Localisation.Current;
        foreach (var (language, button) in buttons)
        {
            button.Color = language == current ? CurrentTint : OtherTint;
        }
    }
}
