using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>The switches that entry and exit throw on a car: its driving parts, the views and the minimap marker.</summary>
internal static class CarSwitch
{
    const string MiniMapArrow = "miniMapArrow";

    /// <summary>Turns the car's physics controller and driver input on or off.</summary>
    public static void SetDriving(SceneObject car, bool on)
    {
        Set<CarPhysicsController>(car, on);
        Set<CarDriverInput>(car, on);
    }

    /// <summary>Shows the car's own camera and hides the player and his camera rig, or the other way round.</summary>
    public static void SetView(SceneObject? lookAt, SceneObject? cameraRig, SceneObject? player, bool driving)
    {
        if (driving)
        {
            SetActive(lookAt, true);
            SetActive(cameraRig, false);
            SetActive(player, false);
        }
        else
        {
            SetActive(lookAt, false);
            SetActive(player, true);
            SetActive(cameraRig, true);
        }
    }

    /// <summary>The minimap follows the car and shows its arrow while it is driven, else it follows the player.</summary>
    public static void SetMarker(SceneObject car, SceneObject? player, bool driving)
    {
        CameraMiniMap.TargetPosition = driving ? car : player;
        SetActive(Arrow(car), driving);
    }

    /// <summary>
    /// Takes the player aboard a vehicle that is not a car (a helicopter, a train): he is hidden, the vehicle is tagged
    /// "PlayerCar" with its minimap arrow, its own view shows and the door buttons change over.
    /// </summary>
    public static void Board(SceneObject vehicle, SceneObject? lookAt, SceneObject? cameraRig, SceneObject? player)
    {
        PlayerController.PlayerInACar = true;
        SetMarker(vehicle, player, driving: true);
        vehicle.Tag = TagName.PLAYERCAR;
        SetView(lookAt, cameraRig, player, driving: true);
        PlayerSensor.PlayerIsNearByCar = false;
        PlayerSensor.PlayerInTheCar();
    }

    /// <summary>Puts the player back on foot from such a vehicle: the reverse of <see cref="Board"/>.</summary>
    public static void Alight(SceneObject vehicle, SceneObject? lookAt, SceneObject? cameraRig, SceneObject? player)
    {
        PlayerController.PlayerInACar = false;
        SetView(lookAt, cameraRig, player, driving: false);
        SetMarker(vehicle, player, driving: false);
        vehicle.Tag = TagName.CAR;
        PlayerSensor.ShowButtons(getIn: true, getOut: false);
    }

    /// <summary>The car's minimap arrow, or null.</summary>
    public static SceneObject? Arrow(SceneObject car) => car.Transform.Find(MiniMapArrow)?.SceneObject;

    /// <summary>The car's own camera holder, or null.</summary>
    public static SceneObject? LookAt(SceneObject car) => car.Transform.Find(SceneObjectName.LOOKAT)?.SceneObject;

    /// <summary>Disables a behaviour of the object or above it; false when there is none.</summary>
    public static bool SwitchOff<T>(SceneObject o) where T : Behaviour
    {
        if (o.GetComponentInParent<T>() is not { } behaviour) return false;
        behaviour.Enabled = false;
        return true;
    }

    /// <summary>Enables or disables a behaviour of the same object when it has one.</summary>
    public static void Set<T>(SceneObject o, bool on) where T : Behaviour
    {
        if (o.GetComponent<T>() is { } behaviour) behaviour.Enabled = on;
    }

    /// <summary>Activates or deactivates an object that is still there.</summary>
    public static void SetActive(SceneObject? o, bool active)
    {
        if (Component.Alive(o)) o!.SetActive(active);
    }
}
