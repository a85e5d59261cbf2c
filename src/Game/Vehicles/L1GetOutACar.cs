namespace Shahar.Game.Vehicles;

/// <summary>The first mission's car's exit: on request only, at a free door.</summary>
/// <remarks>With both doors blocked the player still leaves, where he got in, and the car keeps its driven tag.</remarks>
public class L1GetOutACar : CarExit
{
    protected override void OnCreate()
    {
        base.OnCreate();
        player = SceneObject.FindWithTag(TagName.PLAYER);
    }

    protected override void OnFrame()
    {
        FindPlayer();
        if (!GameManager.GetOut_ || Speed() > LeavingSpeed || !PlayerController.PlayerInACar) return;
        Leave(FreeDoor());
    }

    internal override void LeaveWreck()
    {
        FindPlayer();
        Leave(FreeDoor() ?? leftExit);
    }

    void Leave(SceneObject? door)
    {
        var car = SceneObject;
        if (Alive(door))
        {
            PlaceAt(door!);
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
