namespace Shahar.Game.Vehicles;

/// <summary>Puts the player back on foot at a free door, on request or when he dies at the wheel.</summary>
public class GetOutACar : Behaviour
{
    /// <summary>The player asks to leave, and waits until the car is this slow (metres per second).</summary>
    const float LeavingSpeed = 1f;

    public SoundManager? soundManager;
    public SceneObject? player;
    public SceneObject? PlayerCameraCM;
    public SceneObject? LookAt;
    public SceneObject? leftExit;
    public SceneObject? RightExit;

    RigidBody? body;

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

    protected override void OnFrame()
    {
        player = GameManager.Gameplayer;
        PlayerCameraCM = GameManager.PlayerCameraCM;
        if (GameManager.GetOut_ && Speed() <= LeavingSpeed && PlayerController.PlayerInACar && FreeDoor() is { } door)
        {
            if (door == leftExit) soundManager?.StopAllSound();
            Leave(door);
            return;
        }
        if (GameManager.MainPlayerHealth > 0) return;
        GameManager.GetIn_ = false;
        if (FreeDoor() is { } free) Leave(free);
    }

    /// <summary>Puts the player out of a car that is being wrecked: at a free door, else at the left exit point.</summary>
    internal void LeaveWreck()
    {
        player = GameManager.Gameplayer;
        PlayerCameraCM = GameManager.PlayerCameraCM;
        if ((FreeDoor() ?? leftExit) is { } door && Alive(door)) Leave(door);
    }

    SceneObject? FreeDoor() => DoorExit.FirstFree(leftExit, RightExit);

    float Speed() => body is null ? 0f : body.Velocity.Length();

    void Leave(SceneObject door)
    {
        var car = SceneObject;
        var at = door.Transform.Position;
        if (Alive(PlayerCameraCM)) PlayerCameraCM!.Transform.Position = at;
        if (Alive(player)) player!.Transform.Position = at;
        PlayerController.PlayerInACar = false;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: false);
        CarSwitch.SetDriving(car, false);
        CarSwitch.Set<GetInACar>(car, true);
        Enabled = false;
        if (body is not null) body.IsKinematic = true;
        CarSwitch.SetMarker(car, player, driving: false);
        car.Tag = TagName.CAR;
        PlayerSensor.ShowButtons(getIn: true, getOut: false);
    }
}
