using Shahar.Engine.Rendering;

namespace Shahar.Game.Weapons;

/// <summary>A blood decal left by a shot: it fades out over its last second and is gone after its lifetime.</summary>
public class BloodDirt : Behaviour
{
    const float FadeSeconds = 1f;

    public float dirtDistroyTime = 10f;

    float age;
    Material? material;
    Colour colour;

    protected override void OnStart()
    {
        // The template's material is shared by every decal: each fades its own copy.
        if (GetComponent<MeshRenderer>() is { Material: { } shared } renderer)
        {
            material = renderer.Material = shared.Copy();
            colour = shared.GetColour(Material.MainColour);
        }
        Destroy(SceneObject, dirtDistroyTime);
    }

    protected override void OnFrame()
    {
        age += Time.DeltaTime;
        float left = dirtDistroyTime - age;
        if (material is null || left >= FadeSeconds) return;
        material.SetColour(Material.MainColour, colour with { A = colour.A * MathF.Max(0f, left / FadeSeconds) });
    }
}
