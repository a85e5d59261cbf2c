namespace Shahar.Engine.Rendering;

/// <summary>How a particle is drawn.</summary>
public enum ParticleRenderMode
{
    /// <summary>A square facing the camera.</summary>
    Billboard,

    /// <summary>A thin quad stretched along its motion (rain, sparks).</summary>
    Streak,
}
