namespace Shahar.Game.Missions;

/// <summary>Shows the next waypoint when the player walks in, so waypoints chain through the scene.</summary>
public class waypointactivate : Behaviour
{
    public SceneObject? waypointobject;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER) && Alive(waypointobject)) waypointobject!.SetActive(true);
    }
}
