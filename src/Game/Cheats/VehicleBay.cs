namespace Shahar.Game.Cheats;

/// <summary>
/// The vehicles the codes and the spawn menu bring, one of each: each waits inactive until called, and one that was
/// wrecked and taken away is made again from its template.
/// </summary>
public class VehicleBay : Behaviour
{
    const float ChestHeight = 1.2f;
    static readonly float[] turns = [0f, MathF.PI, MathF.PI / 2f, -MathF.PI / 2f];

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
    /// Brings a vehicle of the bay (or a copy, when it was removed) to a point, upright and facing its way, or to the
    /// first spot beside, behind or ahead of it that its body fits in sight of the player. Null for something the bay
    /// does not hold, and when nothing fits: then it stays where it was.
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
        if (Spot(current!, point) is not { } spot) return null;
        current!.SetActive(true);
        VehiclePlacement.Put(current, spot);
        return current;
    }

    // The point first; then as far from the player behind him, to his right and to his left, for one facing a wall.
    // Seen from his chest, so nothing comes down on the far side of a wall from him.
    static (Vector3 Position, Quaternion Rotation)? Spot(SceneObject vehicle, Transform point)
    {
        float heading = VehiclePlacement.Heading(vehicle.Transform);
        var player = GameManager.MainPlayer;
        var feet = Alive(player) ? player!.Transform.Position : point.Position;
        var chest = feet + Vector3.UnitY * ChestHeight;
        foreach (float turn in Alive(player) ? turns : turns[..1])
        {
            var near = feet + Vector3.Transform(point.Position - feet, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
            if (VehiclePlacement.Find(vehicle, near, heading, chest) is { } spot) return spot;
        }
        return null;
    }
}
