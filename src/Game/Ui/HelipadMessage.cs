using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>The helipad's message: how long until the helicopter comes, counting down, then that it is ready.</summary>
public class HelipadMessage : Behaviour
{
    public HeliActivator? activator;
    public Text? text;

    int shownSeconds = -1;

    protected override void OnEnable() => shownSeconds = -1;

    protected override void OnFrame()
    {
        if (activator is null || text is null) return;
        int seconds = (int)MathF.Ceiling(activator.SecondsLeft);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        text.Value = seconds > 0
            ? $"HELICOPTER ARRIVES IN {seconds / 60}:{seconds % 60:00}"
            : "HELICOPTER READY - GET IN TO FLY";
    }
}
