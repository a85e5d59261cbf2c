using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Rickshaw;

namespace Shahar.Content.People;

/// <summary>
/// The rickshaw's passengers, three kinds of them, each a passer-by of the crowd: hailing at the kerb, seated
/// aboard, and walking off once delivered. A kind is the same person in all three.
/// </summary>
public static class Passengers
{
    /// <summary>The passers-by of the crowd who ride, by passenger kind.</summary>
    static readonly int[] crowdIndex = [2, 7, 13];

    /// <summary>How many kinds of passenger there are.</summary>
    public static int Kinds => crowdIndex.Length;

    /// <summary>How far round a waiting passenger a rickshaw that stops picks him up: from the kerb lane beside him.</summary>
    public const float PickUpRadius = 5.5f;

    static readonly Lock making = new();
    static SceneObject[]? waiting;

    /// <summary>The waiting-passenger templates, by kind: a pick-up zone round a person hailing.</summary>
    public static IReadOnlyList<SceneObject> Waiting
    {
        get
        {
            lock (making) return waiting ??= [.. Enumerable.Range(0, Kinds).Select(MakeWaiting)];
        }
    }

    /// <summary>The walking passers-by a delivered passenger becomes, by kind.</summary>
    public static SceneObject[] Walking => [.. crowdIndex.Select(i => Pedestrians.Crowd[i])];

    /// <summary>A passenger of a kind seated aboard, detached, for a rickshaw to carry as a child.</summary>
    public static SceneObject Seated(int kind) =>
        Humanoid.Build($"Passenger {kind}", Pedestrians.CrowdOutfit(crowdIndex[kind]), CharacterAnimators.Sitting);

    static SceneObject MakeWaiting(int kind)
    {
        var zone = new SceneObject($"Waiting Passenger {kind}");
        var volume = zone.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = PickUpRadius;
        var pickUp = zone.AddComponent<RikshaCustomerPickUp>();
        pickUp.Id = kind;
        pickUp.parent = zone;
        var person = Humanoid.Build("Hailing", Pedestrians.CrowdOutfit(crowdIndex[kind]), CharacterAnimators.Hailing);
        person.Transform.SetParent(zone.Transform, false);
        person.Transform.LocalPosition = Vector3.Zero;
        return zone;
    }
}
