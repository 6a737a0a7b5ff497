using System.Globalization;
using System.Numerics;
using ShatterRange.Content.Custom;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

/// <summary>
/// The tiles of the player's own levels, made afresh from the folder each time the level pages open, so
/// a file added or edited meanwhile shows at once. A file with a fault gets a tile that cannot be
/// played and says why; six tiles a page, with its own arrows when there are more.
/// </summary>
public sealed class CustomLevelTiles : Component
{
    public const int TilesPerPage = 6;

    private static readonly Vector2 TileSize = new(370f, 100f);
    // Characters of a fault's line at the tile's font size.
    private const int FaultLineLength = 46;

    private static readonly Color Faulty = new(70, 36, 40, 235);

    /// <summary>What the page says above the folder's path while it holds no level file; the string table translates it.</summary>
    public const string EmptyFolderWords = "Put level files (.json) in";

    /// <summary>The level pick whose loader plays a chosen file.</summary>
    public LevelSelecion selection = null!;

    /// <summary>The size of the paged view's page the tiles are laid out in.</summary>
    public Vector2 pageSize;

    /// <summary>Which six of the files show, from 0.</summary>
    public int shownPage;

    private SceneObject? tiles;

    private IReadOnlyList<CustomLevelFile> files = [];

    /// <summary>The files found at the last look, in tile order.</summary>
    public IReadOnlyList<CustomLevelFile> Files => files;

    /// <summary>Looks at the folder again and makes the tiles anew.</summary>
    public void Refresh()
    {
        files = CustomLevelFolder.Scan(CustomLevelRun.Folder, checkContent: true);
        foreach (var file in files.Where(f => f.Fault is not null))
        {
            Platform.Infrastructure.Log.Warning($"Custom level {file.FaultLine}");
        }

        shownPage = Math.Clamp(shownPage, 0, Math.Max(0, PageCount - 1));
        Show();
    }

    private int PageCount => (files.Count + TilesPerPage - 1) / TilesPerPage;

    protected override void OnEnable() => Refresh();

    private void Show()
    {
        if (tiles is not null)
        {
            // Off at once, so the old tiles take no click while they wait for the end of the frame.
            tiles.SetActive(false);
            SceneObject.Destroy(tiles);
        }

        tiles = Layer(SceneObject, "CustomLevels.Tiles");
        if (files.Count == 0)
        {
            Label(tiles, "CustomLevels.Empty", $"{Localisation.Text(EmptyFolderWords)}\n{CustomLevelRun.Folder}", Centre, Vector2.Zero, pageSize - new Vector2(40f, 0f), 24f, Cream).ShrinkToFit = true;
            return;
        }

        var shown = files.Skip(shownPage * TilesPerPage).Take(TilesPerPage).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            AddTile(shown[i], TilePosition(i));
        }

        if (PageCount > 1)
        {
            AddPageArrows();
        }
    }

    private Vector2 TilePosition(int index) =>
        new(((index % 2) - 0.5f) * (TileSize.X + 20f), ((index / 2) - 1.15f) * (TileSize.Y + 14f));

    private void AddTile(CustomLevelFile file, Vector2 position)
    {
        string name = $"Custom.{file.FileName}";
        SceneObject tile = file.IsPlayable
            ? ActionButton(tiles!, name, "", () => selection.PlayCustomLevel(file.FullPath), Centre, position, TileSize, Look.Action).SceneObject
            : Panel(tiles!, name, Centre, position, TileSize).SceneObject;
        if (!file.IsPlayable)
        {
            tile.GetComponent<Image>()!.Color = Faulty;
        }

        var inner = new Vector2(TileSize.X - 24f, 30f);
        if (file.IsPlayable)
        {
            Label(tile, $"{name}.Title", file.Title, Top, new Vector2(0f, 24f), inner, 28f, Color.White).ShrinkToFit = true;
            Label(tile, $"{name}.Best", BestOf(file), Bottom, new Vector2(0f, -22f), inner, 18f, Cream);
            return;
        }

        Label(tile, $"{name}.Title", file.Title, Top, new Vector2(0f, 20f), inner, 22f, Color.White, TextAlignment.Left).ShrinkToFit = true;
        Label(tile, $"{name}.Unplayable", "CAN'T BE PLAYED", Top, new Vector2(0f, 20f), inner, 15f, HudPalette.Danger, TextAlignment.Right);
        Label(tile, $"{name}.Fault", Wrapped(file.FaultLine!), Bottom, new Vector2(0f, -34f), new Vector2(TileSize.X - 20f, 56f), 15f, Cream).ShrinkToFit = true;
    }

    /// <summary>The fault in up to three lines, broken between words, so it reads at the tile's small size.</summary>
    private static string Wrapped(string text)
    {
        var lines = new List<string> { "" };
        foreach (string word in text.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + word.Length >= FaultLineLength && lines.Count < 3)
            {
                lines.Add("");
            }

            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }

        return string.Join('\n', lines);
    }

    private void AddPageArrows()
    {
        float y = (pageSize.Y / 2f) - 18f;
        ActionButton(tiles!, "CustomLevels.Previous", "<", () => Turn(-1), Centre, new Vector2(-90f, y), new Vector2(50f, 32f));
        Label(tiles!, "CustomLevels.PageNumber", $"{shownPage + 1} / {PageCount}", Centre, new Vector2(0f, y), new Vector2(110f, 30f), 20f, Cream);
        ActionButton(tiles!, "CustomLevels.Next", ">", () => Turn(1), Centre, new Vector2(90f, y), new Vector2(50f, 32f));
    }

    private void Turn(int pages)
    {
        shownPage = Math.Clamp(shownPage + pages, 0, PageCount - 1);
        Show();
    }

    /// <summary>The best a won run of this very content did, from its own keys.</summary>
    private static string BestOf(CustomLevelFile file)
    {
        string time = Keys.CustomBestTimeOf(file.Id);
        if (!PrefsStore.HasKey(time))
        {
            return $"{file.FileName}  ·  not won yet";
        }

        int seconds = PrefsStore.GetInt(time);
        int stars = PrefsStore.GetInt(Keys.CustomBestStarsOf(file.Id));
        return string.Create(CultureInfo.InvariantCulture, $"{file.FileName}  ·  best {stars}/3 stars, {seconds / 60}:{seconds % 60:00}");
    }
}
