using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.UI;

/// <summary>
/// The root of a user interface: the elements below it are laid out in reference pixels of a
/// 1280x720 screen and scaled uniformly to the window, so the layout keeps its proportions and
/// always fits. Canvases draw in <see cref="SortOrder"/> (higher on top); equal orders draw in the
/// order the canvases were created.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280f;

    public const float ReferenceHeight = 720f;

    public int SortOrder { get; set; }

    /// <summary>
    /// While a modal canvas is visible, presses, shortcut keys, the wheel and the harness's presses reach
    /// only its elements (the topmost modal canvas's, when several show): whatever lies under it is held,
    /// as the game is under the rewarded video.
    /// </summary>
    public bool Modal { get; set; }

    /// <summary>Screen pixels per reference pixel at the current window size.</summary>
    public float Scale => Layout.Scale.X;

    /// <summary>The whole screen, in screen pixels.</summary>
    public Rect Rect => Layout.Rect;

    internal int CreationIndex { get; private set; }

    internal UiLayout Layout => ScreenLayout(SceneObject.Scene?.Engine ?? Engine.CurrentOrNull);

    /// <summary>The screen as a canvas sees it; 1280x720 when no engine runs.</summary>
    internal static UiLayout ScreenLayout(Engine? engine)
    {
        float width = engine?.Input.ScreenWidth ?? ReferenceWidth;
        float height = engine?.Input.ScreenHeight ?? ReferenceHeight;
        float scale = MathF.Min(width / ReferenceWidth, height / ReferenceHeight) * (engine?.Ui.InterfaceScale ?? 1f);
        return new UiLayout(new Rect(0f, 0f, width, height), new Vector2(scale));
    }

    protected override void OnCreate() => CreationIndex = SceneObject.Scene!.Engine.Ui.NextCanvasIndex();

    protected override void OnEnable() => SceneObject.Scene!.Engine.Ui.Register(this);

    protected override void OnDisable() => SceneObject.Scene?.Engine.Ui.Unregister(this);
}
