/*
 * Defines the city's named colours and the lists that sort most of them by use: facades, old-city
 * stone, trims and awnings. Each colour carries a readable name beside its red, green and blue
 * values. The lists are filled from the fields above them during static initialisation, which
 * follows textual order, so new colours belong before the lists that use them. A colour left out
 * of the lists can still be used directly by its field.
 */
namespace Shahar.Content.City;

/// <summary>The colours the city is painted in: bright facades, old stone, trims and awnings.</summary>
public static class Palette
{
    /// <summary>
    /// The text is the field's name in lower case with spaces between words, and the numbers are
    /// red, green and blue from 0 to 255. Keep text and field in step when renaming, as nothing
    /// here ties them together.
    /// </summary>
    public static readonly Colour Saffron = new("saffron", 244, 150, 48);
    public static readonly Colour RaniPink = new("rani pink", 228, 86, 136);
    public static readonly Colour Turquoise = new("turquoise", 58, 190, 182);
    public static readonly Colour Ochre = new("ochre", 206, 140, 52);
    public static readonly Colour Lime = new("lime", 184, 214, 86);
    /// <summary>
    /// Listed under both Facades and Trims, like Cream; retinting it changes walls as well as
    /// window frames and cornices.
    /// </summary>
    public static readonly Colour Whitewash = new("whitewash", 238, 236, 226);
    public static readonly Colour SkyBlue = new("sky blue", 122, 182, 226);
    public static readonly Colour Mint = new("mint", 156, 218, 182);
    public static readonly Colour Coral = new("coral", 240, 128, 106);
    public static readonly Colour Mustard = new("mustard", 222, 176, 40);
    public static readonly Colour Lavender = new("lavender", 186, 162, 214);
    public static readonly Colour Peach = new("peach", 250, 200, 160);
    public static readonly Colour Cream = new("cream", 246, 234, 200);
    public static readonly Colour IndigoWash = new("indigo wash", 92, 120, 196);
    public static readonly Colour Sandstone = new("sandstone", 208, 170, 122);
    public static readonly Colour WeatheredOchre = new("weathered ochre", 184, 146, 98);
    public static readonly Colour GreyStone = new("grey stone", 160, 152, 140);
    public static readonly Colour RedSandstone = new("red sandstone", 168, 88, 60);
    /// <summary>
    /// Not a member of the lists, so adding to or reordering them leaves it untouched. Khaki, Olive
    /// and TankBlack stand outside them too.
    /// </summary>
    public static readonly Colour Marble = new("marble", 246, 244, 238);
    public static readonly Colour BrickRed = new("brick red", 170, 72, 52);
    public static readonly Colour Khaki = new("khaki", 170, 160, 110);
    public static readonly Colour Olive = new("olive", 110, 118, 70);
    public static readonly Colour White = new("white", 250, 250, 250);
    public static readonly Colour Maroon = new("maroon", 120, 30, 40);
    public static readonly Colour BottleGreen = new("bottle green", 30, 90, 60);
    public static readonly Colour NavyBlue = new("navy blue", 30, 50, 110);
    public static readonly Colour Red = new("red", 200, 40, 40);
    public static readonly Colour Yellow = new("yellow", 246, 206, 50);
    public static readonly Colour Green = new("green", 60, 150, 70);
    public static readonly Colour Blue = new("blue", 50, 110, 200);
    public static readonly Colour Orange = new("orange", 236, 120, 30);
    public static readonly Colour TankBlack = new("tank black", 30, 30, 32);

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
