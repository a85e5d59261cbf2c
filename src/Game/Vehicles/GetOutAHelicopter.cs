namespace Shahar.Game.Vehicles;

/// <summary>
/// Puts the player back on foot at a free door: on request once the helicopter stands on the ground, or at once
/// when he dies aboard. The pilot who leaves cuts the engine, so the helicopter never flies off on its own.
/// </summary>
public class GetOutAHelicopter : CarExit
{
    /// <summary>How far below the skids the ground may be for the helicopter to count as standing on it, metres.</summary>
    const float GroundReach = 0.6f;

    public HelicopterControl? helicopter;
    public VehicleControlsHud? controls;

    protected override void OnFrame()
    {
        FindPlayer();
        if (GameManager.GetOut_ && PlayerController.PlayerInACar && Speed() <= LeavingSpeed && OnTheGround() && FreeDoor() is { } door)
        {
            Leave(door, parked: true);
            return;
        }
        if (GameManager.MainPlayerHealth > 0) return;
        GameManager.GetIn_ = false;
        if (FreeDoor() is { } free) Leave(free, parked: false);
    }

    internal override void LeaveWreck()
    {
        FindPlayer();
        if ((FreeDoor() ?? leftExit) is { } door && Alive(door)) Leave(door, parked: false);
    }

    /// <summary>True while the skids rest on something solid.</summary>
    public bool OnTheGround()
    {
        var origin = Transform.Position + Vector3.UnitY * 0.3f;
        return Physics.RayCast(origin, -Vector3.UnitY, out _, 0.3f + GroundReach, ignore: SceneObject);
    }

    void Leave(SceneObject door, bool parked)
    {
        PlaceAt(door);
        if (helicopter is not null)
        {
            helicopter.UseHelicopter = false;
            helicopter.Control.Throttle = 0f;
        }
        if (controls is not null) controls.Enabled = false;
        // Left standing, it stays put like a parked car; left in the air (its pilot dead), it falls.
        if (body is not null && parked) body.IsKinematic = true;
        CarSwitch.Set<GetInAHelicopter>(SceneObject, true);
        Enabled = false;
        CarSwitch.Alight(SceneObject, LookAt, PlayerCameraCM, player);
    }
}
