using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.UI;

/// <summary>An engine whose boot scene holds one canvas; the builder adds elements under it.</summary>
public sealed class UiFixture : IDisposable
{
    private readonly EngineFixture engine;

    public UiFixture(Action<SceneObject> build)
    {
        engine = new EngineFixture(() =>
        {
            var root = new SceneObject("canvas");
            root.AddComponent<Canvas>();
            build(root);
        });
    }

    public Engine Engine => engine.Engine;

    public UiSystem Ui => Engine.Ui;

    public ScriptedInput Input => (ScriptedInput)Engine.Input.Source;

    public static T Add<T>(SceneObject parent, string name, Vector2 position, Vector2 size)
        where T : UiElement, new()
    {
        var element = new SceneObject(name, parent).AddComponent<T>();
        element.Place(Vector2.Zero, position + (size / 2f), size);
        return element;
    }

    public void Frames(int count = 1) => engine.Frames(count);

    /// <summary>A press in one frame and the release in the next, at <paramref name="point"/>.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.PointerPosition = point;
        Input.PressButton(0);
        Frames();
        Input.ReleaseButton(0);
        Frames();
    }

    public void Dispose() => engine.Dispose();
}
