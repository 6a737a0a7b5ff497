namespace ShatterRange.Platform.Input;

/// <summary>Where input comes from: the window's mouse and keyboard, or a script in tests.</summary>
public interface IInputSource
{
    /// <summary>The state at the start of this frame; movement and wheel are this frame's amounts.</summary>
    InputFrame Read();

    /// <summary>Hides and holds the pointer while playing; frees it over menus and panels.</summary>
    void SetPointerLock(bool locked);
}
