namespace Shahar.Game.Vehicles;

/// <summary>
/// A vehicle's own HUD controls in place of the car's driving buttons, and its own mark on the minimap, while it is boarded: after the HUD has put
/// the driving buttons up for the frame, this takes them down again and shows its own.
/// </summary>
public class VehicleControlsHud : Behaviour
{
    public SceneObject? controls;
    public SceneObject? mapMark;

    protected override void OnCreate() => Enabled = false;

    protected override void OnLateFrame()
    {
        CarSwitch.SetActive(UiManager.CarControllerButtonUI, false);
        CarSwitch.SetActive(controls, true);
        CarSwitch.SetActive(mapMark, true);
    }

    protected override void OnDisable()
    {
        CarSwitch.SetActive(controls, false);
        CarSwitch.SetActive(mapMark, false);
    }
}
