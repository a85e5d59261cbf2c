using Shahar.Engine.Rendering;

namespace Shahar.Game.World;

/// <summary>
/// The paint shop's booth: points the colour picker at the body paint of the car driven into the zone, or at the
/// showroom car's when there is none, and sets the sliders to that paint so nothing changes until one is moved.
/// </summary>
public class PaintBooth : Behaviour
{
    /// <summary>The child of a car that carries its paint.</summary>
    public const string BodyName = "Body";

    public PlaceZone? zone;
    public ColourPicker? picker;
    public Material? showroomPaint;

    SceneObject? car;

    protected override void OnFrame()
    {
        if (zone is null || picker is null) return;
        var visitor = zone.Visitor;
        var next = visitor is not null && visitor.CompareTag(TagName.PLAYERCAR) ? visitor : null;
        if (next == car) return;
        car = next;
        var paint = (car is null ? null : BodyPaint(car)) ?? showroomPaint;
        picker.paintJobMaterial = paint;
        if (paint is not null) SetSliders(picker, paint);
    }

    /// <summary>The paint on the car's body; every car has a paint of its own, so only this one changes.</summary>
    static Material? BodyPaint(SceneObject car) =>
        car.Transform.FindDeep(BodyName)?.SceneObject.GetComponent<MeshRenderer>()?.Material;

    static void SetSliders(ColourPicker picker, Material paint)
    {
        var c = paint.Colour;
        Set(picker.redSlider, c.R);
        Set(picker.greenSlider, c.G);
        Set(picker.blueSlider, c.B);
        Set(picker.metallicSlider, paint.GetFloat("_Metallic"));
        Set(picker.glossSlider, paint.GetFloat("_Glossiness", 0.5f));
    }

    static void Set(Engine.Hud.Slider? slider, float value) => slider?.SetValueWithoutNotify(value);
}
