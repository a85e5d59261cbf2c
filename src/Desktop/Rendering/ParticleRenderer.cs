/*
 * Turns live particles into quads on the processor, gathers them by material and draws each filled
 * batch with one call. Draw fills the batches from the emitters, then DrawBatches goes over them
 * once per blend mode, and at the end they are emptied but kept, so their buffers serve the next
 * frame. All batches share one raylib material, whose colour and texture are rewritten just before
 * each draw. The constructor loads a shader and a texture, so it needs an open window.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;
using EngineMaterial = Shahar.Engine.Rendering.Material;

namespace Shahar.Desktop.Rendering;

/// <summary>Draws every live particle as a camera-facing quad or a streak along its motion, one batch and one call per material.</summary>
/// <remarks>Particles are not lit: mixed ones take the light of the moment as a tint, added ones (fire, flashes) shine as they are.</remarks>
internal sealed class ParticleRenderer : IDisposable
{
    /// <summary>
    /// Stands in for emitters without a material; being one shared key, it puts all of them in a
    /// single batch.
    /// </summary>
    static readonly EngineMaterial softDots = new("Soft particles") { Blend = MaterialBlend.Transparent };

    readonly ParticleShader shader = new();
    readonly Raylib_cs.Material material;
    readonly Texture2D dot;
    /// <summary>
    /// Keyed by identity, so a material keeps its batch when its colour or texture changes. Entries
    /// stay until Dispose.
    /// </summary>
    readonly Dictionary<EngineMaterial, ParticleBatch> batches = new(ReferenceEqualityComparer.Instance);

    public ParticleRenderer()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
        // The rim is transparent white, not transparent black, so filtering does not darken the
        // edge of the dot.
        var image = Raylib.GenImageGradientRadial(32, 32, 0f, Color.White, new Color(255, 255, 255, 0));
        dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(dot, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(dot, TextureWrap.Clamp);
    }

    /// <summary>Draws the particles of every live emitter in front of the camera; call inside the 3D pass, after the world.</summary>
    public void Draw(IReadOnlyList<ParticleEmitter> emitters, Camera camera, in ViewLight light, Vector3 tint, float distance,
        GpuTextures textures, RenderStats stats)
    {
        var t = camera.Transform;
        var eye = t.Position;
        var forward = t.Forward;
        var right = t.Right;
        var up = t.Up;
        float farSquared = distance * distance;
        for (int e = 0; e < emitters.Count; e++)
        {
            var emitter = emitters[e];
            if (emitter.ParticleCount == 0) continue;
            var look = emitter.Material ?? softDots;
            var batch = Batch(look);
            bool local = emitter.Space == ParticleSpace.Local;
            var toWorld = local ? emitter.Transform.LocalToWorld : Matrix4x4.Identity;
            bool streak = emitter.RenderMode == ParticleRenderMode.Streak;
            float streakSeconds = emitter.StreakSeconds;
            foreach (ref readonly var p in emitter.Particles)
            {
                var at = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
                var offset = at - eye;
                // The half size is also the slack behind the eye: a particle of size 2 is kept
                // until its centre is more than 1 unit behind the camera plane.
                float half = p.Size * 0.5f;
                // Behind the camera or past the draw distance: nothing to see.
                if (Vector3.Dot(offset, forward) < -half || offset.LengthSquared() > farSquared) continue;
                var colour = DrawingSpace.Colour(p.Colour);
                if (streak)
                {
                    // TransformNormal leaves out the emitter's translation, which must not affect
                    // a velocity. A speed of 10 over 0.05 seconds gives a streak 0.5 long.
                    var motion = (local ? Vector3.TransformNormal(p.Velocity, toWorld) : p.Velocity) * streakSeconds;
                    // The cross product is perpendicular to both the motion and the line of sight,
                    // so the streak turns its broad side to the eye.
                    var across = Vector3.Cross(motion, offset);
                    float length = across.Length();
                    // Motion that is zero or straight along the line of sight has no usable cross
                    // product; the camera's right replaces it and avoids dividing by zero.
                    across = length > 1e-6f ? across * (half / length) : right * half;
                    var tail = at - motion;
                    // The corner order matches the batch's fixed texture coordinates, so the
                    // texture runs from tail to head. A full batch ignores further quads.
                    batch.Add(DrawingSpace.Point(tail - across), DrawingSpace.Point(tail + across), DrawingSpace.Point(at + across),
                        DrawingSpace.Point(at - across), colour);
                }
                else
                {
                    var r = right * half;
                    var u = up * half;
                    batch.Add(DrawingSpace.Point(at - r - u), DrawingSpace.Point(at + r - u), DrawingSpace.Point(at + r + u),
                        DrawingSpace.Point(at - r + u), colour);
                }
            }
        }
        int total = 0;
        foreach (var batch in batches.Values) total += batch.Count;
        // Nothing needs clearing on this way out, since every batch is already empty.
        if (total == 0) return;
        shader.SetView(light);
        Rlgl.DisableBackfaceCulling();
        // Particles are still hidden by the world but do not hide one another, as they are not
        // sorted by depth.
        Rlgl.DisableDepthMask();
        // Mixed batches first, so added light shows through them.
        DrawBatches(MaterialBlend.Transparent, tint, textures, stats);
        // Opaque materials are alpha blended too; only the additive mode is treated differently.
        DrawBatches(MaterialBlend.Opaque, tint, textures, stats);
        DrawBatches(MaterialBlend.Additive, Vector3.One, textures, stats);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.Alpha);
        foreach (var batch in batches.Values) batch.Clear();
    }

    public unsafe void Dispose()
    {
        foreach (var batch in batches.Values) batch.Dispose();
        batches.Clear();
        Raylib.UnloadTexture(dot);
        shader.Dispose();
        // Only the map table is freed here: the shader and dot are already unloaded, and the other
        // textures belong to GpuTextures.
        Raylib.MemFree(material.Maps);
    }

    /// <summary>
    /// A new batch holds no buffers until its first quad.
    /// </summary>
    ParticleBatch Batch(EngineMaterial look)
    {
        if (!batches.TryGetValue(look, out var batch))
        {
            batch = new ParticleBatch();
            batches.Add(look, batch);
        }
        return batch;
    }

    unsafe void DrawBatches(MaterialBlend blend, Vector3 tint, GpuTextures textures, RenderStats stats)
    {
        bool additive = blend == MaterialBlend.Additive;
        foreach (var (look, batch) in batches)
        {
            if (batch.Count == 0 || look.Blend != blend) continue;
            Raylib.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
            shader.SetBatch(tint, additive);
            // Maps is a pointer, so writing through this reference changes what the next draw
            // reads.
            ref var albedo = ref material.Maps[(int)MaterialMapIndex.Albedo];
            albedo.Color = DrawingSpace.Colour(look.Colour);
            albedo.Texture = look.Texture is { } texture ? textures.Get(texture) : dot;
            batch.Draw(material);
            stats.Particles += batch.Count;
            stats.DrawCalls++;
        }
    }
}
