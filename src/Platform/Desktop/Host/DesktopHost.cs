using System.Diagnostics;
using Raylib_cs;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Runs the engine in a desktop window: raylib drawing, mouse and keyboard, sound. F11 toggles full
/// screen, F3 shows the frame-time overlay, F12 saves a screenshot into the data folder; Escape is the game's back key and never
/// closes the window. Closing the window, or SIGTERM or SIGINT, saves the store and ends the run; losing focus saves it too.
/// </summary>
public static class DesktopHost
{
    /// <summary>
    /// Opens the window, starts the engine with the window's input and sound, calls
    /// <paramref name="bootGame"/> (which registers the scenes and loads the first), then runs frames
    /// until the window closes, the game quits or <see cref="DesktopRunOptions.Frames"/> have run.
    /// </summary>
    /// <returns>0 after a clean run; 1 when the window cannot open, the run stopped on an error or the frame asked for could not be saved.</returns>
    /// <exception cref="DataFolderInUseException">Another instance runs on the data folder; told before any window opens.</exception>
    public static int Run(DesktopRunOptions options, Action<Engine> bootGame)
    {
        string dataFolder = DataFolder.Resolve(options.DataDirectory, options.AppName);
        var folderLock = options.FolderLock ?? DataFolderLock.Acquire(dataFolder);
        if (!OpenWindow(options))
        {
            folderLock.Dispose();
            return 1;
        }

        var windowInput = new RaylibInputSource();
        var engine = StartEngine(options, folderLock, windowInput);
        var placement = options.RemembersWindow ? WindowPlacement.Show() : null;
        var renderer = new RaylibRenderer(engine.Log);
        engine.Renderer = renderer;
        var choice = QualitySettings.ChooseAtStart(RaylibLog.GlRenderer, options.Quality);
        engine.Rendering.QualityLevel = choice.Level;
        engine.Log.Info(choice.Description);
        engine.Rendering.ShowsFrameStats = options.ShowFrameStats;
        int result = 0;
        try
        {
            RecordGameStart(options, dataFolder);
            bootGame(engine);
            result = RunFrames(engine, options, placement) ? 0 : 1;
        }
        catch (Exception error)
        {
            engine.Log.Error($"The game stopped: {error}");
            result = 1;
        }
        finally
        {
            // raylib wants its own objects gone before audio and window close.
            engine.Renderer = null;
            renderer.Dispose();
            engine.Dispose();

            // The input's own X connection goes first, while the window's still holds the display.
            windowInput.Dispose();
            CloseWindow();
        }

        return result;
    }

    /// <summary>
    /// Keeps the record of the code the game's own start compiles (<see cref="StartupProfile"/>): from the
    /// boot on, as the window and the engine start alike whatever the game, and only with the data folder
    /// this instance's, so that a second instance refused on it records nothing over the first's.
    /// </summary>
    private static void RecordGameStart(DesktopRunOptions options, string dataFolder)
    {
        if (options.StartupProfileName is { } profile)
        {
            StartupProfile.Start(options.CacheDirectory ?? StartupProfile.CacheFolder(dataFolder), profile);
        }
    }

    /// <summary>
    /// Whether a display answers, so that <see cref="Run"/> could open its window: for a run that also
    /// measures in the window when it can. It does not ask whether the server would take this user.
    /// </summary>
    public static bool HasDisplay()
    {
        using var display = DisplayProbe.Connect();
        return display is not null;
    }

    /// <summary>False, with a line on standard error, when there is no display or the window does not open.</summary>
    private static bool OpenWindow(DesktopRunOptions options)
    {
        // Without a display raylib would take the process down natively: ask first.
        using (var display = DisplayProbe.Connect())
        {
            if (display is null)
            {
                Console.Error.WriteLine(options.NoDisplayHint);
                return false;
            }

            using var server = X11Check.Ask();
            if (server.Problem is { } problem)
            {
                Console.Error.WriteLine($"The window could not be opened: {problem}.");
                return false;
            }

            RaylibLog.Install();
            // A window to be placed opens hidden: the player never sees it jump.
            SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (options.RemembersWindow ? ConfigFlags.HiddenWindow : 0));
            RaylibLog.OpenWindow(options.Width, options.Height, options.AppName);
        }

        if (!IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened on this display.");
            return false;
        }

        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(options.TargetFps);
        return true;
    }

    /// <summary>The engine on the window's input and sound; a missing sound card is logged, not fatal.</summary>
    private static Engine StartEngine(DesktopRunOptions options, DataFolderLock folderLock, RaylibInputSource windowInput)
    {
        var audio = RaylibAudioBackend.Open();
        var engine = Engine.Start(new EngineOptions
        {
            DataDirectory = options.DataDirectory,
            AppName = options.AppName,
            FolderLock = folderLock,
            RandomSeed = options.RandomSeed,
            InputSource = options.Input?.Invoke(windowInput) ?? windowInput,
            PointerLock = options.PointerLock,
            AudioBackend = audio,
            LogToConsole = options.LogToConsole,
            Verbose = options.Verbose,
            ScreenWidth = GetRenderWidth(),
            ScreenHeight = GetRenderHeight(),
        });
        if (!audio.IsDeviceReady)
        {
            engine.Log.Warning("No sound card: the game plays silently.");
        }

        return engine;
    }

    /// <summary>
    /// Runs until the window closes, a stop signal comes, the game quits or the last frame; false when
    /// that frame was to be saved and was not.
    /// </summary>
    private static bool RunFrames(Engine engine, DesktopRunOptions options, WindowPlacement? placement)
    {
        int lastFrame = options.ScreenshotPath is null ? options.Frames : Math.Max(options.Frames, 1);
        bool focused = IsWindowFocused();
        float frameTime = 1f / 60f;
        var clock = Stopwatch.StartNew();
        using var signals = new StopSignals();
        var display = options.FollowsDisplaySettings ? new WindowDisplay() : null;
        for (int frame = 1; ; frame++)
        {
            if (WindowShouldClose() || signals.Requested)
            {
                engine.Quit();
                return true;
            }

            focused = CheckFocus(engine, focused);
            display?.Follow();
            placement?.Remember();
            engine.RunFrame(options.FrameTimes?.Invoke() ?? (options.SequenceFrames > 0 ? 1f / 60f : frameTime));
            HandleShellKeys(engine, display is not null);
            SaveRequestedCapture(engine);
            SaveSequenceFrame(options, frame, lastFrame, engine.Log);
            options.AfterFrame?.Invoke(engine);
            if (lastFrame > 0 && frame >= lastFrame)
            {
                return options.ScreenshotPath is not { } path || ImageFile.SaveScreen(path, engine.Log);
            }

            if (engine.QuitRequested)
            {
                return true;
            }

            frameTime = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
        }
    }

    private static void SaveSequenceFrame(DesktopRunOptions options, int frame, int lastFrame, DebugLog log)
    {
        if (options.ScreenshotPath is { } path && frame < lastFrame && frame >= lastFrame - options.SequenceFrames)
        {
            string numbered = Path.Combine(Path.GetDirectoryName(path) ?? "", $"{Path.GetFileNameWithoutExtension(path)}-{frame}{Path.GetExtension(path)}");
            ImageFile.SaveScreen(numbered, log);
        }
    }

    private static void SaveRequestedCapture(Engine engine)
    {
        if (engine.Rendering.CaptureRequest is { } path)
        {
            engine.Rendering.CaptureRequest = null;
            ImageFile.SaveScreen(path, engine.Log);
        }
    }

    private static bool CheckFocus(Engine engine, bool wasFocused)
    {
        bool focused = IsWindowFocused();
        if (wasFocused && !focused)
        {
            engine.OnPause();
        }

        return focused;
    }

    /// <summary>The window's own keys, read as the frame's input has them, so a player's bindings of full screen and screenshot hold here too.</summary>
    /// <param name="followsDisplay">F11 changes the remembered setting, which the window then follows.</param>
    private static void HandleShellKeys(Engine engine, bool followsDisplay)
    {
        if (engine.Input.GetKeyDown(Key.F11))
        {
            if (followsDisplay)
            {
                DisplaySettings.ToggleFullScreen();
            }
            else
            {
                // Borderless full screen keeps the window and framebuffer sizes in step, unlike a mode switch.
                ToggleBorderlessWindowed();
            }
        }

        if (engine.Input.GetKeyDown(Key.F3))
        {
            engine.Rendering.ShowsFrameStats = !engine.Rendering.ShowsFrameStats;
        }

        if (engine.Input.GetKeyDown(Key.F12))
        {
            string name = $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png";
            ImageFile.SaveScreen(Path.Combine(engine.DataDirectory, name), engine.Log);
        }
    }
}
