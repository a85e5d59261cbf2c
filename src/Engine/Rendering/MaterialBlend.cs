namespace Shahar.Engine.Rendering;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum MaterialBlend
{
    /// <summary>Hides what is behind it; drawn first.</summary>
    Opaque,

    /// <summary>Mixed by its alpha (glass, smoke, rain); drawn after the opaque world and hides nothing.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind it (fire, flashes, pools of lamp light); drawn after the opaque world.</summary>
    Additive,
}
