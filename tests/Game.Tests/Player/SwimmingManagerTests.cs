/*
 * Moves the player through two overlapping ponds and watches the swimming flag and his gun. He is
 * placed by hand and given three steps each time, so that the trigger volumes notice him entering
 * or leaving.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Player;

namespace Shahar.Game.Tests.Player;

public class SwimmingManagerTests : PlayerFixture
{
    /// <summary>
    /// The box reaches from height 0 to 2, from z 7 to 13 and 3 m to either side of x; as a trigger
    /// it does not block him.
    /// </summary>
    SceneObject Water(Shahar.Engine.Scene.Scene scene, string name, float x)
    {
        var water = scene.CreateObject(name);
        water.Transform.Position = new Vector3(x, 1, 10);
        var volume = water.AddComponent<BoxCollider>();
        volume.Size = new Vector3(6, 2, 6);
        volume.IsTrigger = true;
        water.AddComponent<SwimmingManager>();
        return water;
    }

    [Fact]
    public void Entering_water_swims_and_hides_the_gun_and_leaving_any_volume_stops_it()
    {
        SceneObject gun = null!;
        BuildPlayer(scene =>
        {
            // Pond a spans x -3 to 3 and pond b 1 to 7, so they overlap from 1 to 3.
            Water(scene, "pond a", 0);
            Water(scene, "pond b", 4);
            gun = scene.CreateObject("ak");
        });
        Guns.guns = [gun];
        Settle();

        PlayerObject.Transform.Position = new Vector3(0, 0.1f, 10);
        Step(3);
        Assert.True(PlayerController.PlayerIsSwimming);
        Assert.False(gun.ActiveSelf);

        // From the overlap of both ponds into pond b alone: leaving pond a ends the swim.
        PlayerObject.Transform.Position = new Vector3(2, 0.1f, 10);
        Step(3);
        // At 5.5 he is past pond a's edge at 3 but still inside pond b, which ends at 7.
        PlayerObject.Transform.Position = new Vector3(5.5f, 0.1f, 10);
        Step(3);
        Assert.False(PlayerController.PlayerIsSwimming);
    }
}
