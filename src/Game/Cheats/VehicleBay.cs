namespace Shahar.Game.Cheats;

/// <summary>
/// The vehicles the codes and the spawn menu bring, one of each: each waits inactive until called, and one that was
/// wrecked and taken away is made again from its template.
/// </summary>
public class VehicleBay : Behaviour
{
    /// <summary>What each vehicle is made from, in the order of <see cref="vehicles"/>.</summary>
    public SceneObject[] templates = [];

    /// <summary>The vehicles as the scene made them; the components that bring them point at these.</summary>
    public SceneObject?[] vehicles = [];

    // Every copy ever handed out, so a field still pointing at a removed one finds its place in the bay.
    readonly Dictionary<SceneObject, int> places = [];

    protected override void OnCreate()
    {
        for (int i = 0; i < vehicles.Length; i++)
            if (vehicles[i] is { } vehicle) places[vehicle] = i;
    }

    /// <summary>
    /// Brings a vehicle of the bay (or a copy, when it was removed) to a point, its rotation as it was; null for
    /// something the bay does not hold.
    /// </summary>
    public SceneObject? Bring(SceneObject? vehicle, Transform point)
    {
        if (vehicle is null || !places.TryGetValue(vehicle, out int i)) return null;
        var current = vehicles[i];
        if (!Alive(current))
        {
            current = Spawn(templates[i], point.Position, point.Rotation);
            current.SetActive(false);
            vehicles[i] = current;
            places[current] = i;
        }
        current!.SetActive(true);
        current.Transform.Position = point.Position;
        if (current.GetComponent<RigidBody>() is { } body)
        {
            // Wherever it was going, it stands still where it is put.
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        return current;
    }
}
