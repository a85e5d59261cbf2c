namespace Shahar.Game.Vehicles;

/// <summary>The first mission's car's exit: on request only, at a free door.</summary>
/// <remarks>With both doors blocked the player still leaves, where he got in, and the car keeps its driven tag.</remarks>
public class L1GetOutACar : Behaviour
{
    /// <summary>The player asks to leave, and waits until the car is this slow (metres per second).</summary>
    const float LeavingSpeed = 1f;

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
        player = SceneObject.FindWithTag(TagName.PLAYER);
        PlayerCameraCM = SceneObject.FindWithTag(TagName.CMCAMERA);
        LookAt = CarSwitch.LookAt(SceneObject);
        Enabled = false;
        DoorExit.Watch(leftExit, RightExit, false);
    }

    protected override void OnEnable() => DoorExit.Watch(leftExit, RightExit, true);

    protected override void OnDisable() => DoorExit.Watch(leftExit, RightExit, false);

    protected override void OnFrame()
    {
        PlayerCameraCM = GameManager.PlayerCameraCM;
        player = GameManager.Gameplayer;
        if (!GameManager.GetOut_ || body is { } b && b.Velocity.Length() > LeavingSpeed || !PlayerController.PlayerInACar) return;
        Leave(DoorExit.FirstFree(leftExit, RightExit));
    }

    /// <summary>Puts the player out of a car that is being wrecked: at a free door, else at the left exit point.</summary>
    internal void LeaveWreck()
    {
        PlayerCameraCM = GameManager.PlayerCameraCM;
        player = GameManager.Gameplayer;
        Leave(DoorExit.FirstFree(leftExit, RightExit) ?? leftExit);
    }

    void Leave(SceneObject? door)
    {
        var car = SceneObject;
        if (Alive(door))
        {
            var at = door!.Transform.Position;
            if (Alive(PlayerCameraCM)) PlayerCameraCM!.Transform.Position = at;
            if (Alive(player)) player!.Transform.Position = at;
            if (body is not null)
            {
                body.Velocity = Vector3.Zero;
                body.IsKinematic = true;
            }
            CarSwitch.SetMarker(car, player, driving: false);
            car.Tag = TagName.CAR;
            PlayerSensor.ShowButtons(getIn: true, getOut: false);
        }
        PlayerController.PlayerInACar = false;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: false);
        CarSwitch.SetDriving(car, false);
        CarSwitch.Set<L1GetInACar>(car, true);
        Enabled = false;
    }
}
