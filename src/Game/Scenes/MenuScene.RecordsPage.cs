using ShatterRange.Frontend;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The records page, opened by RECORDS under START: the board fills itself from the records file each time it shows.
public sealed partial class MenuScene
{
    private void AddRecordsPage()
    {
        var page = Page(pages, MenuPages.Of(MenuPage.Records).ObjectName, active: false);
        controller.recordsPage = page;
        var board = page.AddComponent<RecordsBoard>();
        board.menu = controller.menu;
        Title(page, "recordsPage.Title", "YOUR RECORDS", Top, At(0f, 60f), 48f);
        ActionButton(page, "recordsPage.Back", "BACK", board.Close, TopLeft, At(90f, 60f), At(140f, 58f));
        ActionButton(controller.menu, "RecordsButton", "RECORDS", board.Open, Centre, At(0f, 140f), At(260f, 60f));
    }
}
