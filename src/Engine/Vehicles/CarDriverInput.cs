using Shahar.Engine.Scene;

namespace Shahar.Engine.Vehicles;

/// <summary>The driver's hands and feet: every physics step while enabled it passes steering and throttle to the car.</summary>
/// <remarks>
/// It calls <c>Move(steer, throttle, throttle, 0)</c>: a negative throttle is the backward input, which brakes
/// or reverses. The input comes from <see cref="Source"/> when set, otherwise from <see cref="Steer"/> and
/// <see cref="Throttle"/>. Behaviours step in the order they were added: added before the car's controller,
/// its input reaches the wheels in the same physics step; added after, one step (20 ms) later.
/// </remarks>
public sealed class CarDriverInput : Behaviour
{
    /// <summary>Where steering (−1…1) and throttle (−1…1) come from each step; null uses the two properties.</summary>
    public Func<(float Steer, float Throttle)>? Source { get; set; }

    /// <summary>The steering used when there is no source.</summary>
    public float Steer { get; set; }

    /// <summary>The throttle used when there is no source; negative is the backward input.</summary>
    public float Throttle { get; set; }

    /// <summary>The car it drives: the controller on its object or above, found at start unless set.</summary>
    public CarPhysicsController? Car { get; set; }

    /// <inheritdoc />
    protected override void OnStart() => Car ??= GetComponentInParent<CarPhysicsController>();

    /// <inheritdoc />
    protected override void OnPhysicsStep()
    {
        if (Car is null) return;
        var (steer, throttle) = Source is { } source ? source() : (Steer, Throttle);
        Car.Move(steer, throttle, throttle, 0f);
    }
}
