/*
 * Copies the sliders into the current paint every frame, so the sliders win over a value set on
 * the material elsewhere. PaintBooth therefore sets them from the new paint in the same step as it
 * swaps the material.
 */
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.World;

/// <summary>The paint shop: sliders set the paint's colour, gloss and metal.</summary>
public class ColourPicker : Behaviour
{
    public Material? paintJobMaterial;
    public Slider? redSlider;
    public Slider? greenSlider;
    public Slider? blueSlider;
    public Slider? metallicSlider;
    public Slider? glossSlider;

    protected override void OnStart() => paintJobMaterial?.SetColour(Material.MainColour, new Colour(255f, 255f, 255f, 1f));

    protected override void OnFrame()
    {
        if (paintJobMaterial is null) return;
        paintJobMaterial.SetColour(Material.MainColour, new Colour(Value(redSlider), Value(greenSlider), Value(blueSlider), 1f));
        paintJobMaterial.SetFloat("_Glossiness", Value(glossSlider));
        paintJobMaterial.SetFloat("_Metallic", Value(metallicSlider));
    }

    /// <summary>
    /// A missing slider counts as 0, which removes its share from the paint.
    /// </summary>
    static float Value(Slider? slider) => slider?.Value ?? 0f;
}
