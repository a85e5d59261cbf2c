/*
 * Builds one of three sky programs from a single pair of GLSL sources, the layer's name choosing
 * which preprocessor branches are kept. The constructor compiles the program and looks up its
 * uniform locations once; SetView and SetSky then send values through the two Set overloads. A
 * caller sets both, makes Shader active and draws quads in clip space. The vertex stage turns each
 * corner into a view direction, and the fragment stage colours the pixel from it or from the
 * colour already worked out per vertex.
 */
using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// One layer of the sky's shader: a gradient from the horizon up, the sun's disc and glow, the moon and stars, from the
/// view direction of each vertex or pixel.
/// </summary>
/// <remarks>
/// PERF: the smooth gradient and haze are worked out per vertex of a fine grid, and only the sharp things (the discs,
/// the tight halos, the stars) per pixel, and only where they can be.
/// </remarks>
internal sealed class SkyShader : IDisposable
{
    /// <summary>
    /// At the centre of the picture the direction is viewForward alone, and at corner (1, 1) it is
    /// the sum of all three view vectors. The gradient's mix factor is 0 at the horizon and 1
    /// overhead: with sharpness 1 and up 0.5 it is 1 - 0.5^2 = 0.75, mostly zenith. Sharpness must
    /// stay above zero, or the pow overhead becomes 0 to the power 0, which GLSL leaves undefined.
    /// </summary>
    const string VertexSource = """
        in vec3 vertexPosition;
        uniform vec3 viewForward;
        uniform vec3 viewRight;
        uniform vec3 viewUp;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform float sharpness;
        uniform vec3 towardsSun;
        uniform vec3 glowColour;
        // Linear across the picture, so it needs no per-pixel work until it is made unit length.
        out vec3 direction;
        out vec3 colour;
        void main()
        {
            direction = viewForward + viewRight * vertexPosition.x + viewUp * vertexPosition.y;
            #ifdef GRADIENT
            vec3 d = normalize(direction);
            float up = max(d.y, 0.0);
            // Even at the horizon itself, so the haze has no hard line where the ground's colour begins.
            colour = mix(horizon, zenith, 1.0 - pow(1.0 - up, sharpness * 2.0));
            float near = max(dot(d, towardsSun), 0.0);
            float near4 = near * near * near * near;
            // A wide haze around the sun, fading out just below the horizon.
            colour += glowColour * (0.5 * near4) * smoothstep(-0.08, 0.0, d.y);
            #else
            colour = vec3(0.0);
            #endif
            // At the far plane: only what the world left empty passes the depth test.
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Five squarings and the final product give power64 its exponent, and three more squarings
    /// take the moon's halo to the 512th power, much tighter than the sun's. The moon sits exactly
    /// opposite the sun, hence the negated towards. An edge of 2 is beyond any cosine, so its
    /// smoothstep stays 0 and no disc appears.
    /// </summary>
    const string FragmentSource = """
        in vec3 direction;
        in vec3 colour;
        out vec4 finalColor;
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
            #ifdef GRADIENT
            finalColor = vec4(colour, 1.0);
            #else
            vec3 d = normalize(direction);
            float towards = dot(d, towardsSun);
            float above = smoothstep(-0.01, 0.01, d.y);
            #endif
            #ifdef SUN
            // A tight halo close to the sun and its disc, added over the gradient.
            vec3 sun = glowColour * power64(max(towards, 0.0)) * smoothstep(-0.08, 0.0, d.y);
            sun += sunColour * (smoothstep(sunEdge - 0.00004, sunEdge + 0.00004, towards) * above);
            finalColor = vec4(sun, 1.0);
            #endif
            #ifdef NIGHT
            float halo = power64(max(-towards, 0.0));
            halo *= halo;
            halo *= halo;
            halo *= halo;
            vec3 glow = moonColour * (0.12 * halo) * above;
            float disc = smoothstep(moonEdge - 0.00004, moonEdge + 0.00004, -towards) * above;
            vec3 starlight = vec3(0.0);
            if (stars > 0.0 && d.y > 0.02)
            {
                // The upper sky flattened onto a disc, in cells of a fifth of a degree overhead to a tenth at the
                // horizon; one in a few hundred holds a star.
                float h = hash(floor(d.xz / (1.0 + d.y) * 450.0));
                starlight = vec3(step(0.996, h) * (0.35 + 0.65 * fract(h * 91.7)) * stars * smoothstep(0.02, 0.2, d.y));
            }
            // Drawn with premultiplied blending: the moon's disc covers the sky behind it, the glow and stars add.
            finalColor = vec4(glow * (1.0 - disc) + moonColour * disc + starlight, disc);
            #endif
        }
        """;

    readonly int viewForward, viewRight, viewUp, zenith, horizon, sharpness, towardsSun, sunColour, sunEdge,
        glowColour, moonColour, moonEdge, stars;

    public SkyShader(SkyLayer layer)
    {
        // GLSL wants #version ahead of everything but comments and blank space, so neither source
        // carries its own. The define is the enum member's name in capitals, Night giving NIGHT,
        // so renaming a SkyLayer member means changing the matching #ifdef too.
        string defines = "#version 330\n#define " + layer.ToString().ToUpperInvariant() + "\n";
        Shader = Raylib.LoadShaderFromMemory(defines + VertexSource, defines + FragmentSource);
        // Checked before the lookups, because the default program has none of the sky's own
        // uniforms: their locations would be -1 and every later Set would quietly do nothing.
        ShaderCheck.Loaded(Shader, "sky");
        // Each string must match the uniform's name in the GLSL exactly; a misspelt one also gives
        // -1 and is skipped without an error.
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

    /// <summary>The view's forward, right and up, the last two scaled to reach the edges of the picture.</summary>
    public void SetView(Vector3 forward, Vector3 right, Vector3 up)
    {
        // Uniforms are read when raylib's batch is flushed, not when a quad is queued, so set the
        // view and the sky before queuing the quads that need them.
        Set(viewForward, forward);
        Set(viewRight, right);
        Set(viewUp, up);
    }

    /// <summary>The sky's look for this frame; the edges are cosines of the discs' angular radii.</summary>
    public void SetSky(in SkyLook look)
    {
        Set(zenith, look.Zenith);
        Set(horizon, look.Horizon);
        Set(sharpness, look.Sharpness);
        Set(towardsSun, look.TowardsSun);
        Set(sunColour, look.SunColour);
        // For a disc 2 degrees across this is cos(1 degree), about 0.99985, and the rim fades from
        // 0.99981 to 0.99989.
        Set(sunEdge, look.SunEdge);
        Set(glowColour, look.Glow);
        Set(moonColour, look.MoonColour);
        Set(moonEdge, look.MoonEdge);
        Set(stars, look.Stars);
    }

    /// <summary>
    /// The program belongs to this instance, so copies of the Shader handle taken from the property
    /// stop being usable here.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(Shader);

    // A build leaves out what its layer does not use: those locations are -1, and setting them is skipped.
    void Set(int location, float value)
    {
        // Zero is a valid location, so only negative ones are left out.
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
    }

    void Set(int location, Vector3 value)
    {
        if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    }
}
