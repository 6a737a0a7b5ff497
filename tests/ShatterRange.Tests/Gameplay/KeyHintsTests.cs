/*
 * Reads the hint line from a real level after choosing a language and binding at most one action,
 * and compares it with the full expected text. Both theories go through HintLineInPlay, which
 * binds before the level starts; the pad theory also passes an action that connects the pad and
 * moves a stick once play begins. The last test rebinds during play instead, to see when the line
 * is rebuilt.
 */
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Gameplay;

/// <summary>The hint line in play names the controls (on the pad, the pad buttons) the player bound, in the chosen language.</summary>
[Collection("Engine")]
public sealed class KeyHintsTests
{
    /// <summary>
    /// Each row gives the language, the action to bind, the control code and the whole line. With
    /// "none" the code is ignored and the default bindings show. While both wheel directions are
    /// bound to zoom they read as one "Wheel"; once one is replaced, the other is named by its
    /// direction, so zoomIn on E leaves "Wheel down" for zooming out.
    /// </summary>
    public static TheoryData<string, string, int, string> Cases() => new()
    {
        { "en", "none", 0, "Left click fire · Right click steady · Wheel/Z zoom · P pause · Esc menu" },
        { "fr", "none", 0, "Clic gauche tirer · Clic droit stabiliser · Molette/Z zoom · P pause · Échap menu" },
        { "en", "fire", (int)Key.Space, "Space fire · Right click steady · Wheel/Z zoom · P pause · Esc menu" },
        { "de", "secondary", 1002, "Linksklick feuern · Mittelklick ruhig halten · Rad/Z Zoom · P Pause · Esc Menü" },
        { "en", "zoomIn", (int)Key.E, "Left click fire · Right click steady · E/Wheel down/Z zoom · P pause · Esc menu" },
        { "en", "zoomOut", (int)Key.O, "Left click fire · Right click steady · Wheel up/O/Z zoom · P pause · Esc menu" },
        { "en", "zoomToggle", (int)Key.X, "Left click fire · Right click steady · Wheel/X zoom · P pause · Esc menu" },
        { "es", "pause", (int)Key.K, "Clic izquierdo disparar · Clic derecho estabilizar · Rueda/Z zoom · K pausa · Esc menú" },
        { "en", "back", (int)Key.Backspace, "Left click fire · Right click steady · Wheel/Z zoom · P pause · Backspace menu" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HintLine_NamesTheBoundControls_InTheLanguage(string language, string action, int code, string expected) =>
        Assert.Equal(expected, HintLineInPlay(language, action, InputControl.FromCode(code)));

    /// <summary>
    /// In the "none" rows the button is only a filler and is not bound. The stick is always named
    /// for aiming, since no row binds it.
    /// </summary>
    public static TheoryData<string, string, PadButton, string> PadCases() => new()
    {
        { "en", "none", PadButton.A, "RT fire · LT zoom · Right stick aim · Start pause · B menu" },
        { "fr", "fire", PadButton.RightShoulder, "RB tirer · LT zoom · Stick droit viser · Start pause · B menu" },
        { "en", "pause", PadButton.Y, "RT fire · LT zoom · Right stick aim · Y pause · B menu" },
        { "de", "back", PadButton.X, "RT feuern · LT Zoom · Rechter Stick zielen · Start Pause · X Menü" },
    };

    [Theory]
    [MemberData(nameof(PadCases))]
    public void PadHintLine_NamesTheBoundPadButtons_InTheLanguage(string language, string action, PadButton button, string expected) =>
        Assert.Equal(expected, HintLineInPlay(language, action, InputControl.Of(button), game =>
        {
            game.ConnectPad();
            // Connecting the pad is not relied on to change the hints: pushing the stick makes it
            // the device in use.
            game.Pad = game.Pad with { RightStick = new System.Numerics.Vector2(0.5f, 0f) };
        }));

    /// <summary>
    /// The hint line a few frames into level 1 in <paramref name="language"/>, with <paramref name="action"/>
    /// ("none" for none) bound to <paramref name="control"/>; <paramref name="inPlay"/> acts as play begins.
    /// </summary>
    private static string HintLineInPlay(string language, string action, InputControl? control, Action<GameHarness>? inPlay = null)
    {
        using var game = GameHarness.Start(seed: 7, pointerLock: true);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.Engine.Services.Localisation.Select(language);
        if (action != "none")
        {
            // A control is needed for every action but "none"; a code that gives no control would
            // throw here.
            Input.Bindings.Bind(action, control!.Value);
        }

        game.StartLevel(PlayMode.Level, 1);
        game.Press("ok");
        inPlay?.Invoke(game);
        // Gives the line a few frames to appear, and to change to the pad where inPlay moved the
        // stick.
        game.Step(5);
        return GameHarness.Text(GamePlayScene.KeyHintsName);
    }

    [Fact]
    public void HintLine_IsMadeAgain_OnlyWhenABindingChanges()
    {
        using var game = GameHarness.Start(seed: 7, pointerLock: true);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.StartLevel(PlayMode.Level, 1);
        game.Press("ok");
        game.Step(5);
        string line = GameHarness.Text(GamePlayScene.KeyHintsName);

        game.Step(5);
        // Compares references, not texts: an equal line built anew would fail, so this shows that
        // no string is made while the bindings stay the same.
        Assert.Same(line, GameHarness.Text(GamePlayScene.KeyHintsName));

        Input.Bindings.Bind("fire", InputControl.FromCode((int)Key.Space)!.Value);
        // One frame must be enough for the new binding to show.
        game.Step(1);
        Assert.StartsWith("Space fire", GameHarness.Text(GamePlayScene.KeyHintsName), StringComparison.Ordinal);
    }
}
