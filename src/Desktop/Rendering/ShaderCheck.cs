using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>Stops the program when a shader did not build, rather than drawing with the wrong one.</summary>
internal static class ShaderCheck
{
    public static void Loaded(Shader shader, string what)
    {
        // NOTE: a shader that fails to link falls back to the default one and still looks valid.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {what} shader did not compile; see the warnings above.");
    }
}
