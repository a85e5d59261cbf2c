using System.Numerics;

namespace Shahar.Engine.Platform;

/// <summary>One shot of a film: from its start time the camera glides from one place to another, looking from one point to another.</summary>
public readonly record struct VideoShot(float Start, Vector3 From, Vector3 To, Vector3 LookFrom, Vector3 LookTo);
