using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;

namespace Shahar.Content.Animals;

/// <summary>The dog's walk: legs swing in a trot as fast as its agent moves, and the tail wags all the while.</summary>
public sealed class DogGait : Behaviour
{
    /// <summary>Hip joints, front left, front right, back left, back right.</summary>
    public Transform[] legs = [];

    /// <summary>The tail's root joint.</summary>
    public Transform? tail;

    /// <summary>The agent that walks the dog.</summary>
    public NavAgent? agent;

    // A trot: diagonal legs move together.
    static readonly float[] legPhase = [0f, MathF.PI, MathF.PI, 0f];

    const float StrideMetres = 0.55f;
    const float MostSwing = 32f;

    float phase;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        float speed = agent is null ? 0f : Flat.Length(agent.Velocity);
        phase = (phase + speed / StrideMetres * MathF.PI * dt) % (2f * MathF.PI);
        float swing = MostSwing * MathF.Min(1f, speed / 1.5f);
        for (int i = 0; i < legs.Length; i++)
            legs[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Angles.ToRadians(swing * MathF.Sin(phase + legPhase[i])));
        if (tail is not null) tail.LocalRotation = Angles.Yaw(28f * MathF.Sin(Time.SinceStart * 11f));
    }
}
