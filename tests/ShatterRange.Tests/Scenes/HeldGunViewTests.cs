using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Scenes;

/// <summary>
/// The held gun is seen whole in the lower right of the view, as a first-person gun is: none cut off
/// at an edge of the screen, none across the middle or over much of the right side.
/// </summary>
[Collection("Engine")]
public sealed class HeldGunViewTests
{
    public static TheoryData<int> Guns() => [.. Enumerable.Range(0, GunLoadout.Count)];

    [Theory]
    [MemberData(nameof(Guns))]
    public void HeldGun_ShowsWhole_InTheLowerRightOfTheView(int gun)
    {
        using var game = GameHarness.Start();
        GunSelections.GunCount = gun;
        game.StartLevel(PlayMode.Level, 1);
        game.Press("ok");
        game.Step(5);
        var camera = GameHarness.MainCamera!;
        var held = GameHarness.Find($"Gun{gun}");
        Assert.True(held.ActiveInHierarchy);

        var corners = held.GetComponentsInChildren<MeshRenderer>()
            .SelectMany(r => r.Mesh!.Positions.Select(p => Vector3.Transform(p, r.Transform.LocalToWorld)))
            .Select(camera.WorldToViewportPoint)
            .ToList();
        float below = camera.WorldToViewportPoint(camera.Transform.Position + (camera.Transform.Forward * 10f) - camera.Transform.Up).Y;
        bool downward = below > 0.5f;
        float left = corners.Min(c => c.X), right = corners.Max(c => c.X);
        float top = corners.Min(c => downward ? c.Y : 1f - c.Y), bottom = corners.Max(c => downward ? c.Y : 1f - c.Y);

        string box = $"{GunLoadout.At(gun).Name} spans x {left:0.00}..{right:0.00}, y {top:0.00}..{bottom:0.00} of the view";
        Assert.True(corners.All(c => c.Z > camera.NearClip), $"Part of the {box} is behind the near plane.");
        Assert.True(left >= 0f && right <= 1f && top >= 0f && bottom <= 1f, $"The {box}: cut off at an edge.");
        Assert.True(left > 0.5f && bottom > 0.6f, $"The {box}: not in the lower right.");
        Assert.True((right - left) * (bottom - top) < 0.12f, $"The {box}: it covers too much of the view.");
    }
}
