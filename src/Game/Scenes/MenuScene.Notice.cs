/*
 * Builds the progress banner, three lines of text and an OK button, and leaves it hidden in the
 * hands of a ProgressNotice, which sits on the root and not on the banner, so hiding the banner
 * does not switch it off.
 */
using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using static ShatterRange.Scenes.MenuWidgets;

namespace ShatterRange.Scenes;

// The banner that tells the player what happened to their progress; above every page and pop-up.
public sealed partial class MenuScene
{
    private void AddProgressNotice()
    {
        var notice = root.AddComponent<ProgressNotice>();
        var banner = HudKit.Card(canvas, "ProgressNotice", Top, At(0f, 84f), At(1200f, 136f), new Color(20, 24, 34, 245));
        notice.banner = banner.SceneObject;
        // The spread runs the query at once, so the three labels exist before the button is added.
        notice.lines = [.. Enumerable.Range(0, 3).Select(NoticeLine)];
        ActionButton(banner.SceneObject, "ProgressNotice.Ok", "OK", notice.Close, new Vector2(1f, 0.5f), At(-84f, 0f), At(120f, 60f), Look.Action, "ok");
        banner.SceneObject.SetActive(false);

        Text NoticeLine(int row)
        {
            // Rows 0, 1 and 2 lie at -38, 0 and 38; the first is gold, as a heading.
            var line = Label(banner.SceneObject, "ProgressNotice.Line" + row, "", Centre, At(-70f, (row - 1) * 38f), At(1010f, 34f), 24f, row == 0 ? Gold : Cream, TextAlignment.Left);
            line.ShrinkToFit = true;
            return line;
        }
    }
}
