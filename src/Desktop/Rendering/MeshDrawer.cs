using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// Draws uploaded meshes through rlgl as raylib's DrawMesh and DrawMeshInstanced do, but leaves the shader, the
/// textures and the copies' buffer bound from one draw to the next, so a run of draws changes little more than the
/// placement and the colour.
/// </summary>
/// <remarks>
/// PERF: raylib unbinds its shader and every texture after each call, and makes and deletes a buffer for every batch of
/// copies; software drawing then checks its whole pipeline again on the next draw, which for a small mesh costs more
/// than the drawing itself. Draw between <see cref="Begin"/> and <see cref="End"/>, inside the 3D mode, and call no
/// other raylib drawing in between.
/// </remarks>
internal sealed unsafe class MeshDrawer : IDisposable
{
    // raylib's MAX_MATERIAL_MAPS.
    const int Maps = 12;
    const int GlFloat = 0x1406;

    readonly uint[] bound = new uint[Maps];
    Matrix4x4[] staging = new Matrix4x4[64];
    uint program;
    uint copiesBuffer;
    int copiesCapacity;
    Matrix4x4 view, projection, viewProjection, transform;

    /// <summary>Takes the view and projection of the open 3D mode.</summary>
    public void Begin()
    {
        view = Rlgl.GetMatrixModelview();
        projection = Rlgl.GetMatrixProjection();
        transform = Rlgl.GetMatrixTransform();
        viewProjection = Raymath.MatrixMultiply(Raymath.MatrixMultiply(transform, view), projection);
        program = 0;
        Array.Clear(bound);
    }

    /// <summary>Draws one mesh at a placement (raylib's matrix order) in a material's shader, colour and textures.</summary>
    public void Draw(in Mesh mesh, in Material material, in Matrix4x4 placement)
    {
        var locs = Bind(material);
        if (locs[(int)ShaderLocationIndex.MatrixModel] != -1) Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixModel], placement);
        var model = Raymath.MatrixMultiply(placement, transform);
        if (locs[(int)ShaderLocationIndex.MatrixNormal] != -1)
            Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixNormal], Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp],
            Raymath.MatrixMultiply(Raymath.MatrixMultiply(model, view), projection));
        Rlgl.EnableVertexArray(mesh.VaoId);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
        else Rlgl.DrawVertexArray(0, mesh.VertexCount);
    }

    /// <summary>Draws copies of a mesh, one per placement, in a shader that reads them from its model attribute.</summary>
    public void DrawCopies(in Mesh mesh, in Material material, ReadOnlySpan<Matrix4x4> placements)
    {
        var locs = Bind(material);
        int attribute = locs[(int)ShaderLocationIndex.MatrixModel];
        if (attribute == -1 || placements.IsEmpty) return;
        Rlgl.EnableVertexArray(mesh.VaoId);
        if (placements.Length > staging.Length) Array.Resize(ref staging, Math.Max(placements.Length, staging.Length * 2));
        // The attribute takes each matrix column by column, as raylib lays them out for GL: the struct transposed.
        for (int i = 0; i < placements.Length; i++) staging[i] = Matrix4x4.Transpose(placements[i]);
        int bytes = placements.Length * sizeof(Matrix4x4);
        if (bytes > copiesCapacity)
        {
            if (copiesBuffer != 0) Rlgl.UnloadVertexBuffer(copiesBuffer);
            copiesCapacity = Math.Max(bytes, copiesCapacity * 2);
            copiesBuffer = Rlgl.LoadVertexBuffer(null, copiesCapacity, true);
        }
        Rlgl.EnableVertexBuffer(copiesBuffer);
        fixed (Matrix4x4* data = staging) Rlgl.UpdateVertexBuffer(copiesBuffer, data, bytes, 0);
        for (uint i = 0; i < 4; i++)
        {
            Rlgl.EnableVertexAttribute((uint)attribute + i);
            Rlgl.SetVertexAttribute((uint)attribute + i, 4, GlFloat, false, sizeof(Matrix4x4), (int)i * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor((uint)attribute + i, 1);
        }
        Rlgl.DisableVertexBuffer();
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], viewProjection);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, placements.Length);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, placements.Length);
        // Other shaders draw this mesh too, and must not find the copies' attribute left switched on.
        for (uint i = 0; i < 4; i++) Rlgl.DisableVertexAttribute((uint)attribute + i);
    }

    /// <summary>Unbinds what the draws left bound, so raylib's own drawing finds its usual state.</summary>
    public void End()
    {
        for (int i = 0; i < Maps; i++)
        {
            if (bound[i] == 0) continue;
            Rlgl.ActiveTextureSlot(i);
            Rlgl.DisableTexture();
            bound[i] = 0;
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        program = 0;
    }

    public void Dispose()
    {
        if (copiesBuffer != 0) Rlgl.UnloadVertexBuffer(copiesBuffer);
        copiesBuffer = 0;
        copiesCapacity = 0;
    }

    /// <summary>Puts the material's shader, colour and textures in place, changing only what differs from the last draw.</summary>
    int* Bind(in Material material)
    {
        var shader = material.Shader;
        var locs = shader.Locs;
        // Cheap when it is the current program already; uniforms set since may have switched programs.
        Rlgl.EnableShader(shader.Id);
        bool switched = shader.Id != program;
        program = shader.Id;
        var colour = material.Maps[(int)MaterialMapIndex.Albedo].Color;
        if (locs[(int)ShaderLocationIndex.ColorDiffuse] != -1)
        {
            var rgba = new Vector4(colour.R, colour.G, colour.B, colour.A) / 255f;
            Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &rgba, (int)ShaderUniformDataType.Vec4, 1);
        }
        for (int i = 0; i < Maps; i++)
        {
            uint id = material.Maps[i].Texture.Id;
            if (id != bound[i])
            {
                Rlgl.ActiveTextureSlot(i);
                if (id == 0) Rlgl.DisableTexture();
                else Rlgl.EnableTexture(id);
                bound[i] = id;
            }
            if (switched && id != 0 && locs[(int)ShaderLocationIndex.MapAlbedo + i] != -1)
            {
                int slot = i;
                Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo + i], &slot, (int)ShaderUniformDataType.Int, 1);
            }
        }
        return locs;
    }
}
