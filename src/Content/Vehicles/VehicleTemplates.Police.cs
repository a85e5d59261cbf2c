using System.Numerics;
using Shahar.Content.Police;
using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Police;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Vehicles;

public static partial class VehicleTemplates
{
    /// <summary>How close to the player a police car in the city stops to let its officer out.</summary>
    public const float PoliceStopDistance = 15f;

    /// <summary>The police car drives a little faster than the traffic.</summary>
    const float PoliceCruiseSpeed = 15f;

    static readonly VehicleDesign policeDesign = VehicleDesigns.Sedan with
    {
        Kind = VehicleKind.PoliceCar, Name = "PoliceCar", Paints = [VehiclePaints.White], TrafficPaints = 1, CruiseSpeed = PoliceCruiseSpeed,
    };

    static readonly Colour policeBlue = new(0.08f, 0.2f, 0.62f);
    static readonly Colour sirenRed = new(1f, 0.1f, 0.08f);
    static readonly Colour sirenBlue = new(0.12f, 0.3f, 1f);

    /// <summary>The bar's lit lamps: bright by day and night alike; the colours are in the vertices.</summary>
    static readonly Material sirenLamps = new("Siren lamps") { Emission = new Colour(2.2f, 2.2f, 2.2f), GlowByDay = 1f };

    static SceneObject? policeCar;
    static Mesh? livery, bar, redLamp, blueLamp;

    /// <summary>
    /// The police car: a white sedan with blue bands, a light bar and a siren, driven by its own controller, with its
    /// officer to let out; the player can take it once the officer is dead.
    /// </summary>
    public static SceneObject PoliceCar
    {
        get
        {
            lock (making) return policeCar ??= MakePoliceCar();
        }
    }

    static SceneObject MakePoliceCar()
    {
        var d = policeDesign;
        var car = Make(d, 0, inTraffic: false);
        car.Name = "Police Car";
        car.GetComponent<GetInACar>()!.Enabled = false;
        var agent = car.GetComponent<NavAgent>()!;
        agent.Enabled = true;
        agent.Speed = PoliceCruiseSpeed;
        agent.Acceleration = 5f;
        // On a chase it does not sit behind a standing car for long.
        agent.PassAfter = 1f;

        Part(car, "Livery", livery ??= LiveryMesh(d), VehicleMaterials.Trim).GetComponent<MeshRenderer>()!.CastShadows = false;
        LightBar(car, d);
        var siren = Child(car, "Siren", new Vector3(0f, d.Height, 0f)).AddComponent<AudioSource>();
        siren.Clip = VehicleSounds.Shared.Siren;
        siren.Loop = true;
        siren.SpatialBlend = 1f;
        siren.Volume = 0.8f;
        siren.MinDistance = 12f;
        siren.MaxDistance = 300f;
        // The driver's door, on the right.
        var door = Child(car, "Police Enter Point", new Vector3(d.Width * 0.5f + 0.9f, 0f, (d.Profile?.Screen ?? 0f) - 0.6f));

        var controller = car.AddComponent<NpcPoliceCarController>();
        controller.police = PoliceOfficer.Template;
        controller.Police_Enter_point = door;
        controller.audioSource = siren;
        controller.navMeshAgent = agent;
        controller.maxPlayerDistance = PoliceStopDistance;
        return car;
    }

    /// <summary>The roof's light bar: a dark base with red and blue lenses, and the lit lamps the flasher switches.</summary>
    static void LightBar(SceneObject car, VehicleDesign d)
    {
        float roof = d.Height, middle = ((d.Profile?.RoofFront ?? 0f) + (d.Profile?.RoofBack ?? 0f)) * 0.5f;
        var holder = Child(car, "Light Bar", new Vector3(0f, roof, middle));
        var baseRenderer = Part(holder, "Light Bar Base", bar ??= BarMesh(), VehicleMaterials.Trim).GetComponent<MeshRenderer>()!;
        baseRenderer.CastShadows = false;
        var red = Part(holder, "Red Lamp", redLamp ??= LampMesh(-1f, sirenRed), sirenLamps);
        var blue = Part(holder, "Blue Lamp", blueLamp ??= LampMesh(1f, sirenBlue), sirenLamps);
        red.GetComponent<MeshRenderer>()!.CastShadows = false;
        blue.GetComponent<MeshRenderer>()!.CastShadows = false;
        red.SetActive(false);
        blue.SetActive(false);
        var flasher = holder.AddComponent<PoliceLights>();
        flasher.red = red;
        flasher.blue = blue;
    }

    static Mesh BarMesh()
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, 0.03f, 0f), new Vector3(1.15f, 0.06f, 0.3f), new Colour(0.12f, 0.12f, 0.13f));
        // The lenses, dull while unlit: red on the left, blue on the right.
        b.AddBox(new Vector3(-0.3f, 0.11f, 0f), new Vector3(0.5f, 0.1f, 0.26f), sirenRed.Scaled(0.45f));
        b.AddBox(new Vector3(0.3f, 0.11f, 0f), new Vector3(0.5f, 0.1f, 0.26f), sirenBlue.Scaled(0.45f));
        return b.Build("Light bar");
    }

    // A lit lamp a shade larger than its lens, so it covers it.
    static Mesh LampMesh(float side, Colour colour)
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(side * 0.3f, 0.115f, 0f), new Vector3(0.52f, 0.115f, 0.28f), colour);
        return b.Build(side < 0f ? "Red lamp" : "Blue lamp");
    }

    /// <summary>A blue band along each side at the doors' middle, and across the boot lid.</summary>
    static Mesh LiveryMesh(VehicleDesign d)
    {
        var b = new MeshBuilder();
        float height = ((d.Profile?.Clearance ?? 0.2f) + (d.Profile?.Belt ?? 0.84f)) * 0.5f + 0.08f;
        float length = d.Length * 0.72f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.AddBox(new Vector3(side * (d.Width * 0.5f + 0.005f), height, 0f), new Vector3(0.012f, 0.16f, length), policeBlue);
        return b.Build("Police livery");
    }
}
