/*
 * Checks that opposite driving buttons overwrite each other instead of adding up: forward then
 * backward leaves v at -1, not 0, and one stop call clears the axis despite two earlier presses.
 */
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class VehicleSimpleInputTests : GameTest
{
    [Fact]
    public void The_driving_buttons_hold_the_last_press_and_either_release_stops()
    {
        VehicleSimpleInput.MoveForward();
        VehicleSimpleInput.MoveBackward();
        Assert.Equal(-1, VehicleSimpleInput.v);
        VehicleSimpleInput.VMovingStop();
        Assert.Equal(0, VehicleSimpleInput.v);

        VehicleSimpleInput.MoveLeft();
        VehicleSimpleInput.MoveRight();
        Assert.Equal(1, VehicleSimpleInput.h);
        VehicleSimpleInput.hMovingStop();
        Assert.Equal(0, VehicleSimpleInput.h);
    }
}
