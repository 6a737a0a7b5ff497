/*
 * Checks what a break leaves behind and for how long: its sound, the return to normal speed, the
 * glass, and the small timers that remove or hide objects. Each test opens a bare TargetRange,
 * spawns an effect or adds a component, and counts frames of 0.02 s up to just before and just
 * after the moment something should happen. Time.Scale is static and set by hand, which shows how
 * the timers behave when game time is slowed or stopped.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Weapons.Projectiles;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class BreakEffectTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void BreakSound_PlaysWithTheInLevelSwitch_RestoresNormalSpeed_AndLeaves(int gamePlaySound, bool plays)
    {
        using var range = TargetRange.Open();
        PrefsStore.SetInt(Keys.GamePlaySound, gamePlaySound);
        TargetProps.AddSoundObjects(new SceneObject("Sounds"));
        Spawn(BreakEffects.Glass(GlassColor.Brown, 0.3f));
        range.Game.Step();
        // Slowed only after the effect's first frame, so the effect is already running when the
        // speed changes.
        Time.Scale = 0.2f;

        Assert.Equal(plays, range.Game.AudioCalls.Any(c => c.Clip == "glass-break-0" && c.Source == BottleSound.SoundObjectName));
        // At 0.02 s a frame, 99 frames are 1.98 s of unscaled time and two more make 2.02 s; the
        // return to normal speed must fall between them.
        range.Game.Step(99);
        Assert.Equal(0.2f, Time.Scale);
        range.Game.Step(2);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(1, range.Count("BottleBreak"));
        range.Game.Step((int)(BottleSound.Lifetime / 0.02f));
        Assert.Equal(0, range.Count("BottleBreak"));
    }

    [Fact]
    public void BreakEffect_WhilePaused_NeitherRestoresSpeedNorLeaves()
    {
        using var range = TargetRange.Open();
        Spawn(BreakEffects.Glass(GlassColor.Clear, 0.3f));
        range.Game.Step();
        Time.Scale = 0f;

        // These 300 frames are about three times what brings the speed back in the test above, so
        // a timer that ignored the pause would show.
        range.Game.Step(300);

        Assert.Equal((0f, 1), (Time.Scale, range.Count("BottleBreak")));
    }

    [Fact]
    public void GlassShards_FlyFall_LieOnTheGround_AndFadeBeforeTheyGo()
    {
        using var range = TargetRange.Open();
        Spawn(BreakEffects.Glass(GlassColor.Green, 0.3f), new Vector3(0f, 0.8f, -4f));
        range.Game.Step(2);
        var shards = Shards(range);
        Assert.True(shards.Count >= 2);
        Assert.Contains(shards, s => s.GetComponent<RigidBody>()!.Velocity.Length() > 1f);

        // Together with the first two frames this is 2.84 s, long enough for the pieces to land
        // and come to rest.
        range.Game.Step(140);
        Assert.All(Shards(range), s => Assert.InRange(s.Transform.Position.Y, -0.01f, 0.2f));
        Assert.All(Shards(range), s => Assert.True(s.GetComponent<RigidBody>()!.Velocity.Length() < 0.5f, "at rest"));

        // Lying glass never stops a shot: a ray straight down onto each piece meets the ground.
        Assert.All(Shards(range), s => Assert.Equal("Ground-terrain", ShotDownOnto(s)));

        range.Game.Step(30);
        // The glass fades from its own see-through tint; the pieces of the label, opaque, fade with it.
        var tint = AssetMaterials.GlassTint(GlassColor.Green);
        var fading = Shards(range).Where(s => s.Name == "GlassShard").Select(s => s.GetComponentInChildren<MeshRenderer>()!.Material!.Color).ToList();
        // Setting alpha to 0 on both sides compares the colour alone, which picks a glass piece
        // rather than a label. Its alpha must be below the tint's but above 0: fading has begun
        // and isn't over.
        Assert.InRange(fading.First(c => c with { A = 0 } == tint with { A = 0 }).A, 1, tint.A - 1);
        Assert.All(fading, c => Assert.InRange(c.A, 1, 254));
        // Now 222 frames, or 4.44 s, have passed, beyond the 4 s the wall pieces last; the base
        // and neck stay longer.
        range.Game.Step(50);
        Assert.Equal(["GlassBase", "GlassNeck"], Shards(range).Select(s => s.Name).Order());
    }

    public static TheoryData<string, float> Timers => new()
    {
        { nameof(BottleDestroy), 4f },
        { nameof(Part0Destroy), 20f },
        { nameof(DieTimer), 10f },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void RemovalTimers_TakeTheirObject_AfterTheirTimeOfGameTime(string timer, float seconds)
    {
        using var range = TargetRange.Open();
        var debris = new SceneObject("Debris");
        // The theory passes the type by name, so it is looked up in the game's assembly; Single
        // throws if the name is missing or occurs twice.
        debris.AddComponent(typeof(BottleDestroy).Assembly.GetTypes().Single(t => t.Name == timer));
        range.Game.Step();
        Time.Scale = 0.5f;

        // At half speed a frame adds 0.01 s of game time. For 4 s that is 397 frames, or 3.99 s
        // with the first full-speed frame, and the object stands; four more frames bring 4.03 s
        // and it is gone.
        range.Game.Step((int)(seconds / 0.01f) - 3);
        Assert.Equal(1, range.Count("Debris"));
        range.Game.Step(4);
        Assert.Equal(0, range.Count("Debris"));
    }

    [Fact]
    public void TimerDistroy_HidesItsCompanion_HalfASecondAfterItStarts()
    {
        using var range = TargetRange.Open();
        var label = new SceneObject("Label");
        new SceneObject("Bonus").AddComponent<TimerDistroy>().timerOff = label;

        // 24 frames are 0.48 s and 26 are 0.52 s, on either side of the half second.
        range.Game.Step(24);
        Assert.True(label.ActiveSelf);
        range.Game.Step(2);
        Assert.False(label.ActiveSelf);
    }

    [Fact]
    public void AnalyticsMarker_HandsOver_ThenSwitchesOff_AndAtOnceWhenSwitchedOnAgain()
    {
        using var range = TargetRange.Open();
        var marker = new SceneObject("Marker");
        // Switched off before it gets its component, so that its countdown can't begin until the
        // base object hands over.
        marker.SetActive(false);
        marker.AddComponent<AnalyticDestroy>();
        var handOver = new SceneObject("Base").AddComponent<AnalyticDestroy>();
        handOver.isBaseObj = true;
        handOver.firstinteraction = marker;

        range.Game.Step();
        Assert.False(handOver.SceneObject.ActiveSelf);
        Assert.True(marker.ActiveSelf);
        range.Game.Step(12);
        Assert.True(marker.ActiveSelf);
        range.Game.Step(4);
        Assert.False(marker.ActiveSelf);

        // The second time there is no countdown: one frame is enough to switch it off.
        marker.SetActive(true);
        range.Game.Step();
        Assert.False(marker.ActiveSelf);
    }

    /// <summary>
    /// Starts 1 m above the piece and looks straight down, so a piece that could be hit would
    /// return its own name instead of the ground's. Null means the ray met nothing.
    /// </summary>
    private static string? ShotDownOnto(SceneObject piece) =>
        PhysicsQueries.Raycast(piece.Transform.Position + Vector3.UnitY, -Vector3.UnitY, out var hit) ? hit.SceneObject!.Name : null;

    private static void Spawn(SceneObject template, Vector3? at = null) =>
        SceneObject.Instantiate(template, at ?? new Vector3(0f, 0f, -4f), Quaternion.Identity);

    private static List<SceneObject> Shards(TargetRange range) =>
        [.. range.Game.ActiveScene!.Objects.Where(o => o.Name is "GlassShard" or "GlassBase" or "GlassNeck" or "GlassStopper" && o.ActiveInHierarchy && !o.IsDestroyPending)];
}
