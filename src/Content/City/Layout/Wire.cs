using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>An overhead wire between the tops of two electric poles, hanging <see cref="Sag"/> metres at the middle.</summary>
public sealed record Wire(int FromPole, int ToPole, Vector3 From, Vector3 To, float Sag);
