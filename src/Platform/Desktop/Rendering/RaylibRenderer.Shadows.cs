using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Rendering;
using Texture = ShatterRange.Platform.Rendering.Texture;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    // Big enough that the disc's edge stays smooth on a patch under a table seen up close.
    private const int ShadowDiscSize = 64;

    private readonly Texture shadowDisc = ContactShadow.SoftDisc(ShadowDiscSize);

    /// <summary>
    /// Every contact shadow in one batch of quads with one texture: tested against depth so pieces in
    /// front hide them, without writing it, darkening what is under them by the disc's alpha. They fade
    /// with the fog as the surface under them does, and go at the draw distance as their pieces do.
    /// </summary>
    private void DrawShadows(RenderWorld world, Vector3 eye, float reach, float fog)
    {
        if (world.Shadows.Count == 0)
        {
            return;
        }

        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(gpu.TextureOf(shadowDisc).Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var shadow in world.Shadows)
        {
            if (!shadow.TryPlace(out var quad))
            {
                continue;
            }

            float distance = Vector3.Distance(quad.Centre, eye);
            if (distance > reach)
            {
                continue;
            }

            float f = fog * distance;
            Rlgl.Color4f(0f, 0f, 0f, quad.Darkness * MathF.Exp(-f * f));
            Corner(quad.Centre - quad.Across - quad.Along, 0f, 0f);
            Corner(quad.Centre - quad.Across + quad.Along, 0f, 1f);
            Corner(quad.Centre + quad.Across + quad.Along, 1f, 1f);
            Corner(quad.Centre + quad.Across - quad.Along, 1f, 0f);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        world.Stats.DrawCalls++;
    }
}
