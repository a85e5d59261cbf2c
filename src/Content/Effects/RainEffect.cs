using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Effects;

/// <summary>Rain as particles: streaks falling through a box that goes with the main camera, so it rains wherever one looks.</summary>
public static class RainEffect
{
    /// <summary>The material of the drops: faint grey-blue, mixed by alpha; shared by every rain.</summary>
    public static Material Drops { get; } = new("Rain drops", new Colour(0.78f, 0.82f, 0.9f)) { Blend = MaterialBlend.Transparent };

    /// <summary>Makes an emitter rain; the object it sits on is switched on and off to start and stop the rain.</summary>
    public static ParticleEmitter Configure(ParticleEmitter emitter)
    {
        emitter.FollowsMainCamera = true;
        emitter.Shape = EmitterShape.Box;
        emitter.ShapeSize = new Vector3(36f, 2f, 36f);
        emitter.ShapeOffset = new Vector3(0f, 16f, 0f);
        // A little wind, so the drops lean.
        emitter.Direction = new Vector3(0.12f, -1f, 0.06f);
        emitter.ConeAngle = 2f;
        emitter.StartSpeed = new ValueRange(15f, 18f);
        emitter.StartLifetime = new ValueRange(1.1f, 1.5f);
        emitter.StartSize = new ValueRange(0.018f, 0.028f);
        emitter.EndSize = 1f;
        emitter.StartColour = new Colour(1f, 1f, 1f, 0.34f);
        emitter.EndColour = new Colour(1f, 1f, 1f, 0.26f);
        emitter.Gravity = 0f;
        emitter.Space = ParticleSpace.World;
        emitter.EmissionRate = 3000f;
        emitter.MaxParticles = 6000;
        emitter.BudgetShare = 0.6f;
        emitter.RenderMode = ParticleRenderMode.Streak;
        emitter.StreakSeconds = 0.045f;
        emitter.Material = Drops;
        emitter.Looping = true;
        emitter.PlayOnStart = true;
        return emitter;
    }
}
