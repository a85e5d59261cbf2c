using Shahar.Engine.Rendering;

namespace Shahar.Content.CityScene;

/// <summary>The city's few materials, shared by every tile so that the renderer switches between them rarely.</summary>
public sealed class CityMaterials
{
    /// <summary>Everything whose colour lies in its vertices.</summary>
    public Material Painted { get; } = new("City painted");

    /// <summary>Tree crowns and awnings: painted, and cut away where they hide what the camera watches.</summary>
    public Material Canopy { get; } = new("City canopy") { MayFade = true };

    /// <summary>Window panes, shop interiors and lamp heads: dark glass by day, warm light at night.</summary>
    public Material Glow { get; } = new("City lights")
    {
        Colour = new Colour(0.44f, 0.5f, 0.56f),
        Emission = new Colour(1.15f, 0.95f, 0.7f),
    };

    /// <summary>The light of street lamps on the ground: adds a warm glow at night, nothing by day.</summary>
    public Material LampPools { get; } = new("City lamp light")
    {
        Colour = Colour.Black,
        Emission = new Colour(1f, 0.82f, 0.55f),
        Blend = MaterialBlend.Additive,
    };

    /// <summary>The lake, pools and fountains: they mirror the sky.</summary>
    public Material Water { get; } = new("City water") { Reflection = 0.85f };

    /// <summary>The monument's white marble: it stays white in the shade by day and softly floodlit by night.</summary>
    public Material Marble { get; } = new("City marble")
    {
        Emission = new Colour(0.3f, 0.3f, 0.31f),
        GlowByDay = 1f,
    };
}
