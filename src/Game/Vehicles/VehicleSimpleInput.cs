namespace Shahar.Game.Vehicles;

/// <summary>The HUD's four driving buttons, shared by every car: the driven car's input reads them each physics step.</summary>
public class VehicleSimpleInput : Behaviour
{
    public static int v;
    public static int h;

    static VehicleSimpleInput() => ResetStatics();

    internal static void ResetStatics()
    {
        v = 0;
        h = 0;
    }

    public static void MoveForward() => v = 1;

    public static void MoveBackward() => v = -1;

    public static void VMovingStop() => v = 0;

    public static void MoveRight() => h = 1;

    public static void MoveLeft() => h = -1;

    public static void hMovingStop() => h = 0;
}
