using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// One prop standing at <see cref="Position"/> (its base), turned by <see cref="Yaw"/> degrees (as a
/// <see cref="Footprint"/>), sized by <see cref="Scale"/>; <see cref="Variant"/> picks a look,
/// <see cref="Label"/> is the text of a signboard or stall when it has one.
/// </summary>
public sealed record Prop(int Id, PropKind Kind, Vector3 Position, float Yaw, float Scale, int Variant, string? Label);
