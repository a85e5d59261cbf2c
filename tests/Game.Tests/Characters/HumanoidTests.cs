/*
 * Builds people from outfits and checks their shape, skeleton and animation. The body tests place
 * each vertex by its bone and measure the result, and the rig tests look up bones by name as the
 * clips and the gun hold point need them. The last tests spawn copies from a template, to show
 * that meshes are shared while bones and animation belong to each copy, and that a crowd does not
 * move in unison.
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
    /// A name outside the fixed ones picks a passer-by by its last character, so "Passer-by 5"
    /// takes index 5, the last of six. Only one digit is read, and a name ending in anything else
    /// throws in int.Parse.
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
        // Single also proves that the whole person is drawn by one renderer, so the measurements
        // below miss no part.
        var body = Assert.Single(person.GetComponentsInChildren<MeshRenderer>());
        Assert.Equal(HumanoidBones.All.Length, body.Mesh!.BoneCount);
        // Placed works lazily from the current bone positions; the list fixes one set of points
        // for all the checks.
        var points = Placed(body).ToList();
        Assert.InRange(points.Min(p => p.Point.Y), -0.01f, 0.01f);
        Assert.InRange(points.Max(p => p.Point.Y), Humanoid.StandardHeight - 0.2f, Humanoid.StandardHeight + 0.2f);
        Assert.All(points, p => Assert.True(body.WorldBounds.Contains(p.Point), $"{p.Point} lies outside the body's box"));
        // The toes reach further forward than the heels reach back.
        var foot = points.Where(p => p.Bone.SceneObject.Name == "Foot.R").Select(p => p.Point.Z).ToList();
        Assert.True(foot.Max() > -foot.Min() + 0.05f, $"foot from {foot.Min()} to {foot.Max()}");
        Assert.True(Rig(person).Bone("Hand.R")!.Position.X > 0f, "the right hand is on the +X side");
    }

    [Fact]
    public void Every_bone_and_the_gun_hold_point_are_found_by_the_rig()
    {
        var person = Scene.Add(Humanoid.Build("Person", Outfits.Player));
        var rig = Rig(person);
        foreach (var bone in HumanoidBones.All) Assert.NotNull(rig.Bone(bone));
        // The hold point hangs from the right hand, so a gun placed there follows the hand's
        // animation.
        Assert.Equal("Hand.R", rig.Bone(HumanoidBones.GunHoldPoint)!.Parent!.SceneObject.Name);
    }

    [Fact]
    public void Every_track_of_every_clip_binds_to_a_bone()
    {
        var rig = Rig(Scene.Add(Humanoid.Build("Person", Outfits.Player)));
        // Gathers every unmatched clip and bone pair before asserting, so a failure names them
        // all. IndexOf gives a negative number for a bone the rig lacks.
        var missing = CharacterClips.All.SelectMany(c => c.Tracks.Select(t => (c.Name, t.Bone)))
            .Where(x => rig.IndexOf(x.Bone) < 0).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void People_in_one_outfit_share_their_meshes_and_copies_animate()
    {
        var template = Humanoid.Build("Template", Outfits.Police, CharacterAnimators.Police);
        var other = Humanoid.Build("Other", Outfits.Soldier, CharacterAnimators.Police);
        // The empty "with" makes a separate but equal outfit, so the mesh must be shared by the
        // outfit's value and not by its reference.
        var again = Humanoid.Build("Again", Outfits.Police with { }, CharacterAnimators.Police);
        Mesh BodyOf(SceneObject o) => o.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Same(BodyOf(template), BodyOf(again));
        Assert.NotSame(BodyOf(template), BodyOf(other));

        var copy = Scene.Spawn(template, new Vector3(5f, 0f, 5f), Quaternion.Identity);
        // The copy's body hangs from its own bones, not the template's.
        Assert.All(copy.GetComponent<MeshRenderer>()!.Bones!, b => Assert.Same(copy, b.Root.SceneObject));
        // Gives the animator a walking speed; the thigh is then sampled for 20 frames and must
        // show more than 10 different rotations.
        copy.GetComponent<AnimationController>()!.SetFloat("moveSpeed", 1f);
        var thigh = Rig(copy).Bone("UpperLeg.L")!;
        var seen = new List<Quaternion>();
        for (int i = 0; i < 20; i++)
        {
            Step();
            seen.Add(thigh.LocalRotation);
        }
        Assert.True(seen.Distinct().Count() > 10, "a spawned copy's legs move");
    }

    [Fact]
    public void A_crowd_made_at_once_is_put_out_of_step()
    {
        var template = Humanoid.Build("Passer-by", Outfits.Passersby(3, 1)[0], CharacterAnimators.Pedestrian);
        // The fixed seed gives the same random sequence on each run, so the counts below do not
        // pass or fail by chance.
        var random = new Random(4);
        var crowd = Enumerable.Range(0, 12).Select(i => Scene.Spawn(template, new Vector3(i, 0f, 0f), Quaternion.Identity)).ToList();
        foreach (var person in crowd) Humanoid.Vary(person, random);
        var animators = crowd.Select(p => p.GetComponent<AnimationController>()!).ToList();
        Assert.True(animators.Select(a => a.CurrentState()).Distinct().Count() > 1);
        Assert.All(animators, a => Assert.InRange(a.Speed, 0.9f, 1.1f));
        // Twelve people need at least seven different speeds; a shared speed would let those in
        // the same state stay in step.
        Assert.True(animators.Select(a => a.Speed).Distinct().Count() > 6);
    }

    static Rig Rig(SceneObject person) => person.GetComponent<Rig>()!;

    // Every vertex of a skinned body where its bone puts it now.
    static IEnumerable<(Transform Bone, Vector3 Point)> Placed(MeshRenderer body)
    {
        var mesh = body.Mesh!;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            // Each vertex follows a single bone and its position is stored in that bone's own
            // space, so the bone's transform alone takes it to the world.
            var bone = body.Bones![mesh.Bones[i]];
            yield return (bone, bone.TransformPoint(mesh.Positions[i]));
        }
    }
}
