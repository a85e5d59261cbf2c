using Shahar.Engine.Physics;

namespace Shahar.Game.Npc;

public partial class CarGeneretor
{
    /// <summary>The room a spawned car takes: as wide and tall as a bus, and as long as one round its middle.</summary>
    static readonly Vector3 CarRoom = new(2.6f, 3.2f, 12f);

    /// <summary>Metres behind the spot that must be clear: what a car at cruising speed needs to stop for a new one.</summary>
    const float ClearBehind = 16f;

    /// <summary>Metres ahead of the spot that must be clear.</summary>
    const float ClearAhead = 7f;

    /// <summary>Half the width of the lane that must be clear: wider would count cars parked at the kerb or coming the other way.</summary>
    const float ClearHalfWidth = 1.6f;

    static readonly List<Collider> nearby = [];

    /// <summary>True when the main camera sees the spot.</summary>
    bool InSight() => Sight.Sees(Transform.Position, CarRoom);

    /// <summary>
    /// True when no vehicle or person stands in the lane at the spot or close behind it, where a car spawned
    /// facing up the lane would land on it or be run into.
    /// </summary>
    bool LaneIsClear()
    {
        var spot = Transform.Position;
        var centre = spot + new Vector3(0f, 1f, (ClearAhead - ClearBehind) * 0.5f);
        Physics.OverlapSphere(centre, (ClearAhead + ClearBehind) * 0.5f, nearby);
        foreach (var c in nearby)
        {
            if (c.AttachedRigidBody is null && !c.CompareTag(TagName.PLAYER)) continue;
            var b = c.Bounds;
            if (b.Max.X > spot.X - ClearHalfWidth && b.Min.X < spot.X + ClearHalfWidth &&
                b.Max.Z > spot.Z - ClearBehind && b.Min.Z < spot.Z + ClearAhead) return false;
        }
        return true;
    }
}
