using System.Globalization;
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;

namespace ShatterRange.Fuzz;

/// <summary>
/// The fuzz run's player. Before each frame it goes on with the gesture under way or picks a new one at
/// random, weighted by where it is (see <see cref="FuzzHand.Choose"/>), and plays it through a scripted
/// input source as a mouse and a keyboard would: every press goes through the engine's own routing.
/// Each gesture is a C# iterator that yields once per frame.
/// </summary>
internal sealed partial class FuzzHand
{
    /// <summary>How many of the latest inputs a failure prints.</summary>
    public const int TrailLength = 50;

    private readonly RandomSource random;
    private readonly Queue<string> trail = new();
    private ScriptedInput input = new();
    private IEnumerator<int>? gesture;
    private int frame;

    public FuzzHand(RandomSource random) => this.random = random;

    /// <summary>The latest inputs, oldest first, each with its frame and scene.</summary>
    public IReadOnlyCollection<string> Trail => trail;

    /// <summary>Gestures begun so far.</summary>
    public int Gestures { get; private set; }

    /// <summary>A new run of the application starts with this input source; nothing is held.</summary>
    public void Begin(ScriptedInput source)
    {
        input = source;
        gesture = null;
    }

    /// <summary>Sets this frame's input: the next frame of the gesture under way, or the first of a new one.</summary>
    public void Act(int frameNumber)
    {
        frame = frameNumber;
        if (gesture is not null && gesture.MoveNext())
        {
            return;
        }

        Gestures++;
        gesture = Choose().GetEnumerator();
        if (!gesture.MoveNext())
        {
            gesture = null;
        }
    }

    /// <summary>Adds a line to the trail, as an input does.</summary>
    public void Note(string what)
    {
        if (trail.Count == TrailLength)
        {
            trail.Dequeue();
        }

        string scene = Engine.Current.ActiveScene?.Name ?? "no scene";
        trail.Enqueue(string.Create(CultureInfo.InvariantCulture, $"frame {frame} ({scene}): {what}"));
    }

    private Vector2 Centre => new(input.ScreenWidth / 2f, input.ScreenHeight / 2f);

    private Vector2 AnyPoint() => new(random.Float(0f, input.ScreenWidth - 1), random.Float(0f, input.ScreenHeight - 1));

    /// <summary>A point inside the middle of <paramref name="rect"/>, where a finger would land on it.</summary>
    private Vector2 PointIn(Rect rect) =>
        new(rect.X + (rect.Width * random.Float(0.2f, 0.8f)), rect.Y + (rect.Height * random.Float(0.2f, 0.8f)));

    private static string Show(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0},{point.Y:0})");

    private static string Describe(Button button) =>
        button.Command is { } command ? $"\"{command}\" ('{button.Name}')" : $"'{button.Name}'";

    private IEnumerable<int> Click(Button button)
    {
        var at = PointIn(button.Rect);
        Note($"click {Describe(button)} at {Show(at)}");
        input.PointerPosition = at;
        input.PressButton(0);
        yield return 0;
        input.ReleaseButton(0);
        yield return 0;
    }

    private IEnumerable<int> PressByCommand(Button button)
    {
        Note($"press {Describe(button)} by its command");
        try
        {
            Engine.Current.Ui.PressButton(button.Command!);
        }
        catch (InvalidOperationException)
        {
            // The press first runs the start hooks still due, and a screen that had just loaded may
            // have set itself up without the button: the finger found nothing there.
            Note($"\"{button.Command}\" was gone when pressed");
        }

        yield return 0;
    }

    private IEnumerable<int> Tap()
    {
        var at = AnyPoint();
        int frames = random.Int(1, 4);
        Note($"tap at {Show(at)} for {frames} frames");
        input.PointerPosition = at;
        input.PressButton(0);
        for (int i = 0; i < frames; i++)
        {
            yield return 0;
        }

        input.ReleaseButton(0);
        yield return 0;
    }

    private IEnumerable<int> Drag()
    {
        var from = AnyPoint();
        var to = AnyPoint();
        int frames = random.Int(3, 40);
        Note($"drag from {Show(from)} to {Show(to)} over {frames} frames");
        input.PointerPosition = from;
        input.PressButton(0);
        yield return 0;
        var step = (to - from) / frames;
        for (int i = 0; i < frames; i++)
        {
            input.MovePointer(step.X, step.Y);
            yield return 0;
        }

        input.ReleaseButton(0);
        yield return 0;
    }

    private IEnumerable<int> Wheel()
    {
        float notches = random.Int(1, 5) * (random.Int(0, 2) == 0 ? -1f : 1f);
        Note(string.Create(CultureInfo.InvariantCulture, $"wheel {notches:+0;-0}"));
        input.ScrollWheel(notches);
        yield return 0;
    }

    private IEnumerable<int> Back()
    {
        Note("back key");
        input.PressKey(Key.Escape);
        yield return 0;
        input.ReleaseKey(Key.Escape);
        yield return 0;
    }

    /// <summary>Turns the view by pointer moves alone, as a mouse moved over the play area does.</summary>
    private IEnumerable<int> Look()
    {
        var speed = new Vector2(random.Float(-60f, 60f), random.Float(-30f, 30f));
        int frames = random.Int(5, 60);
        Note($"look by {Show(speed)} a frame for {frames} frames");
        for (int i = 0; i < frames; i++)
        {
            input.PointerPosition = Centre;
            input.MovePointer(speed.X, speed.Y);
            yield return 0;
        }
    }

    /// <summary>Holds button 0 somewhere while the pointer wanders: a held trigger, a long drag on the pad.</summary>
    private IEnumerable<int> Hold()
    {
        var at = AnyPoint();
        int frames = random.Int(10, 120);
        Note($"hold button 0 at {Show(at)} for {frames} frames");
        input.PointerPosition = at;
        input.PressButton(0);
        for (int i = 0; i < frames; i++)
        {
            input.MovePointer(random.Float(-8f, 8f), random.Float(-8f, 8f));
            yield return 0;
        }

        input.ReleaseButton(0);
        yield return 0;
    }

    private IEnumerable<int> Wait(int frames)
    {
        Note($"wait {frames} frames");
        for (int i = 0; i < frames; i++)
        {
            yield return 0;
        }
    }
}
