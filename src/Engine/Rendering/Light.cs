using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Rendering;

/// <summary>The sun: a directional light shining along its object's forward axis.</summary>
/// <remarks>
/// Its colour and strength are those of full daylight; the renderer warms and dims them as the sun sinks, and
/// lights the night with a faint moon opposite it (see <see cref="Daylight"/>).
/// </remarks>
public sealed class Light : Component
{
    [NotCopied] RenderWorld? world;

    /// <summary>The light's colour.</summary>
    public Colour Colour { get; set; } = new(1f, 0.96f, 0.88f);

    /// <summary>Brightness; 1 is full daylight.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How dark its shadows are, 0 to 1, where shadows are drawn.</summary>
    public float ShadowStrength { get; set; } = 0.6f;

    /// <summary>The unit direction the light travels in.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <inheritdoc />
    protected override void OnLive()
    {
        world = Runtime.Current?.Rendering;
        world?.Add(this);
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        world?.Remove(this);
        world = null;
    }
}
