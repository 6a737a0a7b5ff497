using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    /// <summary>The praise call-outs, in the order of the praise clips of sound slots 0–2.</summary>
    private static readonly string[] Praise = ["GREAT!", "WOW!", "YEAH!"];

    /// <summary>
    /// Praise that pops up over the range after a broken bottle and fades by itself, and the captions
    /// that say why a run is ending.
    /// </summary>
    private static void AddCallouts(GamePlayController controller, SceneObject canvas)
    {
        controller.soundMatchingText =
        [
            .. Praise.Select((word, i) =>
            {
                var text = Label(canvas, $"soundMatchingText{i}", Middle, new Vector2(0f, -150f), new Vector2(500f, 90f), word, 72f, HudPalette.Title);
                Pop(text.SceneObject);
                text.SceneObject.AddComponent<TimedHide>();
                text.SceneObject.SetActive(false);
                return text.SceneObject;
            }),
        ];

        controller.TimeOutText = Caption(canvas, "TimeOutText", "TIME'S UP!");
        controller.BulletFinishText = Caption(canvas, "BulletFinishText", "OUT OF BULLETS!");
        controller.DontMissShotText = Caption(canvas, "DontMissShotText", "MISSED!");
    }

    private static SceneObject Caption(SceneObject canvas, string name, string words)
    {
        // High on the screen, between the clock and a panel that may open over the run.
        var card = Card(canvas, name, Top, new Vector2(0f, 126f), new Vector2(560f, 96f), new Color(150, 30, 30, 225));
        card.ClickThrough = true;
        Label(card.SceneObject, name + "Words", Middle, Vector2.Zero, new Vector2(540f, 90f), words, 54f, Color.White);
        Pop(card.SceneObject);
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    /// <summary>
    /// The victory show, in the slots the completion plays them from: 0 the ribbon with "VICTORY!" on
    /// it (so it never shows bare), 1 the three empty star slots above it, 2 the end-of-episode words,
    /// 3–5 the stars earned, which pop into their slots, 6 the darkened screen behind it all, 7 the
    /// level-clear words. Each pops in when switched on.
    /// </summary>
    private static void AddVictoryShow(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        var show = new SceneObject[8];
        var backdrop = new SceneObject("victoryAniamtion6", canvas).AddComponent<Image>();
        backdrop.Color = new Color(4, 8, 18, 130);
        backdrop.ClickThrough = true;
        backdrop.Stretch();
        FadeIn(backdrop.SceneObject);
        show[6] = backdrop.SceneObject;

        var ribbon = Card(canvas, "victoryAniamtion0", Middle, new Vector2(0f, -30f), new Vector2(700f, 130f), new Color(196, 120, 24, 240));
        ribbon.ClickThrough = true;
        Label(ribbon.SceneObject, "victoryWords", Middle, new Vector2(0f, -2f), new Vector2(680f, 120f), "VICTORY!", 84f, Color.White);
        show[0] = ribbon.SceneObject;
        show[1] = Area(canvas, "victoryAniamtion1", Middle, Vector2.Zero, new Vector2(700f, 400f));
        show[2] = Label(canvas, "victoryAniamtion2", Middle, new Vector2(0f, 70f), new Vector2(680f, 60f), "EPISODE COMPLETE", 40f, HudPalette.Title).SceneObject;
        show[7] = Label(canvas, "victoryAniamtion7", Middle, new Vector2(0f, 70f), new Vector2(680f, 60f), "LEVEL CLEAR", 40f, HudPalette.Title).SceneObject;
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 120f;
            var at = new Vector2(x, i == 1 ? -170f : -150f);
            var size = new Vector2(i == 1 ? 120f : 96f);
            Icon(show[1], $"victorySlot{i}", assets.StarSlot, Middle, at, size);
            show[3 + i] = Icon(canvas, $"victoryAniamtion{3 + i}", assets.StarEarned, Middle, at, size).SceneObject;
        }

        foreach (var element in show.Where(e => e != show[6]))
        {
            Pop(element, 0.35f);
        }

        foreach (var element in show)
        {
            element.SetActive(false);
        }

        controller.victoryAniamtion = show;
    }

    private static void FadeIn(SceneObject obj)
    {
        var animator = obj.AddComponent<Animator>();
        animator.AddState(new AnimationTrack("FadeIn", 0.5f).Alpha(0f, 0f).Alpha(0.5f, 130f / 255f));
        animator.DefaultState = "FadeIn";
    }
}
