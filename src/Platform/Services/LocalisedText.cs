using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
namespace ShatterRange.Platform.Services;

/// <summary>Keeps the <see cref="Text"/> on its object showing <see cref="Key"/> of <see cref="LocalisationService.Strings"/> in the current language.</summary>
public sealed class LocalisedText : Component
{
    private LocalisationService? service;
    private string key = "";

    /// <summary>The text to show; set on a live object it shows at once.</summary>
    public string Key
    {
        get => key;
        set
        {
            key = value;
            if (service is not null)
            {
                Refresh(service.Current);
            }
        }
    }

    protected override void OnEnable()
    {
        service = SceneObject.Scene!.Engine.Services.Localisation;
        service.Changed += Refresh;
        Refresh(service.Current);
    }

    protected override void OnDisable()
    {
        if (service is not null)
        {
            service.Changed -= Refresh;
            service = null;
        }
    }

    private void Refresh(Language language)
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Value = service!.Strings.Get(Key, language);
        }
    }
}
