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

    // Sized to be seen from 10 to 30 m: at 30 m a metre is about 25 pixels of a 720-line view.
    static SceneObject MakeTemplate()
    {
        var impact = new SceneObject("Bullet Impact");
        var sparks = Burst(impact, EffectMaterials.Flame, 16);
        sparks.StartLifetime = new ValueRange(0.15f, 0.35f);
        sparks.StartSpeed = new ValueRange(4f, 9f);
        sparks.StartSize = new ValueRange(0.06f, 0.1f);
        sparks.StartColour = new Colour(1f, 0.92f, 0.6f, 1f);
        sparks.EndColour = new Colour(1f, 0.45f, 0.1f, 0f);
        sparks.ConeAngle = 60f;
        sparks.Gravity = 1f;
        sparks.RenderMode = ParticleRenderMode.Streak;
        sparks.StreakSeconds = 0.06f;

        // A white-hot flash where the round struck, gone in a few frames.
        var flash = Burst(Child(impact, "Flash"), EffectMaterials.Flame, 1);
        flash.StartLifetime = new ValueRange(0.06f, 0.08f);
        flash.StartSpeed = new ValueRange(0.1f, 0.2f);
        flash.StartSize = new ValueRange(0.35f, 0.45f);
        flash.EndSize = 1.3f;
        flash.StartColour = new Colour(1f, 0.95f, 0.75f, 1f);
        flash.EndColour = new Colour(1f, 0.6f, 0.2f, 0f);
        flash.ConeAngle = 0f;

        var dust = Burst(Child(impact, "Dust"), EffectMaterials.Smoke, 8);
        dust.StartLifetime = new ValueRange(0.6f, 1f);
        dust.StartSpeed = new ValueRange(0.6f, 1.6f);
        dust.StartSize = new ValueRange(0.3f, 0.45f);
        dust.EndSize = 2.2f;
        dust.StartColour = new Colour(0.62f, 0.57f, 0.48f, 0.8f);
        dust.EndColour = new Colour(0.66f, 0.62f, 0.55f, 0f);
        dust.ConeAngle = 40f;
        dust.Drag = 2f;
        dust.Gravity = 0.05f;
        return impact;
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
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
