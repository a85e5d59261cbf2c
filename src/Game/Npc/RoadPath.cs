namespace Shahar.Game.Npc;

/// <summary>Marks a waypoint object of a traffic road track.</summary>
public class RoadPath : Component
{
}
