using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>
/// The helicopter's gauges while it is flown: the throttle bar with the hover mark, and the altitude, the speed and
/// the climb or sink. A number is written only when what it shows has changed.
/// </summary>
public class HelicopterGauges : Behaviour
{
    public HelicopterControl? helicopter;
    public Image? throttleFill;
    public RectTransform? hoverMark;
    public Text? throttleText;
    public Text? altitudeText;
    public Text? speedText;
    public Text? climbText;

    int shownThrottle = int.MinValue;
    int shownAltitude = int.MinValue;
    int shownSpeed = int.MinValue;
    int shownClimb = int.MinValue;

    protected override void OnEnable() => shownThrottle = shownAltitude = shownSpeed = shownClimb = int.MinValue;

    protected override void OnLateFrame()
    {
        if (helicopter is null) return;
        float throttle = helicopter.Control.Throttle / HelicopterControl.FullThrottle;
        if (throttleFill is not null) throttleFill.FillAmount = throttle;
        if (hoverMark is not null)
        {
            float hover = Math.Clamp(helicopter.HoverThrottle / HelicopterControl.FullThrottle, 0f, 1f);
            hoverMark.AnchorMin = hoverMark.AnchorMin with { Y = 1f - hover };
            hoverMark.AnchorMax = hoverMark.AnchorMax with { Y = 1f - hover };
        }
        Write(throttleText, ref shownThrottle, (int)MathF.Round(helicopter.Control.Throttle * 10f), n => $"{n / 10}.{n % 10}");
        Write(altitudeText, ref shownAltitude, (int)MathF.Round(helicopter.Altitude), n => $"ALT {n} m");
        Write(speedText, ref shownSpeed, (int)MathF.Round(helicopter.Speed * 3.6f), n => $"{n} km/h");
        Write(climbText, ref shownClimb, (int)MathF.Round(helicopter.Climb * 10f), Climbing);
    }

    static string Climbing(int tenths) => tenths switch
    {
        > 0 => $"▲ {tenths / 10}.{tenths % 10} m/s",
        < 0 => $"▼ {-tenths / 10}.{-tenths % 10} m/s",
        _ => "HOVER",
    };

    // PERF: a gauge's text is made only when its rounded value changes.
    static void Write(Text? text, ref int shown, int value, Func<int, string> format)
    {
        if (text is null || value == shown) return;
        shown = value;
        text.Value = format(value);
    }
}
