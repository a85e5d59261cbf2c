using Raylib_cs;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    // PERF: the depth pass is the dearest part of a shadowed frame; the sun moves slowly, so every second frame will do.
    const int ShadowRefreshFrames = 2;

    // Below this the sun skims the roofs: its shadows would be long smears, and it is faint anyway.
    const float LowestShadowLight = 0.08f;

    // PERF: the moon's light is too faint for its shadows to be worth a depth pass.
    static bool ShadowsWanted(in Daylight daylight) => daylight.SunHeight > LowestShadowLight;

    /// <summary>Keeps the shadow map at the quality level's size (none at the lower levels) and redraws it every second frame.</summary>
    void UpdateShadows(RenderWorld world, Camera camera, in Daylight daylight)
    {
        var quality = QualitySettings.Current;
        if (quality.ShadowMapSize <= 0 || world.Sun is null || camera.Orthographic)
        {
            shadows?.Dispose();
            shadows = null;
            return;
        }
        if (shadows?.Size != quality.ShadowMapSize)
        {
            shadows?.Dispose();
            shadows = new ShadowMap(quality.ShadowMapSize);
        }
        if (!ShadowsWanted(daylight) || (shadows.Ready && frame % ShadowRefreshFrames != 0)) return;
        shadows.Render(world.Renderers, camera, daylight.LightDirection, quality.ShadowDistance, meshes, frame, Stats);
    }

    /// <summary>Gives the world shaders the light of the next view, and the shadow map when it is drawn with shadows.</summary>
    unsafe void BeginLighting(in ViewLight light, bool withShadows, Light? sun, in Daylight daylight)
    {
        ref var occlusion = ref material.Maps[(int)MaterialMapIndex.Occlusion];
        if (!withShadows || shadows is null)
        {
            occlusion.Texture = default;
            lit.BeginView(light);
            return;
        }
        occlusion.Texture = shadows.Depth;
        // Shadows fade out as the sun sinks, rather than vanish.
        float strength = (sun?.ShadowStrength ?? 0.6f) * Math.Clamp((daylight.SunHeight - LowestShadowLight) / 0.1f, 0f, 1f);
        lit.BeginView(light, shadows.LightViewProjection, shadows.Texel, shadows.NormalOffset, strength);
    }
}
