using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Vehicles;

/// <summary>
/// The paint of a car's "Body": every copy of a template gets a material of its own when it is created, so a paint
/// shop (or a spawner) can recolour one car without touching the others.
/// </summary>
public sealed class BodyPaint : Behaviour
{
    [NotCopied] Material? own;

    /// <summary>The body's own material, split off from the template's the first time it is needed.</summary>
    public Material Paint
    {
        get
        {
            if (own is not null) return own;
            var renderer = GetComponent<MeshRenderer>() ?? throw new InvalidOperationException($"{SceneObject.Name} has no renderer to paint.");
            own = (renderer.Material ?? new Material("Body paint")).Copy();
            renderer.Material = own;
            return own;
        }
    }

    /// <summary>The body colour.</summary>
    public Colour Colour
    {
        get => Paint.Colour;
        set => Paint.Colour = value;
    }

    protected override void OnCreate() => _ = Paint;
}
