namespace Shahar.Game.Vehicles;

/// <summary>A reduced entry: it only swaps the views and switches the driving on, every frame the request holds.</summary>
/// <remarks>It leaves the player's in-car flag, the car's tag, its body, the minimap and the exit alone.</remarks>
public class GetInAErtigaCar : Behaviour
{
    public float maxDistance = 2.92f;
    public SceneObject? carGetInButton;
    public SceneObject? player;
    public SceneObject? PlayerCameraCM;
    public SceneObject? LookAt;

    protected override void OnStart()
    {
        player = SceneObject.FindWithTag(TagName.PLAYER);
        PlayerCameraCM = SceneObject.FindWithTag(TagName.CMCAMERA);
        LookAt = CarSwitch.LookAt(SceneObject);
        CarSwitch.SetActive(LookAt, false);
        CarSwitch.SetDriving(SceneObject, false);
    }

    protected override void OnFrame()
    {
        if (!GameManager.GetIn_ || GameManager.mainPlayerDied || !Alive(player) ||
            Vector3.Distance(Transform.Position, player!.Transform.Position) > maxDistance) return;
        CarSwitch.SetActive(carGetInButton, true);
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: true);
        CarSwitch.SetDriving(SceneObject, true);
        PlayerSensor.PlayerInTheCar();
    }
}
