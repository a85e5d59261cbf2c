/*
 * Builds a two-part particle effect under a vehicle: flames on the root object and a smoke plume
 * on a child of it. Both draw with the shared effect materials. The size argument scales spawn
 * radii, starting particle sizes and the smoke's offset, while speeds, lifetimes and particle
 * counts stay fixed. The caller gets the root back switched off and activates it to start the
 * fire.
 */
using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Effects;

/// <summary>A vehicle on fire: flames licking up from under the bonnet and a column of black smoke; built switched off.</summary>
public static class FireEffect
{
    /// <summary>Adds the inactive child "FireEffect" at a place on the vehicle, sized to it (1 for a car's bonnet).</summary>
    public static SceneObject Add(SceneObject vehicle, Vector3 local, float size)
    {
        var fire = new SceneObject("FireEffect");
        fire.Transform.SetParent(vehicle.Transform, false);
        fire.Transform.LocalPosition = local;
        var flames = fire.AddComponent<ParticleEmitter>();
        flames.Material = EffectMaterials.Flame;
        flames.Shape = EmitterShape.Sphere;
        flames.ShapeRadius = 0.35f * size;
        flames.EmissionRate = 60f;
        flames.StartLifetime = new ValueRange(0.35f, 0.7f);
        flames.StartSpeed = new ValueRange(1.2f, 2.4f);
        flames.StartSize = new ValueRange(0.5f * size, 0.85f * size);
        flames.EndSize = 0.3f;
        flames.StartColour = new Colour(1f, 0.72f, 0.25f, 0.9f);
        flames.EndColour = new Colour(0.9f, 0.18f, 0.04f, 0f);
        flames.ConeAngle = 15f;
        // Negative gravity pulls the flames upwards.
        flames.Gravity = -0.2f;
        // Leaves room for the steady load: 60 a second living at most 0.7 s is about 42 alive.
        flames.MaxParticles = 50;
        flames.BudgetShare = 0.1f;

        var smoke = new SceneObject("Smoke");
        smoke.Transform.SetParent(fire.Transform, false);
        // Relative to the fire, so the plume starts above the flames and moves with them.
        smoke.Transform.LocalPosition = new Vector3(0f, 0.4f * size, 0f);
        var plume = smoke.AddComponent<ParticleEmitter>();
        plume.Material = EffectMaterials.Smoke;
        plume.Shape = EmitterShape.Sphere;
        plume.ShapeRadius = 0.3f * size;
        plume.EmissionRate = 12f;
        plume.StartLifetime = new ValueRange(2.2f, 3.2f);
        plume.StartSpeed = new ValueRange(1.2f, 2f);
        plume.StartSize = new ValueRange(0.6f * size, 0.9f * size);
        plume.EndSize = 4f;
        plume.StartColour = new Colour(0.16f, 0.15f, 0.14f, 0.75f);
        plume.EndColour = new Colour(0.3f, 0.3f, 0.3f, 0f);
        plume.ConeAngle = 12f;
        plume.Gravity = -0.1f;
        plume.Drag = 0.3f;
        // At 12 a second for up to 3.2 s, about 38 puffs are alive, just under this cap; raise it
        // along with rate or lifetime.
        plume.MaxParticles = 40;
        plume.BudgetShare = 0.1f;
        fire.SetActive(false);
        return fire;
    }
}
