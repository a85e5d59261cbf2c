using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Content.Menu;

/// <summary>Flies its camera slowly round a point of the city, above the roofs and looking at it.</summary>
public sealed class MenuFlyover : Behaviour
{
    /// <summary>The point flown round, on the ground.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>How far from the point the camera flies, in metres.</summary>
    public float Radius { get; set; } = 190f;

    /// <summary>How high it flies, in metres.</summary>
    public float Height { get; set; } = 75f;

    /// <summary>How high above the point it looks, in metres.</summary>
    public float LookHeight { get; set; }

    /// <summary>How fast it goes round, in degrees per second.</summary>
    public float DegreesPerSecond { get; set; } = 2.5f;

    /// <summary>Where round the point it is now, in degrees.</summary>
    public float Angle { get; set; } = 200f;

    /// <summary>Puts the camera where the angle says, looking at the point.</summary>
    public void Place()
    {
        float a = Angles.ToRadians(Angle);
        var offset = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * Radius;
        Transform.Position = Centre + offset + new Vector3(0f, Height, 0f);
        Transform.LookAt(Centre + new Vector3(0f, LookHeight, 0f));
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        Angle = EulerAngles.Wrap(Angle + DegreesPerSecond * Time.DeltaTime);
        Place();
    }
}
