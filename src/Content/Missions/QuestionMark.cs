using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.World;

namespace Shahar.Content.Missions;

/// <summary>The golden question mark that floats over a mission's target, bobbing and turning so it catches the eye.</summary>
public static class QuestionMark
{
    static readonly Colour gold = new(1f, 0.78f, 0.1f);
    static readonly Material material = new("Question Mark", gold) { Emission = gold.Scaled(0.7f) };
    static Mesh? mesh;

    /// <summary>A marker of a height in metres; the mark itself is a child, so the marker can be moved while it bobs.</summary>
    public static SceneObject Build(Scene scene, string name, float height)
    {
        var marker = scene.CreateObject(name);
        var mark = scene.CreateObject("Mark", marker.Transform);
        mark.Transform.LocalScale = new Vector3(height);
        var renderer = mark.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh ??= Make();
        renderer.Material = material;
        renderer.CastShadows = false;
        var hover = mark.AddComponent<Hover>();
        hover.height = 0.1f * height;
        hover.turnSpeed = 90f;
        return marker;
    }

    /// <summary>A "?" one metre tall standing on its point: a hook of short bars round a half circle, a stem and a dot.</summary>
    static Mesh Make()
    {
        var b = new MeshBuilder();
        const float Thick = 0.13f, Radius = 0.24f;
        var centre = new Vector3(0f, 0.72f, 0f);
        // From the left, over the top and down the right to below the middle.
        const int Bars = 9;
        for (int i = 0; i < Bars; i++)
        {
            float a0 = MathF.PI * (1f - i / (float)(Bars - 1) * 1.5f);
            var p = centre + new Vector3(MathF.Cos(a0) * Radius, MathF.Sin(a0) * Radius, 0f);
            b.AddSphere(p, Thick * 0.55f, gold, 8, 5);
        }
        b.AddCapsule(new Vector3(0f, 0.48f, 0f), new Vector3(0f, 0.3f, 0f), Thick * 0.55f, gold, 8, 2);
        b.AddSphere(new Vector3(0f, 0.1f, 0f), Thick * 0.7f, gold, 10, 6);
        return b.Build("Question Mark");
    }
}
