using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using static Raylib_cs.Raylib;
using Color = ShatterRange.Platform.Rendering.Color;
using ColorTint = ShatterRange.Platform.UI.ColorTint;
using Image = ShatterRange.Platform.UI.Image;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    /// <summary>Corner radius of panels and buttons, in reference pixels of the canvas.</summary>
    private const float CornerRadius = 12f;

    private static readonly Color Shadow = new(0, 0, 0, 70);

    private static readonly Color FocusColor = new(255, 236, 150);

    /// <summary>Pictures covering this share of the screen or more are drawn by their coverage; for small ones the extra quads would cost more than the clear pixels.</summary>
    private const float LargePictureShare = 0.25f;

    // Filled again every frame rather than made anew.
    private readonly List<UiElement> drawnElements = [];
    private readonly List<ShadeRing> shadeRings = [];

    private void DrawUi(Engine engine)
    {
        Rect? clip = null;
        engine.Ui.CollectVisible(drawnElements);
        foreach (var element in drawnElements)
        {
            var elementClip = element.ClipRect;
            if (elementClip != clip)
            {
                SetClip(clip, elementClip);
                clip = elementClip;
            }

            switch (element)
            {
                case Button button: DrawButton(button); break;
                case Image image: DrawImage(image); break;
                case EdgeShade shade: DrawEdgeShade(shade); break;
                case Text text: DrawText(text); break;
                case Slider slider: DrawSlider(slider); break;
                case PageView view: DrawPageDots(view); break;
            }
        }

        SetClip(clip, null);
        DrawFocusRing(engine.Ui.Focused);
    }

    /// <summary>A light ring round the control the keyboard or pad is on, a little outside it.</summary>
    private static void DrawFocusRing(UiElement? focused)
    {
        if (focused is not { IsVisible: true })
        {
            return;
        }

        float scale = focused.PixelScale.Y;
        var rect = focused.Rect;
        float margin = 5f * scale;
        var ring = new Rect(rect.X - margin, rect.Y - margin, rect.Width + (2f * margin), rect.Height + (2f * margin));
        DrawRectangleRoundedLinesEx(ring.ToRaylib(), Roundness(ring, (CornerRadius + 5f) * scale), 8, MathF.Max(2f, 3f * scale), FocusColor.ToRaylib());
    }

    private static void SetClip(Rect? from, Rect? to)
    {
        if (from is not null)
        {
            EndScissorMode();
        }

        if (to is { } r)
        {
            BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        }
    }

    private void DrawButton(Button button)
    {
        var rect = button.DrawRect;
        float radius = CornerRadius * button.PixelScale.Y;
        var color = button.DrawColor;
        if (button.Texture is not null)
        {
            DrawStretched(button.Texture, button.IsPressed ? rect with { Y = rect.Y + 2f } : rect, color, button.FillAmount);
            return;
        }

        // A raised key that sinks when pressed: a shadow under it, a lighter upper half.
        float lift = button.IsPressed ? 0f : 3f * button.PixelScale.Y;
        var body = button.IsPressed ? rect with { Y = rect.Y + (2f * button.PixelScale.Y) } : rect;
        RoundedRect(rect with { Y = rect.Y + lift }, radius, Shadow.WithAlpha((byte)(Shadow.A * color.A / 255)));
        RoundedRect(body, radius, color);
        RoundedRect(body with { Height = body.Height * 0.5f }, radius, Color.White.WithAlpha((byte)(36 * color.A / 255)));
        DrawRectangleRoundedLinesEx(body.ToRaylib(), Roundness(body, radius), 8, MathF.Max(1f, button.PixelScale.Y * 1.5f), Color.Lerp(color, Color.Black, 0.35f).ToRaylib());
    }

    private void DrawImage(Image image)
    {
        var rect = image.DrawRect;
        if (image.Texture is not null)
        {
            DrawStretched(image.Texture, rect, image.DrawColor, image.FillAmount);
            return;
        }

        // Screen-wide fades and backdrops keep square corners; panels and bars get rounded ones.
        var screen = image.Canvas?.Rect ?? rect;
        bool backdrop = rect.Width >= screen.Width * 0.95f && rect.Height >= screen.Height * 0.95f;
        float radius = backdrop ? 0f : MathF.Min(CornerRadius * image.PixelScale.Y, rect.Width / 2f);
        RoundedRect(rect, radius, image.DrawColor);
    }

    /// <summary>Bands of quads between the shade's rings, coloured per corner, drawn without a texture to sample.</summary>
    private void DrawEdgeShade(EdgeShade shade)
    {
        var color = shade.DrawColor;
        EdgeShadeRings.Fill(shadeRings, shade, color.A);
        if (shadeRings.Count < 2)
        {
            return;
        }

        var rect = shade.Rect;
        BeginShaderMode(shaded.Shader);
        Rlgl.Begin(DrawMode.Quads);
        for (int ring = 1; ring < shadeRings.Count; ring++)
        {
            var (inner, outer) = (shadeRings[ring - 1], shadeRings[ring]);
            for (int segment = 0; segment < EdgeShadeRings.Segments; segment++)
            {
                // Counter-clockwise on the screen, as raylib's own quads, so none is culled.
                ShadeVertex(rect, inner, segment, color);
                ShadeVertex(rect, inner, segment + 1, color);
                ShadeVertex(rect, outer, segment + 1, color);
                ShadeVertex(rect, outer, segment, color);
            }
        }

        Rlgl.End();
        EndShaderMode();
    }

    private static void ShadeVertex(Rect rect, ShadeRing ring, int segment, Color color)
    {
        var point = EdgeShadeRings.Point(rect, ring.Radius, segment);
        Rlgl.Color4ub(color.R, color.G, color.B, ring.Alpha);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private void DrawText(Text text)
    {
        string shown = text.Shown;
        if (shown.Length == 0)
        {
            return;
        }

        float size = text.FittedPixelFontSize(font.Measure(shown, text.PixelFontSize).X);
        var position = text.PlaceText(font.Measure(shown, size));
        var color = text.DrawColor;
        // Light text over the 3D scene needs a drop shadow to read on a bright sky.
        if (Luminance(color) > 0.55f)
        {
            float offset = MathF.Max(1f, size / 22f);
            font.Draw(shown, position + new Vector2(offset), size, new Color(0, 0, 0, (byte)(color.A * 0.55f)));
        }

        font.Draw(shown, position, size, color);
    }

    private static void DrawSlider(Slider slider)
    {
        var rect = slider.Rect;
        var tint = slider.Interactable ? Color.White : slider.DisabledTint;
        float radius = rect.Height / 2f;
        RoundedRect(rect, radius, ColorTint.Multiply(slider.TrackColor, tint));
        if (slider.FillRect.Width > 0f)
        {
            RoundedRect(slider.FillRect, MathF.Min(radius, slider.FillRect.Width / 2f), ColorTint.Multiply(slider.FillColor, tint));
        }

        if (slider.HandleRect is { } handle)
        {
            var grown = new Rect(handle.X, handle.Y - (handle.Height * 0.25f), handle.Width, handle.Height * 1.5f);
            RoundedRect(grown with { Y = grown.Y + 2f }, grown.Width / 2f, Shadow);
            RoundedRect(grown, grown.Width / 2f, slider.HandleDrawColor);
        }
    }

    /// <summary>A dot per page just under the view, the current one lit; the pages themselves draw as its children.</summary>
    private static void DrawPageDots(PageView view)
    {
        if (view.PageCount < 2)
        {
            return;
        }

        var rect = view.Rect;
        float dot = 5f * view.PixelScale.Y;
        float gap = dot * 3.5f;
        float x = rect.Center.X - ((view.PageCount - 1) * gap / 2f);
        float y = rect.Bottom + (dot * 2.5f);
        for (int page = 0; page < view.PageCount; page++)
        {
            var color = page == view.CurrentPage ? Color.White : Color.White.WithAlpha(90);
            DrawCircleV(new Vector2(x + (page * gap), y), dot, color.ToRaylib());
        }
    }

    /// <param name="fill">The share of the texture from its left edge that <paramref name="rect"/> shows.</param>
    private void DrawStretched(Texture texture, Rect rect, Color tint, float fill = 1f)
    {
        var gpuTexture = gpu.TextureOf(texture);
        if (fill >= 1f && rect.Width * rect.Height >= GetRenderWidth() * GetRenderHeight() * LargePictureShare && texture.Coverage.Share < 1f)
        {
            DrawCovered(texture, gpuTexture, rect, tint);
            return;
        }

        var source = new Rectangle(0, 0, gpuTexture.Width * fill, gpuTexture.Height);
        DrawTexturePro(gpuTexture, source, rect.ToRaylib(), Vector2.Zero, 0f, tint.ToRaylib());
    }

    /// <summary>A large picture drawn only where it is not clear: each run of its coverage to the matching part of <paramref name="rect"/>.</summary>
    private static void DrawCovered(Texture texture, Texture2D gpuTexture, Rect rect, Color tint)
    {
        float toScreenX = rect.Width / texture.Width, toScreenY = rect.Height / texture.Height;
        foreach (var run in texture.Coverage.Runs)
        {
            var source = new Rectangle(run.X, run.Y, run.Width, run.Height);
            var target = new Rectangle(rect.X + (run.X * toScreenX), rect.Y + (run.Y * toScreenY), run.Width * toScreenX, run.Height * toScreenY);
            DrawTexturePro(gpuTexture, source, target, Vector2.Zero, 0f, tint.ToRaylib());
        }
    }

    private static void RoundedRect(Rect rect, float radius, Color color)
    {
        if (color.A == 0 || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        if (radius <= 0.5f)
        {
            DrawRectangleRec(rect.ToRaylib(), color.ToRaylib());
            return;
        }

        DrawRectangleRounded(rect.ToRaylib(), Roundness(rect, radius), 8, color.ToRaylib());
    }

    /// <summary>raylib's roundness is the radius as a share of half the shorter side.</summary>
    private static float Roundness(Rect rect, float radius) => GameMath.Clamp01(radius / (MathF.Min(rect.Width, rect.Height) / 2f));

    private static float Luminance(Color c) => ((0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B)) / 255f;
}
