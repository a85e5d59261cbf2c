/*
 * Checks the gun models as geometry, first on their own and then in the hands of an animated
 * person. The later tests build a humanoid, hang the five guns on its right hand with AttachToHand
 * and measure where they end up. The order of that list is a contract: the gun with enum value n
 * sits at index n - 1.
 */
using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Weapons;
using Shahar.Engine.Animation;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Weapons;

public class GunModelsTests : GameTest
{
    /// <summary>
    /// Gun.None is left out because Build throws for it, as checked below.
    /// </summary>
    public static TheoryData<Gun> Guns => [Gun.Ak, Gun.m4, Gun.Aug, Gun.M6, Gun.Sniper];

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_has_its_muzzle_ahead_of_the_grip_and_one_light_mesh_that_every_copy_shares(Gun gun)
    {
        var first = GunModels.Build(Scene, gun);
        var second = GunModels.Build(Scene, gun);

        var muzzle = first.Transform.Find(GunModels.MuzzleName)!;
        Assert.InRange(muzzle.LocalPosition.Z, 0.45f, 1.1f);
        Assert.InRange(muzzle.LocalPosition.Y, 0.04f, 0.12f);
        var renderer = first.Transform.Find(GunModels.MeshName(gun))!.SceneObject.GetComponent<MeshRenderer>()!;
        Assert.InRange(renderer.Mesh!.VertexCount, 100, 1500);
        var bounds = renderer.Mesh.Bounds;
        // The mesh must reach over 0.3 behind the grip and to within 0.02 of the muzzle point, so
        // a flash placed there appears at the end of the barrel.
        Assert.True(bounds.Min.Z < -0.3f && bounds.Max.Z >= muzzle.LocalPosition.Z - 0.02f, $"{gun} spans {bounds.Min.Z} to {bounds.Max.Z}");
        var copy = second.GetComponentInChildren<MeshRenderer>()!;
        Assert.Same(renderer.Mesh, copy.Mesh);
        Assert.Same(renderer.Material, copy.Material);
    }

    [Fact]
    public void The_sniper_draws_on_its_sniper_mesh_child_and_each_gun_has_a_look_of_its_own()
    {
        Assert.Equal("Sniper Mesh", GunModels.MeshName(Gun.Sniper));
        Assert.NotNull(GunModels.Build(Scene, Gun.Sniper).Transform.Find("Sniper Mesh")!.SceneObject.GetComponent<MeshRenderer>());
        // A mesh used by two guns would collapse to one entry and leave fewer than five.
        var meshes = GunModels.Carried.Select(g => GunModels.Build(Scene, g).GetComponentInChildren<MeshRenderer>()!.Mesh).ToHashSet();
        Assert.Equal(5, meshes.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => GunModels.Build(Scene, Gun.None));
    }

    [Fact]
    public void The_hand_carries_the_five_guns_switched_off_in_the_controller_s_order()
    {
        var person = Scene.Add(Humanoid.Build("Player", Outfits.Player, CharacterAnimators.Player));
        var guns = GunModels.AttachToHand(Scene, person);

        Assert.Equal(["AK", "M4A1", "AUG", "M6", "Sniper"], guns.Select(g => g.Name));
        var hold = person.GetComponent<Rig>()!.Bone(HumanoidBones.GunHoldPoint)!;
        Assert.All(guns, g => Assert.False(g.ActiveSelf));
        Assert.All(guns, g => Assert.Same(hold, g.Transform.Parent));
        Assert.Equal("Hand.R", hold.Parent!.SceneObject.Name);
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Held_a_gun_points_ahead_with_the_left_hand_under_its_fore_end_and_its_butt_at_the_shoulder(Gun gun)
    {
        var person = Scene.Add(Humanoid.Build("Player", Outfits.Player, CharacterAnimators.Player));
        // Gun.None takes value 0, so the AK, value 1, is at index 0.
        var model = GunModels.AttachToHand(Scene, person)[(int)gun - 1];
        model.SetActive(true);
        // No gun controller runs here, so the test sets the animator's flag itself and gives the
        // pose a second to settle.
        person.GetComponent<AnimationController>()!.SetBool("GunHold", true);
        Step(60);

        var forward = Vector3.Normalize(model.Transform.Forward);
        // A dot product of 0.97 allows about 14 degrees off straight ahead; the 0.95 below allows
        // about 18 degrees of tilt.
        Assert.True(Vector3.Dot(forward, Vector3.UnitZ) > 0.97f, $"{gun} points along {forward}");
        Assert.True(Vector3.Dot(model.Transform.Up, Vector3.UnitY) > 0.95f, $"{gun} is tipped: up {model.Transform.Up}");
        var rig = person.GetComponent<Rig>()!;
        // Measured in the gun's own space, so the limits describe the hold on the weapon and not
        // where the person stands.
        var leftHand = model.Transform.InverseTransformPoint(rig.Bone("Hand.L")!.TransformPoint(new Vector3(0f, -0.075f, 0f)));
        Assert.True(leftHand.Z is > 0.1f and < 0.5f && MathF.Abs(leftHand.X) < 0.1f && leftHand.Y is > -0.12f and < 0.1f,
            $"the left hand holds the {gun} at {leftHand}");
        // A negative Z here means the shoulder lies behind the grip: -0.3 puts the grip 0.3 m
        // ahead of it.
        var shoulder = model.Transform.InverseTransformPoint(rig.Bone("UpperArm.R")!.Position);
        Assert.True(shoulder.Z is > -0.45f and < -0.1f, $"the {gun}'s grip is {-shoulder.Z} m ahead of the shoulder");
    }
}
