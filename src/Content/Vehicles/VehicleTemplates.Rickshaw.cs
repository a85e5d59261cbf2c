using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.People;
using Shahar.Engine.Scene;
using Shahar.Game.Rickshaw;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Vehicles;

public static partial class VehicleTemplates
{
    /// <summary>Where the driver's hips sit: on the saddle behind the handlebar.</summary>
    static readonly Vector3 driverSeat = new(0f, 0f, 0.18f);

    /// <summary>Where a passenger's hips sit: on the back bench, a little lower than the saddle.</summary>
    static readonly Vector3 benchSeat = new(0f, -0.08f, -0.72f);

    /// <summary>
    /// The auto-rickshaw's people and its own entry and exit: the traffic driver at the handlebar (in traffic only:
    /// a parked one has nobody aboard), the player's own seated model, and a passenger of each kind on the bench,
    /// hidden until one rides.
    /// </summary>
    static void RickshawCrew(SceneObject car, SoundManager sounds, (SceneObject Left, SceneObject Right) exits, bool inTraffic)
    {
        var driver = Aboard(car, Humanoid.Build("NpcRiksha", Pedestrians.CrowdOutfit(0), CharacterAnimators.Rider), driverSeat);
        driver.SetActive(inTraffic);
        var player = Aboard(car, Humanoid.Build("PlayerInARiksha", Outfits.Player, CharacterAnimators.Rider), driverSeat);
        player.SetActive(false);
        var seat = car.AddComponent<RikshaCutomerManager>();
        seat.CustomerModels = new SceneObject[Passengers.Kinds];
        for (int kind = 0; kind < Passengers.Kinds; kind++)
        {
            seat.CustomerModels[kind] = Aboard(car, Passengers.Seated(kind), benchSeat);
            seat.CustomerModels[kind].SetActive(false);
        }

        var getIn = car.AddComponent<GetInARiksha>();
        getIn.soundManager = sounds;
        getIn.NpcRiksha = driver;
        getIn.PlayerInARiksha = player;
        getIn.passengersNpcPickup = [.. Passengers.Waiting];
        var getOut = car.AddComponent<GetOutARiksha>();
        getOut.soundManager = sounds;
        getOut.leftExit = exits.Left;
        getOut.RightExit = exits.Right;
        getOut.PlayerInARiksha = player;
    }

    static SceneObject Aboard(SceneObject car, SceneObject person, Vector3 seat)
    {
        person.Transform.SetParent(car.Transform, false);
        person.Transform.LocalPosition = seat;
        return person;
    }
}
