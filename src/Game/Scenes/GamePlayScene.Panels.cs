/*
 * Builds the level's dialogs: the objective shown at the start, then the pause, difficulty and
 * exit panels. AddObjective and AddMenus create modals on the canvas and hand the controller the
 * objects it has to switch or write to, so the controller and its gamePlayText slots must be ready
 * before either runs. Almost every button sends a command string to the controller's
 * OnButtonPressed, which decides what the press does. CONTROLS is the exception: it opens its page
 * directly.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// Shared by the stacked buttons of the pause and difficulty panels. Their rows step down by
    /// 82, so a height of 62 leaves a gap of 20; a taller button needs a larger step as well.
    /// </summary>
    private static readonly Vector2 WideButton = new(300f, 62f);

    /// <summary>
    /// The objective panel, open over the frozen level when the scene starts: what to break with how
    /// many bullets in how much time (<c>levelObjective</c>), or the arcade's own words
    /// (<c>ArcadeObjective</c>), the don't-miss warning, and "ok" to start.
    /// </summary>
    private static void AddObjective(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        var (panel, card) = Modal(canvas, "objectivePenalOff", new Vector2(640f, 440f), "OBJECTIVE", active: true);
        controller.objectivePenalOff = panel;

        // This area and the arcade one below have the same place and size, so only one may be
        // active at a time or their words overlap. The arcade area is created inactive, and both
        // go to the controller so the choice can be switched.
        var level = Area(card, "levelObjective", Middle, new Vector2(0f, -10f), new Vector2(600f, 260f));
        controller.levelObjective = level;
        Label(level, "levelObjectiveWords", Top, new Vector2(0f, 24f), new Vector2(580f, 40f), "Break every bottle before time or bullets run out.", 24f, HudPalette.Body);
        // Boxes 170 wide at -190, 0 and 190 leave 20 between neighbours, and the outer edges at
        // 275 either side stay inside the 600-wide area.
        controller.Bottles = Figure(level, "Bottles", new Vector2(-190f, 30f), assets.BottleIcon, "BOTTLES");
        controller.Bullets = Figure(level, "Bullets", new Vector2(0f, 30f), assets.BulletIcon, "BULLETS");
        controller.TimeText = Figure(level, "TimeText", new Vector2(190f, 30f), assets.ClockIcon, "SECONDS");

        var arcade = Area(card, "ArcadeObjective", Middle, new Vector2(0f, -10f), new Vector2(600f, 260f), active: false);
        controller.ArcadeObjective = arcade;
        // The minutes are worked out from ArcadeSeconds, so 120 would read as 2 and the sentence
        // follows a change of the round's length.
        Label(arcade, "ArcadeObjectiveWords", Middle, new Vector2(0f, -50f), new Vector2(580f, 80f), $"Break as many bottles as you can in {ArcadeSeconds / 60} minutes.", 26f, HudPalette.Body);
        // Kept by slot rather than in a field of its own, so code that knows the slot can replace
        // the caption.
        controller.gamePlayText[Slot.ArcadeObjectiveText] = Label(arcade, "ArcadeObjectiveCaption", Middle, new Vector2(0f, 40f), new Vector2(580f, 70f), "Tap To Play", 44f, HudPalette.Title);
        Throb(controller.gamePlayText[Slot.ArcadeObjectiveText].SceneObject);

        // A tag across the card's top edge, above everything the card says.
        var warning = Card(card, "dontmisanyshot", Top, new Vector2(0f, -6f), new Vector2(520f, 44f), HudPalette.Danger);
        // The tag lies over the card, so it must let clicks pass to whatever is beneath it.
        warning.ClickThrough = true;
        Label(warning.SceneObject, "dontmisanyshotWords", Middle, Vector2.Zero, new Vector2(500f, 40f), "ONE BULLET PER BOTTLE: DON'T MISS!", 24f, Color.White);
        controller.dontmisanyshot = warning.SceneObject;
        controller.dontmisanyshot.SetActive(false);

        // Only the command "ok" reaches the controller; this method neither closes the panel nor
        // starts the level.
        var ok = CommandButton(card, "ok", "ok", controller.OnButtonPressed, "PLAY", Bottom, new Vector2(0f, -58f), new Vector2(260f, 70f), HudPalette.Go);
        ok.Shortcut = Key.Enter;
    }

    /// <summary>A figure of the objective: an icon, the number the set-up writes, and what it counts.</summary>
    private static Text Figure(SceneObject parent, string name, Vector2 position, Texture icon, string caption)
    {
        // The part names derive from the given one: "Bottles" yields BottlesBox, BottlesIcon and
        // BottlesCaption, while the number itself keeps the bare name.
        var box = Card(parent, name + "Box", Middle, position, new Vector2(170f, 150f), HudPalette.Inset).SceneObject;
        Icon(box, name + "Icon", icon, Top, new Vector2(0f, 34f), new Vector2(48f)).PreserveAspect = true;
        var figure = Label(box, name, Middle, new Vector2(0f, 14f), new Vector2(160f, 50f), "0", 44f, Color.White);
        Label(box, name + "Caption", Bottom, new Vector2(0f, -20f), new Vector2(160f, 30f), caption, 20f, HudPalette.Muted);
        return figure;
    }

    /// <summary>The pause panel and the difficulty panel it (and the failure panel) opens, then the exit dialog of the back key.</summary>
    private static void AddMenus(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        var (pause, pauseCard) = Modal(canvas, "pausePenal", new Vector2(440f, 520f), "PAUSED");
        controller.pausePenal = pause;
        // One delegate serves all the command buttons below, so the command strings must match
        // what OnButtonPressed expects; the compiler can't catch a misspelt one.
        Action<string> press = controller.OnButtonPressed;
        var resume = CommandButton(pauseCard, "pauseResume", "resume", press, "RESUME", Top, new Vector2(0f, 130f), WideButton, HudPalette.Go, assets.TargetIcon);
        (resume.Shortcut, resume.IsBack) = (Key.P, true);
        CommandButton(pauseCard, "pauseReplay", "replay", press, "RESTART", Top, new Vector2(0f, 212f), WideButton, HudPalette.Action, assets.ReplayIcon);
        CommandButton(pauseCard, "pauseDifficulty", "gamePlaySetting", press, "DIFFICULTY", Top, new Vector2(0f, 294f), WideButton, HudPalette.Gold, assets.GearIcon);
        CommandButton(pauseCard, "pauseHome", "home", press, "MENU", Top, new Vector2(0f, 376f), WideButton, HudPalette.Plain, assets.HomeIcon);
        // Below the sound rows the scene adds at 450 and 520.
        var controls = ControlsPage.Build(canvas);
        // The handler shows the page built above without telling the controller, so no command is
        // involved.
        LabelledButton(pauseCard, "pauseControls", "CONTROLS", Top, new Vector2(0f, 596f), new Vector2(300f, 56f), HudPalette.Plain, assets.GearIcon).Handler = () => controls.SetActive(true);

        var (difficulty, difficultyCard) = Modal(canvas, "settingPenalForChallenges", new Vector2(480f, 410f), "DIFFICULTY");
        controller.settingPenalForChallenges = difficulty;
        Label(difficultyCard, "difficultyWords", Top, new Vector2(0f, 92f), new Vector2(440f, 34f), "Picking one restarts the level.", 22f, HudPalette.Muted);
        // The three choices differ only in their command; the restart promised by the words above
        // is left to the controller.
        CommandButton(difficultyCard, "difficultyEasy", "easy", press, "EASY", Top, new Vector2(0f, 170f), WideButton, HudPalette.Go);
        CommandButton(difficultyCard, "difficultyMedium", "medium", press, "MEDIUM", Top, new Vector2(0f, 252f), WideButton, HudPalette.Gold);
        CommandButton(difficultyCard, "difficultyHard", "hard", press, "HARD", Top, new Vector2(0f, 334f), WideButton, HudPalette.Danger);
        CloseButton(difficultyCard, "difficultyClose", "close", press).IsBack = true;

        // Unlike the two panels before it, this dialog's object is not stored in a controller
        // field here.
        var (exit, exitCard) = Modal(canvas, "ExitDialog", new Vector2(500f, 300f), "LEAVE THE LEVEL?");
        Label(exitCard, "ExitDialogWords", Top, new Vector2(0f, 104f), new Vector2(460f, 34f), "This run will be lost.", 24f, HudPalette.Body);
        // STAY and LEAVE reuse the pause panel's "resume" and "home" commands, so a change to how
        // the controller handles either affects both panels. The back key is tied to STAY, the
        // choice that keeps the run.
        CommandButton(exitCard, "exitStay", "resume", press, "STAY", Bottom, new Vector2(-110f, -60f), new Vector2(190f, 62f), HudPalette.Go).IsBack = true;
        CommandButton(exitCard, "exitLeave", "home", press, "LEAVE", Bottom, new Vector2(110f, -60f), new Vector2(190f, 62f), HudPalette.Danger);
        _ = exit;
    }

    /// <summary>A small round "X" in the card's top-right corner.</summary>
    private static Button CloseButton(SceneObject card, string name, string command, Action<string> handler) =>
        CommandButton(card, name, command, handler, "X", TopRight, new Vector2(-34f, 34f), new Vector2(48f), HudPalette.Plain);
}
