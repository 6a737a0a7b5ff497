using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Rewards;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The menu's rewards: the free-coins video behind the watch button of its panel, and the rotating
// cross-promotion banner of the main page.
public sealed partial class MenuScene
{
    private static readonly Vector2 BannerSize = new(340f, 119f);

    private void AddRewards()
    {
        var box = Descendant(controller.WatchVideo, "WatchVideoCard");
        var notice = Label(box, "WatchVideo.NoVideo", "No video is available right now.", Centre, At(0f, 150f), At(600f, 30f), 22f, Gold).SceneObject;
        notice.AddComponent<TimedHide>().Seconds = 2.5f;
        notice.SetActive(false);

        var reward = new SceneObject("CashReward", root).AddComponent<CashReward>();

        // One panel offers the coins, from the gun page's coin counter; it stands for all three the offer closes.
        (reward.videoPanelOff, reward.videoPanelOff1, reward.GunSelctionWatchVideoPenalOff) = (controller.WatchVideo, controller.WatchVideo, controller.WatchVideo);
        (reward.Guns, reward.noVideoNotice) = (controller.Guns, notice);
        (reward.getCoinsOnVideo, reward.getCoinsPrimoCmpltd) = (AnalyticsMarker.Create(root, "getCoinsOnVideo"), AnalyticsMarker.Create(root, "getCoinsPrimoCmpltd"));
        void Watch()
        {
            controller.btnClickSound();
            reward.ShowRewardedAd();
        }

        var watch = CommandButton(box, "WatchVideo.Watch", "WATCH VIDEO", "", _ => { }, Centre, At(0f, 96f), At(360f, 72f), Look.Action, "watchVideo", Assets.VideoIcon);
        (watch.Command, watch.CommandHandler, watch.Handler) = (null, null, Watch);
        AddMainPageCoins();
    }

    /// <summary>The balance on the main page too, with its own way to the free-coins panel.</summary>
    private void AddMainPageCoins()
    {
        var cash = CoinCounter(controller.menu, "menuCash", TopRight, At(-190f, 60f));
        cash.SceneObject.AddComponent<TextMirror>().Source = gunPage.cashText;
        CommandButton(controller.menu, "menuPlusButton", "+", "plus", controller.OnClickButton, TopRight, At(-58f, 60f), At(56f, 56f), Look.On);
    }

    /// <summary>A banner for another game at the right edge, swapping to another every two seconds; "closeAd" puts it away for this visit.</summary>
    private void AddPromotion(SceneObject page)
    {
        var card = Panel(page, "InGameAd", new Vector2(1f, 0.5f), At(-196f, -10f), BannerSize + At(20f, 70f));
        controller.InGameAd = card.SceneObject;
        Localise(Label(card.SceneObject, "InGameAd.Title", "MORE GAMES", Top, At(-18f, 26f), At(220f, 30f), 22f, Gold), "moreGames");
        var rotation = card.SceneObject.AddComponent<InGameAdController>();
        rotation.isBannerAd = true;
        float titleShift = BannerSize.Y / 2f;
        for (int game = 0; game < GameAssets.PromotedGameCount; game++)
        {
            var banner = CommandButton(card.SceneObject, $"InGameAd.Card{game + 1}", "", $"ad{game + 1}", controller.OnClickButton, Centre, At(0f, 22f), BannerSize);
            (banner.Texture, banner.Color) = (Assets.PromotionBanner(game), Color.White);
            Label(banner.SceneObject, $"InGameAd.Card{game + 1}.Title", GameAssets.PromotedGameTitle(game), Centre, At(titleShift, 0f), At(BannerSize.X - BannerSize.Y - 12f, 60f), 26f, Color.White);
            rotation.bannerAd.Add(banner.SceneObject);
        }

        CommandButton(card.SceneObject, "InGameAd.Close", "X", "closeAd", controller.OnClickButton, TopRight, At(-26f, 26f), At(44f, 44f), Look.Off);
    }

    private static SceneObject Descendant(SceneObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(o => o.Name == name)
        ?? throw new InvalidOperationException($"The menu has no '{name}' under '{root.Name}'.");
}
