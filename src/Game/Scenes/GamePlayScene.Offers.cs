/*
 * Builds the offer and end-of-mode panels on a level's canvas. AddOffers runs from AddInterface,
 * after the result screens and before the menus, and the order of creation is the order of
 * drawing, back to front. Each panel takes the same path: Modal gives a panel and its card, the
 * panel goes into a controller field, and the texts and buttons go on the card. Command buttons
 * pass a string to controller.OnButtonPressed, so a string changed here must change in that
 * handler too; the watch and coins buttons are given none here.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// Two of these stand side by side at x = -120 and 120: 220 wide, they cover -230 to -10 and 10
    /// to 230, which leaves a gap of 20.
    /// </summary>
    private static readonly Vector2 OfferButton = new(220f, 62f);

    /// <summary>
    /// The panels that open over the end screens or the halted run: rate us, the gun upgrade, the end
    /// of an episode, the ends of the campaign and of don't-miss mode, the continue and skip offers
    /// (their watch and pay buttons come from the rewards), over the cross-promotion panel.
    /// </summary>
    private static void AddOffers(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        // The promotion lies under every panel that can open over the result screens.
        AddPromotion(controller, canvas, assets);
        Action<string> press = controller.OnButtonPressed;
        // The 30 is plain text and does not follow the number of levels. The order of the choices
        // sets both their place and their colour.
        controller.ChallengesEnd = EndOfMode(canvas, "ChallengesEnd", "ALL 30 LEVELS CLEARED!", "You are a true sharpshooter. Try another way to play:", press, ("DON'T MISS", "notMiss"), ("ARCADE", "endless"), ("MODES", "GoToArcade"));
        controller.NotMissEnd = EndOfMode(canvas, "NotMissEnd", "NOT ONE SHOT WASTED!", "Every don't-miss level is done. What next?", press, ("LEVELS", "challenges"), ("ARCADE", "endless"), ("MODES", "GoToArcade"));

        var (gunOffer, gunCard) = Modal(canvas, "gunActivePenal", new Vector2(560f, 440f), "GUN UPGRADE!");
        controller.gunActivePenal = gunOffer;
        // Positions are centres measured down from the anchor: the picture covers 90 to 250 of the
        // card's 440, the words 264 to 328 and the button 351 to 417, so a taller picture or text
        // needs the others moved.
        var gun = Icon(gunCard, "gunAnim", assets.PistolPicture, Top, new Vector2(0f, 170f), new Vector2(256f, 160f));
        controller.gunAnim = gun.SceneObject;
        ShowOff(gun.SceneObject);
        controller.gunUpgardeText = Label(gunCard, "gunUpgardeText", Top, new Vector2(0f, 296f), new Vector2(520f, 64f), "A better gun for the levels ahead,\non the house.", 24f, HudPalette.Body);
        CommandButton(gunCard, "gunUpGarde", "gunUpGarde", press, "UPGRADE", Bottom, new Vector2(0f, -56f), new Vector2(260f, 66f), HudPalette.Gold);

        var (episode, episodeCard) = Modal(canvas, "BossLevelCompletePenal", new Vector2(560f, 340f), "EPISODE COMPLETE!");
        controller.BossLevelCompletePenal = episode;
        Label(episodeCard, "episodeWords", Top, new Vector2(0f, 130f), new Vector2(520f, 70f), "New ranges are open.\nOn to the next episode!", 26f, HudPalette.Body);
        CommandButton(episodeCard, "nextEpisode", "nextEpisode", press, "NEXT EPISODE", Bottom, new Vector2(0f, -56f), new Vector2(300f, 66f), HudPalette.Go, assets.SkipIcon);

        var (rate, rateCard) = Modal(canvas, "RateUsPenal", new Vector2(520f, 360f), "ENJOYING THE RANGE?");
        controller.RateUsPenal = rate;
        for (int i = 0; i < 5; i++)
        {
            // Offsets run -128, -64, 0, 64, 128, so the row is centred, with 8 between the 56-wide
            // stars.
            Icon(rateCard, $"rateStar{i}", assets.StarEarned, Top, new Vector2((i - 2) * 64f, 128f), new Vector2(56f));
        }

        Label(rateCard, "rateWords", Top, new Vector2(0f, 196f), new Vector2(480f, 34f), "A quick rating helps a lot!", 24f, HudPalette.Body);
        CommandButton(rateCard, "rateUS", "rateUS", press, "RATE US", Bottom, new Vector2(-120f, -56f), new Vector2(210f, 62f), HudPalette.Gold);
        CommandButton(rateCard, "rateSkip", "skip", press, "LATER", Bottom, new Vector2(120f, -56f), new Vector2(210f, 62f), HudPalette.Plain);

        AddContinueAndSkip(controller, canvas, assets);
    }

    /// <summary>Makes the upgrade offer's gun swing and swell once the upgrade is taken (its animator starts off).</summary>
    private static void ShowOff(SceneObject gun)
    {
        var animator = gun.AddComponent<Animator>();
        // Unscaled time keeps the gun moving even while game time is slowed or stopped.
        animator.UseUnscaledTime = true;
        // Only the scale is keyed: 1 at the start, 1.15 at 0.45 s and 1 again at 0.9 s. The equal
        // ends let the loop restart without a jump.
        animator.AddState(new AnimationTrack("Upgrade", 0.9f, loop: true)
            .Scale(0f, Vector3.One)
            .Scale(0.45f, new Vector3(1.15f))
            .Scale(0.9f, Vector3.One));
        // Must match the name of the track added above.
        animator.DefaultState = "Upgrade";
        animator.Enabled = false;
    }

    private static SceneObject EndOfMode(SceneObject canvas, string name, string title, string words, Action<string> press, params (string Caption, string Command)[] choices)
    {
        var (panel, card) = Modal(canvas, name, new Vector2(640f, 320f), title);
        Label(card, name + "Words", Top, new Vector2(0f, 116f), new Vector2(600f, 60f), words, 24f, HudPalette.Body);
        for (int i = 0; i < choices.Length; i++)
        {
            // Centres the row for any count: three choices give -196, 0 and 196, two give -98 and
            // 98. Dividing by 2f keeps the half step that an even count needs. Three buttons span
            // 572 of the card's 640; a fourth would run past its edges.
            float x = (i - ((choices.Length - 1) / 2f)) * 196f;
            var color = i == 0 ? HudPalette.Go : i == 1 ? HudPalette.Action : HudPalette.Plain;
            // The object's name joins the panel's name and the command, so a command used twice in
            // one panel would give two objects the same name.
            CommandButton(card, $"{name}{choices[i].Command}", choices[i].Command, press, choices[i].Caption, Bottom, new Vector2(x, -64f), new Vector2(180f, 62f), color);
        }

        return panel;
    }

    /// <summary>The continue offer of a halted run and the skip offer of the failure screen.</summary>
    private static void AddContinueAndSkip(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        Action<string> press = controller.OnButtonPressed;
        var (offer, offerCard) = Modal(canvas, "watchVideoPopup", new Vector2(540f, 340f), "KEEP GOING?");
        controller.watchVideoPopup = offer;
        // The controller keeps this label so that it can change the figure; "7" is just the text
        // it is built with.
        controller.ContinueCountdown = Label(offerCard, "watchVideoCountdown", TopRight, new Vector2(-44f, 44f), new Vector2(56f, 56f), "7", 40f, HudPalette.Gold);
        Label(offerCard, "watchVideoWords", Top, new Vector2(0f, 120f), new Vector2(500f, 70f), "Watch a short video for more time\nand a fresh clip of bullets.", 24f, HudPalette.Body);
        VideoButton(offerCard, "watchVideoButton", "WATCH", new Vector2(-120f, -56f), assets);
        CommandButton(offerCard, "watchVideoCancel", "cancel", press, "NO THANKS", Bottom, new Vector2(120f, -56f), OfferButton, HudPalette.Plain);

        var (skip, skipCard) = Modal(canvas, "skipPenal", new Vector2(560f, 340f), "SKIP THIS LEVEL?");
        controller.skipPenal = skip;
        // The price is written out here and again on the coins button below, so the two must
        // change together.
        Label(skipCard, "skipWords", Top, new Vector2(0f, 120f), new Vector2(520f, 70f), "Watch a video, or pay 500 coins,\nand go straight to the next level.", 24f, HudPalette.Body);
        VideoButton(skipCard, "skipVideoButton", "WATCH", new Vector2(-120f, -56f), assets);
        LabelledButton(skipCard, "skipCoinsButton", "500", Bottom, new Vector2(120f, -56f), OfferButton, HudPalette.Gold, assets.CoinIcon);
        CloseButton(skipCard, "skipClose", "SkipPenalOff", press).IsBack = true;
    }

    /// <summary>A watch-a-video button; what it does comes with the rewarded-video offers.</summary>
    private static void VideoButton(SceneObject card, string name, string caption, Vector2 position, GameAssets assets) =>
        LabelledButton(card, name, caption, Bottom, position, OfferButton, HudPalette.Go, assets.VideoIcon);
}
