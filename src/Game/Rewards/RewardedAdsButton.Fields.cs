using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Rewards;

// The references the "GamePlay" scene fills in for one offer panel.
public sealed partial class RewardedAdsButton
{
    /// <summary>True on the continue offer, false on the skip offer.</summary>
    public bool isResumePanel;

    /// <summary>The continue offer's panel, hidden when the run resumes.</summary>
    public SceneObject VideoPanel = null!;

    /// <summary>The head-up display and the drag pad, shown when the run resumes.</summary>
    public SceneObject GamePlay = null!;
    public SceneObject TrackPad = null!;

    /// <summary>The held guns, shown one fixed step after the run resumes.</summary>
    public SceneObject PlayerWeapons = null!;

    public SceneObject fire = null!;

    /// <summary>The not-enough-coins picture of the skip panel.</summary>
    public SceneObject CoinsImage = null!;

    public SceneObject SkipPenal = null!;

    /// <summary>Analytics markers: continue requested, finished, finished in arcade mode.</summary>
    public SceneObject resumeOnVideo = null!;
    public SceneObject resumePrimoCmplt = null!;
    public SceneObject resumeOnArcade = null!;

    /// <summary>Analytics markers: skip requested, skip finished, pay-with-coins pressed, skip paid with coins.</summary>
    public SceneObject skipOnVideo = null!;
    public SceneObject skipPrimocmpltd = null!;
    public SceneObject skiponCoins = null!;
    public SceneObject skippedoncoins = null!;

    /// <summary>The continue offer's words, told at start what this mode's continue gives; none in a scene without them.</summary>
    public Text? offerWords;

    /// <summary>Tells the player that no video could be shown; none in a scene without one.</summary>
    public SceneObject? noVideoNotice;

    /// <summary>Request to show <see cref="PlayerWeapons"/> at the next fixed step.</summary>
    public bool isTrue;
}
