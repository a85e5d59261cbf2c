using Shahar.Engine.Rendering;

namespace Shahar.Content.Hud;

/// <summary>The look every HUD control shares: dark translucent rounds with a thin light rim and white icons.</summary>
public static class HudStyle
{
    /// <summary>Distance of the controls from the window's edges, in reference pixels.</summary>
    public const float Margin = 36f;

    /// <summary>The diameter of a thumb button (jump, punch, reload).</summary>
    public const float ButtonSize = 116f;

    /// <summary>The diameter of the movement stick's base.</summary>
    public const float StickSize = 200f;

    /// <summary>The fill of panels and buttons: dark, so white icons read over a bright sky or street.</summary>
    public static Colour Panel => new(0.06f, 0.08f, 0.11f, 0.46f);

    /// <summary>The thin rim round panels and buttons.</summary>
    public static Colour Rim => new(1f, 1f, 1f, 0.38f);

    /// <summary>Icons and text.</summary>
    public static Colour Icon => new(1f, 1f, 1f, 0.94f);

    /// <summary>Faint marks (the stick's direction arrows).</summary>
    public static Colour Hint => new(1f, 1f, 1f, 0.4f);

    /// <summary>The stick's handle.</summary>
    public static Colour Handle => new(0.94f, 0.95f, 0.97f, 0.86f);
}
