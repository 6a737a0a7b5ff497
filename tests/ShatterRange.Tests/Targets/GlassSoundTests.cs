/*
 * Checks which clips breaking glass plays, by spawning the break effect directly and reading the
 * audio calls that the harness records. Range opens the scene, turns the play sound on and adds
 * the sound objects; Break then puts an effect into that scene, and stepping the game lets it run.
 * Crashes narrows the record to the crash clips, in the order they were played, while the landing
 * test searches the record itself. The last test breaks nothing and only watches the warm-up
 * component finish.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class GlassSoundTests
{
    [Fact]
    public void TwoBreaksInQuickSuccession_NeverSoundTheSame_AndASmallBottleSoundsSmall()
    {
        using var range = Range();
        Break(BottleShape.Wine, new Vector3(0f, 0f, -4f));
        range.Game.Step(2);
        Break(BottleShape.Wine, new Vector3(0.5f, 0f, -4f));
        range.Game.Step(2);
        Break(BottleShape.Soda, new Vector3(1f, 0f, -4f));
        range.Game.Step(2);

        var crashes = Crashes(range);
        Assert.Equal(3, crashes.Count);
        // The first two breaks are both wine bottles, so shape cannot account for the difference;
        // only the choice of clip can.
        Assert.NotEqual(crashes[0], crashes[1]);
        Assert.DoesNotContain("small", crashes[0], StringComparison.Ordinal);
        Assert.StartsWith("glass-break-small-", crashes[2], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("ground", "sand")]
    [InlineData("board", "wood")]
    [InlineData("water", "water")]
    public void BrokenGlass_IsHeardLandingOnWhatLiesUnderIt(string under, string surface)
    {
        using var range = Range();
        // Height 0 is the top of the range's ground slab. The board's top is 0.76 + 0.06 / 2 =
        // 0.79, so that bottle stands exactly on it, and the water case starts 0.1 above the
        // lake's own height.
        var foot = new Vector3(0f, 0f, -4f);
        if (under == "board")
        {
            var board = new SceneObject("Table");
            board.Transform.Position = new Vector3(0f, 0.76f, -4f);
            board.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 0.06f, 0.7f);
            foot.Y = 0.79f;
        }
        else if (under == "water")
        {
            var water = new SceneObject("Lake");
            water.Transform.Position = new Vector3(0f, 0.3f, -4f);
            water.AddComponent<WaterSurface>().Size = new Vector2(20f, 20f);
            foot.Y = 0.4f;
        }

        Break(BottleShape.Beer, foot);
        range.Game.Step(3);

        var landing = Assert.Single(range.Game.AudioCalls, c => c.Clip.StartsWith("glass-lands-", StringComparison.Ordinal));
        Assert.StartsWith($"glass-lands-{surface}-", landing.Clip, StringComparison.Ordinal);
        Assert.Equal(BottleSound.SoundObjectName, landing.Source);
    }

    [Fact]
    public void TheActionShotsBottle_BreaksWithTheCrashPlayedSlowAndLow()
    {
        using var range = Range();
        var foot = new Vector3(0f, 0f, -4f);
        Break(BottleShape.Wine, foot, new BreakImpact(foot + Vector3.UnitY * 0.15f, -Vector3.UnitZ, 1f, ActionShot: true));
        range.Game.Step(2);

        // Comparing the whole list shows that the slow clip replaces the usual crash and is not
        // played on top of it.
        Assert.Equal(["glass-break-slow"], Crashes(range));
        var slow = GameAssets.Shared.SlowGlassBreak(small: false);
        var full = GameAssets.Shared.GlassBreak(0);
        Assert.True(slow.Samples.Length > 2 * full.Samples.Length, "drawn out, slower and lower");
    }

    [Fact]
    public void TheSoundsOfBreakingGlass_AreMadeBeforeTheFirstBreak_OneAFrame()
    {
        using var range = Range();
        int clips = GameAssets.Shared.GlassClips().Count();

        // One frame for each clip, plus two spare; by then the warm-up component must have
        // switched itself off.
        range.Game.Step(clips + 2);

        Assert.False(SceneObject.Find(BottleSound.SoundObjectName)!.GetComponent<GlassSoundWarmup>()!.Enabled);
    }

    private static TargetRange Range()
    {
        var range = TargetRange.Open();
        PrefsStore.SetInt(Keys.GamePlaySound, 1);
        TargetProps.AddSoundObjects(new SceneObject("Sounds"));
        return range;
    }

    /// <summary>
    /// Takes the height from the bottle model's bounds, so the effect fits the shape. The impact is
    /// set on the fresh copy before the caller steps the game; null means a break with no impact
    /// given.
    /// </summary>
    private static void Break(BottleShape shape, Vector3 foot, BreakImpact? impact = null)
    {
        float height = GameAssets.Shared.Bottle(shape, GlassColor.Clear).Bounds.Size.Y;
        var effect = SceneObject.Instantiate(BreakEffects.Glass(GlassColor.Clear, height, shape), foot, Quaternion.Identity);
        effect.GetComponent<GlassBreak>()!.impact = impact;
    }

    private static List<string> Crashes(TargetRange range) =>
        [.. range.Game.AudioCalls.Where(c => c.Kind == AudioCallKind.Play && c.Clip.StartsWith("glass-break", StringComparison.Ordinal) && c.Source == BottleSound.SoundObjectName).Select(c => c.Clip)];
}
