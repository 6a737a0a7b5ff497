/*
 * Connects the level's finished panels to their rewards and adds the promotion card. AddRewards
 * creates two offer components, one to continue and one to skip, and points the watch and pay
 * buttons at them; it then makes the video variants of the result buttons start a video instead of
 * running their command. AddPromotion ties a rotating card to both end screens. Both methods read
 * panels from the controller's fields, so the popups and result screens must be built and assigned
 * first. One "no video" notice is shared by both offers and both result buttons.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using ShatterRange.Rewards;
using static ShatterRange.Scenes.HudKit;

namespace ShatterRange.Scenes;

// The rewards of a level: the continue and skip offers behind their watch and pay buttons, the video
// variants of the result buttons of a level opened by a video, and the cross-promotion card that
// comes with the result screens.
public static partial class GamePlayScene
{
    /// <summary>
    /// The outer size of the promotion panel, also used to work out how far it stands from the
    /// result card.
    /// </summary>
    private static readonly Vector2 PromotionSize = new(264f, 360f);
    private static readonly Vector2 PromotionCardSize = new(240f, 300f);

    private static void AddRewards(GamePlayController controller, GameAssets assets)
    {
        // The canvas is not passed in but taken from the popup, which must therefore already have
        // its parent.
        var canvas = controller.watchVideoPopup.Parent!;
        var notice = NoVideoNotice(canvas);
        var root = new SceneObject("Rewards");
        var markers = new SceneObject("RewardAnalytics", root);

        // The offers live under the Rewards object rather than on their panels, so switching a
        // panel off does not switch off the component that drives it.
        var resume = Offer(controller, root, "ContinueOffer", isResumePanel: true, markers, notice);
        WatchButton(controller, controller.watchVideoPopup, "watchVideoButton", resume.ShowRewardedAd);
        resume.offerWords = Descendant(controller.watchVideoPopup, "watchVideoWords").GetComponent<Text>();

        var skip = Offer(controller, root, "SkipOffer", isResumePanel: false, markers, notice);
        WatchButton(controller, controller.skipPenal, "skipVideoButton", skip.ShowRewardedAd);
        WatchButton(controller, controller.skipPenal, "skipCoinsButton", skip.SkipWithCoins);
        // The cover needs the skip offer first, because its close button calls back into it. Both
        // offers then hold the same cover object.
        skip.CoinsImage = NotEnoughCoins(controller, skip, assets);
        resume.CoinsImage = skip.CoinsImage;

        // Each command repeats the one the button was given on its result screen, and the two must
        // stay the same for the video to lead to the same action.
        LockedLevelButton(controller, controller.completeButtonThroughWatchVedio, "nextCompletePenal", markers, notice);
        LockedLevelButton(controller, controller.failButtonThroughWatchVedio, "replay", markers, notice);
    }

    /// <summary>
    /// Both offers get the same panels and play controls; isResumePanel selects which set of
    /// analytics markers is created. The fields of the other set stay unassigned here, so code
    /// using them has to check the kind first.
    /// </summary>
    private static RewardedAdsButton Offer(GamePlayController controller, SceneObject root, string name, bool isResumePanel, SceneObject markers, SceneObject notice)
    {
        var offer = new SceneObject(name, root).AddComponent<RewardedAdsButton>();
        offer.isResumePanel = isResumePanel;
        (offer.VideoPanel, offer.SkipPenal, offer.noVideoNotice) = (controller.watchVideoPopup, controller.skipPenal, notice);
        (offer.GamePlay, offer.TrackPad, offer.PlayerWeapons, offer.fire) = (controller.gameplayOff, controller.trackPad, controller.playerOff, controller.fireButton);
        if (isResumePanel)
        {
            (offer.resumeOnVideo, offer.resumePrimoCmplt, offer.resumeOnArcade) = (AnalyticsMarker.Create(markers, "resumeOnVideo"), AnalyticsMarker.Create(markers, "resumePrimoCmplt"), AnalyticsMarker.Create(markers, "resumeOnArcade"));
        }
        else
        {
            (offer.skipOnVideo, offer.skipPrimocmpltd) = (AnalyticsMarker.Create(markers, "skipOnVideo"), AnalyticsMarker.Create(markers, "skipPrimocmpltd"));
            (offer.skiponCoins, offer.skippedoncoins) = (AnalyticsMarker.Create(markers, "skiponCoins"), AnalyticsMarker.Create(markers, "skippedoncoins"));
        }

        return offer;
    }

    /// <summary>Gives a button that the panels left without a handler its offer, after the level's click.</summary>
    private static void WatchButton(GamePlayController controller, SceneObject panel, string name, Action action) =>
        Descendant(panel, name).GetComponent<Button>()!.Handler = () =>
        {
            // The click sounds at the press, before the offer's action gets a chance to change
            // anything.
            controller.btnClickSound();
            action();
        };

    /// <summary>A result button of a level opened by a video: the video first, then the button's own command.</summary>
    private static void LockedLevelButton(GamePlayController controller, SceneObject buttonObject, string command, SceneObject markers, SceneObject notice)
    {
        // The component keeps the command for after the video. Its marker is named after it, so
        // "replay" gives "replayOnVideo".
        var video = buttonObject.AddComponent<LockedLevelVideo>();
        (video.command, video.requested, video.noVideoNotice) = (command, AnalyticsMarker.Create(markers, command + "OnVideo"), notice);
        // The button still carries the command from its result screen. Both parts are cleared so
        // that a press starts only the video and does not run the command at once.
        var button = buttonObject.GetComponent<Button>()!;
        (button.Command, button.CommandHandler) = (null, null);
        // The button is looked up by its own name from itself, which relies on Descendant counting
        // the object it starts from.
        WatchButton(controller, buttonObject, buttonObject.Name, video.ShowRewardedAd);
    }

    /// <summary>Covers the skip panel's card when the coins do not reach; its button closes the whole offer.</summary>
    private static SceneObject NotEnoughCoins(GamePlayController controller, RewardedAdsButton skip, GameAssets assets)
    {
        var card = Descendant(controller.skipPenal, "skipPenalCard");
        // Stretched over the card with full alpha, so the offer underneath does not show through.
        var cover = new SceneObject("CoinsImage", card).AddComponent<Image>();
        cover.Color = HudPalette.Card.WithAlpha(255);
        cover.Stretch();
        Icon(cover.SceneObject, "CoinsImageCoin", assets.CoinIcon, Top, new Vector2(0f, 86f), new Vector2(84f));
        Label(cover.SceneObject, "CoinsImageTitle", Top, new Vector2(0f, 160f), new Vector2(520f, 50f), "NOT ENOUGH COINS", 36f, HudPalette.Title);
        // The price comes from the constant on the offer component, so the words follow when it
        // changes.
        Label(cover.SceneObject, "CoinsImageWords", Top, new Vector2(0f, 212f), new Vector2(520f, 40f), $"A skip costs {RewardedAdsButton.SkipPrice} coins.", 24f, HudPalette.Body);
        LabelledButton(cover.SceneObject, "CoinsImageClose", "OK", Bottom, new Vector2(0f, -50f), OfferButton, HudPalette.Plain).Handler = () =>
        {
            controller.btnClickSound();
            skip.CoinsImageClose();
        };
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }

    /// <summary>A line over everything that says for a moment that no video could be shown.</summary>
    private static SceneObject NoVideoNotice(SceneObject canvas)
    {
        var notice = Card(canvas, "noVideoNotice", Bottom, new Vector2(0f, -150f), new Vector2(560f, 56f), new Color(20, 24, 34, 235));
        // The notice may lie over buttons, so clicks have to pass through it.
        notice.ClickThrough = true;
        Label(notice.SceneObject, "noVideoNoticeWords", Middle, Vector2.Zero, new Vector2(540f, 50f), "No video is available right now.", 24f, HudPalette.Body);
        // Hiding is left to this component, so whoever shows the notice only has to switch it on.
        notice.SceneObject.AddComponent<TimedHide>().Seconds = 2.5f;
        notice.SceneObject.SetActive(false);
        return notice.SceneObject;
    }

    /// <summary>
    /// The cross-promotion card, right of the result and failure cards and shown with them: the only
    /// screens where the game already runs at time scale 1, which its buttons set. Its cards rotate.
    /// </summary>
    private static void AddPromotion(GamePlayController controller, SceneObject canvas, GameAssets assets)
    {
        // Measured between centres: 290 for half the result card, a gap of 30 and 132 for half
        // this panel give 452. It follows from both sizes, so resizing either card keeps the gap.
        float besideResult = (ResultCardSize.X / 2f) + 30f + (PromotionSize.X / 2f);
        var panel = Card(canvas, "InGameAd", Middle, new Vector2(besideResult, 0f), PromotionSize, HudPalette.Rim);
        // Taking 6 off each dimension leaves a rim 3 wide on every side, 258 by 354 inside the 264
        // by 360 panel.
        var card = Card(panel.SceneObject, "InGameAdCard", Middle, Vector2.Zero, PromotionSize - new Vector2(6f), HudPalette.Card).SceneObject;
        Pop(panel.SceneObject);
        Label(card, "InGameAdTitle", Top, new Vector2(0f, 24f), new Vector2(200f, 30f), "MORE GAMES", 22f, HudPalette.Title);
        Action<string> press = controller.OnButtonPressed;
        var rotation = panel.SceneObject.AddComponent<InGameAdController>();
        // The tiles all take the same place, and the rotation gets them in index order. Names and
        // commands count from 1 while the assets count from 0, so game 0 is "ad1".
        for (int game = 0; game < GameAssets.PromotedGameCount; game++)
        {
            var tile = CommandButton(card, $"ad{game + 1}", $"ad{game + 1}", press, "", Bottom, new Vector2(0f, -12f - (PromotionCardSize.Y / 2f)), PromotionCardSize, Color.White);
            tile.Texture = assets.PromotionRectangle(game);
            // Half the strip's height of 76 is 38, which sets it flush with the tile's lower edge.
            // It lets clicks through so that pressing the title still presses the tile.
            var strip = Card(tile.SceneObject, $"ad{game + 1}Strip", Bottom, new Vector2(0f, -38f), new Vector2(PromotionCardSize.X, 76f), new Color(0, 0, 0, 120));
            strip.ClickThrough = true;
            Label(strip.SceneObject, $"ad{game + 1}Title", Middle, Vector2.Zero, new Vector2(PromotionCardSize.X - 12f, 70f), GameAssets.PromotedGameTitle(game), 28f, Color.White);
            rotation.rectangleAd.Add(tile.SceneObject);
        }

        CommandButton(card, "closeAd", "closeAd", press, "X", TopRight, new Vector2(-22f, 22f), new Vector2(36f), HudPalette.Plain);
        panel.SceneObject.SetActive(false);
        controller.InGameAd = panel.SceneObject;
        // Both end screens point at the same panel, so it is built once. This needs nextButton and
        // LevelFieldPenal to be assigned already.
        controller.nextButton.AddComponent<ShowAlong>().other = panel.SceneObject;
        controller.LevelFieldPenal.AddComponent<ShowAlong>().other = panel.SceneObject;
    }

}
