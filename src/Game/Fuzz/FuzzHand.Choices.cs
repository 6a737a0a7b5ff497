using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using ShatterRange.Scenes;
using ShatterRange.Targets;
using ShatterRange.Testing;

namespace ShatterRange.Fuzz;

// What to do next. A uniform walk would sit on the first screen it finds (the objective panel's "ok" is
// one button among many taps): buttons are the likeliest choice, a button pressed often loses weight
// to the ones not yet tried, and a screen that has not changed for a while gets more clicks and back
// presses. In a level, shots at bottles in sight let levels end in a win, and long waits in a loss.
internal sealed partial class FuzzHand
{
    /// <summary>Frames on one screen after which the hand tries harder to leave it (20 s of play).</summary>
    private const int RestlessFrames = 1200;

    /// <summary>Frames a shot may take to bring the aim onto its bottle.</summary>
    private const int AimFrames = 90;

    /// <summary>How much less likely a button becomes once pressing it has closed the game.</summary>
    private const float QuitterWeight = 0.05f;

    private readonly Dictionary<string, int> pressCounts = [];
    private readonly HashSet<string> quitters = [];
    private string screen = "";
    private int screenSince;
    private string? lastPressed;
    private GamePlayController? level;
    private bool focused;

    /// <summary>The game quit after the last input: the button last pressed closes it, and is pressed far less from now on.</summary>
    public void NoteQuit()
    {
        if (lastPressed is not null)
        {
            quitters.Add(lastPressed);
        }
    }

    private IEnumerable<int> Choose()
    {
        var ui = Engine.Current.Ui;

        // Buttons a click would reach; a covered one is left to the taps, as a player's finger finds it.
        var buttons = ui.ReachableElements().OfType<Button>().Where(b => b.Interactable && ui.ElementAt(b.Rect.Center) == b).ToList();
        var commands = buttons.Where(b => b.Command is not null).ToList();
        bool inLevel = Engine.Current.ActiveScene?.Name == GameScenes.GamePlay && GamePlayController.instance is { IsActiveAndEnabled: true };
        bool playing = inLevel && IsPlaying(GamePlayController.instance!);
        var bottle = inLevel ? BottleInSight() : null;

        // Played with focus, a level mostly sees shots and the clock: it is won, or lost on time or bullets.
        float calm = playing && focused ? 0.05f : 1f;
        float restless = NoteScreen(buttons) ? 4f : 1f;
        (float Weight, Func<IEnumerable<int>> Gesture)[] choices =
        [
            (buttons.Count > 0 ? 40f * restless * calm : 0f, () => Click(PickButton(buttons))),
            (commands.Count > 0 ? 10f * restless * calm : 0f, () => PressByCommand(PickButton(commands))),
            (8f * calm, Tap),
            (8f * calm, Drag),
            (4f * calm, Wheel),
            (5f * restless * calm, Back),
            (inLevel ? 5f : 0f, Look),
            (inLevel ? 3f * calm : 0f, Hold),
            (bottle is not null ? 30f / calm : 0f, () => Shoot(bottle!)),
            (10f, () => Wait(random.Int(10, 120))),
            (playing ? 3f : 0f, () => Wait(random.Int(600, 3600))),
            (playing ? 0f : 0.2f, () => Wait(random.Int(300, 1200))),
        ];
        return Pick(choices, c => c.Weight).Gesture();
    }

    /// <summary>Play runs (no panel holds it); a new level decides whether the hand plays it with focus.</summary>
    private bool IsPlaying(GamePlayController controller)
    {
        if (controller != level)
        {
            level = controller;
            focused = random.Int(0, 2) == 0;
        }

        return Time.Scale > 0f && controller.fireButton.ActiveInHierarchy;
    }

    /// <summary>Remembers the screen (scene and reachable buttons); true once it has stood unchanged too long.</summary>
    private bool NoteScreen(List<Button> buttons)
    {
        string now = (Engine.Current.ActiveScene?.Name ?? "") + ":" + string.Join(",", buttons.Select(b => b.Name));
        if (now != screen)
        {
            screen = now;
            screenSince = frame;
        }

        return frame - screenSince > RestlessFrames;
    }

    /// <summary>A button at random, the ones pressed less often on this screen the likelier.</summary>
    private Button PickButton(List<Button> buttons)
    {
        var button = Pick(buttons, ButtonWeight);
        lastPressed = PressKey(button);
        pressCounts[CountKey(button)] = pressCounts.GetValueOrDefault(CountKey(button)) + 1;
        return button;
    }

    private float ButtonWeight(Button button) =>
        (quitters.Contains(PressKey(button)) ? QuitterWeight : 1f) / MathF.Sqrt(1f + pressCounts.GetValueOrDefault(CountKey(button)));

    private static string PressKey(Button button) => $"{Engine.Current.ActiveScene?.Name}:{button.Command ?? button.Name}";

    // Counted per screen, so a button that leads on (the next page) is as fresh on each page it shows on.
    private string CountKey(Button button) => $"{screen}|{button.Command ?? button.Name}";

    private T Pick<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        float total = items.Sum(weight);
        float roll = random.Float(0f, total);
        foreach (var item in items)
        {
            roll -= weight(item);
            if (roll <= 0f && weight(item) > 0f)
            {
                return item;
            }
        }

        return items.Last(i => weight(i) > 0f);
    }

    /// <summary>A standing bottle the camera can see while play runs and the gun is out; null when there is none.</summary>
    private SceneObject? BottleInSight()
    {
        if (Time.Scale <= 0f || Camera.Main is not { } camera || AimSteering.HeldWeapon is null
            || GamePlayController.instance is not { } controller || !controller.fireButton.ActiveInHierarchy)
        {
            return null;
        }

        var standing = SceneObject.FindAllWithTag(TargetTags.Finish).Where(b => !IsGone(b)).ToList();

        // A few looks, not every bottle: ray casts are the costly part of a choice.
        for (int i = 0; i < 4 && standing.Count > 0; i++)
        {
            var candidate = standing[random.Int(0, standing.Count)];
            if (AimSteering.CanSee(camera, candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private IEnumerable<int> Shoot(SceneObject bottle)
    {
        Note($"aim at '{bottle.Name}' and fire");
        for (int i = 0; i < AimFrames && !AimSteering.AimRestsOn(bottle); i++)
        {
            if (IsGone(bottle) || Camera.Main is not { } camera || AimSteering.HeldWeapon is null)
            {
                yield break;
            }

            var move = AimSteering.PointerMoveTowards(camera, AimSteering.AimPoint(bottle) - camera.Transform.Position);
            input.PointerPosition = Centre;
            input.MovePointer(move.X, move.Y);

            // The view turns by the movement alone; the pointer stays over the crosshair, clear of the buttons.
            input.PointerPosition = Centre;
            yield return 0;
        }

        // Held for a few frames, so a fixed step sees it even in a frame that runs none.
        input.PointerPosition = Centre;
        input.PressButton(0);
        yield return 0;
        yield return 0;
        input.ReleaseButton(0);
        yield return 0;
    }

    private static bool IsGone(SceneObject bottle) => bottle.IsDestroyed || bottle.IsDestroyPending || !bottle.ActiveInHierarchy;
}
