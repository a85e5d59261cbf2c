using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Effects;

/// <summary>
/// A shot striking a wall or the road: a spray of sparks and a puff of dust, thrown out along the template's forward
/// (+Z), so a copy spawned with its forward on the surface's normal bursts off that surface. It plays once when it is
/// spawned; the spawner removes the copy after <see cref="Lifetime"/> seconds.
/// </summary>
public static class BulletImpact
{
    /// <summary>Seconds after which every particle of a burst is gone.</summary>
    public const float Lifetime = 1f;

    static readonly Lazy<SceneObject> template = new(MakeTemplate);

    /// <summary>The template, made once; copies are spawned at a hit.</summary>
    public static SceneObject Template() => template.Value;

    static SceneObject MakeTemplate()
    {
        var impact = new SceneObject("Bullet Impact");
        var sparks = Burst(impact, EffectMaterials.Flame, 10);
        sparks.StartLifetime = new ValueRange(0.1f, 0.3f);
        sparks.StartSpeed = new ValueRange(3f, 8f);
        sparks.StartSize = new ValueRange(0.015f, 0.03f);
        sparks.StartColour = new Colour(1f, 0.9f, 0.55f, 1f);
        sparks.EndColour = new Colour(1f, 0.45f, 0.1f, 0f);
        sparks.ConeAngle = 55f;
        sparks.Gravity = 1f;
        sparks.RenderMode = ParticleRenderMode.Streak;
        sparks.StreakSeconds = 0.04f;

        var dustHolder = new SceneObject("Dust");
        dustHolder.Transform.SetParent(impact.Transform, false);
        var dust = Burst(dustHolder, EffectMaterials.Smoke, 6);
        dust.StartLifetime = new ValueRange(0.5f, 0.9f);
        dust.StartSpeed = new ValueRange(0.4f, 1.2f);
        dust.StartSize = new ValueRange(0.12f, 0.22f);
        dust.EndSize = 2.5f;
        dust.StartColour = new Colour(0.55f, 0.5f, 0.42f, 0.7f);
        dust.EndColour = new Colour(0.6f, 0.56f, 0.5f, 0f);
        dust.ConeAngle = 40f;
        dust.Drag = 2f;
        dust.Gravity = 0.05f;
        return impact;
    }

    static ParticleEmitter Burst(SceneObject on, Material material, int count)
    {
        var e = on.AddComponent<ParticleEmitter>();
        e.Material = material;
        e.Direction = Vector3.UnitZ;
        e.Looping = false;
        e.PlayOnStart = true;
        e.Duration = Lifetime;
        e.EmissionRate = 0f;
        e.Bursts = [new ParticleBurst(0f, count)];
        e.MaxParticles = count;
        e.BudgetShare = 0.05f;
        return e;
    }
}
