using ShatterRange.Assets;
using ShatterRange.Content;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Records;
using ShatterRange.Targets;

namespace ShatterRange.Scenes;

/// <summary>
/// Builds the "GamePlay" scene: the level controller with every object it refers to — the level roots,
/// the scenery, the player's rig and gun, the sound slots, the analytics markers and the whole
/// interface (head-up display, panels, result screens) — all in the state the controller's start hook
/// expects to find them.
/// </summary>
public static partial class GamePlayScene
{
    /// <summary>
    /// The level number arcade and don't-miss runs keep. Those modes still index the level arrays with
    /// it, so it is at least 1; 2 keeps the praise call-outs on and stays clear of the level-21,
    /// rate-us and end-of-episode rules.
    /// </summary>
    public const int LevelOfOtherModes = 2;

    /// <summary>Seconds of an arcade run.</summary>
    public const int ArcadeSeconds = 120;

    /// <summary>Degrees the sky's clouds turn per second of play: slow enough to feel like weather, not like a spinning room.</summary>
    public const float SkyDegreesPerSecond = 0.8f;

    public static void Build()
    {
        RunTape.BeginLevel();
        var assets = GameAssets.Shared;
        var controller = new SceneObject("GamePlayController").AddComponent<GamePlayController>();
        controller.level = LevelOfOtherModes;
        controller.arcdaeModeTimer = ArcadeSeconds;
        controller.Rotatespeed = SkyDegreesPerSecond;

        AddSky(controller);
        AddLevels(controller);
        var records = new SceneObject("RunRecords");
        records.AddComponent<RunRecorder>().tape = records.AddComponent<RunTape>();
        AddScenery(controller, assets);
        var rig = AddPlayerRig(controller, assets);
        AddSounds(controller, assets);
        AddAnalytics(controller);
        AddInterface(controller, assets);
        ConnectGunRig(controller, rig);
        AddFrontend(controller, rig);
        AddRewards(controller, assets);
    }

    private static void AddSky(GamePlayController controller)
    {
        var sky = RenderSettings.CreateSkyMaterial();
        sky.SetFloat(RenderSettings.CloudCoverParameter, 0.45f);
        RenderSettings.Skybox = sky;
        controller.skybox = sky;
    }

    /// <summary>The level roots, all off until set-up picks one, and the arcade's spawner, which arcade set-up switches on.</summary>
    private static void AddLevels(GamePlayController controller)
    {
        var root = new SceneObject("Levels");
        var set = LevelLibrary.Build(root);
        controller.levels = set.Levels;

        // A level of the player's own takes the slot it plays in for this load only.
        new SceneObject("CustomLevelRun", root).AddComponent<CustomLevelRun>();
        if (CustomLevelRun.BuildChosen(root) is { } custom)
        {
            controller.levels[CustomLevelRun.LevelSlot - 1] = custom;
        }

        controller.NotMisslevels = set.NotMissLevels;
        controller.ArcadeLevels = set.ArcadeLevels;
        controller.arcdeSpwanPosition = new SceneObject("arcdeSpwanPosition", root);
        controller.arcdeSpwanPosition.SetActive(false);
    }

    /// <summary>
    /// The twelve sound slots, each on its own object (the controller switches some off by their
    /// object); the casing's slot is unused by the controller.
    /// </summary>
    private static void AddSounds(GamePlayController controller, GameAssets assets)
    {
        var root = new SceneObject("Sounds");
        var clips = new AudioClip[Slot.SoundCount];
        for (int k = 0; k < GameAssets.PraiseCount; k++)
        {
            clips[Slot.PraiseSound + k] = assets.Praise(k);
        }

        clips[Slot.ClickSound] = assets.ButtonClick;
        clips[Slot.LevelCompleteSound] = assets.LevelComplete;
        clips[Slot.StarSound] = assets.StarChime;
        clips[Slot.PanelSound] = assets.PanelWhoosh;
        clips[Slot.LevelFailedSound] = assets.LevelFailed;
        clips[Slot.CasingSound] = assets.CasingDrop;
        clips[Slot.LevelMusic] = assets.LevelMusic;
        clips[Slot.ArcadeMusic] = assets.ArcadeMusic;
        clips[Slot.WarningSound] = assets.WarningBeep;
        controller.sounds = [.. clips.Select((clip, slot) => Sound(root, $"sounds{slot}", clip, loop: GameAssets.LoopNames.Contains(clip.Name)))];
        controller.bgSound = new SceneObject("bgSound", root);
        controller.bgSound.SetActive(false);
        TargetProps.AddSoundObjects(root);
    }

    private static AudioSource Sound(SceneObject parent, string name, AudioClip clip, bool loop)
    {
        var source = new SceneObject(name, parent).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    /// <summary>Analytics markers, all off: switching one on records its event.</summary>
    private static void AddAnalytics(GamePlayController controller)
    {
        var root = new SceneObject("Analytics");
        controller.AnalyticLevelComplete = Markers(root, "LevelComplete", LevelLibrary.LevelCount);
        controller.AnalyticLevelFail = Markers(root, "LevelFail", LevelLibrary.LevelCount);
        controller.Ana_NotMissComplete = Markers(root, "NotMissComplete", LevelLibrary.NotMissLevelCount);
    }

    private static SceneObject[] Markers(SceneObject root, string eventName, int count) =>
        [.. Enumerable.Range(1, count).Select(n => AnalyticsMarker.Create(root, $"{eventName}{n}"))];
}
