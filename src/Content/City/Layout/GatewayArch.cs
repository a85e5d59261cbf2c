using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Layout;

/// <summary>
/// A gate in a wall: an opening <see cref="Opening"/> wide and <see cref="ClearHeight"/> high under an arch,
/// the whole gate <see cref="Width"/> wide, <see cref="Height"/> high and <see cref="Thickness"/> deep, standing
/// on <see cref="Position"/> and facing <see cref="Yaw"/> (outwards).
/// </summary>
public sealed record GatewayArch(Vector3 Position, float Yaw, float Width, float Height, float Thickness, float Opening, float ClearHeight, Colour Colour);
