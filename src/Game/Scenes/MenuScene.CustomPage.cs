using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The page after the campaign's: the player's own level files, open from the start, one tile each.
public sealed partial class MenuScene
{
    /// <summary>The page of the player's own levels, after the five episodes.</summary>
    public const int CustomPage = Episodes;

    private static void AddCustomPage(SceneObject frame, LevelSelecion selection)
    {
        var page = Layer(frame, "CustomLevels");
        var tiles = page.AddComponent<CustomLevelTiles>();
        tiles.selection = selection;
        tiles.pageSize = At(3f * (TileSize.X + 30f), 2f * (TileSize.Y + 30f));
    }

    private static void AddCustomLabel(SceneObject page, LevelSelectionPager pager)
    {
        var label = Layer(page, $"Chapter{CustomPage + 1}", active: false);
        Title(label, $"Chapter{CustomPage + 1}.Text", "YOUR OWN LEVELS", Top, At(0f, 60f), 44f);
        pager.chapterNumber.Add(label);
    }
}
