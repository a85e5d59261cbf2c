using System.Numerics;
using Raylib_cs;
using Shahar.Desktop.Rendering;

namespace Shahar.Desktop.Hud;

/// <summary>A shader that cuts a picture to a rounded rectangle or a circle with a soft one-pixel edge.</summary>
internal sealed class PictureMask : IDisposable
{
    // Raylib's own vertex stage; the fragment stage keeps what lies inside the rounded box given in window pixels.
    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 box;
        uniform float radius;
        uniform float screenHeight;
        out vec4 finalColor;
        void main()
        {
            vec2 p = vec2(gl_FragCoord.x, screenHeight - gl_FragCoord.y);
            vec2 halfSize = box.zw * 0.5;
            vec2 q = abs(p - (box.xy + halfSize)) - (halfSize - vec2(radius));
            float d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(texel.rgb, texel.a * clamp(0.5 - d, 0.0, 1.0));
        }
        """;

    readonly Shader shader;
    readonly int box;
    readonly int radius;
    readonly int screenHeight;

    public PictureMask()
    {
        shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        ShaderCheck.Loaded(shader, "picture mask");
        box = Raylib.GetShaderLocation(shader, "box");
        radius = Raylib.GetShaderLocation(shader, "radius");
        screenHeight = Raylib.GetShaderLocation(shader, "screenHeight");
    }

    /// <summary>Starts drawing cut to a box (window pixels) with corners of a radius; end with <see cref="End"/>.</summary>
    public void Begin(Rectangle cut, float cornerRadius)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, box, new Vector4(cut.X, cut.Y, cut.Width, cut.Height), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, radius, MathF.Min(cornerRadius, MathF.Min(cut.Width, cut.Height) / 2), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, screenHeight, (float)Raylib.GetRenderHeight(), ShaderUniformDataType.Float);
    }

    /// <summary>Back to the plain HUD drawing.</summary>
    public static void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);
}
