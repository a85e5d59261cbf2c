using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>A named place: a point on the ground and the way to face there (degrees, as a <see cref="Footprint"/>).</summary>
public readonly record struct Site(Vector3 Position, float Yaw);
