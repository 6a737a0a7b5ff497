using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Targets;

namespace ShatterRange.Frontend;

/// <summary>Tells the language hint that the player has picked a language in the language panel.</summary>
public sealed class LanguageChoice : Component
{
    public LanguagePanel panel = null!;

    protected override void OnEnable() => panel.LanguageSelected += Chosen;

    protected override void OnDisable() => panel.LanguageSelected -= Chosen;

    private static void Chosen(Language language) => arrowClose.arrowOff = true;
}
