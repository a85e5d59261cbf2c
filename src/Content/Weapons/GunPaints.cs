/*
 * Holds the colours that the gun shapes bake into their vertices, some scaled lighter or darker
 * where used, so a change here shows on each gun sharing the colour.
 */
using Shahar.Engine.Rendering;

namespace Shahar.Content.Weapons;

/// <summary>The colours the guns are made of.</summary>
internal static class GunPaints
{
    public static readonly Colour Blued = new(0.13f, 0.13f, 0.14f);
    public static readonly Colour Black = new(0.06f, 0.06f, 0.065f);
    public static readonly Colour Steel = new(0.36f, 0.37f, 0.39f);
    public static readonly Colour Wood = new(0.58f, 0.31f, 0.13f);
    public static readonly Colour Bakelite = new(0.42f, 0.16f, 0.07f);
    public static readonly Colour Shell = new(0.47f, 0.53f, 0.44f);
    public static readonly Colour OliveDrab = new(0.3f, 0.33f, 0.18f);
    public static readonly Colour Sand = new(0.74f, 0.63f, 0.44f);
    /// <summary>
    /// Covers the thin discs at the front of the AUG's and the sniper's scopes.
    /// </summary>
    public static readonly Colour Lens = new(0.12f, 0.2f, 0.32f);
}
