/*
 * Builds people from outfits and checks their size, skeleton, shared meshes and movement. A built
 * person is either added to the scene directly or used as a template that Scene.Spawn copies.
 * Bones are found by name through the person's Rig, which is also how the clips' tracks are
 * matched to them. Movement only shows after Step, so the animation test samples a bone frame by
 * frame.
 */
using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Engine.Animation;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Game.Tests.Characters;

public class HumanoidTests : GameTest
{
    public static TheoryData<string> OutfitNames => ["Player", "Police", "Soldier", "Don", "Boss", "Pilot", "Passer-by 0", "Passer-by 1", "Passer-by 5"];

    /// <summary>
    /// Any name not listed is taken for a passer-by, and its last character is the index:
    /// "Passer-by 5" picks entry 5. Only one digit is read, so indexes above 9 cannot be named this
    /// way.
    /// </summary>
    static Outfit OutfitNamed(string name) => name switch
    {
        "Player" => Outfits.Player,
        "Police" => Outfits.Police,
        "Soldier" => Outfits.Soldier,
        "Don" => Outfits.Don,
        "Boss" => Outfits.Boss,
        "Pilot" => Outfits.Pilot,
        _ => Outfits.Passersby(7, 6)[int.Parse(name[^1..])],
    };

    [Theory]
    [MemberData(nameof(OutfitNames))]
    public void A_person_stands_on_the_origin_about_1_75_m_tall_facing_forward(string outfit)
    {
        var person = Scene.Add(Humanoid.Build("Person", OutfitNamed(outfit), CharacterAnimators.Player));
        var renderers = person.GetComponentsInChildren<MeshRenderer>();
        // Each bone carries exactly one mesh, so the counts must agree.
        Assert.Equal(HumanoidBones.All.Length, renderers.Count);
        var bounds = renderers[0].WorldBounds;
        // Grows the first box by both corners of each part until it encloses the whole body. Its
        // bottom must then lie within 1 cm of the ground.
        foreach (var r in renderers) bounds = bounds.Encapsulate(r.WorldBounds.Min).Encapsulate(r.WorldBounds.Max);
        Assert.InRange(bounds.Min.Y, -0.01f, 0.01f);
        Assert.InRange(bounds.Max.Y, Humanoid.StandardHeight - 0.2f, Humanoid.StandardHeight + 0.2f);
        // The toes reach further forward than the heels reach back.
        var foot = Rig(person).Bone("Foot.R")!.SceneObject.GetComponent<MeshRenderer>()!.WorldBounds;
        // With a heel at Z -0.08, for example, the toes must reach beyond 0.13.
        Assert.True(foot.Max.Z > -foot.Min.Z + 0.05f, $"foot from {foot.Min.Z} to {foot.Max.Z}");
        Assert.True(Rig(person).Bone("Hand.R")!.Position.X > 0f, "the right hand is on the +X side");
    }

    [Fact]
    public void Every_bone_and_the_gun_hold_point_are_found_by_the_rig()
    {
        var person = Scene.Add(Humanoid.Build("Person", Outfits.Player));
        var rig = Rig(person);
        foreach (var bone in HumanoidBones.All) Assert.NotNull(rig.Bone(bone));
        // The hold point hangs from the right hand, so whatever is attached to it moves with that
        // hand.
        Assert.Equal("Hand.R", rig.Bone(HumanoidBones.GunHoldPoint)!.Parent!.SceneObject.Name);
    }

    [Fact]
    public void Every_track_of_every_clip_binds_to_a_bone()
    {
        var rig = Rig(Scene.Add(Humanoid.Build("Person", Outfits.Player)));
        // Gathers the unmatched pairs before asserting, so one failure lists each clip and bone at
        // fault. The rig answers an unknown bone with a negative index.
        var missing = CharacterClips.All.SelectMany(c => c.Tracks.Select(t => (c.Name, t.Bone)))
            .Where(x => rig.IndexOf(x.Bone) < 0).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void People_in_one_outfit_share_their_meshes_and_copies_animate()
    {
        var template = Humanoid.Build("Template", Outfits.Police, CharacterAnimators.Police);
        var other = Humanoid.Build("Other", Outfits.Soldier, CharacterAnimators.Police);
        // The empty with makes an equal but separate outfit, so meshes have to be shared by the
        // outfit's value and not by its reference.
        var again = Humanoid.Build("Again", Outfits.Police with { }, CharacterAnimators.Police);
        Mesh HeadOf(SceneObject o) => Rig(o).Bone(HumanoidBones.Head)!.SceneObject.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Same(HeadOf(template), HeadOf(again));
        Assert.NotSame(HeadOf(template), HeadOf(other));

        var copy = Scene.Spawn(template, new Vector3(5f, 0f, 5f), Quaternion.Identity);
        copy.GetComponent<AnimationController>()!.SetFloat("moveSpeed", 1f);
        // The bone is taken from the copy, so the test fails if the copy's animator still drives
        // the template's skeleton.
        var thigh = Rig(copy).Bone("UpperLeg.L")!;
        var seen = new List<Quaternion>();
        for (int i = 0; i < 20; i++)
        {
            Step();
            seen.Add(thigh.LocalRotation);
        }
        // More than 10 different rotations in 20 frames means continued motion and not a single
        // change of pose.
        Assert.True(seen.Distinct().Count() > 10, "a spawned copy's legs move");
    }

    [Fact]
    public void A_crowd_made_at_once_is_put_out_of_step()
    {
        var template = Humanoid.Build("Passer-by", Outfits.Passersby(3, 1)[0], CharacterAnimators.Pedestrian);
        // A fixed seed gives the same crowd on each run, so the counts below do not vary by
        // chance.
        var random = new Random(4);
        var crowd = Enumerable.Range(0, 12).Select(i => Scene.Spawn(template, new Vector3(i, 0f, 0f), Quaternion.Identity)).ToList();
        // Twelve copies spawned together would otherwise move in unison. Vary changes their
        // animation state and sets a playing speed within a tenth of normal.
        foreach (var person in crowd) Humanoid.Vary(person, random);
        var animators = crowd.Select(p => p.GetComponent<AnimationController>()!).ToList();
        Assert.True(animators.Select(a => a.CurrentState()).Distinct().Count() > 1);
        Assert.All(animators, a => Assert.InRange(a.Speed, 0.9f, 1.1f));
        Assert.True(animators.Select(a => a.Speed).Distinct().Count() > 6);
    }

    static Rig Rig(SceneObject person) => person.GetComponent<Rig>()!;
}
