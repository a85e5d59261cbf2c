using System.Numerics;

namespace Shahar.Desktop.Rendering;

/// <summary>The light and fog of one view, in drawing space, as the world and particle shaders take them.</summary>
/// <param name="TowardsLight">The unit direction towards the sun or moon.</param>
/// <param name="LightColour">The sun or moon light's colour times its strength.</param>
/// <param name="AmbientSky">Ambient light on surfaces facing up.</param>
/// <param name="AmbientGround">Ambient light on surfaces facing down.</param>
/// <param name="Eye">Where the camera is.</param>
/// <param name="FogColour">The colour distant things fade into (the sky's horizon).</param>
/// <param name="FogRange">Where the fog starts and where it hides everything, in metres.</param>
internal readonly record struct ViewLight(Vector3 TowardsLight, Vector3 LightColour, Vector3 AmbientSky, Vector3 AmbientGround,
    Vector3 Eye, Vector3 FogColour, Vector2 FogRange);
