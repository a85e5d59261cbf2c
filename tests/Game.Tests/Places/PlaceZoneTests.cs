/*
 * Checks how a trigger zone decides who its visitor is, and how a paint booth follows that
 * decision. BuildPlace makes the scene afresh for each test and fills the fields; Move then places
 * the player or the car and steps so that the zone can react. The visitor drives the panel's
 * visibility, and in the last test it also decides which material the colour picker edits.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.World;

namespace Shahar.Game.Tests.Places;

/// <summary>A place's zone on a small scene: a trigger box at the origin, its panel, a walker and a car outside it.</summary>
public sealed class PlaceZoneTests : GameTest
{
    /// <summary>
    /// The zone reaches 3 m from the origin, so 30 m is well outside; the player waits on one side
    /// and the car on the other, out of each other's way.
    /// </summary>
    static readonly Vector3 away = new(30f, 0f, 0f);

    PlaceZone zone = null!;
    SceneObject panel = null!, player = null!, car = null!;
    Material carPaint = null!;

    void BuildPlace() => Build(scene =>
    {
        panel = scene.CreateObject("panel");
        panel.SetActive(false);
        var area = scene.CreateObject("zone");
        var box = area.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 3f, 6f);
        zone = area.AddComponent<PlaceZone>();
        zone.panel = panel;

        player = scene.CreateObject("player");
        player.Tag = TagName.PLAYER;
        player.Transform.Position = away;
        player.AddComponent<CharacterMover>();

        // A car as the car builder makes one: the body below the root, the paint on a child named Body.
        car = scene.CreateObject("car");
        car.Tag = TagName.CAR;
        car.Transform.Position = -away;
        var shell = scene.CreateObject("shell", car.Transform);
        shell.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.4f, 4f);
        // There is no ground in this scene, so with gravity on the car would drop out of the zone,
        // which reaches only 1.5 m below the origin.
        car.AddComponent<RigidBody>().UseGravity = false;
        carPaint = new Material("hatchback paint", new Colour(0.1f, 0.3f, 0.8f));
        var body = scene.CreateObject(PaintBooth.BodyName, car.Transform).AddComponent<MeshRenderer>();
        body.Material = carPaint;
    });

    void Move(SceneObject o, Vector3 to)
    {
        o.Transform.Position = to;
        Step(3);
    }

    [Fact]
    public void The_panel_shows_while_the_player_walks_in_the_zone_and_hides_when_he_leaves_or_is_gone()
    {
        BuildPlace();
        Step();
        Assert.False(panel.ActiveSelf);

        Move(player, new Vector3(1f, 0f, 1f));
        Assert.True(panel.ActiveSelf);
        Assert.Same(player, zone.Visitor);

        Move(player, away);
        Assert.False(panel.ActiveSelf);

        Move(player, Vector3.Zero);
        // The player vanishes while still inside and never walks out, so the zone has to let go of
        // its visitor without a move across its edge.
        player.SetActive(false);
        Step(2);
        Assert.False(panel.ActiveSelf);
        Assert.Null(zone.Visitor);
    }

    [Fact]
    public void A_car_opens_the_panel_only_once_it_is_the_players()
    {
        BuildPlace();
        Move(car, Vector3.Zero);
        Assert.False(panel.ActiveSelf);

        // The tag changes while the car already stands in the zone, and one step is enough, so the
        // zone has to look at the tag again during the stay and not just on entry.
        car.Tag = TagName.PLAYERCAR;
        Step();
        Assert.True(panel.ActiveSelf);
        Assert.Same(car, zone.Visitor);

        Move(car, -away);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_booth_sliders_repaint_the_car_in_the_zone_from_its_own_colour_and_go_back_to_the_showroom_car_after()
    {
        BuildPlace();
        var showroom = new Material("showroom", new Colour(0.9f, 0.4f, 0.1f));
        var picker = panel.AddComponent<ColourPicker>();
        picker.paintJobMaterial = showroom;
        Slider Slider(string name) => Create(name, parent: panel.Transform).AddComponent<Slider>();
        (picker.redSlider, picker.greenSlider, picker.blueSlider) = (Slider("r"), Slider("g"), Slider("b"));
        (picker.metallicSlider, picker.glossSlider) = (Slider("metal"), Slider("gloss"));
        // The booth sits on the zone's own object and shares the picker and the showroom material
        // with the panel, so what it swaps is the very material the sliders paint.
        var booth = zone.SceneObject.AddComponent<PaintBooth>();
        (booth.zone, booth.picker, booth.showroomPaint) = (zone, picker, showroom);
        car.Tag = TagName.PLAYERCAR;

        Move(car, Vector3.Zero);
        Assert.Same(carPaint, picker.paintJobMaterial);
        Assert.Equal(0.8f, picker.blueSlider.Value, 3);
        // The sliders must take over the car's colour before the picker writes, or their old
        // values would have repainted the car on entry.
        Assert.Equal(new Colour(0.1f, 0.3f, 0.8f), carPaint.Colour);

        picker.redSlider.Value = 1f;
        picker.blueSlider.Value = 0f;
        Step();
        // Green was not touched and keeps the car's own 0.3, while the showroom paint below shows
        // that the sliders no longer reach it.
        Assert.Equal(new Colour(1f, 0.3f, 0f), carPaint.Colour);
        Assert.Equal(new Colour(0.9f, 0.4f, 0.1f), showroom.Colour);

        Move(car, -away);
        // On leaving, the picker returns to the showroom material, so later slider moves cannot
        // repaint a car that has driven off.
        Assert.Same(showroom, picker.paintJobMaterial);
    }
}
