/*
 * Gives the template tests a ground to stand on, the rows that name each template, and helpers to
 * spawn a copy and find its children. The constructor runs before a derived one, so the ground is
 * there when a subclass spawns in its own constructor. A row holds a group and an index, which
 * BikeTemplateOf or TemplateOf turns back into the template.
 */
using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Game.Tests.Vehicles.Templates;

/// <summary>A flat ground to stand the vehicle templates' copies on.</summary>
public abstract class TemplateTest : GameTest
{
    protected TemplateTest()
    {
        var ground = Create("Ground");
        // The box is 1 m high, so its top lies at y 0; it reaches 200 m from the centre on each
        // side.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
    }

    /// <summary>Every car template: the traffic cars and a parked car of each kind.</summary>
    public static TheoryData<string, int> Templates()
    {
        var data = new TheoryData<string, int>();
        // The index is the place in the whole Traffic list, not among the cars alone, so the
        // lookup finds the same entry again.
        for (int i = 0; i < VehicleTemplates.Traffic.Count; i++)
            if (!IsBike(VehicleTemplates.Traffic[i])) data.Add("traffic", i);
        foreach (var kind in Kinds) data.Add(kind.ToString(), 0);
        return data;
    }

    protected static readonly VehicleKind[] Kinds =
    [
        VehicleKind.Hatchback, VehicleKind.Sedan, VehicleKind.Suv, VehicleKind.Jeep, VehicleKind.Van, VehicleKind.Bus,
        VehicleKind.Luxury, VehicleKind.AutoRickshaw,
    ];

    /// <summary>Every motorbike template: the traffic bikes and a parked bike of each kind.</summary>
    public static TheoryData<string, int> BikeTemplates()
    {
        var data = new TheoryData<string, int>();
        for (int i = 0; i < VehicleTemplates.Traffic.Count; i++)
            if (IsBike(VehicleTemplates.Traffic[i])) data.Add("traffic", i);
        foreach (var kind in Enum.GetValues<BikeKind>()) data.Add(kind.ToString(), 0);
        return data;
    }

    /// <summary>
    /// A template counts as a bike when it carries MotorbikePhysics, whether or not that component
    /// is enabled.
    /// </summary>
    protected static bool IsBike(SceneObject template) => template.GetComponent<Engine.Vehicles.MotorbikePhysics>() is not null;

    /// <summary>
    /// Any group other than "traffic" must be the exact name of a BikeKind, or Enum.Parse throws;
    /// the index then goes to ParkedBike instead of the traffic list.
    /// </summary>
    protected static SceneObject BikeTemplateOf(string group, int index) =>
        group == "traffic" ? VehicleTemplates.Traffic[index] : VehicleTemplates.ParkedBike(Enum.Parse<BikeKind>(group), index);

    protected static SceneObject TemplateOf(string group, int index) =>
        group == "traffic" ? VehicleTemplates.Traffic[index] : VehicleTemplates.Parked(Enum.Parse<VehicleKind>(group), index);

    /// <summary>
    /// The heading is in degrees about the vertical axis: 0 faces +z and 90 faces +x.
    /// </summary>
    protected SceneObject Spawn(SceneObject template, Vector3 at, float heading = 0f) =>
        Scene.Spawn(template, at, EulerAngles.ToQuaternion(new Vector3(0f, heading, 0f)));

    /// <summary>
    /// A missing child fails the test with the car's and the child's names, rather than with a null
    /// reference later on.
    /// </summary>
    protected static SceneObject Child(SceneObject car, string name) =>
        car.Transform.Find(name)?.SceneObject ?? throw new Xunit.Sdk.XunitException($"{car.Name} has no child \"{name}\"");
}
