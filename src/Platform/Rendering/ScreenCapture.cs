using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>Saves frames the game asks for, as PNG files; only a window has frames to save.</summary>
public static class ScreenCapture
{
    /// <summary>Saves the frame being made now to <paramref name="path"/> once it is drawn; headless, nothing is saved.</summary>
    public static void Request(string path) => Engine.Current.Rendering.CaptureRequest = path;
}
