using Shahar.Engine.Hud;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Ui;

/// <summary>
/// The badge at the top of the screen in a vehicle: it says how the player is travelling ("DRIVING", "RIDING",
/// "FLYING", "ON THE TRAIN"), worked out each time it shows from the vehicle tagged "PlayerCar".
/// </summary>
public class VehicleBadge : Behaviour
{
    public Text? label;
    public Image? icon;
    public string carIcon = "";
    public string bikeIcon = "";
    public string helicopterIcon = "";
    public string trainIcon = "";

    protected override void OnEnable() => Describe(SceneObject.FindWithTag(TagName.PLAYERCAR));

    /// <summary>Writes the words and icon for the vehicle; a car's when there is none or it is an ordinary car.</summary>
    public void Describe(SceneObject? vehicle)
    {
        var (words, sprite) = vehicle switch
        {
            not null when vehicle.GetComponent<GetInAHelicopter>() is not null => ("FLYING", helicopterIcon),
            not null when vehicle.GetComponent<GetInATrain>() is not null => ("ON THE TRAIN", trainIcon),
            not null when vehicle.GetComponent<GetInABike>() is not null => ("RIDING", bikeIcon),
            _ => ("DRIVING", carIcon),
        };
        if (label is not null) label.Value = words;
        if (icon is not null) icon.Sprite = sprite;
    }
}
