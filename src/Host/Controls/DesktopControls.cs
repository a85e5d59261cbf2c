using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Platform;
using Shahar.Engine.Scene;

namespace Shahar.Host.Controls;

/// <summary>
/// The desktop's way of playing a touch-screen game: the player's bindings from the data folder, turned each frame
/// into presses of the on-screen controls. Call <see cref="Apply"/> after the window has read the devices and
/// before the frame runs; the window shows or hides the cursor from the state this leaves.
/// </summary>
public sealed class DesktopControls(ControlBindings bindings)
{
    readonly HardwareControls driver = new(bindings);

    /// <summary>The bindings in use.</summary>
    public ControlBindings Bindings => driver.Bindings;

    /// <summary>
    /// The bindings of the data folder's controls file, written with the defaults on the first run; each problem
    /// of the file is reported once, on the error stream and in the debug log, and the defaults serve for it.
    /// </summary>
    public static DesktopControls FromDataFolder()
    {
        string path = Path.Combine(AppFolders.PersistentData, ControlBindings.FileName);
        var loaded = ControlBindings.Load(path, DefaultControls.Bindings, out var problems);
        foreach (var problem in problems)
        {
            Console.Error.WriteLine(TerminalText.Escape($"controls: {problem}"));
            Log.Debug($"controls: {problem}");
        }
        return new DesktopControls(loaded);
    }

    /// <summary>Turns this frame's keys, mouse and gamepad into on-screen presses, joystick pushes and look drags.</summary>
    public void Apply(InputState input, HudSystem hud, float seconds) => driver.Apply(input, hud, seconds);
}
