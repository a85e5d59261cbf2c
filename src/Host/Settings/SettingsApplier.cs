using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Engine.Input;
using Shahar.Engine.Platform;
using Shahar.Engine.Scene;
using Shahar.Engine;
using Shahar.Game.Npc;
using Shahar.Game.Ui;

namespace Shahar.Host.Settings;

/// <summary>
/// Keeps the desktop options in force: read from the data folder at start, applied to the sound and the window
/// whenever they change, applied to the mouse every frame, and saved a moment after the last change.
/// </summary>
public sealed class SettingsApplier
{
    // A dragged slider changes the options every frame; the file is written once it rests.
    const float SaveDelay = 0.5f;

    readonly string path;
    DesktopOptions applied;
    DesktopOptions saved;
    bool windowApplied;
    float sinceChange;

    SettingsApplier(string path, DesktopOptions options)
    {
        this.path = path;
        applied = saved = options;
    }

    /// <summary>
    /// The options of the data folder's settings file, now in force; a file that cannot be read is reported once on
    /// the error stream and in the debug log.
    /// </summary>
    public static SettingsApplier FromDataFolder()
    {
        string file = Path.Combine(AppFolders.PersistentData, SettingsFile.FileName);
        var options = SettingsFile.Load(file, out var problem);
        if (problem is not null)
        {
            Console.Error.WriteLine(TerminalText.Escape($"settings: {problem}"));
            Log.Debug($"settings: {problem}");
        }
        DesktopSettings.Current = options;
        return new SettingsApplier(file, options);
    }

    /// <summary>Scales this frame's mouse motion by the sensitivity, and turns it upside down when asked; call before the controls use it.</summary>
    public static void AdjustMouse(InputState input)
    {
        var o = DesktopSettings.Current;
        var d = input.MouseDelta * o.MouseSensitivity;
        input.MouseDelta = o.InvertMouseY ? new Vector2(d.X, -d.Y) : d;
    }

    /// <summary>Applies changed options to the sound and the window (null without one) and saves them once they rest.</summary>
    public void Apply(Runtime runtime, IWindowMode? window, float seconds)
    {
        var now = DesktopSettings.Current;
        runtime.Audio.MasterVolume = now.MasterVolume;
        runtime.Audio.SetVolume(SoundCategory.Effect, now.EffectsVolume);
        runtime.Audio.SetVolume(SoundCategory.Voice, now.VoiceVolume);
        runtime.Audio.SetVolume(SoundCategory.Engine, now.EngineVolume);
        runtime.Quality.ChosenDrawDistance = now.DrawDistance;
        Population.Density = now.PopulationDensity;
        if (window is not null && (!windowApplied || WindowChanged(now, applied)))
        {
            window.SetFullscreen(now.Fullscreen);
            if (!now.Fullscreen) window.SetSize(now.WindowWidth, now.WindowHeight);
            windowApplied = true;
        }
        if (now != applied)
        {
            applied = now;
            sinceChange = 0f;
        }
        else if (now != saved && (sinceChange += seconds) >= SaveDelay) Save();
    }

    /// <summary>Writes the options now if they changed since the last save (at the end of the run).</summary>
    public void Save()
    {
        var now = DesktopSettings.Current;
        if (now == saved) return;
        try
        {
            SettingsFile.Save(path, now);
            saved = now;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"settings: {path}: {e.Message}");
            // The next change tries again.
            saved = now;
        }
    }

    static bool WindowChanged(DesktopOptions a, DesktopOptions b) =>
        a.Fullscreen != b.Fullscreen || a.WindowWidth != b.WindowWidth || a.WindowHeight != b.WindowHeight;
}
