using Raylib_cs;
using Shahar.Desktop.Hud;
using Shahar.Desktop.Rendering;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;
using Shahar.Engine;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;
using Shahar.Host.Settings;

namespace Shahar.Desktop.Window;

/// <summary>The game's desktop window: it reads the input devices and draws the scene and the interface.</summary>
/// <remarks>Every raylib call needs the window, so nothing here runs before <see cref="Open"/> or after <see cref="Dispose"/>.</remarks>
public sealed class GameWindow : IDisposable
{
    readonly SceneRenderer renderer;
    readonly HudRenderer hud;
    readonly InputBackend input = new();
    readonly FrameCounter counter = new();
    readonly FreeFlyCamera freeFly = new();
    readonly bool benchmark;
    int appliedFrameRate = -1;
    bool appliedVerticalSync;
    bool open = true;
    bool profiled;

    GameWindow(bool benchmark)
    {
        this.benchmark = benchmark;
        renderer = new SceneRenderer();
        hud = HudRenderer.Load(renderer);
    }

    /// <summary>True once the player closed the window (Esc does not close it; the game uses Esc).</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The renderer: its statistics, and what cameras drew into target textures for the interface to show.</summary>
    public SceneRenderer Renderer => renderer;

    /// <summary>Times every pass of every frame for <see cref="ProfileSummary"/> (the frame counter times them only while shown).</summary>
    public bool Profile
    {
        get => profiled;
        set
        {
            profiled = value;
            renderer.Passes.KeepRun = value;
        }
    }

    /// <summary>The median and mean milliseconds of each pass over the run, when profiled.</summary>
    public string ProfileSummary() =>
        $"{renderer.Passes.Summary()}\nlast frame: {renderer.Stats.DrawCalls} draws, {renderer.Stats.VerticesDrawn} vertices, " +
        $"{renderer.Stats.Culled} culled, {renderer.Stats.ShadowDrawCalls} in shadow";

    /// <summary>
    /// Opens a resizable window; throws when there is no display to open it on. A benchmark's window draws as fast
    /// as it can; play keeps to the desktop's frame-rate cap, and waits for the display's refresh when asked.
    /// </summary>
    public static GameWindow Open(int width, int height, string title, bool benchmark)
    {
        if (OperatingSystem.IsLinux())
        {
            string? x = Environment.GetEnvironmentVariable("DISPLAY");
            bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            // NOTE: raylib crashes inside its window setup without a display, so refuse before calling it.
            if (string.IsNullOrEmpty(x) && !wayland) throw new InvalidOperationException("There is no display to open a window on.");
            if (!wayland && !XDisplay.Answers())
                throw new InvalidOperationException($"The display {x} cannot be opened (no X server answers there).");
        }
        var flags = ConfigFlags.ResizableWindow;
        // Smoothing can only be asked for before the window exists.
        if (QualitySettings.Current.AntiAliasing > 0) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window did not open.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var window = new GameWindow(benchmark);
        window.ApplyFrameRate();
        return window;
    }

    /// <summary>Writes this frame's keys, mouse and pointer events into the engine's input state; none while the free camera flies.</summary>
    public void ReadInput(InputState state)
    {
        if (freeFly.Active) input.Release(state);
        else input.Read(state);
    }

    /// <summary>
    /// F3 shows the frame counter and F8 flies the free camera: from the keyboard in play, from the input state
    /// when a script holds the keys. Call before the frame runs, while this frame's presses are still there.
    /// </summary>
    public void ReadViewKeys(Runtime runtime, bool scripted)
    {
        var state = runtime.Input;
        bool counterKey = scripted ? state.GetKeyDown(Key.F3) : Raylib.IsKeyPressed(KeyboardKey.F3);
        // The keyboard is let go while the camera flies, so its own key to stop is read from the device.
        bool flyKey = scripted ? state.GetKeyDown(Key.F8) : Raylib.IsKeyPressed(KeyboardKey.F8);
        if (counterKey) counter.Shown = !counter.Shown;
        if (flyKey) freeFly.Toggle(runtime.Rendering.MainCamera);
    }

    /// <summary>
    /// Draws the scene from the main camera, then the interface pass, and saves a PNG when given a path; answers
    /// why the picture could not be written, or null.
    /// </summary>
    public string? Draw(Runtime runtime, string? screenshotPath = null)
    {
        ApplyFrameRate();
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (freeFly.Active) freeFly.Fly(Raylib.GetFrameTime());
        var passes = renderer.Passes;
        passes.Lap(DrawPass.Game);
        passes.Enabled = profiled || counter.Shown;
        Raylib.BeginDrawing();
        renderer.Draw(runtime.Rendering, Screen.Width, Screen.Height, runtime.Clock.UnscaledTime, freeFly.Active ? freeFly.Camera : null);
        // The interface pass also runs the behaviours' immediate-mode step.
        hud.Draw(runtime);
        counter.Draw(renderer.Stats, passes);
        string? problem = screenshotPath is null ? null : Screenshot.Save(screenshotPath);
        passes.Lap(DrawPass.Hud);
        Raylib.EndDrawing();
        passes.Lap(DrawPass.Present);
        passes.EndFrame();
        return problem;
    }

    /// <summary>Unloads everything from the graphics card, then closes the window.</summary>
    public void Dispose()
    {
        if (!open) return;
        open = false;
        // NOTE: unloading after the window has closed crashes, so the renderer goes first.
        hud.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    void ApplyFrameRate()
    {
        // NOTE: where the display has no vertical sync (a virtual one), only this timer keeps play from spinning.
        int frameRate = FramePacing.TargetFrameRate(benchmark, QualitySettings.TargetFrameRate, DesktopSettings.Current.MaxFrameRate);
        if (frameRate != appliedFrameRate)
        {
            appliedFrameRate = frameRate;
            Raylib.SetTargetFPS(frameRate);
        }
        bool sync = FramePacing.VerticalSync(benchmark, DesktopSettings.Current.VerticalSync);
        if (sync == appliedVerticalSync) return;
        appliedVerticalSync = sync;
        if (sync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
