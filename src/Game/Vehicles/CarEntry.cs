using Shahar.Engine.Navigation;

namespace Shahar.Game.Vehicles;

/// <summary>What a car's entries share: the reach, the player and his camera, the car's own view and its body.</summary>
/// <remarks>
/// An undriven car stands still: it is set up undriven at start, and its velocity is zeroed every frame, except
/// while it rolls from a shove.
/// </remarks>
public abstract class CarEntry : Behaviour
{
    public float maxDistance = 2.92f;
    public SceneObject? player;
    public SceneObject? PlayerCameraCM;
    public SceneObject? LookAt;
    public RigidBody? rb;
    [NotCopied] CarKnock? knock;

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        knock = GetComponent<CarKnock>();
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
    /// Puts the player at the wheel: the traffic driver and the agent give way to the physics controller and the
    /// driving input, the car is tagged "PlayerCar" with its minimap arrow, its own view shows instead of the player
    /// and his camera, the door buttons change over and its exit takes over from this entry.
    /// </summary>
    protected void TakeOver()
    {
        var car = SceneObject;
        CarSwitch.Set<NavAgent>(car, false);
        if (GetComponent<CarExit>() is { } exit) exit.Enabled = true;
        // The drivers that move a car by themselves; one line for each kind of driver.
        CarSwitch.Set<NPCCarController>(car, false);
        CarSwitch.Set<NpcPoliceCarController>(car, false);
        CarSwitch.SetDriving(car, true);
        PlayerController.PlayerInACar = true;
        if (rb is not null) rb.IsKinematic = false;
        CarSwitch.SetMarker(car, player, driving: true);
        car.Tag = TagName.PLAYERCAR;
        Enabled = false;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: true);
        PlayerSensor.PlayerIsNearByCar = false;
        PlayerSensor.PlayerInTheCar();
    }

    protected void StandStill()
    {
        if (rb is not null && knock is not { Knocked: true }) rb.Velocity = Vector3.Zero;
    }
}
