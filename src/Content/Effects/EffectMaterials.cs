using Shahar.Engine.Rendering;

namespace Shahar.Content.Effects;

/// <summary>The particle materials of fire and smoke, shared by every effect.</summary>
public static class EffectMaterials
{
    /// <summary>Flames and flashes: their light adds to what is behind them.</summary>
    public static Material Flame { get; } = new("Flame") { Blend = MaterialBlend.Additive };

    /// <summary>Smoke and dust, mixed by their alpha.</summary>
    public static Material Smoke { get; } = new("Smoke") { Blend = MaterialBlend.Transparent };
}
