namespace Shahar.Engine.Rendering;

/// <summary>How a surface looks: a colour, an optional texture, a glow, and named properties for the game to set.</summary>
/// <remarks>Materials are shared: every renderer holding one changes with it.</remarks>
public sealed class Material
{
    /// <summary>The property name of the main colour.</summary>
    public const string MainColour = "_Color";

    /// <summary>The property name of the glow colour.</summary>
    public const string EmissionColour = "_EmissionColor";

    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Colour> colours = new(StringComparer.Ordinal);

    /// <summary>A white material.</summary>
    public Material(string name = "Material") => Name = name;

    /// <summary>A material of one colour.</summary>
    public Material(string name, Colour colour) : this(name) => Colour = colour;

    /// <summary>A name for logs.</summary>
    public string Name { get; }

    /// <summary>The main colour, multiplied with the vertex colours and the texture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A texture over the surface, or null for plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Light the surface gives off whatever the sun does, times its vertex colours (lit windows, street lamps); black for none.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>How much of the emission shows in full daylight, 0 to 1: 0 (the default) glows only as night falls, 1 glows all day.</summary>
    public float GlowByDay
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How much of the sky a flat surface mirrors, 0 to 1, more of it the flatter it is seen, with a glint of the sun or moon (water); 0 (the default) for none.</summary>
    public float Reflection
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the surface is cut away where it stands between a camera and its subject (tree crowns, awnings); walls never are.</summary>
    public bool MayFade { get; set; }

    /// <summary>How the surface mixes with what is behind it; an additive surface with a black colour shows only its glow (pools of lamp light).</summary>
    public MaterialBlend Blend { get; set; } = MaterialBlend.Opaque;

    /// <summary>Sets a colour property; <see cref="MainColour"/> and <see cref="EmissionColour"/> set the colours above.</summary>
    public void SetColour(string name, Colour value)
    {
        switch (name)
        {
            case MainColour: Colour = value; break;
            case EmissionColour: Emission = value; break;
            default: colours[name] = value; break;
        }
    }

    /// <summary>A colour property, or the fallback when it was never set.</summary>
    public Colour GetColour(string name, Colour fallback = default) => name switch
    {
        MainColour => Colour,
        EmissionColour => Emission,
        _ => colours.GetValueOrDefault(name, fallback),
    };

    /// <summary>Sets a named number (gloss, metal, wetness).</summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A named number, or the fallback when it was never set.</summary>
    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);

    /// <summary>True when a number or colour of that name was set, or it names one of the two colours.</summary>
    public bool HasProperty(string name) =>
        name is MainColour or EmissionColour || floats.ContainsKey(name) || colours.ContainsKey(name);

    /// <summary>An independent copy, for one object to change alone.</summary>
    public Material Copy(string? name = null)
    {
        var copy = new Material(name ?? Name)
        {
            Colour = Colour, Texture = Texture, Emission = Emission, GlowByDay = GlowByDay, Reflection = Reflection, Blend = Blend,
            MayFade = MayFade,
        };
        foreach (var (k, v) in floats) copy.floats[k] = v;
        foreach (var (k, v) in colours) copy.colours[k] = v;
        return copy;
    }
}
