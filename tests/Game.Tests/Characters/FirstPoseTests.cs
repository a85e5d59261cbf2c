/*
 * Makes a person appear in one of three awkward ways, runs exactly one frame and compares every
 * bone with two references. The twin, spawned from the same template just before that frame, shows
 * the pose to expect; a figure built without an animator shows the bind pose to avoid. Each helper
 * must finish with StepWithTwin, since a second frame could hide a wrong first one.
 */
using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Engine.Animation;
using Shahar.Engine.Scene;

namespace Shahar.Game.Tests.Characters;

/// <summary>A character is drawn in its first state's pose from the frame it appears, never in the rig's bind pose.</summary>
public class FirstPoseTests : GameTest
{
    /// <summary>
    /// Spawns its template once, in the late part of the frame, so the new person misses that
    /// frame's ordinary updates.
    /// </summary>
    public sealed class LateSpawner : Behaviour
    {
        public SceneObject? Template;
        public SceneObject? Spawned;

        protected override void OnLateFrame()
        {
            if (Template is not null && Spawned is null) Spawned = Spawn(Template, Vector3.Zero, Quaternion.Identity);
        }
    }

    // The same person placed near the viewpoint just before that frame, posed as usual.
    SceneObject? twin;

    public static TheoryData<string, string> Cases => new()
    {
        { "standing", "far" }, { "standing", "late" }, { "standing", "shown again far" },
        { "seated", "far" }, { "seated", "late" }, { "seated", "shown again far" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_character_shows_its_first_pose_on_the_frame_it_appears(string who, string how)
    {
        var template = Humanoid.Build("Person", Outfits.Player, who == "seated" ? CharacterAnimators.Rider : CharacterAnimators.Player);
        var person = how switch
        {
            "far" => FarSpawn(template),
            "late" => LateSpawn(template),
            _ => HiddenThenShownFar(template),
        };

        // Built without an animator, so nothing moves its bones out of the bind pose.
        var rest = Rig(Scene.Add(Humanoid.Build("Rest", Outfits.Player)));
        float fromRest = 0f;
        foreach (string bone in HumanoidBones.All)
        {
            var shown = Rig(person).Bone(bone)!.LocalRotation;
            float fromTwin = CharacterClipTests.Angle(shown, Rig(twin!).Bone(bone)!.LocalRotation);
            Assert.True(fromTwin < 3f, $"{bone} is {fromTwin:0.0} degrees away from its first pose");
            // Keeps the largest difference over all bones. Without it the test would pass even if
            // the first pose and the bind pose were the same.
            fromRest = Math.Max(fromRest, CharacterClipTests.Angle(shown, rest.Bone(bone)!.LocalRotation));
        }
        Assert.True(fromRest > 3f, "the first pose differs from the bind pose");
    }

    void StepWithTwin(SceneObject template)
    {
        twin = Scene.Spawn(template, new Vector3(0, 0, 1000), Quaternion.Identity);
        Step();
    }

    SceneObject FarSpawn(SceneObject template)
    {
        // The viewpoint is put where the twin will stand, 1000 m from the person, so distance may
        // reduce the person's animation updates but not the twin's.
        Runtime.Animation.Viewpoint = new Vector3(0, 0, 1000);
        var person = Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        StepWithTwin(template);
        return person;
    }

    SceneObject LateSpawn(SceneObject template)
    {
        var spawner = Create("Spawner").AddComponent<LateSpawner>();
        spawner.Template = template;
        StepWithTwin(template);
        // Spawned is null until the step has run OnLateFrame, so it can be read only now.
        return spawner.Spawned!;
    }

    // Shown for the first time while far away: the pose was never updated while it was out of the scene.
    SceneObject HiddenThenShownFar(SceneObject template)
    {
        var person = Scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        // Hidden before any frame has run, so no pose has been worked out when it is shown again.
        person.SetActive(false);
        Runtime.Animation.Viewpoint = new Vector3(0, 0, 1000);
        person.SetActive(true);
        StepWithTwin(template);
        return person;
    }

    static Rig Rig(SceneObject person) => person.GetComponent<Rig>()!;
}
