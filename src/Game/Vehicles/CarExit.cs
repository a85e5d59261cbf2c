namespace Shahar.Game.Vehicles;

/// <summary>What a car's exits share: the player and his camera, the car's own view, its two doors and its body.</summary>
public abstract class CarExit : Behaviour
{
    /// <summary>The player asks to leave, and waits until the car is this slow (metres per second).</summary>
    protected const float LeavingSpeed = 1f;

    public SceneObject? player;
    public SceneObject? PlayerCameraCM;
    public SceneObject? LookAt;
    public SceneObject? leftExit;
    public SceneObject? RightExit;

    protected RigidBody? body;

    /// <summary>Puts the player out of a car that is being wrecked: at a free door, else at the left exit point.</summary>
    internal abstract void LeaveWreck();

    // Found and switched off on creation, so that a car whose exit starts disabled can still be left.
    protected override void OnCreate()
    {
        body = GetComponent<RigidBody>();
        PlayerCameraCM = SceneObject.FindWithTag(TagName.CMCAMERA);
        LookAt = CarSwitch.LookAt(SceneObject);
        Enabled = false;
        DoorExit.Watch(leftExit, RightExit, false);
    }

    protected override void OnEnable() => DoorExit.Watch(leftExit, RightExit, true);

    protected override void OnDisable() => DoorExit.Watch(leftExit, RightExit, false);

    /// <summary>Takes the player's own object and his follow camera as they are now.</summary>
    protected void FindPlayer()
    {
        player = GameManager.Gameplayer;
        PlayerCameraCM = GameManager.PlayerCameraCM;
    }

    protected float Speed() => body is null ? 0f : body.Velocity.Length();

    protected SceneObject? FreeDoor() => DoorExit.FirstFree(leftExit, RightExit);

    /// <summary>Where the player is put out of a wreck: a free door, else the left exit point, if it is there.</summary>
    protected SceneObject? WreckDoor() => FreeDoor() ?? (Alive(leftExit) ? leftExit : null);

    /// <summary>
    /// The door the player leaves by this frame, or null while he stays: a free one once he has asked and the car is
    /// slow enough (<paramref name="asked"/>), else a free one at once when he dies at the wheel, whatever the speed.
    /// Both doors blocked, the request waits.
    /// </summary>
    protected SceneObject? ChooseDoor(out bool asked)
    {
        asked = GameManager.GetOut_ && Speed() <= LeavingSpeed && PlayerController.PlayerInACar;
        if (asked && FreeDoor() is { } door) return door;
        asked = false;
        if (GameManager.MainPlayerHealth > 0) return null;
        GameManager.GetIn_ = false;
        return FreeDoor();
    }

    /// <summary>
    /// Puts the player back on foot at a door and hands the car back: parked with a kinematic body, tagged "Car",
    /// the player and his camera shown, the get-in button back and the entry waiting again.
    /// </summary>
    protected void HandBack(SceneObject door)
    {
        var car = SceneObject;
        PlaceAt(door);
        PlayerController.PlayerInACar = false;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: false);
        CarSwitch.SetDriving(car, false);
        if (GetComponent<CarEntry>() is { } entry) entry.Enabled = true;
        Enabled = false;
        if (body is not null) body.IsKinematic = true;
        CarSwitch.SetMarker(car, player, driving: false);
        car.Tag = TagName.CAR;
        PlayerSensor.ShowButtons(getIn: true, getOut: false);
    }

    /// <summary>Moves the follow camera and the player to a door; his turn is kept.</summary>
    protected void PlaceAt(SceneObject door)
    {
        var at = door.Transform.Position;
        if (Alive(PlayerCameraCM)) PlayerCameraCM!.Transform.Position = at;
        if (Alive(player)) player!.Transform.Position = at;
    }
}
