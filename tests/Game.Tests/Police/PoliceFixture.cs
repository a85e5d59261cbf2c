using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Police;
using Shahar.Game.Vehicles;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Police;

/// <summary>
/// A player on foot with a body the police can shoot, the HUD's blood overlay, and the makings of a police car and
/// its officer. No navigation mesh: agents stay where they are put, so distances are the test's to set.
/// </summary>
public abstract class PoliceFixture : GameTest
{
    protected SceneObject PlayerObject = null!;
    protected SceneObject Blood = null!;

    protected void BuildScene(Action? more = null) => Build(scene =>
    {
        Blood = Create("blood", TagName.BLOODEFFECTUI);
        PlayerObject = Create("player", TagName.PLAYER);
        PlayerObject.AddComponent<RigidBody>().IsKinematic = true;
        var body = PlayerObject.AddComponent<CapsuleCollider>();
        body.Radius = 0.4f;
        body.Height = 1.8f;
        body.Center = new Vector3(0f, 0.9f, 0f);
        Create("GameManager").AddComponent<GameManager>();
        more?.Invoke();
    });

    /// <summary>An officer template as the city's: inactive, with his rifle timer, his aim and his agent.</summary>
    protected static SceneObject OfficerTemplate()
    {
        var officer = new SceneObject("officer") { Tag = TagName.NPCPOLICE };
        officer.AddComponent<RigidBody>().IsKinematic = true;
        var capsule = officer.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.8f;
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        officer.AddComponent<AudioSource>();
        officer.AddComponent<NpcHealth>();
        var aim = new SceneObject("aim");
        aim.Transform.SetParent(officer.Transform, false);
        aim.Transform.LocalPosition = new Vector3(0f, 1.4f, 0.5f);
        aim.AddComponent<NpcPoliceLookController>().Lookoffset = new Vector3(0f, 1f, 0f);
        var controller = officer.AddComponent<PoliceNpcController>();
        controller.akHelper = officer.AddComponent<AkHelper>();
        controller.FirePosition = aim;
        officer.AddComponent<PoliceNpcAnimationUpdate>();
        officer.AddComponent<NavAgent>().AreaMask = NavArea.All;
        officer.SetActive(false);
        return officer;
    }

    /// <summary>A police car template: a solid body, its agent, its door point, an entry that waits for the officer's death.</summary>
    protected static SceneObject PoliceCarTemplate(SceneObject officer)
    {
        var car = new SceneObject("police car") { Tag = TagName.CAR };
        car.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.4f, 4.4f);
        car.AddComponent<RigidBody>().IsKinematic = true;
        var siren = car.AddComponent<AudioSource>();
        siren.Clip = new AudioClip("siren", new float[4410]);
        siren.Loop = true;
        var agent = car.AddComponent<NavAgent>();
        agent.DrivesLikeCar = true;
        car.AddComponent<GetInACar>().Enabled = false;
        var door = new SceneObject("door");
        door.Transform.SetParent(car.Transform, false);
        door.Transform.LocalPosition = new Vector3(1.8f, 0f, 0f);
        var controller = car.AddComponent<NpcPoliceCarController>();
        controller.police = officer;
        controller.Police_Enter_point = door;
        return car;
    }

    /// <summary>A police car spawned at a point, the player standing at another; its officer is still in it.</summary>
    protected NpcPoliceCarController SpawnCar(Vector3 at)
    {
        var car = Component.Spawn(PoliceCarTemplate(OfficerTemplate()), at, Quaternion.Identity);
        Step();
        return car.GetComponent<NpcPoliceCarController>()!;
    }

    /// <summary>An officer out of his car at a distance north of the player, facing him, with his car's door beside him.</summary>
    protected PoliceNpcController OfficerOut(float distance)
    {
        // Beyond its stopping distance the car drives on (nowhere, without roads), so it never lets him out again.
        var car = SpawnCar(new Vector3(0f, 0f, distance + 150f));
        car.policeInCar = false;
        var officer = car.Officer!;
        officer.SceneObject.SetActive(true);
        officer.Transform.SetPositionAndRotation(new Vector3(0f, 0f, distance), Transform.LookRotation(-Vector3.UnitZ, Vector3.UnitY));
        return officer;
    }
}
