using System.Numerics;

namespace Shahar.Engine.Animation;

/// <summary>A bone's local rotation (and optionally position offset) at a time of a clip.</summary>
/// <param name="Time">Seconds from the clip's start.</param>
/// <param name="Rotation">The bone's local rotation at that time.</param>
/// <param name="Offset">Added to the bone's rest position (hips bob, for example).</param>
public readonly record struct BoneKey(float Time, Quaternion Rotation, Vector3 Offset);
