using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Frontend;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Gameplay;

/// <summary>A click pressed and let go between two frames (a touchpad tap) counts as one click, in the menus and in play.</summary>
[Collection("Engine")]
public sealed class QuickClickTests
{
    [Fact]
    public void QuickClick_OnSettings_OpensTheSettingsPanel()
    {
        using var game = MenuRun.Start();
        var settings = GameHarness.Find("SettingsButton").GetComponent<UiElement>()!;
        game.PointerAt(settings.Rect.Center.X, settings.Rect.Center.Y);

        game.QuickClick();

        Assert.True(GameHarness.IsActive("SettingPenal"));
    }

    [Fact]
    public void QuickClick_InPlay_FiresOneShot()
    {
        using var run = LevelRun.Start(PlayMode.Level, 1).Play();
        run.Game.Step(30);
        int bullets = Weapon.bulletCounter;

        run.Game.QuickClick();
        run.Game.Step(5);

        Assert.Equal((1, bullets - 1), (Weapon.ShootedBullet, Weapon.bulletCounter));
    }
}
