/*
 * Drives the keyboard focus ring with scripted keys and checks where it lands, what Enter presses
 * and when the ring goes away. Grid starts an engine over a temporary folder with its own input
 * source and builds the buttons and the covering panel. Tap then plays one key through two frames,
 * after which a test reads the focused element or the list of pressed names.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.UI;

/// <summary>The focus ring over a grid of buttons a, b (top row) and c, d (bottom row), with a panel over d.</summary>
[Collection("Engine")]
public sealed class FocusTests
{
    /// <summary>
    /// Tab wraps from c back to a, because the covered d is left out of the reading order as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Down }, "a")]                       // the first key only shows the ring
    [InlineData(new[] { Key.Down, Key.Right }, "b")]
    [InlineData(new[] { Key.Down, Key.Down }, "c")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Right }, "b")]  // d is covered by the panel: b is the nearest that way
    [InlineData(new[] { Key.Down, Key.Tab, Key.Tab }, "c")]     // reading order a, b, c
    [InlineData(new[] { Key.Down, Key.Tab, Key.Tab, Key.Tab }, "a")]
    [InlineData(new[] { Key.Down, Key.Up }, "a")]
    public void Keys_MoveTheRing_OverTheControlsAClickCouldReach(Key[] keys, string expected)
    {
        using var scene = new Grid();

        foreach (var key in keys)
        {
            scene.Tap(key);
        }

        Assert.Equal(expected, scene.Engine.Ui.Focused?.Name);
    }

    [Fact]
    public void Enter_PressesTheFocusedButton_AndAMovedPointerHidesTheRing()
    {
        using var scene = new Grid();
        scene.Tap(Key.Down);
        scene.Tap(Key.Right);

        scene.Tap(Key.Enter);
        // Only the change of position matters here: 5 pixels are enough to drop the focus, after
        // Enter has already pressed b.
        scene.Input.PointerPosition += new Vector2(5f, 0f);
        scene.Engine.RunFrame(0.02f);

        Assert.Equal(["b"], scene.Pressed);
        Assert.Null(scene.Engine.Ui.Focused);
    }

    [Fact]
    public void LockedPointer_LeavesTheKeysToTheGame()
    {
        using var scene = new Grid();
        // The lock is requested before the first key, which would otherwise show the ring on a.
        scene.Engine.Input.RequestPointerLock();

        scene.Tap(Key.Down);

        Assert.Null(scene.Engine.Ui.Focused);
    }

    private sealed class Grid : IDisposable
    {
        private readonly TempFolder folder = new();

        public Grid()
        {
            // Property initialisers run before the constructor body, so Input already exists here
            // although it is declared further down.
            Engine = Engine.Start(new EngineOptions { DataDirectory = folder.Path, RethrowHookExceptions = true, LogToConsole = false, InputSource = Input });
            Engine.Scenes.Register(EngineFixture.BootScene, () => { });
            Engine.Scenes.LoadNow(0);
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            Add(canvas, "a", 400f, 300f);
            Add(canvas, "b", 880f, 300f);
            Add(canvas, "c", 400f, 500f);
            Add(canvas, "d", 880f, 500f);
            var panel = new SceneObject("panel", canvas).AddComponent<Image>();
            // Place centres a box on its position, so the panel spans 780..980 by 450..550 and
            // hides all of d, at 800..960 by 470..530. It has to be added after the buttons to lie
            // above them.
            panel.Place(Vector2.Zero, new Vector2(880f, 500f), new Vector2(200f, 100f));
            Engine.RunFrame(0.02f);
        }

        public ScriptedInput Input { get; } = new();

        public Engine Engine { get; }

        public List<string> Pressed { get; } = [];

        public void Tap(Key key)
        {
            // Press and release get a frame each, so tapping the same key twice counts as two
            // presses.
            Input.PressKey(key);
            Engine.RunFrame(0.02f);
            Input.ReleaseKey(key);
            Engine.RunFrame(0.02f);
        }

        public void Dispose()
        {
            // The engine goes first, since it still works over the folder that is deleted next.
            Engine.Dispose();
            folder.Dispose();
        }

        private void Add(SceneObject canvas, string name, float x, float y)
        {
            var button = new SceneObject(name, canvas).AddComponent<Button>();
            button.Place(Vector2.Zero, new Vector2(x, y), new Vector2(160f, 60f));
            button.Handler = () => Pressed.Add(name);
        }
    }
}
