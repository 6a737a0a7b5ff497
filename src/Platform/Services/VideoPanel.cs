using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Services;

/// <summary>
/// The full-screen "video" of the rewarded-video service: a little scene of a bottle swinging over a
/// field under a changing sky, a countdown and a close button, on a canvas above every other. The
/// service animates it on unscaled time, since no game hook runs while it shows.
/// </summary>
internal sealed class VideoPanel
{
    public const string RootName = "RewardedVideo";

    public const string CloseButtonName = "RewardedVideo.Close";

    private static readonly Color DawnSky = new(40, 70, 140);
    private static readonly Color NoonSky = new(250, 170, 90);

    private readonly SceneObject root;
    private readonly Image sky;
    private readonly Image bottle;
    private readonly Text countdown;

    private VideoPanel(Action close)
    {
        root = new SceneObject(RootName);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = int.MaxValue;
        // The game is held: its keys, wheel and buttons must not act behind the video.
        canvas.Modal = true;
        var backdrop = root.AddComponent<Image>();
        backdrop.Color = Color.Black;
        backdrop.WantsPointer = true;

        sky = AddImage("RewardedVideo.Sky", DawnSky);
        sky.Stretch(24f);
        var field = AddImage("RewardedVideo.Field", new Color(60, 150, 60));
        field.AnchorMin = new Vector2(0f, 0.7f);
        field.OffsetMin = new Vector2(24f, 0f);
        field.OffsetMax = new Vector2(-24f, -24f);
        bottle = AddImage("RewardedVideo.Bottle", new Color(90, 200, 120, 200));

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
    public static VideoPanel? Open(Engine engine, Action close) => engine.ActiveScene is null ? null : new VideoPanel(close);

    /// <summary>Shows the frame <paramref name="watched"/> seconds into a video of <paramref name="length"/> seconds.</summary>
    public void Animate(float watched, float length)
    {
        float progress = length > 0f ? watched / length : 1f;
        sky.Color = Color.Lerp(DawnSky, NoonSky, progress);
        var swing = new Vector2(MathF.Sin(watched * 1.7f) * 420f, MathF.Abs(MathF.Sin(watched * 3.4f)) * -60f);
        bottle.Place(new Vector2(0.5f, 0.7f), swing + new Vector2(0f, -70f), new Vector2(60f, 140f));
        countdown.Value = $"Reward in {(int)MathF.Ceiling(MathF.Max(0f, length - watched))}";
    }

    public void Close()
    {
        root.SetActive(false);
        SceneObject.Destroy(root);
    }

    private Image AddImage(string name, Color color)
    {
        var image = new SceneObject(name, root).AddComponent<Image>();
        image.Color = color;
        return image;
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
