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

    // Paints this booth gave a car of its own, so a car driven in again keeps the one it has.
    readonly HashSet<Material> ownPaints = [];
    SceneObject? car;

    protected override void OnFrame()
    {
        if (zone is null || picker is null) return;
        var visitor = zone.Visitor;
        var next = visitor is not null && visitor.CompareTag(TagName.PLAYERCAR) ? visitor : null;
        if (next == car) return;
        car = next;
        var paint = (car is null ? null : OwnPaint(car)) ?? showroomPaint;
        picker.paintJobMaterial = paint;
        if (paint is not null) SetSliders(picker, paint);
    }

    /// <summary>The car's own body paint: a car of a kind may share its paint with the others, and only this one goes in the booth.</summary>
    Material? OwnPaint(SceneObject car)
    {
        var body = car.Transform.FindDeep(BodyName)?.SceneObject.GetComponent<MeshRenderer>();
        if (body?.Material is not { } paint) return null;
        if (ownPaints.Contains(paint)) return paint;
        body.Material = paint = paint.Copy();
        ownPaints.Add(paint);
        return paint;
    }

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
