using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// The bones of a skinned mesh as the shaders take them: the top three rows of each bone's placement in drawing
/// space, so that a whole jointed figure draws in one call.
/// </summary>
internal sealed class BoneRows
{
    /// <summary>The most bones one skinned mesh may have.</summary>
    public const int MaxBones = 32;

    /// <summary>
    /// Shader code that places a vertex and its normal by its bone, whose number rides in the second texture
    /// coordinate: <c>Skinned(p, 1.0)</c> for a point, <c>Skinned(n, 0.0)</c> for a direction.
    /// </summary>
    public static readonly string Source = $$"""
        in vec2 vertexTexCoord2;
        uniform vec4 {{Uniform}}[{{MaxBones * 3}}];
        vec3 Skinned(vec3 v, float w)
        {
            int b = int(vertexTexCoord2.x + 0.5) * 3;
            vec4 p = vec4(v, w);
            return vec3(dot(bones[b], p), dot(bones[b + 1], p), dot(bones[b + 2], p));
        }

        """;

    /// <summary>The uniform that <see cref="Source"/> reads the rows from.</summary>
    public const string Uniform = "bones";

    readonly Vector4[] rows = new Vector4[MaxBones * 3];

    /// <summary>The rows of the bones a skinned mesh hangs from, as they stand now.</summary>
    public Span<Vector4> Of(Transform[] bones, Mesh mesh)
    {
        int count = mesh.BoneCount;
        if (count > MaxBones) throw new InvalidOperationException($"\"{mesh.Name}\" has {count} bones; at most {MaxBones} can be drawn.");
        for (int i = 0; i < count; i++)
        {
            // Row-vector placement, mirrored into drawing space; the shader wants its columns as rows.
            var m = bones[i].LocalToWorld;
            rows[i * 3] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            rows[i * 3 + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            rows[i * 3 + 2] = new Vector4(-m.M13, -m.M23, -m.M33, -m.M43);
        }
        return rows.AsSpan(0, count * 3);
    }
}
