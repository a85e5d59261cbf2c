using System.Numerics;

namespace Shahar.Engine.Physics;

/// <summary>Where a trigger was, and which static scenery stood, when it last searched the whole tree.</summary>
internal struct TriggerPose
{
    public bool Known;
    public Vector3 BodyPosition;
    public Quaternion BodyOrientation;
    public Vector3 PlacedPosition;
    public Quaternion PlacedRotation;
    public int Scenery;

    public readonly bool Same(in TriggerPose other) =>
        Known && other.Known && Scenery == other.Scenery &&
        BodyPosition == other.BodyPosition && BodyOrientation == other.BodyOrientation &&
        PlacedPosition == other.PlacedPosition && PlacedRotation == other.PlacedRotation;
}
