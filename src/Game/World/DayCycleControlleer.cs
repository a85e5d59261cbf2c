using Shahar.Engine.Rendering;

namespace Shahar.Game.World;

/// <summary>The clock of the day: turns the sun with the hour and switches between the day and the night sky.</summary>
public class DayCycleControlleer : Behaviour
{
    public float timeofday;
    public float orbitspeed = 1f;
    public Light? sun;
    public SkyMaterial? DaySky;
    public SkyMaterial? NightSky;

    protected override void OnFrame()
    {
        timeofday += Time.DeltaTime * orbitspeed;
        if (timeofday > 24f) timeofday = 0f;
        if (timeofday > 6f) SetSky(DaySky);
        if (timeofday > 22f) SetSky(NightSky);
        // Every hour, the small ones too: a sun held at midnight until six would leap to sunrise in one frame.
        UpdateTime();
    }

    /// <summary>Sets the sun's rotation from the hour: -90 degrees at midnight, 90 at noon.</summary>
    public void UpdateTime()
    {
        if (sun is null) return;
        float x = Math.Clamp(timeofday / 24f, 0f, 1f) * 360f - 90f;
        sun.Transform.EulerAnglesDegrees = new Vector3(x, -150f, 0f);
    }

    static void SetSky(SkyMaterial? sky)
    {
        if (sky is not null && RenderWorld.Current is { } world) world.Settings.Sky = sky;
    }
}
