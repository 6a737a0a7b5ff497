using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using ShatterRange.Weapons;
using ShatterRange.Targets;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// The zoom slider runs from 0 (at rest) to 10.5: with the scope on, the field of view is
    /// 36 − 2 × value, so from 36° down to 15°, where a bottle at a level's far end (14 m) stands
    /// about 60 px tall.
    /// </summary>
    public const float ZoomSliderMax = 10.5f;

    public const string KeyHintsName = "keyHints";

    /// <summary>One wheel notch moves the zoom slider by this much (four notches from rest to full zoom).</summary>
    public const float ZoomWheelStep = ZoomSliderMax / 4f;

    /// <summary>Bullet icons of the magazine on the head-up display.</summary>
    public const int MagazineIcons = 6;

    private static readonly Vector2 ChipSize = new(176f, 50f);

    /// <summary>
    /// Everything on screen, back to front: the play view (vignette, track pad, scope and crosshairs,
    /// the counters and controls), the call-outs and captions, the victory show, then the panels.
    /// </summary>
    private static void AddInterface(GamePlayController controller, GameAssets assets)
    {
        var canvasObject = new SceneObject("GamePlayCanvas");
        canvasObject.AddComponent<Canvas>();
        controller.gamePlayText = new Text[Slot.TextCount];

        AddPlayView(controller, canvasObject, assets);
        AddHud(controller, canvasObject, assets);
        AddCallouts(controller, canvasObject);
        AddVictoryShow(controller, canvasObject, assets);
        AddObjective(controller, canvasObject, assets);
        AddResultScreens(controller, canvasObject, assets);
        AddOffers(controller, canvasObject, assets);
        AddMenus(controller, canvasObject, assets);
    }

    private static void AddPlayView(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        // Dark soft edges round the screen, which pull the eye to the middle while playing.
        var vignette = new SceneObject("blingImage", canvas).AddComponent<EdgeShade>();
        vignette.Color = new Color(0, 0, 0, 140);
        vignette.Stretch();
        controller.blingImage = vignette.SceneObject;
        controller.blingImage.SetActive(false);

        // The drag-to-aim area: covers the screen and lets every press through to the controls on it.
        controller.trackPad = Layer(canvas, "trackPad");

        controller.CrosshirZoom = Scope(canvas, assets);
        controller.crossHair = Icon(canvas, "crossHair", assets.Crosshair, Middle, Vector2.Zero, new Vector2(56f)).SceneObject;
        controller.crossHair1 = Icon(canvas, "crossHair1", assets.CrosshairOnTarget, Middle, Vector2.Zero, new Vector2(64f)).SceneObject;
        foreach (var (mark, tinted) in new[] { (controller.crossHair, true), (controller.crossHair1, false) })
        {
            var look = mark.AddComponent<CrosshairLook>();
            (look.crosshair, look.tinted) = (mark.GetComponent<Image>()!, tinted);
            mark.SetActive(false);
        }
    }

    /// <summary>
    /// The scope view: a square as tall as the reference screen in the middle, and black bars from it to
    /// the screen's edges on every side, so it closes the view on any screen shape.
    /// </summary>
    private static SceneObject Scope(SceneObject canvas, GameAssets assets)
    {
        var scope = Layer(canvas, "CrosshirZoom");
        Icon(scope, "ScopeView", assets.ScopeView, Middle, Vector2.Zero, new Vector2(Canvas.ReferenceHeight));

        // The bars reach a little into the square's opaque corners, so no seam shows between them.
        float half = (Canvas.ReferenceHeight / 2f) - 8f;
        (string Name, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)[] bars =
        [
            ("ScopeLeft", Vector2.Zero, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(-half, 0f)),
            ("ScopeRight", new Vector2(0.5f, 0f), Vector2.One, new Vector2(half, 0f), Vector2.Zero),
            ("ScopeTop", Vector2.Zero, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(0f, -half)),
            ("ScopeBottom", new Vector2(0f, 0.5f), Vector2.One, new Vector2(0f, half), Vector2.Zero),
        ];
        foreach (var bar in bars)
        {
            var image = new SceneObject(bar.Name, scope).AddComponent<Image>();
            image.Color = new Color(10, 10, 12);
            image.ClickThrough = true;
            (image.AnchorMin, image.AnchorMax, image.OffsetMin, image.OffsetMax) = (bar.AnchorMin, bar.AnchorMax, bar.OffsetMin, bar.OffsetMax);
        }

        scope.SetActive(false);
        return scope;
    }

    /// <summary>
    /// The head-up display inside <c>gameplayOff</c>: level, bottles and bullets down the left, the
    /// clock at the top, the settings and pause buttons with score and cash down the right, the zoom
    /// bottom left, the magazine beside the fire button bottom right.
    /// </summary>
    private static void AddHud(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        var hud = Layer(canvas, "gameplayOff", active: false);
        controller.gameplayOff = hud;
        var slots = controller.gamePlayText;

        controller.LevelNumberOff = Chip(hud, "LevelNumberOff", TopLeft, new Vector2(112f, 40f), null, out slots[Slot.LevelText], "Lvl : 1");
        controller.enemyOFf = Chip(hud, "enemyOFf", TopLeft, new Vector2(112f, 98f), assets.BottleIcon, out slots[Slot.BottlesText], "0");
        controller.bulletImage = Chip(hud, "bulletImage", TopLeft, new Vector2(112f, 156f), assets.BulletIcon, out slots[Slot.BulletsText], "0");
        controller.missCounterBollterAnimator = Pulse(controller.enemyOFf);
        controller.LevelImage = Icon(hud, "LevelImage", assets.TargetIcon, TopLeft, new Vector2(226f, 40f), new Vector2(40f)).SceneObject;
        controller.LevelImage.SetActive(false);

        Chip(hud, "Clock", Top, new Vector2(0f, 40f), assets.ClockIcon, out slots[Slot.TimerText], "00 : 00", new Vector2(210f, 58f), 34f);

        controller.PauseButton = CommandButton(hud, "PauseButton", "pause", controller.OnButtonPressed, "", TopRight, new Vector2(-48f, 40f), new Vector2(58f), HudPalette.Plain, assets.PauseIcon).SceneObject;
        controller.PauseButton.GetComponent<Button>()!.Shortcut = Key.P;
        controller.GamePlaySettingBtn = CommandButton(hud, "GamePlaySettingBtn", "gamePlaySetting", controller.OnButtonPressed, "", TopRight, new Vector2(-116f, 40f), new Vector2(58f), HudPalette.Plain, assets.GearIcon).SceneObject;
        Chip(hud, "Score", TopRight, new Vector2(-112f, 98f), assets.TrophyIcon, out slots[Slot.ScoreText], " 0");
        Chip(hud, "Cash", TopRight, new Vector2(-112f, 156f), assets.CoinIcon, out slots[Slot.CashText], " 0");

        AddHitPopups(hud);
        ConnectBonusLabels(controller, hud);
        AddZoom(controller, hud, assets);
        AddFireControl(controller, canvas, hud, assets);
        AddKeyHints(hud);

        // A locked pointer cannot press them: the keys in the hints do their work until the pointer is free.
        foreach (var control in new[] { controller.PauseButton, controller.GamePlaySettingBtn, Descendant(hud, "ZoomButton"), controller.fireButton })
        {
            control.AddComponent<ShownWithPointer>();
        }
    }

    /// <summary>What the mouse and keys do, quietly along the bottom while the pointer is locked.</summary>
    private static void AddKeyHints(SceneObject hud)
    {
        var hints = Label(hud, KeyHintsName, Bottom, new Vector2(0f, -24f), new Vector2(900f, 30f), KeyHints.Line(), 20f, HudPalette.Muted);
        hints.ShrinkToFit = true;
        hints.AddComponent<KeyHints>().text = hints;
        hints.AddComponent<ShownWithPointer>().WhileLocked = true;
    }

    /// <summary>
    /// What a hit shows for a moment, each beside the figure it raises: an arcade hit's points under the
    /// score ("ArcadeScorePopup") and the bullet it gives back beside the magazine ("ArcadeBulletPopup"),
    /// which the weapon switches on; a broken target's coins left of the cash, a time bonus's seconds
    /// under the clock and a bullet bonus's bullets right of the bullet count, which the targets switch on.
    /// </summary>
    private static void AddHitPopups(SceneObject hud)
    {
        foreach (var (name, anchor, position, words) in new[]
        {
            ("ArcadeScorePopup", TopRight, new Vector2(-112f, 206f), "+100"),
            ("ArcadeBulletPopup", BottomRight, new Vector2(-111f, -278f), "+1 BULLET"),
            (CashLabel, TopRight, new Vector2(-242f, 156f), $"+{Health.Cash}"),
            (TimeBonusLabel, Top, new Vector2(0f, 100f), $"+{TimerIncrement.BonusSeconds:0} SEC"),
            (BulletBonusLabel, TopLeft, new Vector2(242f, 156f), $"+{BulletIncrement.BonusBullets}"),
        })
        {
            var popup = Label(hud, name, anchor, position, new Vector2(190f, 44f), words, 32f, HudPalette.Title);
            Pop(popup.SceneObject, 0.2f);
            popup.SceneObject.AddComponent<TimedHide>().Seconds = 0.7f;
            popup.SceneObject.SetActive(false);
        }
    }

    /// <summary>A dark rounded box with an icon and a figure; the figure's text comes out through <paramref name="figure"/>.</summary>
    private static SceneObject Chip(SceneObject parent, string name, Vector2 anchor, Vector2 position, Texture? icon, out Text figure, string value, Vector2? size = null, float fontSize = 28f)
    {
        var box = size ?? ChipSize;
        var chip = Card(parent, name, anchor, position, box, HudPalette.Chip);
        chip.ClickThrough = true;
        float iconSize = box.Y - 14f;
        float textLeft = icon is null ? 12f : iconSize + 20f;
        if (icon is not null)
        {
            var image = Icon(chip.SceneObject, name + "Icon", icon, new Vector2(0f, 0.5f), new Vector2(10f + (iconSize / 2f), 0f), new Vector2(iconSize));
            image.PreserveAspect = true;
        }

        figure = Label(chip.SceneObject, name + "Text", new Vector2(0f, 0.5f), new Vector2(textLeft + ((box.X - textLeft - 12f) / 2f), 0f), new Vector2(box.X - textLeft - 12f, box.Y), value, fontSize, Color.White, icon is null ? TextAlignment.Center : TextAlignment.Left);
        return chip.SceneObject;
    }

    /// <summary>The bottles counter's animator: a short swell that marks a change of the count.</summary>
    private static Animator Pulse(SceneObject counter)
    {
        var animator = counter.AddComponent<Animator>();
        animator.AddState(new AnimationTrack("Pulse", 0.3f)
            .Scale(0f, Vector3.One)
            .Scale(0.12f, new Vector3(1.12f))
            .Scale(0.3f, Vector3.One));
        animator.DefaultState = "Pulse";
        animator.Enabled = false;
        return animator;
    }

    private static void AddZoom(GamePlayController controller, SceneObject hud, GameAssets assets)
    {
        var anchor = new Vector2(0f, 1f);
        var zoom = CommandButton(hud, "ZoomButton", "zoom", controller.Zoom, "", anchor, new Vector2(62f, -62f), new Vector2(72f), HudPalette.Action, assets.MagnifierIcon);
        zoom.Shortcut = Key.Z;
        zoom.Texture = assets.RoundKey;

        var slider = new SceneObject("sl", hud).AddComponent<Slider>();
        slider.Min = 0f;
        slider.Max = ZoomSliderMax;
        slider.Value = 0f;
        slider.WheelStep = ZoomWheelStep;
        slider.WheelTurned = controller.ZoomWheelTurned;
        slider.ValueChanged = controller.ZoomSliderMoved;
        slider.HandleWidth = 22f;
        slider.TrackColor = HudPalette.Chip;
        slider.FillColor = HudPalette.Title;
        slider.Place(anchor, new Vector2(250f, -62f), new Vector2(260f, 16f));
        controller.sl = slider;
    }

    /// <summary>
    /// The fire button (its own object: the controller shows and hides it apart from the rest) and the
    /// magazine beside it: icons "remainingBullet0" (leftmost) to "remainingBullet5", which the weapon
    /// hides from the highest index down as it fires.
    /// </summary>
    private static void AddFireControl(GamePlayController controller, SceneObject canvas, SceneObject hud, GameAssets assets)
    {
        var fire = new SceneObject("fireButton", canvas).AddComponent<Button>();
        fire.Color = HudPalette.Danger;
        fire.Texture = assets.RoundKey;
        fire.Place(BottomRight, new Vector2(-96f, -96f), new Vector2(132f));
        Icon(fire.SceneObject, "fireButtonIcon", assets.TargetIcon, Middle, Vector2.Zero, new Vector2(76f));
        controller.fireButton = fire.SceneObject;
        controller.fireButton.SetActive(false);

        var magazine = Card(hud, "Magazine", BottomRight, new Vector2(-111f, -212f), new Vector2(190f, 78f), HudPalette.Chip);
        magazine.ClickThrough = true;
        for (int i = 0; i < MagazineIcons; i++)
        {
            Icon(magazine.SceneObject, $"remainingBullet{i}", assets.BulletIcon, new Vector2(0f, 0.5f), new Vector2(22f + (i * 29f), 0f), new Vector2(22f, 62f)).PreserveAspect = true;
        }
    }
}
