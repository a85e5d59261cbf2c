using System.Numerics;

namespace Shahar.Desktop.Rendering;

/// <summary>The builds of the world shader, with or without a texture and shadows, single or copied, each made when first needed and brought up to date with the view before use.</summary>
internal sealed class LitShaders : IDisposable
{
    readonly LitShader?[] builds = new LitShader?[64];
    ViewLight light;
    bool shadowed;
    Matrix4x4 lightSpace;
    float texel, normalOffset, strength;
    int view;

    /// <summary>Starts a view without shadows.</summary>
    public void BeginView(in ViewLight viewLight)
    {
        light = viewLight;
        shadowed = false;
        view++;
    }

    /// <summary>Starts a view with the sun's shadow map: its projection from drawing space, texel size, normal push and darkness.</summary>
    public void BeginView(in ViewLight viewLight, in Matrix4x4 lightViewProjection, float texelSize, float offset, float darkness)
    {
        BeginView(viewLight);
        shadowed = true;
        lightSpace = lightViewProjection;
        texel = texelSize;
        normalOffset = offset;
        strength = darkness;
    }

    /// <summary>The build for a surface with or without a texture and a mirrored sky, drawn once, in copies or by its bones, in this view; one that may fade is cleared before the camera's subject when the view has one.</summary>
    public LitShader For(bool textured, bool instanced = false, bool water = false, bool mayFade = false, bool skinned = false)
    {
        bool fades = mayFade && light.Clearance > 0f;
        int i = (skinned ? 32 : 0) + (fades ? 16 : 0) + (water ? 8 : 0) + (instanced ? 4 : 0) + (shadowed ? 2 : 0) + (textured ? 1 : 0);
        var build = builds[i] ??= new LitShader(shadowed, textured, instanced, water, fades, skinned);
        if (build.View == view) return build;
        build.View = view;
        build.SetView(light);
        if (shadowed) build.SetShadows(lightSpace, texel, normalOffset, strength);
        return build;
    }

    public void Dispose()
    {
        foreach (var build in builds) build?.Dispose();
    }
}
