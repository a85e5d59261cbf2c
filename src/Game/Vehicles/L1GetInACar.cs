namespace Shahar.Game.Vehicles;

/// <summary>The first mission's car: in that mission it can be taken only once the don is dead.</summary>
public class L1GetInACar : Behaviour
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

    protected override void OnFrame()
    {
        PlayerCameraCM = GameManager.PlayerCameraCM;
        player = GameManager.MainPlayer;
        if (CanEnter()) Enter();
        if (rb is not null) rb.Velocity = Vector3.Zero;
    }

    bool CanEnter() =>
        Alive(player) && Vector3.Distance(Transform.Position, player!.Transform.Position) <= maxDistance &&
        GameManager.GetIn_ && !PlayerController.PlayerInACar &&
        (GameManager.currentLevel != LevelManager.Level1 || LevelManager.L1DonKill);

    void Enter()
    {
        var car = SceneObject;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: true);
        CarSwitch.Set<L1GetOutACar>(car, true);
        CarSwitch.SetDriving(car, true);
        PlayerController.PlayerInACar = true;
        if (rb is not null) rb.IsKinematic = false;
        CarSwitch.SetMarker(car, player, driving: true);
        car.Tag = TagName.PLAYERCAR;
        Enabled = false;
        LevelManager.playerInAL1Car = true;
        PlayerSensor.PlayerInTheCar();
    }
}
