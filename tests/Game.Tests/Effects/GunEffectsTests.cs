/*
 * Builds the visual pieces of the guns straight from the content builders and measures what comes
 * out: mesh bounds, normals, colours, blend modes and particles. No scene is registered, since the
 * objects go directly into the empty scene of the fresh Runtime. Templates and meshes are meant to
 * be shared, which the tests check by reference, while each spawned object must be its own. Frames
 * are stepped only where something has to start or run out.
 */
using System.Numerics;
using Shahar.Content.Effects;
using Shahar.Content.Weapons;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Effects;

public class GunEffectsTests : GameTest
{
    [Fact]
    public void Each_gun_s_flash_waits_switched_off_at_its_muzzle_the_machine_gun_s_biggest()
    {
        var sizes = new Dictionary<Gun, float>();
        foreach (var gun in GunModels.Carried)
        {
            var muzzle = GunModels.Build(Scene, gun).Transform.Find(GunModels.MuzzleName)!;
            var flash = MuzzleFlash.Build(Scene, gun, muzzle);
            // A second flash for the same gun, built only to show that both use one mesh object.
            var again = MuzzleFlash.Build(Scene, gun, muzzle);
            Assert.False(flash.ActiveSelf);
            Assert.Same(muzzle, flash.Transform.Parent);
            var renderer = flash.GetComponent<MeshRenderer>()!;
            Assert.Same(renderer.Mesh, again.GetComponent<MeshRenderer>()!.Mesh);
            Assert.Equal(MaterialBlend.Additive, renderer.Material!.Blend);
            Assert.True(renderer.Mesh!.Bounds.Max.Z > 0.1f, $"the {gun}'s flash reaches out of the barrel");
            // The length along Z, the direction of the barrel, is what decides the biggest flash
            // at the end.
            sizes[gun] = renderer.Mesh.Bounds.Size.Z;
        }
        Assert.Equal(Gun.M6, sizes.MaxBy(s => s.Value).Key);
    }

    [Fact]
    public void A_blood_decal_is_a_flat_dark_red_splat_facing_forward_that_spawns_outside_its_template()
    {
        var template = BloodDecal.Template();
        // Asking twice must give the same template, while the spawned decal further down must be
        // another object.
        Assert.Same(template, BloodDecal.Template());
        var decal = Scene.Spawn(template, new Vector3(1f, 0f, 2f), Quaternion.Identity);
        Step();

        var renderer = decal.GetComponent<MeshRenderer>()!;
        var size = renderer.Mesh!.Bounds.Size;
        Assert.InRange(MathF.Max(size.X, size.Y), 0.3f, 0.5f);
        // A smallest Z above 0 puts the whole splat in front of the surface it is placed on, so
        // the two do not compete for the same depth.
        Assert.True(size.Z < 0.01f && renderer.Mesh.Bounds.Min.Z > 0f, "it lies just off the surface, in its XY plane");
        // Each normal has a Z of 1 to three decimals, so the splat faces forward and must be
        // turned to the surface's normal when placed.
        Assert.All(renderer.Mesh.Normals.ToArray(), n => Assert.Equal(1f, n.Z, 3));
        Assert.Equal(MaterialBlend.Transparent, renderer.Material!.Blend);
        var red = renderer.Mesh.Colours[0];
        // Samples the first vertex only: red must be over four times the green to look red, and
        // under half strength to look dark.
        Assert.True(red.R > 4f * red.G && red.R < 0.5f, $"dark red, not {red}");
        Assert.NotSame(template, decal);
    }

    [Fact]
    public void A_bullet_impact_bursts_once_off_the_surface_and_is_spent_within_its_lifetime()
    {
        var impact = Scene.Spawn(BulletImpact.Template(), Vector3.Zero, Quaternion.Identity);
        // The particles come only as frames run, so the count is taken after two.
        Step(2);
        var emitters = impact.GetComponentsInChildren<ParticleEmitter>();
        Assert.Equal(2, emitters.Count);
        Assert.All(emitters, e => Assert.True(e.ParticleCount > 0));
        Assert.All(emitters, e => Assert.All(e.Particles.ToArray(), p => Assert.True(p.Velocity.Z > 0f, "thrown off the surface")));

        // The cast drops the fraction of a frame and the added one makes up for it, so the steps
        // reach the end of Lifetime.
        Step((int)(BulletImpact.Lifetime / FrameTime) + 1);
        Assert.All(emitters, e => Assert.False(e.IsPlaying));
    }

    [Fact]
    public void An_ammo_crate_is_crate_sized_and_its_mesh_is_shared_per_gun()
    {
        var meshes = GunModels.Carried.Select(g => AmmoCrate.Build(Scene, g).GetComponent<MeshRenderer>()!.Mesh!).ToList();
        Assert.Equal(5, meshes.Distinct().Count());
        // The first crate in the list is the AK's, so a further AK crate must reuse that very
        // mesh.
        Assert.Same(meshes[0], AmmoCrate.Build(Scene, Gun.Ak).GetComponent<MeshRenderer>()!.Mesh);
        foreach (var mesh in meshes)
        {
            Assert.InRange(mesh.Bounds.Size.X, 0.6f, 0.7f);
            Assert.InRange(mesh.Bounds.Size.Y, 0.35f, 0.37f);
            Assert.InRange(mesh.Bounds.Size.Z, 0.35f, 0.4f);
            // The underside lies at height 0, so a crate placed at ground level stands on the
            // ground.
            Assert.InRange(mesh.Bounds.Min.Y, -0.001f, 0.001f);
        }
    }

    [Fact]
    public void A_display_gun_rests_side_on_above_its_stand()
    {
        var display = GunModels.BuildDisplay(Scene, Gun.Sniper);
        var gun = display.Transform.Find("Sniper")!;
        // Forward has length 1, so an X near 1 or -1 means that the barrel lies along X. Either
        // side will do.
        Assert.True(MathF.Abs(gun.Forward.X) > 0.99f, "side-on to the window");
        // World bounds include the turn and height that the display gives the gun, which the
        // mesh's own bounds would not show.
        var bounds = gun.Find("Sniper Mesh")!.SceneObject.GetComponent<MeshRenderer>()!.WorldBounds;
        Assert.True(bounds.Min.Y > 0f && MathF.Abs(bounds.Center.X) < 0.05f, $"on the stand: {bounds}");
    }
}
