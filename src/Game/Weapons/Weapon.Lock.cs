using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using ShatterRange.Targets;

namespace ShatterRange.Weapons;

// Target locking and the lock marker the overlay draws over a locked bottle, shaken by a small jitter.
public sealed partial class Weapon
{
    public void LocateTarget()
    {
        var head = Head.Transform;
        if (target is null && enemyTags.Count > 0 && Physics.Raycast(head.Position, head.Forward, out hit, lockDistance)
            && hit.SceneObject!.CompareTag(TargetTags.Finish))
        {
            target = hit.SceneObject;
        }

        if (Input.GetMouseButtonDown(1))
        {
            target = null;
        }
    }

    /// <summary>Shakes the lock marker by a few pixels at random moments, for the life of the weapon.</summary>
    public IEnumerator<Wait> Noises()
    {
        if (target is not null)
        {
            lockGuiNoise = new Vector3(Rng.Range(0, 4), Rng.Range(0, 2), Rng.Range(0, 2));
        }

        yield return Wait.Seconds(Rng.Range(0, 3) * 0.1f);
        StartSequence(Noises());
    }

    protected override void OnOverlay(Overlay overlay)
    {
        if (target is null || lockedTexture is null)
        {
            return;
        }

        if (target.IsDestroyed || Vector3.Dot(Transform.Forward, target.Transform.Position - Transform.Position) <= 0f)
        {
            target = null;
            return;
        }

        if (Camera.Main is not { } camera)
        {
            return;
        }

        var screen = camera.WorldToScreenPoint(target.Transform.Position);
        float distance = Vector3.Distance(Transform.Position, target.Transform.Position);
        if (LockMarker(new Vector2(screen.X, screen.Y), distance, lockedTexture, overlay.ScreenWidth, overlay.ScreenHeight) is { } rect)
        {
            overlay.DrawTexture(rect, lockedTexture);
        }
        else
        {
            target = null;
        }
    }

    /// <summary>
    /// Where the lock marker goes for a target at <paramref name="screen"/> (pixels, origin top left),
    /// <paramref name="distance"/> units away: up and to the left of the target, its lower right corner
    /// on the jittered point, larger when near. Null when the target lies outside the left half of the
    /// screen, which drops the lock.
    /// </summary>
    public Rect? LockMarker(Vector2 screen, float distance, Texture marker, int screenWidth, int screenHeight)
    {
        float fromBottom = screenHeight - screen.Y;
        if (screen.X < 0f || screen.X >= screenWidth / 2 || fromBottom < 0f || fromBottom >= screenHeight)
        {
            return null;
        }

        float d = MathF.Min(distance, lockDistance);
        float k = (lockDistance - d) / (lockDistance * 0.5f);
        // The jitter's y moves the marker down the screen; screen y already points down here.
        var p = new Vector2(screen.X - lockGuiNoise.X, screen.Y + lockGuiNoise.Y);
        float width = k * marker.Width * 0.5f, height = k * marker.Height;
        return new Rect(p.X - width, p.Y - height, width, height);
    }
}
