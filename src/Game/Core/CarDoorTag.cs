namespace Shahar.Game.Core;

/// <summary>Names of a car's exit points.</summary>
public static class CarDoorTag
{
    public const string LEFTEXIT = "LeftExit";
    public const string RIGHTEXIT = "RightExit";
}
