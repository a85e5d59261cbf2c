namespace Shahar.Desktop.Rendering;

/// <summary>The parts of a drawn frame that the pass timer tells apart, in the order a frame runs them.</summary>
public enum DrawPass
{
    /// <summary>Everything between two drawn frames: input, the game's step, the script.</summary>
    Game,

    /// <summary>Cameras that draw into pictures (the minimap).</summary>
    Pictures,

    /// <summary>The sun's shadow map.</summary>
    Shadows,

    /// <summary>The opaque world from the main camera, with the clear.</summary>
    World,

    /// <summary>The sky dome.</summary>
    Sky,

    /// <summary>Glass, water and glow drawn over the world.</summary>
    Blended,

    /// <summary>Smoke, sparks and rain.</summary>
    Particles,

    /// <summary>The interface, with the behaviours' immediate-mode step.</summary>
    Hud,

    /// <summary>Handing the frame to the screen.</summary>
    Present,
}
