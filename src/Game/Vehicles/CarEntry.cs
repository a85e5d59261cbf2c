using Shahar.Engine.Navigation;

namespace Shahar.Game.Vehicles;

/// <summary>What a car's entries share: the reach, the player and his camera, the car's own view and its body.</summary>
/// <remarks>An undriven car stands still: it is set up undriven at start, and its velocity is zeroed every frame.</remarks>
public abstract class CarEntry : Behaviour
{
    public float maxDistance = 2.92f;
    public SceneObject? player;
    public SceneObject? PlayerCameraCM;
    public SceneObject? LookAt;
    public RigidBody? rb;

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        player = GameManager.MainPlayer;
        PlayerCameraCM = SceneObject.FindWithTag(TagName.CMCAMERA);
        LookAt = CarSwitch.LookAt(SceneObject);
        CarSwitch.SetActive(LookAt, false);
        CarSwitch.SetDriving(SceneObject, false);
        CarSwitch.SetActive(CarSwitch.Arrow(SceneObject), false);
    }

    /// <summary>Takes the player (on foot, or his vehicle) and his follow camera as they are now.</summary>
    protected void FindPlayer()
    {
        player = GameManager.MainPlayer;
        PlayerCameraCM = GameManager.PlayerCameraCM;
    }

    /// <summary>True while the player stands within reach of the car (straight-line distance between the origins).</summary>
    protected bool PlayerWithinReach() =>
        Alive(player) && Vector3.Distance(Transform.Position, player!.Transform.Position) <= maxDistance;

    /// <summary>A get-in request from a player on foot and alive: a dying player must stay where his death sequence runs.</summary>
    protected static bool EntryRequested() =>
        GameManager.GetIn_ && !PlayerController.PlayerInACar && !GameManager.mainPlayerDied;

    /// <summary>
    /// The switches every entry throws: the vehicle's traffic driver and agent off, the player on board and hidden
    /// behind the vehicle's own view, the body simulated, the minimap on the vehicle, the tag, the door buttons.
    /// </summary>
    protected void TakeOver()
    {
        var vehicle = SceneObject;
        CarSwitch.Set<NavAgent>(vehicle, false);
        // The drivers that move a vehicle by themselves; one line for each kind of driver.
        CarSwitch.Set<NPCCarController>(vehicle, false);
        CarSwitch.Set<NpcPoliceCarController>(vehicle, false);
        PlayerController.PlayerInACar = true;
        if (rb is not null) rb.IsKinematic = false;
        CarSwitch.SetMarker(vehicle, player, driving: true);
        vehicle.Tag = TagName.PLAYERCAR;
        Enabled = false;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: true);
        PlayerSensor.PlayerIsNearByCar = false;
        PlayerSensor.PlayerInTheCar();
    }

    protected void StandStill()
    {
        if (rb is not null) rb.Velocity = Vector3.Zero;
    }
}
