using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Hud;
using Shahar.Content.Vehicles;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;

namespace Shahar.Content.Missions;

/// <summary>The things of the later missions: the helicopter's crew, a bomb, the black screen and the bomb countdown.</summary>
public static class LaterMissionKit
{
    static readonly Lazy<Mesh> bomb = new(MakeBomb);

    /// <summary>A bundle of three red sticks strapped to a timer with a lit red lamp, its foot at the origin.</summary>
    public static Mesh Bomb => bomb.Value;

    static Mesh MakeBomb()
    {
        var b = new MeshBuilder();
        var red = new Colour(0.78f, 0.12f, 0.08f);
        foreach (float x in (ReadOnlySpan<float>)[-0.09f, 0f, 0.09f])
            b.AddCylinder(new Vector3(x, 0.05f, -0.2f), new Vector3(x, 0.05f, 0.2f), 0.05f, red, 10);
        b.AddBox(new Vector3(0f, 0.13f, 0f), new Vector3(0.22f, 0.07f, 0.14f), new Colour(0.1f, 0.1f, 0.11f));
        b.AddSphere(new Vector3(0.06f, 0.18f, 0.03f), 0.02f, new Colour(1f, 0.1f, 0.05f), 8, 4);
        b.AddBox(new Vector3(0f, 0.05f, 0.12f), new Vector3(0.3f, 0.11f, 0.02f), new Colour(0.25f, 0.2f, 0.12f));
        return b.Build("Bomb");
    }

    /// <summary>A bomb on the ground: the model, lit a little so it reads at dusk.</summary>
    public static SceneObject BombModel(Scene scene, string name, Transform parent, float scale = 1f)
    {
        var o = scene.CreateObject(name, parent);
        o.Transform.LocalScale = new Vector3(scale);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = Bomb;
        renderer.Material = new Material("Bomb") { Emission = new Colour(0.15f, 0.02f, 0.01f) };
        return o;
    }

    /// <summary>
    /// The pilot seated at the controls under the canopy, hit anywhere in its glass, and the boss standing on the skid by the
    /// side door; both upright in a body turned by <paramref name="bodyAxes"/>.
    /// </summary>
    public static (L3Helicopterpilot Pilot, L3MainBoss Boss) Crew(SceneObject helicopter, Quaternion bodyAxes)
    {
        var upright = Quaternion.Conjugate(bodyAxes);
        var seat = HelicopterShape.CockpitSeat - new Vector3(0f, Humanoid.SeatHeight, 0f);
        var pilot = Aboard(helicopter, pilotTemplate.Value, seat, upright, Quaternion.Identity);
        pilot.Tag = TagName.L3PILET;
        var glass = pilot.AddComponent<SphereCollider>();
        glass.Radius = HelicopterShape.CanopyRadius;
        glass.Center = HelicopterShape.CanopyCentre - seat;
        // On the left skid by the door, facing out: the side the circuit turns toward the tower it circles; his back
        // clear of the cabin's side, so he is seen whole.
        var boss = Aboard(helicopter, bossTemplate.Value, new Vector3(-1.2f, 0.12f, -0.4f), upright,
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f));
        boss.Tag = TagName.L3BOSS;
        var body = boss.AddComponent<CapsuleCollider>();
        body.Radius = 0.4f;
        body.Height = Humanoid.StandardHeight * Outfits.Boss.Height;
        body.Center = new Vector3(0f, body.Height * 0.5f, 0f);
        return (pilot.AddComponent<L3Helicopterpilot>(), boss.AddComponent<L3MainBoss>());
    }

    /// <summary>
    /// Opens the helicopter to the sniper: the hull's solid box only round the tail and the engine, so a shot at the
    /// cabin meets the crew.
    /// </summary>
    public static void OpenCabin(SceneObject helicopter, Quaternion bodyAxes)
    {
        if (helicopter.GetComponent<BoxCollider>() is not { } hull) return;
        hull.Center = Vector3.Transform(new Vector3(0f, 1.7f, -4.2f), Quaternion.Conjugate(bodyAxes));
        // The body's axes: x across, y from the nose back, z up.
        hull.Size = new Vector3(1.2f, 5.2f, 1.6f);
    }

    // The people are made once, as templates, and copied into each new city.
    static readonly Lazy<SceneObject> pilotTemplate = new(() => Humanoid.Build("Pilot", Outfits.Pilot, CharacterAnimators.Pilot));
    static readonly Lazy<SceneObject> bossTemplate = new(() => Humanoid.Build("Helicopter Boss", Outfits.Boss, CharacterAnimators.Boss));

    static SceneObject Aboard(SceneObject helicopter, SceneObject template, Vector3 model, Quaternion upright, Quaternion facing)
    {
        var person = Component.Spawn(template, helicopter.Transform.Position, helicopter.Transform.Rotation, helicopter.Transform);
        person.Transform.LocalPosition = Vector3.Transform(model, upright);
        person.Transform.LocalRotation = upright * facing;
        return person;
    }

    /// <summary>The black over the whole screen while the player is moved, switched off.</summary>
    public static SceneObject BlackScreen(SceneObject canvas)
    {
        var o = HudKit.Filled(canvas, "Black Screen");
        var image = o.AddComponent<Image>();
        image.Colour = Colour.Black;
        o.SetActive(false);
        return o;
    }

    /// <summary>The bomb countdown: "TIME:-10" beside a ring that empties with the seconds round "00:10", switched off.</summary>
    public static (SceneObject Panel, Text Time) Countdown(SceneObject canvas)
    {
        var o = HudKit.Placed(canvas, "Bomb Countdown", new Vector2(0.5f, 0f), new Vector2(0f, HudLayout.UnderMissionTimer),
            new Vector2(HudLayout.MiddlePanelWidth, 64f));
        HudKit.Panel(o, HudKit.MenuPanel, radius: 32f).RaycastTarget = false;
        var ring = HudKit.Placed(o, "Ring", new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(48f, 48f));
        var fill = ring.AddComponent<Image>();
        fill.Shape = ImageShape.Circle;
        fill.Colour = new Colour(0.95f, 0.25f, 0.2f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Radial;
        var clock = HudKit.Label(ring, "Clock", "", 11f, TextAlignment.MiddleCenter, bold: true);
        var time = HudKit.PlacedLabel(o, "Time", "", 28f, TextAlignment.MiddleCenter, new Vector2(1f, 0.5f), new Vector2(-10f, 0f),
            new Vector2(148f, 44f), bold: true);
        var timer = o.AddComponent<Shahar.Game.Missions.Timer>();
        (timer.uiFilled, timer.uiText, timer.Duration) = (fill, clock, BombBlastEffect.CountdownSeconds);
        HudLayout.GrowWithHud(canvas, o);
        o.SetActive(false);
        return (o, time);
    }
}
