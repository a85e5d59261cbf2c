using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>The colours of vehicles: body paints as the streets show them, and the fixed colours of glass, rubber, lamps and plates.</summary>
public static class VehiclePaints
{
    public static readonly Colour White = new(0.93f, 0.93f, 0.91f);
    public static readonly Colour Silver = new(0.68f, 0.7f, 0.72f);
    public static readonly Colour Grey = new(0.42f, 0.43f, 0.45f);
    public static readonly Colour Black = new(0.09f, 0.09f, 0.1f);
    public static readonly Colour Red = new(0.72f, 0.08f, 0.07f);
    public static readonly Colour Maroon = new(0.42f, 0.07f, 0.09f);
    public static readonly Colour Blue = new(0.1f, 0.24f, 0.58f);
    public static readonly Colour SkyBlue = new(0.36f, 0.6f, 0.82f);
    public static readonly Colour Orange = new(0.9f, 0.42f, 0.08f);
    public static readonly Colour Olive = new(0.3f, 0.34f, 0.2f);
    public static readonly Colour Sand = new(0.76f, 0.68f, 0.52f);
    public static readonly Colour AutoGreen = new(0.12f, 0.46f, 0.2f);
    public static readonly Colour BusRed = new(0.7f, 0.1f, 0.08f);
    public static readonly Colour BusBlue = new(0.12f, 0.3f, 0.62f);

    /// <summary>Tinted glass: dark, with a little blue.</summary>
    public static readonly Colour Glass = new(0.05f, 0.07f, 0.09f);

    /// <summary>Black rubber and plastic: bumpers, seals, mudguards.</summary>
    public static readonly Colour Rubber = new(0.08f, 0.08f, 0.085f);

    /// <summary>The hollow behind a grille or in a wheel arch.</summary>
    public static readonly Colour Hollow = new(0.03f, 0.03f, 0.03f);

    /// <summary>Bright trim: grille bars, handles, rims.</summary>
    public static readonly Colour Chrome = new(0.2f, 0.2f, 0.21f);

    public static readonly Colour Tyre = new(0.07f, 0.07f, 0.075f);
    public static readonly Colour Rim = new(0.62f, 0.63f, 0.65f);
    public static readonly Colour SteelRim = new(0.2f, 0.21f, 0.22f);
    public static readonly Colour HeadLamp = new(1f, 0.97f, 0.86f);
    public static readonly Colour TailLamp = new(0.85f, 0.05f, 0.04f);
    public static readonly Colour Indicator = new(1f, 0.55f, 0.08f);

    /// <summary>A private car's plate: black letters on white.</summary>
    public static readonly Colour PlatePrivate = new(0.86f, 0.86f, 0.84f);

    /// <summary>A commercial vehicle's plate: black letters on yellow.</summary>
    public static readonly Colour PlateCommercial = new(0.86f, 0.72f, 0.1f);

    public static readonly Colour PlateLetters = new(0.02f, 0.02f, 0.02f);
    public static readonly Colour Seat = new(0.13f, 0.1f, 0.09f);
    public static readonly Colour Canvas = new(0.34f, 0.33f, 0.24f);
    public static readonly Colour CanopyYellow = new(0.95f, 0.76f, 0.05f);
    public static readonly Colour Cream = new(0.9f, 0.85f, 0.68f);

    /// <summary>The glowing letters of a bus's destination board.</summary>
    public static readonly Colour Destination = new(1f, 0.6f, 0.1f);

    /// <summary>The white of a painted body: the body's material gives the colour.</summary>
    public static readonly Colour Paint = new(1f, 1f, 1f);

    /// <summary>The underside of a painted body, in its own shade.</summary>
    public static readonly Colour Underside = new(0.2f, 0.2f, 0.2f);
}
