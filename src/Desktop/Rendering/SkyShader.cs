using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>The sky's shader: a gradient from the horizon up, the sun's disc and glow, the moon and stars, worked out per pixel from the view.</summary>
internal sealed class SkyShader : IDisposable
{
    const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        uniform vec2 viewSize;
        uniform vec3 viewForward;
        uniform vec3 viewRight;
        uniform vec3 viewUp;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform float sharpness;
        uniform vec3 towardsSun;
        uniform vec3 sunColour;
        uniform float sunEdge;
        uniform vec3 glowColour;
        uniform vec3 moonColour;
        uniform float moonEdge;
        uniform float stars;
        // PERF: no trigonometry per pixel; it is worked out in software here.
        float hash(vec2 p)
        {
            vec3 q = fract(vec3(p.xyx) * 0.1031);
            q += dot(q, q.yzx + 33.33);
            return fract((q.x + q.y) * q.z);
        }
        float power64(float x)
        {
            x *= x; x *= x; x *= x; x *= x; x *= x;
            return x * x;
        }
        void main()
        {
            vec2 ndc = gl_FragCoord.xy / viewSize * 2.0 - 1.0;
            vec3 d = normalize(viewForward + viewRight * ndc.x + viewUp * ndc.y);
            float up = max(d.y, 0.0);
            // Even at the horizon itself, so the haze has no hard line where the ground's colour begins.
            vec3 colour = mix(horizon, zenith, 1.0 - pow(1.0 - up, sharpness * 2.0));
            float towards = dot(d, towardsSun);
            float near = max(towards, 0.0);
            float near4 = near * near * near * near;
            // A wide haze around the sun and a tight halo close to it, fading out just below the horizon.
            colour += glowColour * (0.5 * near4 + power64(near)) * smoothstep(-0.08, 0.0, d.y);
            float above = smoothstep(-0.01, 0.01, d.y);
            colour += sunColour * (smoothstep(sunEdge - 0.00004, sunEdge + 0.00004, towards) * above);
            float halo = power64(max(-towards, 0.0));
            halo *= halo;
            halo *= halo;
            halo *= halo;
            colour += moonColour * (0.12 * halo) * above;
            colour = mix(colour, moonColour, smoothstep(moonEdge - 0.00004, moonEdge + 0.00004, -towards) * above);
            if (stars > 0.0 && d.y > 0.02)
            {
                // The upper sky flattened onto a disc, in cells of a fifth of a degree overhead to a tenth at the
                // horizon; one in a few hundred holds a star.
                float h = hash(floor(d.xz / (1.0 + d.y) * 450.0));
                colour += vec3(step(0.996, h) * (0.35 + 0.65 * fract(h * 91.7)) * stars * smoothstep(0.02, 0.2, d.y));
            }
            finalColor = vec4(colour, 1.0);
        }
        """;

    readonly int viewSize, viewForward, viewRight, viewUp, zenith, horizon, sharpness, towardsSun, sunColour, sunEdge,
        glowColour, moonColour, moonEdge, stars;

    public SkyShader()
    {
        Shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        ShaderCheck.Loaded(Shader, "sky");
        viewSize = Raylib.GetShaderLocation(Shader, "viewSize");
        viewForward = Raylib.GetShaderLocation(Shader, "viewForward");
        viewRight = Raylib.GetShaderLocation(Shader, "viewRight");
        viewUp = Raylib.GetShaderLocation(Shader, "viewUp");
        zenith = Raylib.GetShaderLocation(Shader, "zenith");
        horizon = Raylib.GetShaderLocation(Shader, "horizon");
        sharpness = Raylib.GetShaderLocation(Shader, "sharpness");
        towardsSun = Raylib.GetShaderLocation(Shader, "towardsSun");
        sunColour = Raylib.GetShaderLocation(Shader, "sunColour");
        sunEdge = Raylib.GetShaderLocation(Shader, "sunEdge");
        glowColour = Raylib.GetShaderLocation(Shader, "glowColour");
        moonColour = Raylib.GetShaderLocation(Shader, "moonColour");
        moonEdge = Raylib.GetShaderLocation(Shader, "moonEdge");
        stars = Raylib.GetShaderLocation(Shader, "stars");
    }

    public Shader Shader { get; }

    /// <summary>The view: its size in pixels and its forward, right and up, the last two scaled to reach the edges of the picture.</summary>
    public void SetView(Vector2 size, Vector3 forward, Vector3 right, Vector3 up)
    {
        Set(viewSize, size);
        Set(viewForward, forward);
        Set(viewRight, right);
        Set(viewUp, up);
    }

    /// <summary>The sky's look for this frame; the edges are cosines of the discs' angular radii.</summary>
    public void SetSky(in SkyLook look)
    {
        Set(zenith, look.Zenith);
        Set(horizon, look.Horizon);
        Raylib.SetShaderValue(Shader, sharpness, look.Sharpness, ShaderUniformDataType.Float);
        Set(towardsSun, look.TowardsSun);
        Set(sunColour, look.SunColour);
        Raylib.SetShaderValue(Shader, sunEdge, look.SunEdge, ShaderUniformDataType.Float);
        Set(glowColour, look.Glow);
        Set(moonColour, look.MoonColour);
        Raylib.SetShaderValue(Shader, moonEdge, look.MoonEdge, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, stars, look.Stars, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    void Set(int location, Vector2 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec2);

    void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
