namespace Shahar.Game.Vehicles;

/// <summary>
/// Sets the vehicle the player drives back on its wheels where it lies, when it is on its roof or its side or has
/// been stuck with the throttle held: on the reset control (a key, the HUD button that shows while it is needed, the
/// pause menu). It goes only where its body fits: a little above the ground, there or at a few spots close by that
/// nothing solid fills and no wall stands between; when none fits it stays as it is.
/// </summary>
public class VehicleRecovery : Behaviour
{
    /// <summary>Seconds of the throttle held without getting anywhere before the vehicle counts as stuck.</summary>
    public const float StuckSeconds = 3f;

    /// <summary>The control name of the reset button, which its keys press.</summary>
    public const string ResetBinding = "resetVehicle";

    // Tilted further than this from upright (60 degrees), the wheels no longer carry it.
    const float UprightCosine = 0.5f;
    const float StillSpeed = 0.5f;
    const float MovingSpeed = 2f;

    public SceneObject? resetButton;
    public Engine.Hud.Button? menuButton;
    float stuckFor;

    /// <summary>True while the vehicle's wheels are down: it leans less than 60 degrees from upright.</summary>
    public static bool IsUpright(Transform vehicle) => Vector3.Dot(vehicle.Up, Vector3.UnitY) >= UprightCosine;

    /// <summary>True while the vehicle the player drives is on its roof or its side, or stuck.</summary>
    public bool Needed => Driven() is { } vehicle && (!IsUpright(vehicle.Transform) || stuckFor >= StuckSeconds);

    protected override void OnFrame()
    {
        var vehicle = Driven();
        var body = vehicle?.GetComponent<RigidBody>();
        if (body is null) stuckFor = 0f;
        else
        {
            float speed = body.Velocity.Length();
            if (VehicleSimpleInput.v != 0 && speed < StillSpeed) stuckFor += Time.DeltaTime;
            else if (speed > MovingSpeed) stuckFor = 0f;
        }
        bool show = Needed;
        if (Alive(resetButton) && resetButton!.ActiveSelf != show) resetButton.SetActive(show);
        if (menuButton is not null) menuButton.Interactable = show;
    }

    /// <summary>The reset control: sets the vehicle back on its wheels, facing its way, at the first spot near it that its body fits.</summary>
    public void ResetVehicle()
    {
        if (!Needed || Driven() is not { } vehicle) return;
        var transform = vehicle.Transform;
        var from = vehicle.GetComponent<RigidBody>()!.WorldCenterOfMass;
        if (VehiclePlacement.Find(vehicle, transform.Position, VehiclePlacement.Heading(transform), from) is not { } spot) return;
        VehiclePlacement.Put(vehicle, spot);
        stuckFor = 0f;
    }

    static SceneObject? Driven() =>
        PlayerController.PlayerInACar && SceneObject.FindWithTag(TagName.PLAYERCAR) is { } vehicle &&
        vehicle.GetComponent<RigidBody>() is { IsKinematic: false } ? vehicle : null;
}
