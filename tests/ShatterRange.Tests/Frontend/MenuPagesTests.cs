/*
 * Checks that MenuPages.All follows the MenuPage enum in order and that each entry names the
 * controller's own page object.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class MenuPagesTests
{
    [Fact]
    public void EveryPage_IsBuiltUnderItsName_AndIsTheControllersPageAtItsDepth()
    {
        using var game = MenuRun.Start();
        var menu = SceneObject.FindFirst<MenuController>()!;

        Assert.Equal(Enum.GetValues<MenuPage>(), MenuPages.All.Select(p => p.Page));
        foreach (var page in MenuPages.All)
        {
            Assert.Equal(page.ObjectName, menu.PageObject(page.Page).Name);
            Assert.Same(page, MenuPages.At((int)page.Page));
        }

        // One step outside either end of the table gives null, not an exception.
        Assert.Null(MenuPages.At(-1));
        Assert.Null(MenuPages.At(MenuPages.All.Count));
    }
}
