/*
 * Holds the city's colours as static fields and groups most of them into lists for walls, old-city
 * stone, trims and awnings. The lists take their values from the colour fields while the class
 * initialises, and C# runs static field initialisers from top to bottom. A colour must therefore
 * stay declared above each list that names it, or the list would receive its default value
 * instead. Some colours sit in two lists, so changing one shade can alter two groups.
 */
using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Layout;

/// <summary>The colours the city is painted in: bright facades, old stone, trims and awnings.</summary>
public static class Palette
{
    /// <summary>
    /// Arguments run red, green, blue, each from 0 to 255. Saffron, RaniPink and Turquoise are in
    /// both Facades and Awnings, so an edit to one of them reaches walls and awnings alike.
    /// </summary>
    public static readonly Colour Saffron = Colour.FromBytes(244, 150, 48);
    public static readonly Colour RaniPink = Colour.FromBytes(228, 86, 136);
    public static readonly Colour Turquoise = Colour.FromBytes(58, 190, 182);
    public static readonly Colour Ochre = Colour.FromBytes(206, 140, 52);
    public static readonly Colour Lime = Colour.FromBytes(184, 214, 86);
    /// <summary>
    /// Shared by Facades and Trims, as is Cream, so the two lists can yield the same colour for a
    /// wall and its trim.
    /// </summary>
    public static readonly Colour Whitewash = Colour.FromBytes(238, 236, 226);
    public static readonly Colour SkyBlue = Colour.FromBytes(122, 182, 226);
    public static readonly Colour Mint = Colour.FromBytes(156, 218, 182);
    public static readonly Colour Coral = Colour.FromBytes(240, 128, 106);
    public static readonly Colour Mustard = Colour.FromBytes(222, 176, 40);
    public static readonly Colour Lavender = Colour.FromBytes(186, 162, 214);
    public static readonly Colour Peach = Colour.FromBytes(250, 200, 160);
    public static readonly Colour Cream = Colour.FromBytes(246, 234, 200);
    public static readonly Colour IndigoWash = Colour.FromBytes(92, 120, 196);
    public static readonly Colour Sandstone = Colour.FromBytes(208, 170, 122);
    public static readonly Colour WeatheredOchre = Colour.FromBytes(184, 146, 98);
    public static readonly Colour GreyStone = Colour.FromBytes(160, 152, 140);
    public static readonly Colour RedSandstone = Colour.FromBytes(168, 88, 60);
    /// <summary>
    /// In none of the lists below, so it is reached only by name; the same holds for Khaki, Olive
    /// and TankBlack.
    /// </summary>
    public static readonly Colour Marble = Colour.FromBytes(246, 244, 238);
    public static readonly Colour BrickRed = Colour.FromBytes(170, 72, 52);
    public static readonly Colour Khaki = Colour.FromBytes(170, 160, 110);
    public static readonly Colour Olive = Colour.FromBytes(110, 118, 70);
    public static readonly Colour White = Colour.FromBytes(250, 250, 250);
    public static readonly Colour Maroon = Colour.FromBytes(120, 30, 40);
    public static readonly Colour BottleGreen = Colour.FromBytes(30, 90, 60);
    public static readonly Colour NavyBlue = Colour.FromBytes(30, 50, 110);
    public static readonly Colour Red = Colour.FromBytes(200, 40, 40);
    public static readonly Colour Yellow = Colour.FromBytes(246, 206, 50);
    public static readonly Colour Green = Colour.FromBytes(60, 150, 70);
    public static readonly Colour Blue = Colour.FromBytes(50, 110, 200);
    public static readonly Colour Orange = Colour.FromBytes(236, 120, 30);
    public static readonly Colour TankBlack = Colour.FromBytes(30, 30, 32);

    /// <summary>Walls of ordinary buildings: the warm and bright colours of an Indian street.</summary>
    public static readonly IReadOnlyList<Colour> Facades =
        [Saffron, RaniPink, Turquoise, Ochre, Lime, Whitewash, SkyBlue, Mint, Coral, Mustard, Lavender, Peach, Cream, IndigoWash, BrickRed];

    /// <summary>Walls of the old city.</summary>
    public static readonly IReadOnlyList<Colour> Stones = [Sandstone, WeatheredOchre, GreyStone, RedSandstone];

    /// <summary>Window frames, cornices and balcony rails.</summary>
    public static readonly IReadOnlyList<Colour> Trims = [White, Whitewash, Maroon, BottleGreen, NavyBlue, Cream];

    /// <summary>Cloth and tin awnings over shop fronts and stalls.</summary>
    public static readonly IReadOnlyList<Colour> Awnings = [Red, Yellow, Green, Blue, Orange, Saffron, RaniPink, Turquoise];
}
