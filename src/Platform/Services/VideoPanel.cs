using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Services;

/// <summary>
/// The full-screen "video" of the rewarded-video service: the game's picture, a countdown and a close
/// button, on a canvas above every other. The service animates it on unscaled time, since no game hook
/// runs while it shows.
/// </summary>
internal sealed class VideoPanel
{
    public const string RootName = "RewardedVideo";

    public const string CloseButtonName = "RewardedVideo.Close";

    /// <summary>The words before the seconds left, in English: the game's string table gives them in the chosen language.</summary>
    public const string CountdownWords = "Reward in";

    private readonly SceneObject root;
    private readonly IVideoPicture? picture;
    private readonly Text countdown;

    private VideoPanel(IVideoPicture? picture, Action close)
    {
        root = new SceneObject(RootName);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = int.MaxValue;
        // The game is held: its keys, wheel and buttons must not act behind the video.
        canvas.Modal = true;
        var backdrop = root.AddComponent<Image>();
        backdrop.Color = Color.Black;
        backdrop.WantsPointer = true;

        this.picture = picture;
        picture?.Build(root);

        AddText("RewardedVideo.Title", "Rewarded video", TextAlignment.TopLeft).Place(Vector2.Zero, new Vector2(240f, 60f), new Vector2(400f, 40f));
        countdown = AddText("RewardedVideo.Countdown", "", TextAlignment.Top);
        countdown.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(400f, 40f));

        var closeButton = new SceneObject(CloseButtonName, root).AddComponent<Button>();
        closeButton.Color = new Color(30, 30, 30, 220);
        closeButton.Place(new Vector2(1f, 0f), new Vector2(-68f, 68f), new Vector2(64f, 64f));
        closeButton.Handler = close;
        var cross = new SceneObject("RewardedVideo.CloseLabel", closeButton.SceneObject).AddComponent<Text>();
        cross.Value = "X";
        cross.FontSize = 36f;
    }

    /// <summary>The panel's objects are gone, with the scene they lived in.</summary>
    public bool IsGone => root.IsDestroyed;

    /// <summary>Opens the panel in the active scene; null when there is none to show it in.</summary>
    public static VideoPanel? Open(Engine engine, IVideoPicture? picture, Action close) =>
        engine.ActiveScene is null ? null : new VideoPanel(picture, close);

    /// <summary>Shows the frame <paramref name="watched"/> seconds into a video of <paramref name="length"/> seconds.</summary>
    public void Animate(float watched, float length)
    {
        picture?.Animate(watched, length);
        countdown.Value = $"{Localisation.Text(CountdownWords)} {(int)MathF.Ceiling(MathF.Max(0f, length - watched))}";
    }

    public void Close()
    {
        root.SetActive(false);
        SceneObject.Destroy(root);
    }

    private Text AddText(string name, string value, TextAlignment alignment)
    {
        var text = new SceneObject(name, root).AddComponent<Text>();
        text.Value = value;
        text.Alignment = alignment;
        text.Color = Color.White;
        return text;
    }
}
