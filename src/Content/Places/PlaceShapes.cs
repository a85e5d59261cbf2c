using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Places;

/// <summary>
/// The places' meshes, built once for every load of the city: the paint shop's showroom car and its hoist with a crate,
/// the ad kiosk and the hoarding's pole. Each is drawn in its own frame: x across, y up, z forward.
/// </summary>
static class PlaceShapes
{
    /// <summary>Where the crate hangs under the hoist: its centre above the ground.</summary>
    public const float CrateHeight = 1.45f;

    public const float CrateSize = 0.8f;

    /// <summary>The showroom car's size: length along x, height, width along z.</summary>
    public static readonly Vector3 CarSize = new(3.7f, 1.35f, 1.6f);

    /// <summary>The parts of the showroom car that take the paint, in white so the paint shows as it is.</summary>
    public static readonly Mesh CarBody = Build("Showroom car body", b =>
    {
        b.AddBox(new Vector3(0f, 0.62f, 0f), new Vector3(3.6f, 0.5f, 1.6f), Colour.White);
        b.AddBox(new Vector3(-0.15f, 1.3f, 0f), new Vector3(1.75f, 0.08f, 1.38f), Colour.White);
    });

    /// <summary>Glass, tyres, bumpers and lamps of the showroom car.</summary>
    public static readonly Mesh CarTrim = Build("Showroom car trim", b =>
    {
        b.AddBox(new Vector3(-0.15f, 1.07f, 0f), new Vector3(1.85f, 0.4f, 1.34f), new Colour(0.16f, 0.2f, 0.24f));
        var tyre = new Colour(0.08f, 0.08f, 0.08f);
        foreach (float x in (ReadOnlySpan<float>)[-1.15f, 1.15f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.72f, 0.72f])
            {
                float side = MathF.Sign(z) * 0.12f;
                b.AddCylinder(new Vector3(x, 0.33f, z - side), new Vector3(x, 0.33f, z + side), 0.33f, tyre, 14);
            }
        }
        var bumper = new Colour(0.14f, 0.14f, 0.15f);
        b.AddBox(new Vector3(1.82f, 0.45f, 0f), new Vector3(0.12f, 0.18f, 1.5f), bumper);
        b.AddBox(new Vector3(-1.82f, 0.45f, 0f), new Vector3(0.12f, 0.18f, 1.5f), bumper);
        b.AddBox(new Vector3(1.81f, 0.72f, 0.55f), new Vector3(0.04f, 0.14f, 0.3f), new Colour(1f, 0.97f, 0.85f));
        b.AddBox(new Vector3(1.81f, 0.72f, -0.55f), new Vector3(0.04f, 0.14f, 0.3f), new Colour(1f, 0.97f, 0.85f));
        b.AddBox(new Vector3(-1.81f, 0.72f, 0.55f), new Vector3(0.04f, 0.12f, 0.28f), Palette.Red);
        b.AddBox(new Vector3(-1.81f, 0.72f, -0.55f), new Vector3(0.04f, 0.12f, 0.28f), Palette.Red);
    });

    /// <summary>A steel gantry with a chain block, low enough to stand under the shop's board: two posts, a beam, and the chain down to a hook over the crate.</summary>
    public static readonly Mesh Hoist = Build("Hoist", b =>
    {
        var steel = Palette.Mustard;
        foreach (float x in (ReadOnlySpan<float>)[-1.1f, 1.1f])
        {
            b.AddBox(new Vector3(x, 1.2f, 0f), new Vector3(0.14f, 2.4f, 0.14f), steel);
            b.AddBox(new Vector3(x, 0.03f, 0f), new Vector3(0.5f, 0.06f, 0.7f), steel.Scaled(0.7f));
        }
        b.AddBox(new Vector3(0f, 2.45f, 0f), new Vector3(2.5f, 0.2f, 0.2f), steel);
        var chain = new Colour(0.3f, 0.3f, 0.32f);
        b.AddBox(new Vector3(0f, 2.22f, 0f), new Vector3(0.3f, 0.26f, 0.25f), Palette.Red);
        float top = CrateHeight + CrateSize * 0.5f;
        b.AddCylinder(new Vector3(0f, 2.09f, 0f), new Vector3(0f, top + 0.15f, 0f), 0.025f, chain, 6);
        b.AddBox(new Vector3(0f, top + 0.08f, 0f), new Vector3(0.16f, 0.12f, 0.05f), chain);
    });

    /// <summary>A wooden crate with dark bands.</summary>
    public static readonly Mesh Crate = Build("Crate", b =>
    {
        var wood = Palette.WeatheredOchre;
        b.AddBox(Vector3.Zero, new Vector3(CrateSize, CrateSize, CrateSize), wood);
        var band = wood.Scaled(0.55f);
        float s = CrateSize + 0.02f;
        b.AddBox(new Vector3(0f, CrateSize * 0.3f, 0f), new Vector3(s, 0.08f, s), band);
        b.AddBox(new Vector3(0f, -CrateSize * 0.3f, 0f), new Vector3(s, 0.08f, s), band);
    });

    /// <summary>The kiosk's size: width, height to the roof, depth.</summary>
    public static readonly Vector3 KioskSize = new(1.8f, 2.5f, 1.3f);

    /// <summary>A booth with a counter window at the front and a roof slab over it.</summary>
    public static readonly Mesh Kiosk = Build("Kiosk", b =>
    {
        var body = Palette.IndigoWash;
        float w = KioskSize.X, h = KioskSize.Y, d = KioskSize.Z;
        b.AddBox(new Vector3(0f, 0.5f, 0f), new Vector3(w, 1f, d), body);
        b.AddBox(new Vector3(0f, 1.65f, -d * 0.4f), new Vector3(w, 1.3f, d * 0.2f), body);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            b.AddBox(new Vector3(x * (w * 0.5f - 0.06f), 1.65f, 0f), new Vector3(0.12f, 1.3f, d), body);
        b.AddBox(new Vector3(0f, 1.04f, d * 0.55f), new Vector3(w, 0.08f, d * 0.3f), Palette.Cream);
        b.AddBox(new Vector3(0f, 1.6f, -d * 0.28f), new Vector3(w - 0.3f, 0.9f, 0.04f), new Colour(0.95f, 0.85f, 0.55f));
        b.AddBox(new Vector3(0f, h + 0.06f, 0.1f), new Vector3(w + 0.4f, 0.12f, d + 0.5f), Palette.Yellow);
    });

    /// <summary>The single pole of a hoarding, with a cross arm under a board whose middle is at a height.</summary>
    public static Mesh HoardingPole(float boardMiddle) => Build("Hoarding pole", b =>
    {
        var steel = new Colour(0.36f, 0.37f, 0.4f);
        b.AddCylinder(Vector3.Zero, new Vector3(0f, boardMiddle, 0f), 0.2f, steel, 12);
        b.AddBox(new Vector3(0f, boardMiddle - 1f, 0f), new Vector3(3f, 0.16f, 0.16f), steel);
    });

    static Mesh Build(string name, Action<MeshBuilder> add)
    {
        var b = new MeshBuilder();
        add(b);
        return b.Build(name);
    }
}
