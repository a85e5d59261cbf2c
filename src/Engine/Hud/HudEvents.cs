using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>Raises the HUD's events so that a failing handler is reported like a failing step, and the frame goes on.</summary>
internal static class HudEvents
{
    public static void Raise(Action? handler, string name)
    {
        if (handler is null) return;
        try
        {
            handler();
        }
        catch (Exception e)
        {
            Report(handler.Target, name, e);
        }
    }

    public static void Raise<T>(Action<T>? handler, T value, string name)
    {
        if (handler is null) return;
        try
        {
            handler(value);
        }
        catch (Exception e)
        {
            Report(handler.Target, name, e);
        }
    }

    static void Report(object? target, string name, Exception e)
    {
        if (target is Behaviour b) Runtime.Report(b, name, e);
        else Log.Debug($"error in a {name} handler: {e.GetType().Name}: {e.Message}");
    }
}
