/*
 * Checks that the travel badge picks its words and icon from the object tagged as the player's
 * car. The HUD is built first, then each case creates a vehicle, shows the badge anew and reads
 * its label and sprite.
 */
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Ui;

/// <summary>The badge at the top says how the player travels, from the vehicle he has taken.</summary>
public class VehicleBadgeTests : GameTest
{
    DrivingHudParts hud = null!;

    public VehicleBadgeTests() => Build(scene => hud = DrivingHud.Build(OnFootHud.Build(scene).Canvas));

    public static TheoryData<string, string, string> Vehicles => new()
    {
        { "car", "DRIVING", IconName.Car },
        { "bike", "RIDING", IconName.Motorbike },
        { "helicopter", "FLYING", IconName.Helicopter },
        { "train", "ON THE TRAIN", IconName.Train },
    };

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Each_vehicle_has_its_own_words_and_icon(string kind, string words, string icon)
    {
        var vehicle = Create(kind, TagName.PLAYERCAR);
        // A car gets no entry component, so it covers the case where none of the three special
        // kinds is found.
        Behaviour? entry = kind switch
        {
            "bike" => vehicle.AddComponent<GetInABike>(),
            "helicopter" => vehicle.AddComponent<GetInAHelicopter>(),
            "train" => vehicle.AddComponent<GetInATrain>(),
            _ => null,
        };
        // The entry is only a marker of the kind here; disabled, it must still be recognised.
        if (entry is not null) entry.Enabled = false;
        // Hiding the badge for a frame and showing it again makes it appear with the vehicle
        // already in place.
        hud.VehicleBadge.SetActive(false);
        Step();
        hud.VehicleBadge.SetActive(true);
        Step();

        var badge = hud.VehicleBadge.GetComponent<VehicleBadge>()!;
        Assert.Equal(words, badge.label!.Value);
        Assert.Equal(icon, badge.icon!.Sprite);
    }
}
