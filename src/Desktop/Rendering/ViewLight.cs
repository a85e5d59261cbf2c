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
/// <param name="TowardsSun">The unit direction towards the sun, even below the horizon.</param>
/// <param name="FogGlow">What the fog gains looking towards the sun (the sky's glow round it).</param>
/// <param name="SkyZenith">The sky straight up, for water to mirror.</param>
/// <param name="SkyHorizon">The sky at the horizon, for water to mirror.</param>
/// <param name="Seconds">The time the ripples on water move by.</param>
/// <param name="SunsetLight">Light from the glowing sky round a low sun, on the faces turned to it.</param>
/// <param name="Subject">What the camera watches, where surfaces that may fade are cleared out of the way.</param>
/// <param name="Clearance">How far round the line from the eye to the subject they are cleared; 0 for no clearing.</param>
internal readonly record struct ViewLight(Vector3 TowardsLight, Vector3 LightColour, Vector3 AmbientSky, Vector3 AmbientGround,
    Vector3 Eye, Vector3 FogColour, Vector2 FogRange, Vector3 TowardsSun, Vector3 FogGlow, Vector3 SkyZenith, Vector3 SkyHorizon,
    float Seconds, Vector3 SunsetLight, Vector3 Subject = default, float Clearance = 0f);
