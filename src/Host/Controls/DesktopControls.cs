using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Platform;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Host.Controls;

/// <summary>
/// The desktop's way of playing a touch-screen game: the player's bindings, turned each frame into presses of the
/// on-screen controls, which show or hide as the settings and the last input say. Call <see cref="Apply"/> after the
/// window has read the devices and before the frame runs; the window shows or hides the cursor from the state this leaves.
/// </summary>
/// <param name="bindings">The bindings to start with.</param>
/// <param name="savePath">Where bindings changed in the game are written; null keeps them for this run only.</param>
public sealed class DesktopControls(ControlBindings bindings, string? savePath = null)
{
    readonly HardwareControls driver = new(bindings);

    /// <summary>The bindings in use.</summary>
    public ControlBindings Bindings => driver.Bindings;

    /// <summary>
    /// The bindings of the data folder's controls file, written with the defaults on the first run and whenever the
    /// player changes them; each problem of the file is reported once, on the error stream and in the debug log, and
    /// the defaults serve for it.
    /// </summary>
    public static DesktopControls FromDataFolder()
    {
        string path = Path.Combine(AppFolders.PersistentData, ControlBindings.FileName);
        var loaded = ControlBindings.Load(path, DefaultControls.Bindings, out var problems);
        foreach (var problem in problems) Tell(problem);
        return new DesktopControls(loaded, path);
    }

    /// <summary>
    /// Takes up bindings the controls screen changed (and saves them), turns this frame's keys, mouse and gamepad into
    /// on-screen presses, joystick pushes and look drags, and shows or hides the touch controls.
    /// </summary>
    public void Apply(InputState input, HudSystem hud, float seconds)
    {
        if (DesktopSettings.Bindings is { } chosen && !ReferenceEquals(chosen, driver.Bindings))
        {
            driver.Use(chosen, input);
            Save(chosen);
        }
        driver.Apply(input, hud, seconds);
        hud.TouchControlsShown = DesktopSettings.Current.TouchControls switch
        {
            OnScreenControls.Always => true,
            OnScreenControls.Never => false,
            _ => driver.TouchInUse,
        };
    }

    void Save(ControlBindings chosen)
    {
        if (savePath is null) return;
        try
        {
            AtomicFile.WriteAllBytes(savePath, System.Text.Encoding.UTF8.GetBytes(chosen.ToJson()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tell($"{savePath}: {e.Message}; the changed controls last until you quit");
        }
    }

    static void Tell(string problem)
    {
        Console.Error.WriteLine(TerminalText.Escape($"controls: {problem}"));
        Log.Debug($"controls: {problem}");
    }
}
