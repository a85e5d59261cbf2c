using Raylib_cs;

namespace Shahar.Desktop.Hud;

/// <summary>
/// A panel's whole look in window pixels: its soft shadow, its fill and its rim, as painted once into a tile.
/// </summary>
/// <param name="Width">The tile's box width; a wider panel stretches the tile's middle column.</param>
/// <param name="Height">The tile's box height; a taller panel stretches the tile's middle row.</param>
/// <param name="Radius">The corner radius; half the side makes a circle.</param>
/// <param name="Fill">The fill; see-through for a rim alone.</param>
/// <param name="HoleRadius">A ring's hole round the centre; zero for a solid shape.</param>
/// <param name="Rim">The rim's colour; see-through for none.</param>
/// <param name="RimWidth">The rim's width.</param>
/// <param name="RimOutside">Whether the rim lies outside the edge rather than inside it.</param>
/// <param name="ShadowRadius">The shadow's corner radius; negative for no shadow.</param>
/// <param name="ShadowGrow">How far the shadow reaches past every edge.</param>
/// <param name="ShadowDrop">How far the shadow lies lower than the panel.</param>
public readonly record struct PanelLook(
    int Width, int Height, float Radius, Color Fill, float HoleRadius, Color Rim, float RimWidth, bool RimOutside,
    float ShadowRadius, float ShadowGrow, float ShadowDrop)
{
    /// <summary>The shadow's colour.</summary>
    public static readonly Color Shadow = new(0, 0, 0, 80);

    /// <summary>The room round the box for the shadow and an outside rim.</summary>
    public int Pad => (int)MathF.Ceiling(MathF.Max(ShadowGrow + ShadowDrop, RimWidth)) + 1;

    /// <summary>The tile's side, pad included, along a box side of the given length.</summary>
    public int TileSide(int box) => box + 2 * Pad;

    /// <summary>
    /// The box length a tile needs along a side so its middle pixel lies on straight edges of shape, rim and shadow;
    /// a side no longer than this is painted whole.
    /// </summary>
    public static int Stretchable(float radius, float shadowRadius) => 2 * ((int)MathF.Ceiling(MathF.Max(radius, shadowRadius)) + 1) + 1;
}
