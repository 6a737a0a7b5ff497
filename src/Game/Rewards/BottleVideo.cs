/*
 * Draws the moving picture shown during a rewarded video out of plain coloured images. Build has
 * to run first: it creates them under the given panel and keeps the sky and the bottle, and until
 * then Animate returns without doing anything. Animate works out colour and position from the
 * watched time alone, so nothing accumulates between calls.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;

namespace ShatterRange.Rewards;

/// <summary>The rewarded video's picture: a bottle swinging over a field while the sky turns from dawn to noon.</summary>
public sealed class BottleVideo : IVideoPicture
{
    private static readonly Color DawnSky = new(40, 70, 140);
    private static readonly Color NoonSky = new(250, 170, 90);

    private Image? sky;
    private Image? bottle;

    public void Build(SceneObject panel)
    {
        sky = AddImage(panel, "RewardedVideo.Sky", DawnSky);
        sky.Stretch(24f);
        var field = AddImage(panel, "RewardedVideo.Field", new Color(60, 150, 60));
        field.AnchorMin = new Vector2(0f, 0.7f);
        field.OffsetMin = new Vector2(24f, 0f);
        field.OffsetMax = new Vector2(-24f, -24f);
        bottle = AddImage(panel, "RewardedVideo.Bottle", new Color(90, 200, 120, 200));
    }

    public void Animate(float watched, float length)
    {
        if (sky is null || bottle is null)
        {
            return;
        }

        // A length of zero or less counts as fully watched, which avoids the division; 5 of 20
        // seconds gives 0.25.
        float progress = length > 0f ? watched / length : 1f;
        sky.Color = Color.Lerp(DawnSky, NoonSky, progress);
        // The hop's sine runs at twice the sway's rate, so the hop is zero at the centre and at
        // both ends of the sway.
        var swing = new Vector2(MathF.Sin(watched * 1.7f) * 420f, MathF.Abs(MathF.Sin(watched * 3.4f)) * -60f);
        bottle.Place(new Vector2(0.5f, 0.7f), swing + new Vector2(0f, -70f), new Vector2(60f, 140f));
    }

    private static Image AddImage(SceneObject panel, string name, Color color)
    {
        var image = new SceneObject(name, panel).AddComponent<Image>();
        image.Color = color;
        return image;
    }
}
