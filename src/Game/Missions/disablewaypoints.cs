namespace Shahar.Game.Missions;

/// <summary>Hides a waypoint's screen marker when the player walks in.</summary>
public class disablewaypoints : Behaviour
{
    /// <summary>The name a waypoint's own copy of the template "waypoint" takes.</summary>
    public const string CloneName = "waypoint(Clone)";

    public SceneObject? wayclone;

    protected override void OnStart() => wayclone = SceneObject.Find(CloneName);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER) && Alive(wayclone)) wayclone!.SetActive(false);
    }
}
