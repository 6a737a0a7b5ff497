/*
 * Checks that starting the harness puts the listed static fields back to their starting values, so
 * that one run's play doesn't carry over into the next. A first harness plays a level and has its
 * fields changed, then is disposed; a second is started and compared with the table. Fields are
 * reached by "Type.field" strings, so a new or renamed static needs its entry edited by hand.
 */
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.State;

/// <summary>
/// Static fields are shared by the whole process; xUnit runs the tests of one collection one after
/// another, which keeps them from changing these values under each other.
/// </summary>
[Collection("Engine")]
public sealed class GameWideStateTests
{
    // Every game-wide field the other components talk through, with the value a run of the application starts with.
    private static readonly (string Field, object? Initial)[] Fields =
    [
        ("MenuController.islevelSelectionActive", false), ("MenuController.isArcadeModeActive", false),
        ("MenuController.isDontMissActive", false), ("MenuController.easy", false), ("MenuController.medium", false),
        ("MenuController.hard", false), ("MenuController.pageCounter", 0), ("MenuController.PanelCounter", 0),
        ("MenuController.isGunSelection", false),
        ("GamePlayController.instance", null), ("GamePlayController.timer", 0f), ("GamePlayController.timer2", 0f),
        ("GamePlayController.levelTotalTime", 0f), ("GamePlayController.score", 0), ("GamePlayController.cash", 0),
        ("GamePlayController.updateScore", false), ("GamePlayController.levelCleared", false),
        ("GamePlayController.isZoomed", false), ("GamePlayController.isGunUpgrade", false),
        ("GamePlayController.isNextEpisode", false), ("GamePlayController.StartingScreen", 0),
        ("GamePlayController.isExitGame", false), ("GamePlayController.arcade", false), ("GamePlayController.QuitPenalOff", false),
        ("Weapon.bulletCounter", 0), ("Weapon.ShootedBullet", 0), ("Weapon.bottleCounter1", 0),
        ("Weapon.isLastBottle", false), ("Weapon.isAnimatorStop", true),
        ("Health.scoreValue", 100), ("Health.Cash", 15), ("Health.BottleTamp", 0), ("FenceDown.isDefence", false),
        ("BottleDCollision.isTrue", false), ("JsController.isPlayerOFF", true), ("Repeter.isINtantiate", false),
        ("MoveCartsBox.left", false), ("MoveCartsBox.right", false), ("Movement.isRun", false), ("Movement.SpeedRace", 0f),
        ("WheelParent.timeScale", false), ("WheelMOve.wheelMove", false), ("WheelParent1.isRun", false),
        ("arrowClose.arrowOff", false),
        ("ExitGame.PannelNumber", 0), ("ExitGame.isFireButtonOff", false), ("GunSelections.GunCount", 0),
        ("RewardedAdsButton.videoCounter", 0), ("RewardedAdsButton.IsTimeStoped", false),
        ("levelUnlock.isLevelClear", false), ("RotationBullet.isRotate", false),
    ];

    [Fact]
    public void FreshRun_BringsEveryGameWideFieldBackToItsInitialValue()
    {
        using (var played = GameHarness.Start())
        {
            played.StartLevel(PlayMode.Level, 4);
            foreach (var (field, initial) in Fields)
            {
                // Only instance starts as null, and no changed value can be derived from that;
                // starting the level fills it, as the assertion after the loop confirms.
                if (initial is not null)
                {
                    GameHarness.SetStatic(field, Changed(initial));
                }
            }

            Assert.NotNull(GameHarness.GetStatic("GamePlayController.instance"));
        }

        using var fresh = GameHarness.Start();
        // Equals on boxed values compares the type too, so 0 and 0f differ and each table entry
        // must be written in its field's own type.
        var wrong = Fields.Where(f => !Equals(GameHarness.GetStatic(f.Field), f.Initial)).Select(f => f.Field);

        Assert.Empty(wrong);
    }

    /// <summary>
    /// Gives a value sure to differ from the initial one: false becomes true, 100 becomes 107 and
    /// 0f becomes 7.5f. Other types throw, so a field of a new type needs its own arm.
    /// </summary>
    private static object Changed(object initial) => initial switch
    {
        bool flag => !flag,
        int number => number + 7,
        float number => number + 7.5f,
        _ => throw new ArgumentOutOfRangeException(nameof(initial)),
    };
}
