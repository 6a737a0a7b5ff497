/*
 * Drives the first-person view and the shooting from per-frame input. While the pointer is locked,
 * OnFrame turns, zooms, fires and then poses the gun from the recoil value, in that order, so a
 * shot uses the view as just updated. Fire casts a ray through the middle of the view, and Nearest
 * picks the closest bottle by testing that ray against bounding boxes with HitDistance. Head and
 * Gun must be set before OnStart runs.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

/// <summary>
/// Mouse-look and shooting on the test range: the mouse turns the view (pointer locked), the wheel or
/// Z zooms, the left button breaks the bottle under the crosshair, Escape frees the pointer.
/// </summary>
public sealed class TestRangeLook : Component
{
    /// <summary>
    /// Applies at the wide field of view; Turn scales it down as the view narrows.
    /// </summary>
    private const float DegreesPerAxisUnit = 1.4f;
    private const float WideFieldOfView = 60f;
    private const float NarrowestFieldOfView = 18f;

    private float yaw;
    private float pitch = -4f;
    /// <summary>
    /// From 0 (wide) to 1 (narrowest).
    /// </summary>
    private float zoom;
    /// <summary>
    /// Set to 1 by a shot, then falls to 0 at 6 per second, in about 0.17 s.
    /// </summary>
    private float recoil;
    private Vector3 gunRest;

    public Transform Head { get; set; } = null!;

    public Transform Gun { get; set; } = null!;

    protected override void OnStart()
    {
        // Recoil is added to this stored pose each frame, so the offsets cannot pile up.
        gunRest = Gun.LocalPosition;
        Input.RequestPointerLock();
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed)
        {
            Input.ReleasePointerLock();
        }

        // The click that locks the pointer again does not fire, because the method returns before
        // the shooting code. Recoil also stands still meanwhile.
        if (!Input.IsPointerLocked)
        {
            if (Input.GetMouseButtonDown(0))
            {
                Input.RequestPointerLock();
            }

            return;
        }

        Turn();
        Zoom();
        if (Input.GetMouseButtonDown(0))
        {
            Fire();
        }

        // The gun kicks back on a shot and eases home.
        recoil = GameMath.MoveTowards(recoil, 0f, Time.FrameTime * 6f);
        Gun.LocalPosition = gunRest + new Vector3(0f, recoil * 0.02f, recoil * 0.06f);
        Gun.LocalEulerAngles = new Vector3(2f + (recoil * 9f), 4f, 0f);
    }

    private void Turn()
    {
        // Keeps aiming steady when zoomed: at 60 degrees one axis unit turns 1.4 degrees, at 18
        // degrees only 0.42.
        float sensitivity = DegreesPerAxisUnit * (Camera.Main?.FieldOfView ?? WideFieldOfView) / WideFieldOfView;
        yaw -= Input.GetAxis("Mouse X") * sensitivity;
        pitch = GameMath.Clamp(pitch + (Input.GetAxis("Mouse Y") * sensitivity), -60f, 60f);
        // Yaw goes on this object and pitch on the head, so looking up or down never tilts the
        // axis the body turns about.
        Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        Head.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
    }

    private void Zoom()
    {
        if (Input.GetKeyDown(Key.Z))
        {
            zoom = zoom > 0.5f ? 0f : 1f;
        }

        // The wheel moves on from wherever Z left the zoom; a value of 0.5 gives a 39 degree view.
        zoom = GameMath.Clamp01(zoom + (Input.Wheel * 0.15f));
        if (Camera.Main is { } camera)
        {
            camera.FieldOfView = GameMath.Lerp(WideFieldOfView, NarrowestFieldOfView, zoom);
        }
    }

    private void Fire()
    {
        recoil = 1f;
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // The shot follows the crosshair, not the barrel; the muzzle point only places the flash,
        // which shows on a miss too.
        var ray = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        var muzzle = Gun.TransformPoint(new Vector3(0f, 0.01f, -0.2f));
        Effects.Burst(muzzle, new Color(255, 220, 150, 200), count: 8, speed: 1.2f, lifetime: 0.12f, size: 0.05f);
        if (Nearest(ray) is not { } hit)
        {
            return;
        }

        var glass = TestRangeAssets.GlassOf(hit.Bottle);
        var centre = hit.Bounds.Center;
        Effects.Shatter(centre, glass, ray.Direction * 2.5f, count: 26, floorHeight: 0.02f);
        Effects.Burst(centre, glass with { A = 120 }, count: 10, speed: 1.5f, lifetime: 0.5f, size: 0.12f);
        SceneObject.Destroy(hit.Object);
    }

    /// <summary>
    /// Only tagged bottles are tested, so nothing else blocks a shot. Each needs at least one
    /// MeshRenderer, since Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static (SceneObject Object, BoundingBox Bounds, Model Bottle)? Nearest(Ray ray)
    {
        (SceneObject, BoundingBox, Model)? best = null;
        float bestDistance = float.MaxValue;
        foreach (var bottle in SceneObject.FindAllWithTag(TestRange.BottleTag))
        {
            var bounds = bottle.GetComponentsInChildren<MeshRenderer>().Select(r => r.WorldBounds).Aggregate(Union);
            if (HitDistance(ray, bounds) is float distance && distance < bestDistance && bottle.GetComponent<TestRangeBottle>() is { } info)
            {
                bestDistance = distance;
                best = (bottle, bounds, info.Model);
            }
        }

        return best;
    }

    private static BoundingBox Union(BoundingBox a, BoundingBox b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>Where the ray enters the box (slab test), or null when it misses.</summary>
    private static float? HitDistance(Ray ray, BoundingBox box)
    {
        // Starting near at 0 rejects boxes behind the origin and gives 0 when the ray starts
        // inside one.
        float near = 0f, far = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], direction = ray.Direction[axis];
            float min = box.Min[axis], max = box.Max[axis];
            // A ray parallel to this pair of faces never crosses them, so it misses unless it
            // already lies between them; this also avoids dividing by zero.
            if (MathF.Abs(direction) < 1e-8f)
            {
                if (origin < min || origin > max)
                {
                    return null;
                }

                continue;
            }

            // A negative direction swaps the two crossings, hence the Min and Max. From 0 along
            // -1, a box from -10 to -9 gives t1 = 10 and t2 = 9, so it is entered at 9 and left at
            // 10.
            float t1 = (min - origin) / direction, t2 = (max - origin) / direction;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
            {
                return null;
            }
        }

        return near;
    }
}
