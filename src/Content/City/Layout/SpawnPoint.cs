using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>A place to spawn something, facing <see cref="Yaw"/> (degrees, as a <see cref="Footprint"/>).</summary>
public sealed record SpawnPoint(SpawnKind Kind, Vector3 Position, float Yaw);
