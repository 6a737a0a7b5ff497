using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets;

/// <summary>Fades debris out before its removal timer takes it, so pieces melt away instead of popping out.</summary>
public sealed class DebrisFade : Component
{
    /// <summary>Seconds of game time after start when the fade begins.</summary>
    public float fadeStart = 3f;

    /// <summary>Seconds the fade takes.</summary>
    public float fadeTime = 1f;

    private float startTime;
    private List<(MeshRenderer Renderer, Color Color)>? faded;

    protected override void OnStart() => startTime = Time.GameTime;

    protected override void OnFrame()
    {
        float age = Time.GameTime - startTime;
        if (age < fadeStart)
        {
            return;
        }

        // The pieces share their materials with every bottle of that glass: each fading piece needs its own.
        faded ??= OwnMaterials();
        float left = fadeTime > 0f ? GameMath.Clamp01(1f - ((age - fadeStart) / fadeTime)) : 0f;
        foreach (var (renderer, color) in faded)
        {
            renderer.Material!.Color = color with { A = (byte)(color.A * left) };
        }
    }

    private List<(MeshRenderer, Color)> OwnMaterials()
    {
        var list = new List<(MeshRenderer, Color)>();
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Material is { } shared)
            {
                renderer.Material = new Material(shared.Name + "-fading", shared.Color) { Transparent = true, Texture = shared.Texture, Emission = shared.Emission, Unlit = shared.Unlit };
                list.Add((renderer, shared.Color));
            }
        }

        return list;
    }
}
