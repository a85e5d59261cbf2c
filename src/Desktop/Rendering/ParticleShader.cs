/*
 * Builds the particle shader program, looks up its own uniforms once and sets them in two steps.
 * SetView gives the values shared by a whole view, and SetBatch those that differ between batches;
 * uniforms keep their values between draws, so SetBatch must come before each batch whose tint or
 * blending differs.
 */
using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>The particles' shader: texture times colours, tinted by the light of the moment, faded by the fog; no lighting of its own.</summary>
internal sealed class ParticleShader : IDisposable
{
    /// <summary>
    /// The position is passed on untransformed because batches are drawn with an identity matrix;
    /// it can thus be measured against the eye, which is in drawing space too.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vertexPosition;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Fog grows linearly over its range: with 50 to 150, a fragment at distance 100 is half
    /// fogged. The floor of 0.001 avoids dividing by zero when both ends meet. Alpha is left alone,
    /// so fog changes only the colour.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 tint;
        uniform vec3 viewPosition;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        uniform float fogToBlack;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float fog = clamp((distance(fragPosition, viewPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(c.rgb * tint, fogColour * (1.0 - fogToBlack), fog), c.a);
        }
        """;

    readonly int tint, viewPosition, fogColour, fogRange, fogToBlack;

    public ParticleShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        ShaderCheck.Loaded(Shader, "particle");
        tint = Raylib.GetShaderLocation(Shader, "tint");
        viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogColour = Raylib.GetShaderLocation(Shader, "fogColour");
        fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        fogToBlack = Raylib.GetShaderLocation(Shader, "fogToBlack");
    }

    public Shader Shader { get; }

    /// <summary>The fog and eye of the view.</summary>
    public void SetView(in ViewLight light)
    {
        Raylib.SetShaderValue(Shader, viewPosition, light.Eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColour, light.FogColour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRange, light.FogRange, ShaderUniformDataType.Vec2);
    }

    /// <summary>The tint of the next batch, and whether it adds light (fading to black in the fog).</summary>
    public void SetBatch(Vector3 colourTint, bool additive)
    {
        Raylib.SetShaderValue(Shader, tint, colourTint, ShaderUniformDataType.Vec3);
        // Additive batches fade towards black, which adds nothing to the picture; fading to the
        // fog colour would make distant quads glow.
        Raylib.SetShaderValue(Shader, fogToBlack, additive ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
