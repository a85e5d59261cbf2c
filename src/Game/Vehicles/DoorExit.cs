namespace Shahar.Game.Vehicles;

/// <summary>One of a car's exit points: free while nothing but the player stands in it.</summary>
public class DoorExit : Behaviour
{
    public bool ThisDoorisFree = true;
}
