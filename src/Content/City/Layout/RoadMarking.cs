using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>A painted strip from <see cref="Start"/> to <see cref="End"/>, <see cref="Width"/> wide, on road <see cref="Road"/> (-1 for none).</summary>
public sealed record RoadMarking(MarkingKind Kind, Vector3 Start, Vector3 End, float Width, int Road);
