using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A perspective view from its object, looking along the object's <see cref="Transform.Forward"/>
/// (local -Z) with +X to the right. The renderer draws through <see cref="Main"/>. The ray and
/// projection maths use the screen size of <see cref="Input"/>, so they work the same headless.
/// </summary>
/// <remarks>
/// Screen points are pixels from the top-left corner, y down, as the UI and the overlay use them.
/// Viewport points are the same as fractions of the screen: (0, 0) top left, (0.5, 0.5) the centre.
/// </remarks>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private float fieldOfView = 60f;
    private float nearClip = 0.1f;
    private float farClip = 1000f;

    /// <summary>The enabled camera on an active object tagged "MainCamera" (the first one enabled); null when there is none.</summary>
    public static Camera? Main => Engine.CurrentOrNull?.Rendering.MainCamera;

    /// <summary>Vertical field of view in degrees, kept within 1..179.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = float.IsFinite(value) ? GameMath.Clamp(value, 1f, 179f) : fieldOfView;
    }

    /// <summary>Distance of the near clipping plane; always above 0 and below <see cref="FarClip"/>.</summary>
    public float NearClip
    {
        get => nearClip;
        set => nearClip = float.IsFinite(value) ? GameMath.Clamp(value, 0.001f, farClip * 0.999f) : nearClip;
    }

    /// <summary>Distance of the far clipping plane: nothing farther is drawn.</summary>
    public float FarClip
    {
        get => farClip;
        set => farClip = float.IsFinite(value) ? MathF.Max(value, nearClip * 1.001f) : farClip;
    }

    /// <summary>Colour the view is cleared to before the sky (seen only without a sky).</summary>
    public Color BackgroundColor { get; set; } = new(120, 160, 210);

    /// <summary>Width over height of the screen this camera draws to.</summary>
    public static float Aspect
    {
        get
        {
            var input = Engine.CurrentOrNull?.Input;
            return input is null ? Canvas.ReferenceWidth / Canvas.ReferenceHeight : input.ScreenWidth / (float)input.ScreenHeight;
        }
    }

    /// <summary>World to view space (row-vector, System.Numerics order).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var position = Transform.Position;
            return Matrix4x4.CreateLookAt(position, position + Transform.Forward, Transform.Up);
        }
    }

    /// <summary>View to clip space for the current screen (row-vector, System.Numerics order).</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfView(GameMath.ToRadians(fieldOfView), Aspect, nearClip, farClip);

    /// <summary>A ray from the camera through a viewport point (fractions of the screen, origin top left).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float tanHalf = MathF.Tan(GameMath.ToRadians(fieldOfView) * 0.5f);
        float x = ((viewport.X * 2f) - 1f) * tanHalf * Aspect;
        float y = (1f - (viewport.Y * 2f)) * tanHalf;
        var direction = Transform.Forward + (Transform.Right * x) + (Transform.Up * y);
        return new Ray(Transform.Position, direction);
    }

    /// <summary>A ray from the camera through a screen point (pixels, origin top left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (width, height) = ScreenSize;
        return ViewportPointToRay(new Vector2(screen.X / width, screen.Y / height));
    }

    /// <summary>
    /// Where <paramref name="world"/> appears: X and Y in pixels from the top-left corner, Z the depth
    /// along the view direction in world units (negative behind the camera, where X and Y mean nothing).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        var (width, height) = ScreenSize;
        return new Vector3(viewport.X * width, viewport.Y * height, viewport.Z);
    }

    /// <summary>Like <see cref="WorldToScreenPoint"/> with X and Y as fractions of the screen.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var offset = world - Transform.Position;
        float depth = Vector3.Dot(offset, Transform.Forward);
        if (MathF.Abs(depth) < 1e-6f)
        {
            return new Vector3(0.5f, 0.5f, depth);
        }

        float tanHalf = MathF.Tan(GameMath.ToRadians(fieldOfView) * 0.5f);
        float x = Vector3.Dot(offset, Transform.Right) / (depth * tanHalf * Aspect);
        float y = Vector3.Dot(offset, Transform.Up) / (depth * tanHalf);
        return new Vector3((x + 1f) * 0.5f, (1f - y) * 0.5f, depth);
    }

    protected override void OnEnable() => SceneObject.Scene?.Engine.Rendering.Cameras.Add(this);

    protected override void OnDisable() => SceneObject.Scene?.Engine.Rendering.Cameras.Remove(this);

    private static (float Width, float Height) ScreenSize
    {
        get
        {
            var input = Engine.CurrentOrNull?.Input;
            return input is null ? (Canvas.ReferenceWidth, Canvas.ReferenceHeight) : (input.ScreenWidth, input.ScreenHeight);
        }
    }
}
