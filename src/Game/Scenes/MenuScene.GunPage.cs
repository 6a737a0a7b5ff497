/*
 * Builds the gun page under the shared pages node and hands its live parts to the two objects that
 * run it. AddGunPage makes the page, then its helpers add the ratings, the coin counter and the
 * browsing controls. The controller keeps the page itself and answers BACK, SELECT and the plus
 * button; gunPage keeps the bars, texts, price tags and arrow buttons and answers browsing. Both
 * must already exist, because their fields are filled and their methods bound while the page is
 * built.
 */
using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using ShatterRange.Weapons;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The gun page: ratings on the left, the turning gun in the middle, browse and select below.
public sealed partial class MenuScene
{
    private void AddGunPage()
    {
        var page = Page(pages, MenuPages.Of(MenuPage.Guns).ObjectName, active: false);
        controller.gunSelection = page;
        Title(page, "gunSelection.Title", "CHOOSE YOUR GUN", Top, At(0f, 60f), 52f, "chooseGun");
        AddBackButton(page, "gunSelection.Back");
        AddRatings(page);
        AddCoins(page);
        AddBrowsing(page);
    }

    /// <summary>
    /// The level and mode pages use this helper too, so a change of place, size or command moves
    /// all three BACK buttons together.
    /// </summary>
    private void AddBackButton(SceneObject page, string name) =>
        CommandButton(page, name, "BACK", "BackToMenu", controller.OnClickButton, TopLeft, At(90f, 60f), At(140f, 56f), captionKey: "back");

    private void AddRatings(SceneObject page)
    {
        var panel = Panel(page, "Ratings", new Vector2(0f, 0.5f), At(240f, 20f), At(400f, 380f)).SceneObject;
        gunPage.gunName = Label(panel, "GunName", "", Top, At(0f, 44f), At(360f, 44f), 34f, Gold);
        // Each bar carries the name of the page's field that holds it.
        (string Caption, string Bar, Color Fill)[] rows =
        [
            ("WEIGHT", "weight", new Color(120, 180, 255)),
            ("ACCURACY", "accutacy", new Color(110, 220, 140)),
            ("CAPACITY", "capacity", new Color(250, 210, 90)),
            ("FIRE RATE", "fireRate", new Color(255, 150, 70)),
            ("POWER", "power", new Color(240, 90, 80)),
        ];
        // Bars are matched to gunPage's fields by row index, not by name, so a reordered row also
        // needs its place changed in the assignment after the loop.
        var bars = new Slider[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows are 54 apart: the first lies at 110 and the fifth at 110 + 4 × 54 = 326, still
            // within the panel's height of 380.
            float y = 110f + (i * 54f);
            Label(panel, $"Ratings.{rows[i].Caption}", rows[i].Caption, Top, At(-95f, y), At(170f, 30f), 20f, Cream, TextAlignment.Left);
            bars[i] = Bar(panel, rows[i].Bar, Top, At(85f, y), At(190f, 18f), rows[i].Fill);
        }

        (gunPage.weight, gunPage.accutacy, gunPage.capacity, gunPage.fireRate, gunPage.power) = (bars[0], bars[1], bars[2], bars[3], bars[4]);
    }

    private void AddCoins(SceneObject page)
    {
        gunPage.cashText = CoinCounter(page, "cashText", TopRight, At(-190f, 60f));
        CommandButton(page, "PlusButton", "+", "plus", controller.OnClickButton, TopRight, At(-58f, 60f), At(56f, 56f), Look.On);
    }

    private void AddBrowsing(SceneObject page)
    {
        // The arrows flank the gun: the middle of -150 and 570 is 210, the x that SELECT, UNLOCK
        // and the price tags also use. Their commands go to gunPage, not to the controller.
        gunPage.PreviousBtn = CommandButton(page, "PreviousBtn", "<", "Back", gunPage.ButtonPressed, Centre, At(-150f, 20f), At(70f, 90f));
        gunPage.nextBtn = CommandButton(page, "nextBtn", ">", "next", gunPage.ButtonPressed, Centre, At(570f, 20f), At(70f, 90f));

        var select = CommandButton(page, "SelectButton", "SELECT", "select", controller.OnClickButton, Bottom, At(210f, -80f), At(300f, 84f), Look.Action, "select");
        gunPage.SelectButton = select.SceneObject;
        // UNLOCK has the same anchor, offset and size as SELECT, so the two overlap exactly when
        // both are active; gunPage holds both objects. The handler drops the command and only
        // plays the click.
        var unlock = CommandButton(page, "unlockButton", "UNLOCK", "unlock", _ => gunPage.btnClickSound(), Bottom, At(210f, -80f), At(300f, 84f), Look.On);
        gunPage.unlockButton = unlock.SceneObject;
        controller.gunArrow1 = Hint(page, "gunArrow1", Assets.HintArrow, Bottom, At(210f, -160f), At(60f, 60f), 12f).SceneObject;
        gunPage.gunArrow = Hint(page, "gunArrow", Assets.HintArrow, Bottom, At(210f, -160f), At(60f, 60f), 12f).SceneObject;

        // One tag is made per gun in loadout order, the order in which the gun display adds its
        // models. The assignment after the loop reads indices 0 to 4: fewer than five guns would
        // throw, and a sixth tag would reach no field.
        var prices = new SceneObject[GunLoadout.Count];
        for (int g = 0; g < prices.Length; g++)
        {
            var tag = Panel(page, g == 0 ? "gunPrices" : $"gunPrices{g}", Bottom, At(210f, -150f), At(220f, 48f));
            Icon(tag.SceneObject, $"gunPrices{g}.Coin", Assets.CoinIcon, new Vector2(0f, 0.5f), At(30f, 0f), At(34f, 34f));
            Label(tag.SceneObject, $"gunPrices{g}.Text", GunLoadout.At(g).Price, Centre, At(18f, 0f), At(170f, 36f), 24f, Cream);
            // The tags are stacked on one spot, so each starts hidden.
            tag.SceneObject.SetActive(false);
            prices[g] = tag.SceneObject;
        }

        (gunPage.gunPrices, gunPage.gunPrices1, gunPage.gunPrices2, gunPage.gunPrices3, gunPage.gunPrices4) = (prices[0], prices[1], prices[2], prices[3], prices[4]);
    }
}
