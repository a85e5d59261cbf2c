using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Weapons;

/// <summary>One gun's model, made once: its mesh, where its barrel ends, and the colour it is known by.</summary>
/// <param name="Name">The model's object name ("AK", "M4A1", "AUG", "M6", "Sniper").</param>
/// <param name="Mesh">The whole gun in one mesh, coloured in its vertices, origin at the pistol grip, barrel along +Z.</param>
/// <param name="Muzzle">The tip of the barrel in the model's space.</param>
/// <param name="Colour">The colour the gun reads as from a distance: its furniture or its shell.</param>
internal sealed record GunShape(string Name, Mesh Mesh, Vector3 Muzzle, Colour Colour);
