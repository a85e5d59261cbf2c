using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Effects;

/// <summary>A vehicle blowing up: one burst of fireball, sparks flung out and falling, and a rolling cloud of smoke; built switched off.</summary>
/// <remarks>The fireball is the emitter on the effect's own object, the one the wreck plays; sparks and smoke go with it.</remarks>
public static class ExplosionEffect
{
    /// <summary>Adds the inactive child "DestroyEffect" at a place on the vehicle, sized to it (1 for a car).</summary>
    public static SceneObject Add(SceneObject vehicle, Vector3 local, float size)
    {
        var blast = new SceneObject("DestroyEffect");
        blast.Transform.SetParent(vehicle.Transform, false);
        blast.Transform.LocalPosition = local;
        var fireball = Burst(blast, EffectMaterials.Flame, 50, size);
        fireball.Shape = EmitterShape.Sphere;
        fireball.ShapeRadius = 1.1f * size;
        fireball.StartLifetime = new ValueRange(0.5f, 1.1f);
        fireball.StartSpeed = new ValueRange(2f, 6f);
        fireball.StartSize = new ValueRange(2f * size, 3.4f * size);
        fireball.EndSize = 1.8f;
        fireball.StartColour = new Colour(1f, 0.85f, 0.45f, 1f);
        fireball.EndColour = new Colour(0.8f, 0.15f, 0.03f, 0f);
        fireball.ConeAngle = 180f;
        fireball.Drag = 0.8f;
        fireball.Gravity = -0.3f;

        var sparks = Burst(Child(blast, "Sparks"), EffectMaterials.Flame, 60, size);
        sparks.StartLifetime = new ValueRange(0.6f, 1.4f);
        sparks.StartSpeed = new ValueRange(7f, 15f);
        sparks.StartSize = new ValueRange(0.05f, 0.09f);
        sparks.StartColour = new Colour(1f, 0.8f, 0.4f, 1f);
        sparks.EndColour = new Colour(1f, 0.3f, 0.05f, 0f);
        sparks.ConeAngle = 80f;
        sparks.Gravity = 1f;
        sparks.RenderMode = ParticleRenderMode.Streak;
        sparks.StreakSeconds = 0.06f;

        var smoke = Burst(Child(blast, "Smoke"), EffectMaterials.Smoke, 30, size);
        smoke.Shape = EmitterShape.Sphere;
        smoke.ShapeRadius = 1f * size;
        smoke.StartLifetime = new ValueRange(2.5f, 4f);
        smoke.StartSpeed = new ValueRange(1f, 3f);
        smoke.StartSize = new ValueRange(1.5f * size, 2.5f * size);
        smoke.EndSize = 3f;
        smoke.StartColour = new Colour(0.12f, 0.11f, 0.1f, 0.8f);
        smoke.EndColour = new Colour(0.35f, 0.34f, 0.33f, 0f);
        smoke.ConeAngle = 60f;
        smoke.Drag = 0.5f;
        smoke.Gravity = -0.15f;
        blast.SetActive(false);
        return blast;
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    /// <summary>An emitter that sends all its particles at once when it starts, then stops.</summary>
    static ParticleEmitter Burst(SceneObject on, Material material, int count, float size)
    {
        var e = on.AddComponent<ParticleEmitter>();
        e.Material = material;
        e.Looping = false;
        e.Duration = 4f;
        e.EmissionRate = 0f;
        e.Bursts = [new ParticleBurst(0f, (int)(count * MathF.Max(size, 1f)))];
        e.MaxParticles = (int)(count * MathF.Max(size, 1f));
        e.BudgetShare = 0.15f;
        return e;
    }
}
