/*
 * Spawns a marker under the screen container at start, then each frame places it over this point.
 * The distance it writes is measured from the object tagged MARK. Entering the trigger disables
 * the component.
 */
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Missions;

/// <summary>A point of the world with its own screen marker and the distance to it, until the player reaches it.</summary>
public class waypointss : Behaviour
{
    /// <summary>The name of the screen container the markers are made under.</summary>
    public const string ContainerName = "Waypoints";

    public RectTransform? prefebs;
    public RectTransform? waypoints;
    public Transform? player;
    public Text? distancetext;
    public Vector3 offset = new(0f, 5f, 0f);

    protected override void OnStart()
    {
        if (prefebs is not null && SceneObject.Find(ContainerName) is { } container)
            waypoints = Spawn(prefebs.SceneObject, Vector3.Zero, Quaternion.Identity, container.Transform).GetComponent<RectTransform>();
        distancetext = SceneObject.FindWithTag(TagName.TEXTMAP)?.GetComponent<Text>();
        player = SceneObject.FindWithTag(TagName.MARK)?.Transform;
    }

    protected override void OnFrame()
    {
        if (waypoints is null || Camera.Main is not { } camera) return;
        var p = camera.WorldToScreenPoint(Transform.Position + offset);
        float scale = waypoints.Canvas?.Scale ?? 1f;
        // Pixels become canvas units with y counted down: at scale 2, a point at (600, 400) goes
        // to (300, -200).
        waypoints.AnchoredPosition = new Vector2(p.X / scale, -p.Y / scale);
        // Depth decides visibility, since a point behind the camera can still project onto the
        // screen.
        waypoints.SceneObject.SetActive(p.Z > 0f);
        // Halves round up: 12.5 m is passed on as 13.
        if (distancetext is not null && Alive(player))
            distancetext.Value = DistanceText.Metres((int)MathF.Round(Vector3.Distance(player!.Position, Transform.Position), MidpointRounding.AwayFromZero));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // This hides no marker itself; disablewaypoints does that, finding its marker by clone
        // name.
        if (other.CompareTag(TagName.PLAYER) || other.CompareTag(TagName.PLAYERCAR)) Enabled = false;
    }
}
