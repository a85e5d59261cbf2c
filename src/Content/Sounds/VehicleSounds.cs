using Shahar.Content.Vehicles;
using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

/// <summary>The vehicles' synthesised sounds, made once per run: engines, horns, the siren, crashes and the blast of a wreck.</summary>
public sealed partial class VehicleSounds
{
    static VehicleSounds? shared;
    static readonly Lock making = new();

    readonly Dictionary<VehicleKind, VehicleVoice> voices = [];
    readonly Dictionary<BikeKind, VehicleVoice> bikeVoices = [];

    VehicleSounds()
    {
        var synth = new Synth(11);
        var random = new Random(23);
        var smallCar = Voice(synth, random, "small car", smallPetrol, HornPair(540f, 660f, 0.5f));
        var car = Voice(synth, random, "car", petrol, HornPair(420f, 520f, 0.55f));
        var suv = Voice(synth, random, "suv", petrol with { IdleHz = 26f, RunningHz = 92f }, HornPair(390f, 490f, 0.55f));
        var luxury = Voice(synth, random, "luxury", sixPetrol, HornPair(350f, 440f, 0.6f));
        var jeep = Voice(synth, random, "jeep", smallDiesel, HornPair(400f, 500f, 0.5f));
        var bus = Voice(synth, random, "bus", bigDiesel, BusHorn());
        var auto = Voice(synth, random, "auto", twoStroke, BulbHorn(synth));
        voices[VehicleKind.Hatchback] = smallCar;
        voices[VehicleKind.Sedan] = car;
        voices[VehicleKind.PoliceCar] = car;
        voices[VehicleKind.Van] = car with { Horn = smallCar.Horn };
        voices[VehicleKind.Suv] = suv;
        voices[VehicleKind.Luxury] = luxury;
        voices[VehicleKind.Jeep] = jeep;
        voices[VehicleKind.Bus] = bus;
        voices[VehicleKind.AutoRickshaw] = auto;
        var bike = Voice(synth, random, "bike", single, HornPair(640f, 780f, 0.35f));
        bikeVoices[BikeKind.Commuter] = bike;
        bikeVoices[BikeKind.Delivery] = bike;
        bikeVoices[BikeKind.Scooter] = Voice(synth, random, "scooter", scooter, HornPair(700f, 860f, 0.3f));
        bikeVoices[BikeKind.Sports] = Voice(synth, random, "sports bike", twin, HornPair(600f, 740f, 0.35f));
        bikeVoices[BikeKind.Cruiser] = Voice(synth, random, "cruiser", vTwin, HornPair(480f, 600f, 0.45f));
        Blast = MakeBlast(synth);
        Knock = MakeCrash(synth, heavy: false);
        Crash = MakeCrash(synth, heavy: true);
        Siren = MakeSiren();
    }

    /// <summary>The one set of the run.</summary>
    public static VehicleSounds Shared
    {
        get
        {
            // A second thread waits here while the first synthesises, then gets the same set.
            lock (making) return shared ??= new VehicleSounds();
        }
    }

    /// <summary>A wreck going up: a bang, a roar and falling debris.</summary>
    public AudioClip Blast { get; }

    /// <summary>A bump: a dull thud of panels and a short rattle.</summary>
    public AudioClip Knock { get; }

    /// <summary>A hard crash: a crunch of metal, breaking glass and a ringing body.</summary>
    public AudioClip Crash { get; }

    /// <summary>The police car's siren, a loop.</summary>
    public AudioClip Siren { get; }

    /// <summary>The engine and horn of a kind of vehicle.</summary>
    public VehicleVoice For(VehicleKind kind) => voices[kind];

    /// <summary>The engine and horn of a kind of motorbike.</summary>
    public VehicleVoice For(BikeKind kind) => bikeVoices[kind];

    // A three-cylinder's uneven buzz.
    static readonly EngineRecipe smallPetrol = new(20f, 72f, [1f, 0.72f, 0.88f], [120f, 280f, 640f], 0.35f, 0f, 0.08f);
    static readonly EngineRecipe petrol = new(28f, 100f, [1f, 0.93f, 1f, 0.95f], [95f, 230f, 520f], 0.25f, 0f, 0.05f);
    static readonly EngineRecipe sixPetrol = new(38f, 150f, [1f, 0.96f, 0.98f], [80f, 190f, 430f], 0.18f, 0f, 0.03f);
    // Diesels knock between their pulses.
    static readonly EngineRecipe smallDiesel = new(25f, 73f, [1f, 0.9f, 0.97f, 0.88f], [75f, 190f, 420f], 0.3f, 0.5f, 0.08f);
    static readonly EngineRecipe bigDiesel = new(30f, 80f, [1f, 0.94f, 0.97f, 0.92f, 1f, 0.9f], [55f, 140f, 330f], 0.3f, 0.7f, 0.06f);
    // A single-cylinder two-stroke: sharp, spitting pops.
    static readonly EngineRecipe twoStroke = new(18f, 58f, [1f], [310f, 900f, 1800f], 0.9f, 0f, 0.25f);

    // A single-cylinder four-stroke thumps; a scooter's is smoother and higher; a sports twin howls; a V-twin lopes unevenly.
    static readonly EngineRecipe single = new(14f, 48f, [1f], [160f, 420f, 1150f], 0.4f, 0f, 0.12f);
    static readonly EngineRecipe scooter = new(18f, 60f, [1f], [240f, 640f, 1500f], 0.3f, 0f, 0.06f);
    static readonly EngineRecipe twin = new(24f, 95f, [1f, 0.94f], [190f, 520f, 1300f], 0.28f, 0f, 0.05f);
    static readonly EngineRecipe vTwin = new(12f, 38f, [1f, 0.55f], [110f, 300f, 800f], 0.35f, 0f, 0.1f);

    /// <summary>
    /// Load scales the exhaust hiss by 0.5 + load: 0.6 at idle, 0.85 running.
    /// </summary>
    static VehicleVoice Voice(Synth synth, Random random, string name, EngineRecipe recipe, float[] horn) => new(
        new AudioClip($"{name} idle", EngineLoop(synth, random, recipe, recipe.IdleHz, 0.1f), Synth.SampleRate),
        new AudioClip($"{name} running", EngineLoop(synth, random, recipe, recipe.RunningHz, 0.35f), Synth.SampleRate),
        new AudioClip($"{name} horn", horn, Synth.SampleRate));
}
