/*
 * Forwards static scene calls to the current engine's scene list, looked up afresh on each call so
 * that a change of engine takes effect at once.
 */
namespace ShatterRange.Platform.Core;

/// <summary>Scene loading for game code; see <see cref="SceneList"/>.</summary>
public static class SceneLoader
{
    private static SceneList List => Engine.Current.Scenes;

    public static Scene? Active => Engine.Current.ActiveScene;

    public static void Load(string name) => List.Load(name);

    public static void Load(int index) => List.Load(index);

    public static SceneLoad LoadAsync(string name) => List.LoadAsync(name);

    public static SceneLoad LoadAsync(int index) => List.LoadAsync(index);
}
