namespace Shahar.Engine.Rendering;

/// <summary>One graphics quality preset.</summary>
/// <param name="Name">What the settings screen calls it.</param>
/// <param name="ShadowMapSize">Sun shadow map size in pixels; 0 for no shadows.</param>
/// <param name="ShadowDistance">How far from the camera, in metres, shadows are drawn.</param>
/// <param name="AntiAliasing">Samples per pixel for smoothing edges; 0 for none.</param>
/// <param name="DrawDistance">Nothing further than this many metres is drawn, and the fog closes in before it.</param>
/// <param name="ParticleBudget">The most particles alive at once, every emitter together.</param>
public sealed record QualityLevel(string Name, int ShadowMapSize, float ShadowDistance, int AntiAliasing, float DrawDistance,
    int ParticleBudget);
