using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Vehicles;
using Shahar.Engine.Animation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Cheats;
using Shahar.Game.Player;
using Shahar.Game.Ui;
using Shahar.Engine.Maths;

namespace Shahar.Content.Phone;

/// <summary>
/// Wires the phone into the city: the phone in the player's right hand, its screen, the codes, the spawn menus, and
/// the vehicles, characters and houses they bring, with the points in front of him where these appear.
/// </summary>
public static class PhoneKit
{
    /// <summary>The name of the phone in the player's hand.</summary>
    public const string ModelName = "Phone";

    /// <summary>The name of the mount in the player's hand that the guns hang from, hidden while the phone is out.</summary>
    public const string HeldGunName = "Held Gun";

    /// <summary>Where vehicles and the buddy appear: ahead of the player, clear of his arms.</summary>
    public static readonly Vector3 SpawnOffset = new(0f, 0f, 6f);

    /// <summary>Where the sweetheart appears: a step to his right and ahead, turned to him.</summary>
    public static readonly Vector3 SweetheartOffset = new(1.4f, 0f, 1.4f);

    static readonly Lazy<Mesh> handset = new(() =>
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, new Vector3(0.075f, 0.15f, 0.012f), new Colour(0.08f, 0.08f, 0.1f));
        b.AddBox(new Vector3(0f, 0.005f, 0.0065f), new Vector3(0.065f, 0.125f, 0.002f), new Colour(0.35f, 0.6f, 0.9f));
        return b.Build("Phone handset");
    });

    /// <summary>Builds it all; the phone's screen is what Esc closes.</summary>
    public static EscapeScreens.Screen Build(Scene scene, SceneObject player, SceneObject canvas, SceneObject police,
        SceneObject[] buildings, Vector3? housePoint)
    {
        var mapArea = canvas.Transform.Find("Minimap")!.SceneObject;
        var hud = PhoneHud.Build(canvas, mapArea);
        var controller = player.GetComponent<PlayerController>()!;
        var rig = player.GetComponent<Rig>()!;
        var hand = rig.Bone(HumanoidBones.GunHoldPoint)!;

        var phone = player.AddComponent<phoneannimation>();
        phone.ani = player.GetComponent<AnimationController>();
        // The guns' mount first: the phone must not be among what it gathers, or it would hide with them.
        phone.gun = GunMount(scene, hand);
        phone.phonemodel = AddHandset(scene, hand);
        phone.phoneui = hud.Screen;
        phone.playercrl = controller;
        phone.codeField = hud.CodeField;
        hud.PhoneButton.Click += () =>
        {
            if (phoneannimation.phoneIsOut) phone.Phonetalk();
            else phone.PhoneOn();
        };
        hud.EndCall.Click += phone.Phonetalk;

        var spawnPoint = Point(scene, "Spawn Point", player, SpawnOffset);
        var sweetheartPoint = Point(scene, "Sweetheart Point", player, SweetheartOffset);
        var bay = AddVehicles(scene, player.Transform.Position);
        var codes = AddCodes(scene, hud, controller, bay, police, buildings, player);
        codes.Spawnpoint = spawnPoint;
        codes.Spawngfpoint = sweetheartPoint;
        codes.nanno = Character(scene, "Buddy", Outfits.Man(new Random(41)), player);
        codes.mygf = Character(scene, "Sweetheart", Outfits.Woman(new Random(43)), player);
        AddCarSpawner(scene, hud, bay, spawnPoint);
        AddHouseSpawn(scene, hud, housePoint);

        // The phone's screen and the code's message come over the places' panels, under the black screen of a death.
        var black = canvas.Transform.Children.First(c => c.SceneObject.CompareTag(Game.Core.TagName.BLACKUI));
        black.SetParent(null);
        black.SetParent(canvas.Transform);
        return new EscapeScreens.Screen(hud.Screen, phone.Phonetalk);
    }

    static SceneObject AddHandset(Scene scene, Transform hand)
    {
        var model = scene.CreateObject(ModelName, hand);
        // Screen up in the palm, the way the phone-look pose holds it.
        model.Transform.LocalPosition = new Vector3(0f, 0.02f, 0.03f);
        model.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(90f, 0f, 0f));
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = handset.Value;
        renderer.Material = Humanoid.Material;
        model.SetActive(false);
        return model;
    }

    /// <summary>One object in the hand that every gun model hangs from, so the phone can put whichever is held out of sight.</summary>
    static SceneObject GunMount(Scene scene, Transform hand)
    {
        var guns = hand.Children.ToList();
        var mount = scene.CreateObject(HeldGunName, hand);
        foreach (var gun in guns) gun.SetParent(mount.Transform, false);
        return mount;
    }

    static Transform Point(Scene scene, string name, SceneObject player, Vector3 offset)
    {
        var point = scene.CreateObject(name).AddComponent<InFrontOf>();
        point.target = player.Transform;
        point.offset = offset;
        point.Follow();
        return point.Transform;
    }

    /// <summary>The spawn menu's vehicles, cars and bikes, parked out of play.</summary>
    static VehicleBay AddVehicles(Scene scene, Vector3 at)
    {
        var bay = scene.CreateObject("Vehicle Bay").AddComponent<VehicleBay>();
        var templates = new List<SceneObject>();
        var vehicles = new List<SceneObject?>();
        foreach (var v in BroughtVehicles.All)
        {
            var template = v.Kind is { } kind ? VehicleTemplates.Parked(kind, v.Paint) : VehicleTemplates.ParkedBike(v.Bike!.Value, v.Paint);
            var vehicle = Component.Spawn(template, at, Quaternion.Identity, bay.Transform);
            vehicle.Name = v.Label;
            vehicle.SetActive(false);
            templates.Add(template);
            vehicles.Add(vehicle);
        }
        bay.templates = [.. templates];
        bay.vehicles = [.. vehicles];
        return bay;
    }

    static SceneObject? Vehicle(VehicleBay bay, string field)
    {
        string label = BroughtVehicles.All[BroughtVehicles.IndexOf(field)].Label;
        foreach (var v in bay.vehicles)
            if (v?.Name == label) return v;
        return null;
    }

    static CodeSystem AddCodes(Scene scene, PhoneHudParts hud, PlayerController controller, VehicleBay bay, SceneObject police,
        SceneObject[] buildings, SceneObject player)
    {
        // On an object of their own, always active: the message must go after its 3 seconds with the phone put away.
        var codes = scene.CreateObject("Phone Codes").AddComponent<CodeSystem>();
        codes.Inputcode = hud.CodeField;
        codes.ShowText = hud.Message;
        codes.playercontrol = controller;
        codes.playerCapsule = player.GetComponent<CharacterMover>();
        codes.playerCamera = scene.FindFirst<CameraCollision>();
        codes.player = player;
        codes.player1 = player;
        codes.policeremove = police;
        codes.bay = bay;
        var city = scene.CreateObject("City Buildings");
        city.AddComponent<CityShown>().parts = buildings;
        codes.city = city;

        var gravity = hud.Gravity.AddComponent<CarGravity>();
        hud.Float.Click += gravity.Float;
        hud.Fall.Click += gravity.Fall;
        codes.gravity = hud.Gravity;

        codes.Scorpio = Vehicle(bay, nameof(CarSpawner.Scorpio));
        codes.fortuner = Vehicle(bay, nameof(CarSpawner.fortuner));
        codes.thar = Vehicle(bay, nameof(CarSpawner.thar));
        codes.shivshahi = Vehicle(bay, nameof(CarSpawner.shivshahi));
        codes.ertiga = Vehicle(bay, nameof(CarSpawner.ertiga));
        codes.bolero = Vehicle(bay, nameof(CarSpawner.bolero));
        // The tiny car of the codes is the menu's own.
        codes.ms800 = Vehicle(bay, nameof(CarSpawner.maruti));
        codes.omni = Vehicle(bay, nameof(CarSpawner.omni));
        codes.ktm = Vehicle(bay, nameof(CarSpawner.ktm));
        codes.bullet = Vehicle(bay, nameof(CarSpawner.bullet));
        codes.splendor = Vehicle(bay, nameof(CarSpawner.splendor));
        codes.pulsur = Vehicle(bay, nameof(CarSpawner.pulsur));

        foreach (var (button, character) in hud.Pad)
        {
            var dial = button.SceneObject.AddComponent<DialNumber>();
            dial.texts = hud.CodeField;
            dial.key = character;
            button.Click += dial.dial1;
        }
        hud.Submit.Click += codes.ChekCode;
        hud.CodeField.Submit += _ => codes.ChekCode();
        return codes;
    }

    static SceneObject CodesObject(Scene scene) => scene.FindFirst<CodeSystem>()!.SceneObject;

    static void AddCarSpawner(Scene scene, PhoneHudParts hud, VehicleBay bay, Transform spawnPoint)
    {
        var spawner = CodesObject(scene).AddComponent<CarSpawner>();
        spawner.Spwan = spawnPoint;
        spawner.bay = bay;
        spawner.Scorpio = Vehicle(bay, nameof(CarSpawner.Scorpio));
        spawner.fortuner = Vehicle(bay, nameof(CarSpawner.fortuner));
        spawner.ertiga = Vehicle(bay, nameof(CarSpawner.ertiga));
        spawner.omni = Vehicle(bay, nameof(CarSpawner.omni));
        spawner.shivshahi = Vehicle(bay, nameof(CarSpawner.shivshahi));
        spawner.thar = Vehicle(bay, nameof(CarSpawner.thar));
        spawner.maruti = Vehicle(bay, nameof(CarSpawner.maruti));
        spawner.bolero = Vehicle(bay, nameof(CarSpawner.bolero));
        spawner.ambesedor = Vehicle(bay, nameof(CarSpawner.ambesedor));
        spawner.rollsroce = Vehicle(bay, nameof(CarSpawner.rollsroce));
        spawner.volsvagon = Vehicle(bay, nameof(CarSpawner.volsvagon));
        spawner.bullet = Vehicle(bay, nameof(CarSpawner.bullet));
        spawner.pulsur = Vehicle(bay, nameof(CarSpawner.pulsur));
        spawner.cd100 = Vehicle(bay, nameof(CarSpawner.cd100));
        spawner.ktm = Vehicle(bay, nameof(CarSpawner.ktm));
        spawner.splendor = Vehicle(bay, nameof(CarSpawner.splendor));
        Action[] spawns =
        [
            spawner.scorpiospawn, spawner.fortunerspawn, spawner.ertigaspawn, spawner.omnispawn, spawner.shivshahispawn,
            spawner.tharspawn, spawner.marutispawn, spawner.bolerospawn, spawner.ambesedorcar, spawner.rollsroycecar,
            spawner.VolsvgonGti, spawner.bulletspawn, spawner.pulsurspawn, spawner.cd100spawn, spawner.ktmspawn, spawner.splendorspawn,
        ];
        for (int i = 0; i < spawns.Length; i++) hud.Vehicles[i].Click += spawns[i];
    }

    static void AddHouseSpawn(Scene scene, PhoneHudParts hud, Vector3? housePoint)
    {
        var houses = CodesObject(scene).AddComponent<HouseSpawn>();
        // A city without room for them has no house point, and the menu's houses stay unbuilt.
        if (housePoint is { } at)
        {
            var point = scene.CreateObject("House Point");
            point.Transform.Position = at;
            houses.housepoint = point.Transform;
        }
        houses.clearance = HouseTemplates.Clearance;
        var t = HouseTemplates.Templates;
        (houses.h1, houses.h2, houses.h3, houses.h4, houses.h5, houses.h6) = (t[0], t[1], t[2], t[3], t[4], t[5]);
        (houses.h7, houses.h8, houses.h9, houses.h10, houses.h11) = (t[6], t[7], t[8], t[9], t[10]);
        Action[] spawns =
        [
            houses.h1spawn, houses.h2spawn, houses.h3spawn, houses.h4spawn, houses.h5spawn, houses.h6spawn,
            houses.h7spawn, houses.h8spawn, houses.h9spawn, houses.h10spawn, houses.h11spawn,
        ];
        for (int i = 0; i < spawns.Length; i++) hud.Houses[i].Click += spawns[i];
    }

    /// <summary>One of the two characters the codes bring: a person of the city who stands and faces the player, untagged.</summary>
    static SceneObject Character(Scene scene, string name, Outfit outfit, SceneObject player)
    {
        var person = Humanoid.Build(name, outfit, CharacterAnimators.Pedestrian);
        scene.Add(person);
        person.AddComponent<FaceThePlayer>().player = player.Transform;
        person.SetActive(false);
        return person;
    }
}
