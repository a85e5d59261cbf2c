using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Effects;

/// <summary>Sparks of scraping metal, sent out by a crash where the car struck; idle until then.</summary>
public static class CrashSparks
{
    /// <summary>Adds the child "CrashSparks" to the vehicle: an emitter that sends particles only when asked.</summary>
    public static ParticleEmitter Add(SceneObject vehicle)
    {
        var holder = new SceneObject("CrashSparks");
        holder.Transform.SetParent(vehicle.Transform, false);
        var sparks = holder.AddComponent<ParticleEmitter>();
        sparks.Material = EffectMaterials.Flame;
        sparks.PlayOnStart = false;
        sparks.Looping = false;
        sparks.EmissionRate = 0f;
        sparks.StartLifetime = new ValueRange(0.25f, 0.7f);
        sparks.StartSpeed = new ValueRange(3f, 9f);
        sparks.StartSize = new ValueRange(0.04f, 0.08f);
        sparks.StartColour = new Colour(1f, 0.85f, 0.45f, 1f);
        sparks.EndColour = new Colour(1f, 0.35f, 0.05f, 0f);
        sparks.ConeAngle = 180f;
        sparks.Gravity = 1f;
        sparks.RenderMode = ParticleRenderMode.Streak;
        sparks.StreakSeconds = 0.05f;
        sparks.MaxParticles = 60;
        sparks.BudgetShare = 0.1f;
        return sparks;
    }
}
